using System.Numerics;
using Engine.Rendering;

namespace Engine.Raylib.Rendering;

/// <summary>Measures text with the same font atlases the window draws it with, so layout and drawing agree to the pixel.</summary>
public sealed class RaylibTextMeasurer : ITextMeasurer
{
    private readonly TextFont font;

    internal RaylibTextMeasurer(TextFont font)
    {
        this.font = font;
    }

    /// <summary>Width and line height of one line; an empty text is as wide as nothing but still a line high.</summary>
    public Vector2 Measure(string text, float fontSize)
    {
        if (!(fontSize > 0f) || !float.IsFinite(fontSize)) return Vector2.Zero;
        var width = string.IsNullOrEmpty(text) ? 0f : font.AtlasFor(fontSize)?.MeasureWidth(text, fontSize) ?? 0f;
        return new(width, font.LineHeight(fontSize));
    }
}
