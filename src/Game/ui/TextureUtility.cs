using Engine.Imaging;
using Engine.Rendering;

namespace Ruvirev;

/// <summary>PNG files as textures and sprites, and textures back to PNG files. A missing or undecodable file gives no texture.</summary>
public static class TextureUtility
{
    public static Image? LoadTexture(string filePath)
    {
        if (!File.Exists(filePath)) return null;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(filePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            OVLog.LogWarning("[TextureUtility] cannot read " + filePath + ": " + e.Message);
            return null;
        }
        return PngCodec.TryDecode(bytes, out var image, out _) ? image : null;
    }

    /// <summary>A sprite over the whole of the file's image, pivot at its bottom-left corner; none when the file does not load.</summary>
    public static Sprite? LoadNewSprite(string FilePath, float PixelsPerUnit = 100f, SpriteMeshType spriteType = SpriteMeshType.Tight) =>
        LoadTexture(FilePath) is { } texture ? ConvertTextureToSprite(texture, PixelsPerUnit, spriteType) : null;

    /// <summary>A sprite over the whole texture, pivot at its bottom-left corner; the mesh type is kept with it (sprites are quads here).</summary>
    public static Sprite ConvertTextureToSprite(Image texture, float PixelsPerUnit = 100f, SpriteMeshType spriteType = SpriteMeshType.Tight) =>
        new(texture, new Rect(0, 0, texture.Width, texture.Height), Vector2.Zero, PixelsPerUnit) { MeshType = spriteType };

    /// <summary>Writes the texture's pixels as a PNG file, replacing one that is there.</summary>
    public static void SaveTexture(Image tex, string filePath) => File.WriteAllBytes(filePath, PngCodec.Encode(tex));
}
