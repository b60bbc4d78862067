namespace Engine.Raylib.Rendering;

/// <summary>The characters the font atlases hold: printable ASCII, Latin-1 and Latin Extended-A, and the symbols the game's texts use.</summary>
internal static class FontCharacters
{
    private const string Symbols = "–—‘’‚“”„•…‰‹›€™←↑→↓↺↻∞≤≥×÷✓✔✕✖★☆♥♪♫⚡☺";

    public static int[] Codepoints()
    {
        var list = new List<int>(400);
        for (var c = 0x20; c <= 0x7E; c++) list.Add(c);
        for (var c = 0xA0; c <= 0x17F; c++) list.Add(c);
        foreach (var rune in Symbols.EnumerateRunes()) list.Add(rune.Value);
        return [.. list];
    }
}
