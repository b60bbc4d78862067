using Engine.Diagnostics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineImage = Engine.Imaging.Image;

namespace Engine.Raylib.Rendering;

/// <summary>
/// GPU textures of the engine's images, keyed by the image itself: uploaded on first use, uploaded again when the
/// image's version moves, and released once the image has gone undrawn for <see cref="EvictAfterFrames"/> frames
/// (which is also how the textures of images the game has dropped are freed).
/// </summary>
internal sealed class TextureCache : IDisposable
{
    public const int EvictAfterFrames = 600;
    private const int SweepInterval = 120;

    /// <summary>The most bytes of pixels premultiplied and handed to the driver at once (whole rows, at least one).</summary>
    private const int BandBytes = 64 * 1024;

    private readonly Dictionary<EngineImage, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<EngineImage> expired = [];
    private byte[] staging = [];
    private long frame;
    private bool reportedFailure;

    /// <summary>The texture id for the image, current with its pixels; 0 when it could not be uploaded.</summary>
    public uint Get(EngineImage image)
    {
        if (!entries.TryGetValue(image, out var entry))
        {
            entry = new Entry { Texture = Upload(image), Version = image.Version };
            entries.Add(image, entry);
        }
        else if (entry.Version != image.Version)
        {
            Refresh(entry, image);
        }
        entry.LastUsedFrame = frame;
        return entry.Texture.Id;
    }

    /// <summary>Counts the frame and now and then lets go of textures no frame has drawn for a while.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % SweepInterval != 0) return;
        foreach (var (image, entry) in entries)
            if (frame - entry.LastUsedFrame > EvictAfterFrames) expired.Add(image);
        foreach (var image in expired)
        {
            Release(entries[image].Texture);
            entries.Remove(image);
        }
        expired.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) Release(entry.Texture);
        entries.Clear();
    }

    private void Refresh(Entry entry, EngineImage image)
    {
        entry.Version = image.Version;
        if (entry.Texture.Id != 0 && entry.Texture.Width == image.Width && entry.Texture.Height == image.Height)
        {
            Write(entry.Texture.Id, image);
            return;
        }
        Release(entry.Texture);
        entry.Texture = Upload(image);
    }

    private Texture2D Upload(EngineImage image)
    {
        uint id;
        unsafe
        {
            id = Rlgl.LoadTexture(null, image.Width, image.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        }
        var texture = new Texture2D { Id = id, Width = image.Width, Height = image.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        if (id == 0)
        {
            if (!reportedFailure) Log.Error($"TextureCache: could not upload a {image.Width}x{image.Height} image; it draws as a plain quad");
            reportedFailure = true;
            return texture;
        }
        Write(id, image);
        SetTextureFilter(texture, TextureFilter.Bilinear);
        SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>
    /// Writes the image's pixels into its texture premultiplied, a band of rows at a time through one small buffer,
    /// so an upload never holds a second whole copy of the image beside the engine's and the driver's.
    /// </summary>
    private void Write(uint id, EngineImage image)
    {
        var rowBytes = image.Width * 4;
        var bandRows = Math.Max(1, BandBytes / rowBytes);
        if (staging.Length < bandRows * rowBytes) staging = new byte[bandRows * rowBytes];
        for (var top = 0; top < image.Height; top += bandRows)
        {
            var rows = Math.Min(bandRows, image.Height - top);
            Premultiply.Copy(image.Pixels.AsSpan(top * rowBytes, rows * rowBytes), staging);
            unsafe
            {
                fixed (byte* pixels = staging)
                    Rlgl.UpdateTexture(id, 0, top, image.Width, rows, PixelFormat.UncompressedR8G8B8A8, pixels);
            }
        }
    }

    private static void Release(Texture2D texture)
    {
        if (texture.Id != 0) Rlgl.UnloadTexture(texture.Id);
    }

    private sealed class Entry
    {
        public Texture2D Texture;
        public int Version;
        public long LastUsedFrame;
    }
}
