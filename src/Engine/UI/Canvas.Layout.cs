using Engine.Rendering;

namespace Engine.UI;

public sealed partial class Canvas
{
    /// <summary>
    /// Sizes a root canvas to the screen, then runs the layout of its subtree from the top down: at each active
    /// object its content size fitter first, then its layout group when something it reads changed.
    /// </summary>
    public void UpdateLayout(ITextMeasurer measurer)
    {
        if (!IsActiveAndEnabled || !IsRootCanvas) return;
        UpdateRootRect();
        LayoutNode(Transform, measurer);
    }

    private static void LayoutNode(Transform node, ITextMeasurer measurer)
    {
        var go = node.GameObject;
        if (!go.IsAlive || !go.ActiveSelf) return;
        if (node is RectTransform rt)
        {
            rt.Sync();
            var components = go.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is ContentSizeFitter { Enabled: true } fitter) fitter.Fit(measurer);
            for (var i = 0; i < components.Count; i++)
                if (components[i] is LayoutGroup { Enabled: true } group) group.UpdateIfDirty(measurer);
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) LayoutNode(children[i], measurer);
    }
}
