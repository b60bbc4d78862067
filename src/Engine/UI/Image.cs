using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A sprite (or, without one, a plain colour) in the rectangle: stretched, nine-sliced or partly filled. Sprite
/// pixels map to canvas units at the canvas scaler's reference pixels per unit over the sprite's own.
/// </summary>
public sealed partial class Image : Graphic
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>Keeps the sprite's proportions inside the rectangle (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Bottom;

    /// <summary>Radial fills sweep clockwise (on screen) when set, counter-clockwise otherwise.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>The shown part of a filled image, 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>The sprite's size in canvas units; zero without a sprite.</summary>
    public Vector2 NativeSize => Sprite is { } sprite ? sprite.Rect.Size * (ReferencePixelsPerUnit() / sprite.PixelsPerUnit) : Vector2.Zero;

    /// <summary>Sizes the rectangle to the sprite's pixels (in canvas units), keeping its anchors together.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null || RectTransform is not { } rt) return;
        rt.AnchorMax = rt.AnchorMin;
        rt.SizeDelta = NativeSize;
    }

    protected override void Populate(UiDrawContext context, Rect rect, Matrix3x2 toScreen, Color color)
    {
        var sprite = Sprite;
        if (sprite is null)
        {
            if (Type == ImageType.Filled) AddFilled(context, null, default, rect, toScreen, color);
            else AddQuad(context, null, default, rect, toScreen, color);
            return;
        }
        switch (Type)
        {
            case ImageType.Sliced when sprite.HasBorder:
                AddSliced(context, sprite, rect, toScreen, color);
                break;
            case ImageType.Filled:
                AddFilled(context, sprite.Texture, sprite.Rect, AspectRect(sprite, rect), toScreen, color);
                break;
            default:
                AddQuad(context, sprite.Texture, sprite.Rect, AspectRect(sprite, rect), toScreen, color);
                break;
        }
    }

    private Rect AspectRect(Sprite sprite, Rect rect)
    {
        if (!PreserveAspect || rect.Width <= 0f || rect.Height <= 0f) return rect;
        var spriteAspect = sprite.Rect.Width / sprite.Rect.Height;
        var size = rect.Width / rect.Height > spriteAspect
            ? new Vector2(rect.Height * spriteAspect, rect.Height)
            : new Vector2(rect.Width, rect.Width / spriteAspect);
        var pivot = RectTransform?.Pivot ?? new Vector2(0.5f, 0.5f);
        var min = rect.Min + (rect.Size - size) * pivot;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    private static void AddSliced(UiDrawContext context, Sprite sprite, Rect rect, Matrix3x2 toScreen, Color color)
    {
        // The sprite geometry works in sprite units around the sprite's pivot; scale those to canvas units and
        // move the pivot so the slices cover the rectangle.
        var unitsPerSpriteUnit = context.ReferencePixelsPerUnit;
        var offset = rect.Min + sprite.Pivot * rect.Size;
        var matrix = Matrix3x2.CreateScale(unitsPerSpriteUnit) * Matrix3x2.CreateTranslation(offset) * toScreen;
        SpriteGeometry.AddSliced(context.List, sprite, rect.Size / unitsPerSpriteUnit, matrix, color, Vector2.One);
    }

    private float ReferencePixelsPerUnit() =>
        Canvas?.RootCanvas.GetComponent<CanvasScaler>()?.ReferencePixelsPerUnit ?? 100f;
}
