using Engine.Diagnostics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The game's font at every size: the TrueType file rasterised at a ladder of sizes, each loaded the first time
/// text needs it (its ASCII glyphs first, the others when a text asks for one, see <see cref="FontAtlas"/>), and drawn from the smallest atlas at least as big as the text (scaled down bilinearly by at most
/// a third), which keeps text crisp from small labels to titles. Raylib's built-in pixel font is the last resort.
/// </summary>
internal sealed class TextFont : IDisposable
{
    /// <summary>The sizes the font is rasterised at; text larger than the last is scaled up from it.</summary>
    public static readonly int[] AtlasSizes = [10, 12, 14, 16, 18, 20, 24, 28, 32, 36, 40, 48, 56, 64, 72, 80, 96, 128];

    private static readonly int[] Ascii = FontCharacters.Ascii();
    private static readonly int[] Rest = FontCharacters.Rest();

    private readonly string? path;
    private readonly byte[]? file;
    private readonly FontAtlas?[] atlases = new FontAtlas?[AtlasSizes.Length];
    private readonly bool[] failed = new bool[AtlasSizes.Length];
    private readonly float lineHeightRatio;
    private FontAtlas? builtIn;

    private TextFont(string? path, byte[]? file, FontAtlas? first, int firstSlot)
    {
        this.path = path;
        this.file = file;
        if (first is not null) atlases[firstSlot] = first;
        else builtIn = FontAtlas.From(GetFontDefault());
        var reference = first ?? builtIn;
        lineHeightRatio = reference is null ? 1.2f : Math.Max(1f, reference.LowestExtent / reference.BaseSize);
    }

    /// <summary>Loads the first of the <paramref name="candidates"/> (see <see cref="FontLocator"/>) that gives glyphs; call with the window open.</summary>
    public static TextFont Load(IEnumerable<string> candidates)
    {
        var firstSlot = Array.IndexOf(AtlasSizes, 32);
        foreach (var candidate in candidates)
        {
            if (Read(candidate) is not { } file || LoadAtlas(file, AtlasSizes[firstSlot]) is not { } atlas) continue;
            Log.Info($"TextFont: drawing text with '{candidate}'");
            return new TextFont(candidate, file, atlas, firstSlot);
        }
        Log.Warning($"TextFont: no TrueType file for '{FontLocator.Family}' was found; text uses raylib's built-in font");
        return new TextFont(null, null, null, firstSlot);
    }

    /// <summary>Height of one line at <paramref name="size"/> pixels, from the top of the tallest glyph to the lowest descender.</summary>
    public float LineHeight(float size) => size * lineHeightRatio;

    /// <summary>The atlas that draws text of <paramref name="size"/> pixels.</summary>
    public FontAtlas? AtlasFor(float size)
    {
        if (builtIn is not null) return builtIn;
        var slot = SlotFor(size);
        if (atlases[slot] is { } loaded) return loaded;
        if (failed[slot]) return Nearest(slot);
        var atlas = LoadAtlas(file!, AtlasSizes[slot]);
        if (atlas is null)
        {
            Log.Warning($"TextFont: '{path}' did not load at {AtlasSizes[slot]} px; using the nearest loaded size");
            failed[slot] = true;
            return Nearest(slot);
        }
        atlases[slot] = atlas;
        return atlas;
    }

    public void Dispose()
    {
        foreach (var atlas in atlases) atlas?.Dispose();
        Array.Clear(atlases);
        builtIn?.Dispose();
        builtIn = null;
    }

    internal static int SlotFor(float size)
    {
        for (var i = 0; i < AtlasSizes.Length; i++)
            if (AtlasSizes[i] >= size) return i;
        return AtlasSizes.Length - 1;
    }

    private FontAtlas? Nearest(int slot)
    {
        for (var distance = 1; distance < AtlasSizes.Length; distance++)
        {
            if (slot + distance < atlases.Length && atlases[slot + distance] is { } above) return above;
            if (slot - distance >= 0 && atlases[slot - distance] is { } below) return below;
        }
        return null;
    }

    private static byte[]? Read(string candidate)
    {
        try
        {
            return File.ReadAllBytes(candidate);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"TextFont: could not read '{candidate}': {e.Message}");
            return null;
        }
    }

    private static FontAtlas? LoadAtlas(byte[] file, int size)
    {
        // Raylib warns about every glyph taller than the nominal size (accented capitals); that is expected here.
        SetTraceLogLevel(TraceLogLevel.Error);
        try
        {
            return FontAtlas.Rasterise(file, size, Ascii, Rest);
        }
        finally
        {
            SetTraceLogLevel(TraceLogLevel.Warning);
        }
    }
}
