using System.Numerics;
using Engine.Imaging;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// A picture to draw: a rectangle of a texture (texture pixels, origin top-left), the point it hangs from
/// (<see cref="Pivot"/>, normalised, (0,0) bottom-left) and how many texture pixels make one world unit.
/// <see cref="Border"/> (left, bottom, right, top, in texture pixels) marks the edges that nine-slice drawing keeps
/// unstretched.
/// </summary>
public sealed class Sprite
{
    public const float DefaultPixelsPerUnit = 100f;

    public static readonly Vector2 CenterPivot = new(0.5f, 0.5f);

    public Sprite(Image texture, Rect rect, Vector2 pivot, float pixelsPerUnit = DefaultPixelsPerUnit, Vector4 border = default)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (!(pixelsPerUnit > 0f) || float.IsInfinity(pixelsPerUnit))
            throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), pixelsPerUnit, "Pixels per unit must be a positive number");
        if (rect.X < 0 || rect.Y < 0 || rect.Width <= 0 || rect.Height <= 0 || rect.XMax > texture.Width || rect.YMax > texture.Height)
            throw new ArgumentOutOfRangeException(nameof(rect), rect, $"The rectangle must lie inside the {texture.Width}x{texture.Height} texture");
        if (border.X < 0 || border.Y < 0 || border.Z < 0 || border.W < 0)
            throw new ArgumentOutOfRangeException(nameof(border), border, "Borders cannot be negative");
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
    }

    /// <summary>A sprite of the whole texture, hanging from its centre unless a pivot is given.</summary>
    public static Sprite Create(Image texture, float pixelsPerUnit = DefaultPixelsPerUnit, Vector2? pivot = null) =>
        new(texture, new Rect(0, 0, texture.Width, texture.Height), pivot ?? CenterPivot, pixelsPerUnit);

    public static Sprite Create(Image texture, Rect rect, Vector2 pivot, float pixelsPerUnit = DefaultPixelsPerUnit, Vector4 border = default) =>
        new(texture, rect, pivot, pixelsPerUnit, border);

    public string Name { get; set; } = "";

    public Image Texture { get; }

    /// <summary>The part of <see cref="Texture"/> this sprite shows, in texture pixels, origin top-left.</summary>
    public Rect Rect { get; }

    /// <summary>Normalised point of the rectangle at the object's origin: (0,0) bottom-left, (0.5,0.5) centre.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>Left, bottom, right and top borders in texture pixels (X, Y, Z, W).</summary>
    public Vector4 Border { get; }

    /// <summary>The mesh the sprite was made to be drawn with; drawn here as a quad whatever it says.</summary>
    public SpriteMeshType MeshType { get; init; } = SpriteMeshType.Tight;

    public bool HasBorder => Border != Vector4.Zero;

    /// <summary>Size in world units.</summary>
    public Vector2 Size => Rect.Size / PixelsPerUnit;

    /// <summary>The rectangle the sprite covers around its pivot, in world units of its object (y up).</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public override string ToString() => $"Sprite '{Name}' {Rect.Width}x{Rect.Height}";
}
