using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Text metrics without a font: every character 0.55 of the size wide, lines 1.2 of the size high. Headless runs
/// lay text out with it; the window host puts its real font's measurer in its place.
/// </summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public const float CharacterWidth = 0.55f;
    public const float LineHeight = 1.2f;

    public Vector2 Measure(string text, float fontSize) =>
        new((text?.Length ?? 0) * CharacterWidth * fontSize, LineHeight * fontSize);
}
