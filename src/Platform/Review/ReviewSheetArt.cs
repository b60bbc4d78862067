/*
 * Paints the sheet, button and star sprites in code with SkiaSharp and holds the colours that go
 * with them. Each sprite is painted on first use through a Lazy and then shared by every sheet
 * opened later. ReviewSheetLayout shows the sheet and pill as sliced images, while ReviewSheet
 * swaps the two star sprites as the choice changes.
 */
using Engine.Imaging;
using Engine.Mathematics;
using Engine.Rendering;
using SkiaSharp;

namespace Platform.Review;

/// <summary>The plain, system-looking pictures of the test review sheet: the sheet, its stars and its send button.</summary>
internal static class ReviewSheetArt
{
    public static readonly Rgba32 Ink = Rgba32.Hex("#202124");
    public static readonly Rgba32 Muted = Rgba32.Hex("#5F6368");
    public static readonly Rgba32 Accent = Rgba32.Hex("#2F6FDE");
    public static readonly Rgba32 TestLabel = Rgba32.Hex("#D93025");
    public static readonly Rgba32 StarOn = Rgba32.Hex("#F4B400");
    public static readonly Rgba32 StarOff = Rgba32.Hex("#DADCE0");

    private const int SheetCornerRadius = 40;
    /// <summary>
    /// Rim left around the sheet for its shadow; ReviewSheetLayout reads it through SheetMargin and
    /// widens the panel by the same amount.
    /// </summary>
    private const int SheetShadowMargin = 24;
    private const int PillRadius = 44;
    private const int StarSize = 128;

    private static readonly Lazy<Sprite> SheetSprite = new(PaintSheet);
    private static readonly Lazy<Sprite> PillSprite = new(PaintPill);
    private static readonly Lazy<Sprite> StarOnSprite = new(() => PaintStar("StarOn", StarOn));
    private static readonly Lazy<Sprite> StarOffSprite = new(() => PaintStar("StarOff", StarOff));

    /// <summary>A white sheet with rounded top corners and a soft shadow above it; sliced, its bottom edge runs off the screen.</summary>
    public static Sprite Sheet => SheetSprite.Value;

    public static float SheetMargin => SheetShadowMargin;

    public static Sprite Pill => PillSprite.Value;

    public static Sprite Star(bool on) => on ? StarOnSprite.Value : StarOffSprite.Value;

    private static Sprite PaintSheet()
    {
        // The border is 24 + 40 = 64 and the picture 132 pixels wide, so slicing stretches only
        // the 4-pixel middle and the corners and shadow keep their shape.
        const int border = SheetShadowMargin + SheetCornerRadius;
        const int size = border * 2 + 4;
        var image = Painter.Paint(size, size, canvas =>
        {
            // Taller than the picture, so only the top corners are round.
            var box = new SKRect(SheetShadowMargin, SheetShadowMargin, size - SheetShadowMargin, size + SheetCornerRadius);
            using var shadow = ArtPaint.Shadow(Rgba32.Black.WithAlpha(70), 28f);
            canvas.DrawRoundRect(box, SheetCornerRadius, SheetCornerRadius, shadow);
            using var face = ArtPaint.Fill(Rgba32.White);
            canvas.DrawRoundRect(box, SheetCornerRadius, SheetCornerRadius, face);
        });
        return Named(Sprite.Create(image, new Rect(0, 0, size, size), Sprite.CenterPivot, Sprite.DefaultPixelsPerUnit,
            new System.Numerics.Vector4(border, border, border, border)), "ReviewSheet");
    }

    private static Sprite PaintPill()
    {
        // Two radii and a 4-pixel middle to stretch give 92; the face is white so PillButton can
        // tint it with its own fill.
        const int size = PillRadius * 2 + 4;
        var image = Painter.Paint(size, size, canvas =>
        {
            using var face = ArtPaint.Fill(Rgba32.White);
            canvas.DrawRoundRect(new SKRect(0, 0, size, size), PillRadius, PillRadius, face);
        });
        return Named(Sprite.Create(image, new Rect(0, 0, size, size), Sprite.CenterPivot, Sprite.DefaultPixelsPerUnit,
            new System.Numerics.Vector4(PillRadius, PillRadius, PillRadius, PillRadius)), "ReviewPill");
    }

    /// <summary>A five-pointed star with soft corners, filling its square.</summary>
    private static Sprite PaintStar(string name, Rgba32 color)
    {
        var image = Painter.Paint(StarSize, StarSize, canvas =>
        {
            const float center = StarSize / 2f;
            // Tips lie 56 from the centre, 8 short of the edge, which leaves room for the half of
            // the 8-pixel outline that falls outside the path.
            const float outer = StarSize / 2f - 8f;
            const float inner = outer * 0.45f;
            using var path = new SKPath();
            for (var i = 0; i < 10; i++)
            {
                var radius = i % 2 == 0 ? outer : inner;
                // Points step by 36 degrees from straight up, as y grows downward: i = 0 gives the
                // top tip at (64, 14), i = 1 an inner corner at -54 degrees. The 6-pixel drop
                // below evens out the margins, since the lower tips reach only about 45 below the
                // centre against 56 above.
                var angle = MathF.PI * (i / 5f - 0.5f);
                var point = new SKPoint(center + radius * MathF.Cos(angle), center + 6f + radius * MathF.Sin(angle));
                if (i == 0) path.MoveTo(point);
                else path.LineTo(point);
            }
            path.Close();
            using var paint = ArtPaint.Stroke(color, 8f);
            // Stroking the filled path with round joins is what softens the tips.
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(path, paint);
        });
        return Named(Sprite.Create(image), name);
    }

    private static Sprite Named(Sprite sprite, string name)
    {
        sprite.Name = name;
        return sprite;
    }
}
