namespace Engine.UI;

/// <summary>Sizes its own rectangle to what its content asks for (a layout group's children, a text), per axis.</summary>
public sealed class ContentSizeFitter : Behaviour
{
    public FitMode HorizontalFit { get; set; }

    public FitMode VerticalFit { get; set; }

    internal void Fit(Rendering.ITextMeasurer measurer)
    {
        if (Transform is not RectTransform rt) return;
        FitAxis(rt, 0, HorizontalFit, measurer);
        FitAxis(rt, 1, VerticalFit, measurer);
    }

    private static void FitAxis(RectTransform rt, int axis, FitMode mode, Rendering.ITextMeasurer measurer)
    {
        if (mode == FitMode.Unconstrained) return;
        var size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, axis) : LayoutUtility.GetPreferredSize(rt, axis, measurer);
        if (LayoutUtility.Axis(rt.Size, axis) != size) rt.SetSizeWithCurrentAnchors((RectAxis)axis, size);
    }
}
