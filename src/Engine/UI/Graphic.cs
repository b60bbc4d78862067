using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Something a canvas draws inside its rect transform, and that the pointer can hit. The canvas draws graphics
/// in hierarchy order, each over the ones before it.
/// </summary>
public abstract class Graphic : MonoBehaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Hit by the pointer (and so stops it reaching what lies beneath).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>A colour multiplied in by control transitions (a button's pressed tint), apart from <see cref="Color"/>.</summary>
    public Color TintColor { get; set; } = Color.White;

    /// <summary>An extra opacity set by controls (a toggle hides its check mark with it).</summary>
    public float CanvasAlpha { get; set; } = 1f;

    /// <summary>Null when the object has a plain transform; give interface objects a rect transform.</summary>
    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>The canvas this graphic draws in.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>();

    /// <summary>Whether the pointer, at a point in local space, hits this graphic.</summary>
    public virtual bool HitTest(Vector2 local) => RectTransform is { } rt && rt.ContainsLocal(local);

    /// <summary>Adds this graphic's draw commands; <paramref name="toScreen"/> maps its local space to screen pixels.</summary>
    internal void Draw(UiDrawContext context, Matrix3x2 toScreen, float alpha)
    {
        if (RectTransform is not { } rt) return;
        var color = Color * TintColor;
        color = color.WithAlpha(color.A * alpha * CanvasAlpha);
        if (color.A <= 0f) return;
        Populate(context, rt.Rect, toScreen, color);
    }

    protected abstract void Populate(UiDrawContext context, Rect rect, Matrix3x2 toScreen, Color color);

    /// <summary>A quad for a local rectangle (y up) mapped to screen; the source rectangle is in texture pixels.</summary>
    protected static void AddQuad(UiDrawContext context, Imaging.Image? texture, Rect source, Rect local, Matrix3x2 toScreen, Color color)
    {
        context.List.AddQuad(
            texture,
            source,
            Vector2.Transform(new Vector2(local.XMin, local.YMax), toScreen),
            Vector2.Transform(new Vector2(local.XMax, local.YMax), toScreen),
            Vector2.Transform(new Vector2(local.XMax, local.YMin), toScreen),
            Vector2.Transform(new Vector2(local.XMin, local.YMin), toScreen),
            color);
    }
}
