using System.Numerics;
using System.Text;
using Engine.Diagnostics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>
/// One size of the font: the glyph metrics copied out of raylib's font data and premultiplied textures of their
/// bitmaps. It measures and draws lines of text itself, glyph by glyph through the batch, so that what layout
/// measures is exactly what is drawn and no string is marshalled per frame. A rasterised size starts with the
/// printable ASCII glyphs on one texture; the rest of the font's characters go on a second texture the first
/// time a text of this size asks for a glyph the first does not hold, so a size used only for a title never
/// rasterises hundreds of glyphs it does not draw.
/// </summary>
internal sealed class FontAtlas : IDisposable
{
    private const int FallbackCodepoint = '?';

    /// <summary>Room left around each glyph in the atlas, as raylib leaves it, so bilinear reads never bleed.</summary>
    private const int GlyphPadding = 4;

    // Plain arrays and an int-to-int map: collections of these structs would be compiled at run time, at start-up.
    private readonly Dictionary<int, int> indexByCodepoint = [];
    private Glyph[] glyphs = [];
    private Texture2D[] pages = [];
    private readonly byte[]? file;
    private int[]? rest;
    private int fallbackIndex;

    private FontAtlas(int baseSize, int padding, byte[]? file, int[]? rest)
    {
        BaseSize = baseSize;
        Padding = padding;
        this.file = file;
        this.rest = rest is { Length: > 0 } ? rest : null;
    }

    /// <summary>The pixel size the glyphs were rasterised at.</summary>
    public int BaseSize { get; }

    public int Padding { get; }

    /// <summary>How far below the line's top the lowest ASCII glyph reaches, at the base size.</summary>
    public float LowestExtent { get; private set; }

    /// <summary>An atlas of raylib's font, with a premultiplied texture of its own; null when the font has no glyphs.</summary>
    public static unsafe FontAtlas? From(Font font)
    {
        if (font.GlyphCount <= 0 || font.Texture.Id == 0) return null;
        var texture = UploadPremultiplied(LoadImageFromTexture(font.Texture));
        if (texture.Id == 0) return null;
        var atlas = new FontAtlas(font.BaseSize, font.GlyphPadding, null, null);
        atlas.AddPage(font.Glyphs, font.Recs, font.GlyphCount, texture);
        return atlas;
    }

    /// <summary>
    /// Rasterises the <paramref name="first"/> codepoints of a TrueType file at <paramref name="size"/> pixels and
    /// packs them straight into a premultiplied texture (one upload, no read-back); <paramref name="rest"/> follow
    /// when a text needs one of them. Null when the file gives no glyphs.
    /// </summary>
    public static FontAtlas? Rasterise(byte[] file, int size, int[] first, int[] rest)
    {
        var atlas = new FontAtlas(size, GlyphPadding, file, rest);
        if (atlas.TryRasterisePage(first)) return atlas;
        atlas.Dispose();
        return null;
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
        foreach (var page in pages) UnloadTexture(page);
        pages = [];
        glyphs = [];
        indexByCodepoint.Clear();
    }

    private Glyph GlyphOf(Rune rune)
    {
        if (indexByCodepoint.TryGetValue(rune.Value, out var index)) return glyphs[index];
        if (rest is { } more)
        {
            rest = null;
            SetTraceLogLevel(TraceLogLevel.Error);
            try
            {
                if (!TryRasterisePage(more)) Log.Warning($"TextFont: the font's other characters did not load at {BaseSize} px; they draw as '?'");
            }
            finally
            {
                SetTraceLogLevel(TraceLogLevel.Warning);
            }
            if (indexByCodepoint.TryGetValue(rune.Value, out index)) return glyphs[index];
        }
        return glyphs[fallbackIndex];
    }

    private unsafe bool TryRasterisePage(int[] codepoints)
    {
        GlyphInfo* infos;
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
            infos = LoadFontData(data, file!.Length, BaseSize, wanted, codepoints.Length, FontType.Default);
        if (infos is null) return false;
        Rectangle* recs = null;
        try
        {
            var texture = UploadPremultiplied(GenImageFontAtlas(infos, &recs, codepoints.Length, BaseSize, GlyphPadding, 0));
            if (texture.Id == 0) return false;
            AddPage(infos, recs, codepoints.Length, texture);
            return true;
        }
        finally
        {
            UnloadFontData(infos, codepoints.Length);
            if (recs is not null) MemFree(recs);
        }
    }

    private unsafe void AddPage(GlyphInfo* infos, Rectangle* recs, int count, Texture2D texture)
    {
        var page = pages.Length;
        pages = [.. pages, texture];
        var first = glyphs.Length;
        Array.Resize(ref glyphs, first + count);
        for (var i = 0; i < count; i++)
        {
            var info = infos[i];
            var source = recs[i];
            var advance = info.AdvanceX != 0 ? info.AdvanceX : source.Width + info.OffsetX;
            glyphs[first + i] = new Glyph(advance, info.OffsetX, info.OffsetY, source, page);
            indexByCodepoint.TryAdd(info.Value, first + i);
            if (info.Value < 128) LowestExtent = Math.Max(LowestExtent, info.OffsetY + source.Height);
        }
        fallbackIndex = indexByCodepoint.GetValueOrDefault(FallbackCodepoint);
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

    private void DrawGlyph(in Glyph glyph, float x, float y, float scale, Raylib_cs.Color tint)
    {
        var source = glyph.Source;
        var texture = pages[glyph.Page];
        // Each glyph starts on a whole pixel, so its stems land on pixel columns as the atlas drew them.
        float left = MathF.Round(x + (glyph.OffsetX - Padding) * scale), top = MathF.Round(y + (glyph.OffsetY - Padding) * scale);
        float right = left + (source.Width + 2 * Padding) * scale, bottom = top + (source.Height + 2 * Padding) * scale;
        float u0 = (source.X - Padding) / texture.Width, v0 = (source.Y - Padding) / texture.Height;
        float u1 = (source.X + source.Width + Padding) / texture.Width, v1 = (source.Y + source.Height + Padding) / texture.Height;
        QuadBatch.Textured(texture.Id, new(left, top), new(right, top), new(right, bottom), new(left, bottom), u0, v0, u1, v1, tint);
    }

    private readonly record struct Glyph(float Advance, float OffsetX, float OffsetY, Rectangle Source, int Page);
}
