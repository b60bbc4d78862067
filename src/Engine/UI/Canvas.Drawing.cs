/*
 * Draws a canvas's subtree, each node's graphics before its children, so later nodes cover earlier
 * ones. Render refreshes a draw context kept between calls, then DrawNode recurses down the
 * hierarchy, handing on the accumulated matrix and alpha. A clipping node brackets its children
 * with the rectangle ScreenBounds computes.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.UI;

public sealed partial class Canvas
{
    private UiDrawContext? drawContext;

    /// <summary>Draws the subtree in hierarchy order; a nested canvas that does not draw separately draws nothing itself.</summary>
    public void Render(RenderContext context)
    {
        if (!IsActiveAndEnabled || !DrawsSeparately) return;
        var root = RootCanvas;
        // Read from the root's scaler, so a nested canvas that draws separately uses the same
        // ratio as its root.
        var pixelsPerUnit = root.GetComponent<CanvasScaler>()?.ReferencePixelsPerUnit ?? 100f;
        drawContext ??= new UiDrawContext(context.List, context.Text, pixelsPerUnit);
        drawContext.List = context.List;
        drawContext.Text = context.Text;
        drawContext.ReferencePixelsPerUnit = pixelsPerUnit;
        DrawNode(drawContext, Transform, ParentToScreen(context.ScreenSize), 1f, isCanvasRoot: true);
    }

    /// <summary>Maps the space of the canvas object's parent to the screen.</summary>
    internal Matrix3x2 ParentToScreen(Vector2 screenSize) =>
        (Transform.Parent?.LocalToWorld ?? Matrix3x2.Identity) * WorldToScreen(screenSize);

    private void DrawNode(UiDrawContext context, Transform node, Matrix3x2 parentToScreen, float alpha, bool isCanvasRoot)
    {
        var go = node.GameObject;
        if (!go.IsAlive || !go.ActiveSelf) return;
        var rt = node as RectTransform;
        rt?.Sync();
        var scan = NodeScan.Of(go, isCanvasRoot, alpha);
        if (scan.SeparateCanvas) return;
        alpha = scan.Alpha;
        if (alpha <= 0f) return;
        // The leftmost matrix applies first: feedback in the node's own space, then its placement,
        // then its parents'. Children inherit the product, feedback included.
        var toScreen = scan.FeedbackMatrix(rt) * node.LocalMatrix * parentToScreen;

        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { Enabled: true, IsAlive: true } graphic) continue;
            if (scan.HideGraphic && ReferenceEquals(graphic, scan.MaskGraphic)) continue;
            graphic.Draw(context, toScreen, alpha);
        }

        // Pushed after the node's own graphics, so the clip limits just the children; without the
        // matching pop, later siblings would be clipped too.
        var clips = scan.Clips && rt is not null;
        if (clips) context.List.PushClip(ScreenBounds(rt!.Rect, toScreen));
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) DrawNode(context, children[i], toScreen, alpha, isCanvasRoot: false);
        if (clips) context.List.PopClip();
    }

    /// <summary>The axis-aligned screen rectangle around a local rectangle.</summary>
    internal static Rect ScreenBounds(Rect local, Matrix3x2 toScreen)
    {
        // Rotation or the y flip can make any corner the extreme. On a 200 by 100 overlay at scale
        // 1, a centred local (0,0)-(10,20) has y mapped to 50 and 30, reordered here to 30..50.
        var a = Vector2.Transform(new Vector2(local.XMin, local.YMin), toScreen);
        var b = Vector2.Transform(new Vector2(local.XMax, local.YMax), toScreen);
        var c = Vector2.Transform(new Vector2(local.XMin, local.YMax), toScreen);
        var d = Vector2.Transform(new Vector2(local.XMax, local.YMin), toScreen);
        return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
