namespace Engine.Raylib.Rendering;

/// <summary>
/// The characters the font atlases hold, in two sets: printable ASCII, which nearly every text is made of, and the
/// rest (Latin-1 and Latin Extended-A, and the symbols the game's texts use), rasterised at a size only once a
/// text of that size needs one of them.
/// </summary>
internal static class FontCharacters
{
    private const string Symbols = "–—‘’‚“”„•…‰‹›€™←↑→↓↺↻∞≤≥×÷✓✔✕✖★☆♥♪♫⚡☺";

    public static int[] Ascii()
    {
        var list = new List<int>(0x7F - 0x20);
        for (var c = 0x20; c <= 0x7E; c++) list.Add(c);
        return [.. list];
    }

    public static int[] Rest()
    {
        var list = new List<int>(0x180 - 0xA0 + Symbols.Length);
        for (var c = 0xA0; c <= 0x17F; c++) list.Add(c);
        foreach (var rune in Symbols.EnumerateRunes()) list.Add(rune.Value);
        return [.. list];
    }
}
