using System.Numerics;
using Engine;

namespace Window.Tests.Support;

/// <summary>
/// Measures lines with the window's text measurer in its first frame, in the order given, each at one size no
/// other text of the run uses, so the first line of each size is the one that meets a freshly loaded atlas.
/// </summary>
public sealed class GlyphWidthProbe : MonoBehaviour
{
    private bool measured;

    public (string Text, float Size)[] Lines { get; set; } = [];

    public Vector2[] Measured { get; private set; } = [];

    protected override void Update()
    {
        if (measured) return;
        measured = true;
        Measured = [.. Lines.Select(line => Runtime.Rendering.TextMeasurer.Measure(line.Text, line.Size))];
    }
}
