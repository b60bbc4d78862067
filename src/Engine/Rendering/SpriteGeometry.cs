using System.Numerics;
using Engine.Imaging;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// Turns sprites into quads. Local rectangles are y up (world convention); <c>toScreen</c> maps them to screen
/// pixels (for a world object: its transform's matrix times the camera's). The texture's top-left corner lands on
/// the local rectangle's top-left, so a flip simply mirrors the geometry about the local origin.
/// </summary>
public static class SpriteGeometry
{
    public static Vector2 FlipScale(bool flipX, bool flipY) => new(flipX ? -1f : 1f, flipY ? -1f : 1f);

    /// <summary>One quad showing <paramref name="source"/> of <paramref name="texture"/> over <paramref name="local"/>.</summary>
    public static void AddQuad(DrawList list, Image? texture, Rect source, Rect local, in Matrix3x2 toScreen, Color color, Vector2 flip)
    {
        var topLeft = Vector2.Transform(new Vector2(local.XMin, local.YMax) * flip, toScreen);
        var topRight = Vector2.Transform(new Vector2(local.XMax, local.YMax) * flip, toScreen);
        var bottomRight = Vector2.Transform(new Vector2(local.XMax, local.YMin) * flip, toScreen);
        var bottomLeft = Vector2.Transform(new Vector2(local.XMin, local.YMin) * flip, toScreen);
        list.AddQuad(texture, source, topLeft, topRight, bottomRight, bottomLeft, color);
    }

    /// <summary>The sprite at its natural size around its pivot.</summary>
    public static void AddSprite(DrawList list, Sprite sprite, in Matrix3x2 toScreen, Color color, Vector2 flip) =>
        AddQuad(list, sprite.Texture, sprite.Rect, sprite.Bounds, toScreen, color, flip);

    /// <summary>
    /// The sprite stretched to <paramref name="size"/> (local units) around its pivot as nine slices: corners keep
    /// their size, edges stretch along one axis, the centre along both. Borders that do not fit shrink in proportion.
    /// </summary>
    public static void AddSliced(DrawList list, Sprite sprite, Vector2 size, in Matrix3x2 toScreen, Color color, Vector2 flip)
    {
        var border = sprite.Border;
        var rect = sprite.Rect;
        var left = -sprite.Pivot.X * size.X;
        var bottom = -sprite.Pivot.Y * size.Y;
        var (borderLeft, borderRight) = FitBorders(border.X, border.Z, sprite.PixelsPerUnit, MathF.Abs(size.X));
        var (borderBottom, borderTop) = FitBorders(border.Y, border.W, sprite.PixelsPerUnit, MathF.Abs(size.Y));

        Span<float> xs = [left, left + borderLeft, left + size.X - borderRight, left + size.X];
        Span<float> ys = [bottom, bottom + borderBottom, bottom + size.Y - borderTop, bottom + size.Y];
        Span<float> sourceXs = [rect.X, rect.X + border.X, rect.XMax - border.Z, rect.XMax];
        // Texture rows run top down, so world level 0 (the bottom) is the texture rectangle's lowest row.
        Span<float> sourceYs = [rect.YMax, rect.YMax - border.Y, rect.Y + border.W, rect.Y];

        for (var row = 0; row < 3; row++)
        {
            var height = ys[row + 1] - ys[row];
            var sourceHeight = sourceYs[row] - sourceYs[row + 1];
            if (height == 0f || sourceHeight <= 0f) continue;
            for (var column = 0; column < 3; column++)
            {
                var width = xs[column + 1] - xs[column];
                var sourceWidth = sourceXs[column + 1] - sourceXs[column];
                if (width == 0f || sourceWidth <= 0f) continue;
                var source = new Rect(sourceXs[column], sourceYs[row + 1], sourceWidth, sourceHeight);
                AddQuad(list, sprite.Texture, source, new Rect(xs[column], ys[row], width, height), toScreen, color, flip);
            }
        }
    }

    /// <summary>Two opposite borders in local units, shrunk together when they would overlap within <paramref name="span"/>.</summary>
    private static (float First, float Second) FitBorders(float firstPixels, float secondPixels, float pixelsPerUnit, float span)
    {
        var first = firstPixels / pixelsPerUnit;
        var second = secondPixels / pixelsPerUnit;
        var total = first + second;
        if (total <= span || total <= 0f) return (first, second);
        var shrink = span / total;
        return (first * shrink, second * shrink);
    }
}
