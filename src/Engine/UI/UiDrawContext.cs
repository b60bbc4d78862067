using Engine.Rendering;

namespace Engine.UI;

/// <summary>What graphics draw with: the frame's draw list, the text metrics and the canvas's sprite scale.</summary>
public sealed class UiDrawContext
{
    internal UiDrawContext(DrawList list, ITextMeasurer text, float referencePixelsPerUnit)
    {
        List = list;
        Text = text;
        ReferencePixelsPerUnit = referencePixelsPerUnit;
    }

    public DrawList List { get; internal set; }

    public ITextMeasurer Text { get; internal set; }

    public float ReferencePixelsPerUnit { get; internal set; }
}
