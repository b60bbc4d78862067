/*
 * Draws the partly filled form of an image, as a bar or as a sweep around the centre. AddFilled
 * picks the way: a bar is one quad cut down by LinearFill, while a sweep is built by AddSector,
 * either drawn directly as plain colour or used as a mask over the whole sprite. A new fill method
 * needs its own case in AddFilled, as an unmatched one draws nothing.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.UI;

public sealed partial class Image
{
    private void AddFilled(UiDrawContext context, Imaging.Image? texture, Rect source, Rect rect, Matrix3x2 toScreen, Color color)
    {
        var amount = fillAmount;
        if (amount <= 0f) return;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
            case FillMethod.Vertical:
                var (local, part) = LinearFill(rect, source, amount);
                AddQuad(context, texture, part, local, toScreen, color);
                break;
            // A full sweep covers the whole rectangle, so one quad does and no mask is needed.
            // Below that only an image without a texture gets here, and its sector can carry the
            // colour itself.
            case FillMethod.Radial360 when texture is null || amount >= 1f:
                if (amount >= 1f) AddQuad(context, texture, source, rect, toScreen, color);
                else AddSector(context, rect, toScreen, color, amount);
                break;
            case FillMethod.Radial360:
                // A texture cannot follow the sector's corners, so the sector masks the whole sprite instead.
                context.List.BeginMask();
                // The sector only gives the shape, so it is white; the image's colour and opacity
                // enter once, with the sprite's quad between BeginMaskedContent and EndMask.
                AddSector(context, rect, toScreen, Color.White, amount);
                context.List.BeginMaskedContent();
                AddQuad(context, texture, source, rect, toScreen, color);
                context.List.EndMask();
                break;
        }
    }

    /// <summary>The filled part of a bar: the local rectangle and the matching part of the source (texture rows run down).</summary>
    private (Rect Local, Rect Source) LinearFill(Rect rect, Rect source, float amount)
    {
        if (FillMethod == FillMethod.Horizontal)
        {
            var width = rect.Width * amount;
            var sourceWidth = source.Width * amount;
            return FillOrigin == FillOrigin.Right
                ? (new Rect(rect.XMax - width, rect.Y, width, rect.Height), new Rect(source.XMax - sourceWidth, source.Y, sourceWidth, source.Height))
                : (new Rect(rect.X, rect.Y, width, rect.Height), new Rect(source.X, source.Y, sourceWidth, source.Height));
        }
        var height = rect.Height * amount;
        var sourceHeight = source.Height * amount;
        // Local y runs up and source y runs down, so the bottom of the rectangle pairs with the
        // end of the source. A quarter fill from the bottom of a source 64 high starting at 0
        // takes 16 rows, from 48 to 64.
        return FillOrigin == FillOrigin.Top
            ? (new Rect(rect.X, rect.YMax - height, rect.Width, height), new Rect(source.X, source.Y, source.Width, sourceHeight))
            : (new Rect(rect.X, rect.Y, rect.Width, height), new Rect(source.X, source.YMax - sourceHeight, source.Width, sourceHeight));
    }

    /// <summary>
    /// The swept part of the rectangle as up to four quads, one per quarter turn. The sweep runs in the rectangle's
    /// normalised square, where quarter turns from an edge's middle end at the next edge's middle.
    /// </summary>
    private void AddSector(UiDrawContext context, Rect rect, Matrix3x2 toScreen, Color color, float amount)
    {
        var center = rect.Center;
        var half = rect.Size / 2f;
        var turn = FillClockwise ? -90f : 90f;
        var start = FillOrigin switch
        {
            FillOrigin.Left => -Vector2.UnitX,
            FillOrigin.Right => Vector2.UnitX,
            FillOrigin.Top => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        for (var quarter = 0; quarter < 4; quarter++)
        {
            // How much of this quarter is swept: an amount of 0.375 gives 1.5 quarters, so parts
            // of 1 and 0.5, and the loop ends at the third.
            var part = Math.Clamp(amount * 4f - quarter, 0f, 1f);
            if (part <= 0f) break;
            // Rotation leaves tiny errors, and rounding brings the directions back to exact edge
            // middles so that neighbouring quads meet.
            var from = Round(Mathf.Rotate(start, turn * quarter));
            var to = Round(Mathf.Rotate(start, turn * (quarter + 1)));
            var corner = from + to;
            var angle = part * 90f;
            Vector2 third, fourth;
            // Up to 45 degrees the sweep is still on the first edge, at tan(angle) from its
            // middle; at 30 degrees that is 0.577 of the way to the corner. The last two points
            // coincide, making the quad a triangle.
            if (angle <= 45f)
            {
                third = from + to * MathF.Tan(angle * Mathf.Deg2Rad);
                fourth = third;
            }
            else
            {
                // Past 45 degrees the quad includes the corner and ends on the next edge, measured
                // back from that edge's middle. At 90 degrees the tangent is 0 and it ends exactly
                // there.
                third = corner;
                fourth = to + from * MathF.Tan((90f - angle) * Mathf.Deg2Rad);
            }
            context.List.AddQuad(null, default,
                Vector2.Transform(center, toScreen),
                Vector2.Transform(center + from * half, toScreen),
                Vector2.Transform(center + third * half, toScreen),
                Vector2.Transform(center + fourth * half, toScreen),
                color);
        }
    }

    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X), MathF.Round(v.Y));
}
