using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// Draws a sprite at its object's transform (position, rotation and scale, parents included) through the main
/// camera. It is drawn while it is enabled on an object active in the hierarchy.
/// </summary>
public sealed class SpriteRenderer : Behaviour, IRenderable, IMaskable
{
    private Vector2 size;

    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the sprite about its pivot horizontally.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the sprite about its pivot vertically.</summary>
    public bool FlipY { get; set; }

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>The size, in units of the object, that a sliced sprite is stretched to; the sprite's own size until set.</summary>
    public Vector2 Size
    {
        get => size == Vector2.Zero && Sprite is not null ? Sprite.Size : size;
        set => size = Vector2.Max(value, Vector2.Zero);
    }

    public SpriteMaskInteraction MaskInteraction { get; set; }

    public bool IsOverlay => false;

    /// <summary>The axis-aligned world rectangle around what the renderer draws; empty at the object's position without a sprite.</summary>
    public Rect Bounds
    {
        get
        {
            var matrix = Transform.LocalToWorld;
            if (Sprite is null)
            {
                var origin = Vector2.Transform(Vector2.Zero, matrix);
                return new Rect(origin.X, origin.Y, 0, 0);
            }
            var local = LocalRect(Sprite);
            var flip = SpriteGeometry.FlipScale(FlipX, FlipY);
            var a = Vector2.Transform(local.Min * flip, matrix);
            var b = Vector2.Transform(local.Max * flip, matrix);
            var c = Vector2.Transform(new Vector2(local.XMin, local.YMax) * flip, matrix);
            var d = Vector2.Transform(new Vector2(local.XMax, local.YMin) * flip, matrix);
            return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    public void Render(RenderContext context)
    {
        var sprite = Sprite;
        if (sprite is null || !IsActiveAndEnabled) return;
        var toScreen = Transform.LocalToWorld * context.WorldToScreen;
        var flip = SpriteGeometry.FlipScale(FlipX, FlipY);
        if (DrawMode == SpriteDrawMode.Sliced) SpriteGeometry.AddSliced(context.List, sprite, Size, toScreen, Color, flip);
        else SpriteGeometry.AddSprite(context.List, sprite, toScreen, Color, flip);
    }

    internal override void InvokeOnEnable() => Runtime.Rendering.Register(this);

    internal override void InvokeOnDisable() => Runtime.Rendering.Unregister(this);

    private Rect LocalRect(Sprite sprite)
    {
        if (DrawMode == SpriteDrawMode.Simple) return sprite.Bounds;
        var stretched = Size;
        return new Rect(-sprite.Pivot.X * stretched.X, -sprite.Pivot.Y * stretched.Y, stretched.X, stretched.Y);
    }
}
