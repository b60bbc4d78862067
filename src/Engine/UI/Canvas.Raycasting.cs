using System.Numerics;

namespace Engine.UI;

public sealed partial class Canvas
{
    /// <summary>
    /// The top-most raycast target of this canvas under a screen point (pixels, y down): the last one in hierarchy
    /// order whose rectangle holds the point, skipping subtrees whose canvas group lets the pointer through and the
    /// parts of children a mask clips away. Nested canvases that draw separately answer for themselves.
    /// </summary>
    public Graphic? Raycast(Vector2 screen)
    {
        if (!IsActiveAndEnabled || !DrawsSeparately) return null;
        Graphic? hit = null;
        RaycastNode(Transform, ParentToScreen(ScreenSize), screen, blocksRaycasts: true, isCanvasRoot: true, ref hit);
        return hit;
    }

    private static void RaycastNode(Transform node, Matrix3x2 parentToScreen, Vector2 screen, bool blocksRaycasts, bool isCanvasRoot, ref Graphic? hit)
    {
        var go = node.GameObject;
        if (!go.IsAlive || !go.ActiveSelf) return;
        var rt = node as RectTransform;
        rt?.Sync();
        var scan = NodeScan.Of(go, isCanvasRoot, 1f, blocksRaycasts);
        if (scan.SeparateCanvas) return;
        // The press feedback is left out: a button shrinking under the finger must not lose the release.
        var toScreen = node.LocalMatrix * parentToScreen;
        if (!Matrix3x2.Invert(toScreen, out var toLocal)) return;
        var local = Vector2.Transform(screen, toLocal);

        if (scan.BlocksRaycasts)
        {
            var components = go.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Graphic { Enabled: true, IsAlive: true, RaycastTarget: true } graphic && graphic.HitTest(local))
                    hit = graphic;
        }

        if (scan.Clips && rt is not null && !rt.ContainsLocal(local)) return;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) RaycastNode(children[i], toScreen, screen, scan.BlocksRaycasts, isCanvasRoot: false, ref hit);
    }
}
