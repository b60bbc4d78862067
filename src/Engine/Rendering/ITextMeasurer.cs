using System.Numerics;

namespace Engine.Rendering;

/// <summary>Measures one line of text in the font the host draws with.</summary>
public interface ITextMeasurer
{
    /// <summary>Width and line height in pixels of <paramref name="text"/> at <paramref name="fontSize"/> pixels.</summary>
    Vector2 Measure(string text, float fontSize);
}
