using System.Numerics;
using System.Text;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>
/// One size of the font: the glyph metrics copied out of raylib's font and a premultiplied copy of its atlas.
/// It measures and draws lines of text itself, glyph by glyph through the batch, so that what layout measures
/// is exactly what is drawn and no string is marshalled per frame.
/// </summary>
internal sealed class FontAtlas : IDisposable
{
    private const int FallbackCodepoint = '?';

    private readonly Dictionary<int, int> indexByCodepoint = [];
    private readonly Glyph[] glyphs;
    private readonly int fallbackIndex;
    /// <summary>Room left around each glyph in the atlas, as raylib leaves it, so bilinear reads never bleed.</summary>
    private const int GlyphPadding = 4;

    private Texture2D texture;

    private FontAtlas(Font font, Texture2D texture)
    {
        BaseSize = font.BaseSize;
        Padding = font.GlyphPadding;
        this.texture = texture;
        glyphs = new Glyph[font.GlyphCount];
        unsafe
        {
            for (var i = 0; i < font.GlyphCount; i++)
            {
                var info = font.Glyphs[i];
                var source = font.Recs[i];
                var advance = info.AdvanceX != 0 ? info.AdvanceX : source.Width + info.OffsetX;
                glyphs[i] = new Glyph(advance, info.OffsetX, info.OffsetY, source);
                indexByCodepoint.TryAdd(info.Value, i);
                if (info.Value < 128) LowestExtent = Math.Max(LowestExtent, info.OffsetY + source.Height);
            }
        }
        fallbackIndex = indexByCodepoint.GetValueOrDefault(FallbackCodepoint);
    }

    /// <summary>The pixel size the glyphs were rasterised at.</summary>
    public int BaseSize { get; }

    public int Padding { get; }

    /// <summary>How far below the line's top the lowest ASCII glyph reaches, at the base size.</summary>
    public float LowestExtent { get; }

    public uint TextureId => texture.Id;

    /// <summary>An atlas of raylib's font, with a premultiplied texture of its own; null when the font has no glyphs.</summary>
    public static FontAtlas? From(Font font)
    {
        if (font.GlyphCount <= 0 || font.Texture.Id == 0) return null;
        var image = LoadImageFromTexture(font.Texture);
        var texture = UploadPremultiplied(image);
        return texture.Id == 0 ? null : new FontAtlas(font, texture);
    }

    /// <summary>
    /// Rasterises <paramref name="codepoints"/> of a TrueType file at <paramref name="size"/> pixels and packs them
    /// straight into a premultiplied texture (one upload, no read-back); null when the file gives no glyphs.
    /// </summary>
    public static unsafe FontAtlas? Rasterise(byte[] file, int size, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
            glyphs = LoadFontData(data, file.Length, size, wanted, codepoints.Length, FontType.Default);
        if (glyphs is null) return null;
        Rectangle* recs = null;
        try
        {
            var image = GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, GlyphPadding, 0);
            var texture = UploadPremultiplied(image);
            if (texture.Id == 0) return null;
            var font = new Font { BaseSize = size, GlyphCount = codepoints.Length, GlyphPadding = GlyphPadding, Glyphs = glyphs, Recs = recs };
            return new FontAtlas(font, texture);
        }
        finally
        {
            UnloadFontData(glyphs, codepoints.Length);
            if (recs is not null) MemFree(recs);
        }
    }

    /// <summary>
    /// Uploads the atlas premultiplied. A packed atlas is grey and alpha, which the GPU reads as (grey, grey, grey,
    /// alpha): with the grey set to the alpha that is premultiplied white, at half the size of RGBA and with no
    /// conversion (a big atlas would otherwise cost a visible hitch the first time its size is drawn).
    /// </summary>
    private static unsafe Texture2D UploadPremultiplied(Image image)
    {
        if (image.Width <= 0 || image.Height <= 0) return default;
        if (image.Format == PixelFormat.UncompressedGrayAlpha)
        {
            var pixels = new Span<byte>(image.Data, image.Width * image.Height * 2);
            for (var i = 0; i < pixels.Length; i += 2) pixels[i] = pixels[i + 1];
        }
        else
        {
            ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            Premultiply.InPlace(new Span<byte>(image.Data, image.Width * image.Height * 4));
        }
        var texture = LoadTextureFromImage(image);
        UnloadImage(image);
        if (texture.Id == 0) return texture;
        SetTextureFilter(texture, TextureFilter.Bilinear);
        SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>Width in pixels of one line at <paramref name="size"/> pixels; control characters take no room.</summary>
    public float MeasureWidth(string text, float size)
    {
        var advance = 0f;
        foreach (var rune in text.EnumerateRunes())
            if (!Rune.IsControl(rune)) advance += GlyphOf(rune).Advance;
        return advance * size / BaseSize;
    }

    /// <summary>Queues one line with its top-left at <paramref name="position"/>; the tint is premultiplied.</summary>
    public void Draw(string text, Vector2 position, float size, Raylib_cs.Color tint)
    {
        var scale = size / BaseSize;
        var x = position.X;
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsControl(rune)) continue;
            var glyph = GlyphOf(rune);
            if (glyph.Source.Width > 0 && !Rune.IsWhiteSpace(rune)) DrawGlyph(glyph, x, position.Y, scale, tint);
            x += glyph.Advance * scale;
        }
    }

    public void Dispose()
    {
        if (texture.Id != 0) UnloadTexture(texture);
        texture = default;
    }

    private Glyph GlyphOf(Rune rune) => glyphs[indexByCodepoint.TryGetValue(rune.Value, out var index) ? index : fallbackIndex];

    private void DrawGlyph(in Glyph glyph, float x, float y, float scale, Raylib_cs.Color tint)
    {
        var source = glyph.Source;
        // Each glyph starts on a whole pixel, so its stems land on pixel columns as the atlas drew them.
        float left = MathF.Round(x + (glyph.OffsetX - Padding) * scale), top = MathF.Round(y + (glyph.OffsetY - Padding) * scale);
        float right = left + (source.Width + 2 * Padding) * scale, bottom = top + (source.Height + 2 * Padding) * scale;
        float u0 = (source.X - Padding) / texture.Width, v0 = (source.Y - Padding) / texture.Height;
        float u1 = (source.X + source.Width + Padding) / texture.Width, v1 = (source.Y + source.Height + Padding) / texture.Height;
        QuadBatch.Textured(texture.Id, new(left, top), new(right, top), new(right, bottom), new(left, bottom), u0, v0, u1, v1, tint);
    }

    private readonly record struct Glyph(float Advance, float OffsetX, float OffsetY, Rectangle Source);
}
