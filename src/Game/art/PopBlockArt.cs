using Engine.Imaging;
using Engine.Rendering;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>
/// The pop board's blocks: five candy tiles, each with its own colour and its own white mark (circle, square,
/// triangle, diamond, star) so the types read apart without colour too; a highlighted look that is lighter and
/// ringed in white; and the cell's tile behind.
/// </summary>
public static class PopBlockArt
{
    public const int SIZE = 128;
    public const float PIXELS_PER_UNIT = 100f;
    private const float RADIUS = 26f;
    private const float LIP = 9f;

    private static readonly PopBlockStyle[] m_styles =
    [
        new("Cherry", Rgba32.Hex("#FF8C96"), Rgba32.Hex("#F0435A"), Rgba32.Hex("#A8213A"), PopBlockMark.Circle),
        new("Ocean", Rgba32.Hex("#7CC4FF"), Rgba32.Hex("#2F7FEA"), Rgba32.Hex("#1B4FA8"), PopBlockMark.Square),
        new("Lemon", Rgba32.Hex("#FFE680"), Rgba32.Hex("#FFB81F"), Rgba32.Hex("#C07A00"), PopBlockMark.Triangle),
        new("Mint", Rgba32.Hex("#8DF0A8"), Rgba32.Hex("#2DBE62"), Rgba32.Hex("#16813D"), PopBlockMark.Diamond),
        new("Grape", Rgba32.Hex("#D2A6FF"), Rgba32.Hex("#9254F0"), Rgba32.Hex("#5B2AA8"), PopBlockMark.Star),
    ];

    private static readonly Lazy<Sprite>[] m_normal = [.. Enumerable.Range(1, 5).Select(type => new Lazy<Sprite>(() => PaintBlock(type, active: false)))];
    private static readonly Lazy<Sprite>[] m_active = [.. Enumerable.Range(1, 5).Select(type => new Lazy<Sprite>(() => PaintBlock(type, active: true)))];
    private static readonly Lazy<Sprite> m_tile = new(PaintTile);

    /// <summary>The look of block type 1 to 5 at rest.</summary>
    public static Sprite Normal(int type) => m_normal[type - 1].Value;

    /// <summary>The look of block type 1 to 5 in the highlighted group.</summary>
    public static Sprite Active(int type) => m_active[type - 1].Value;

    /// <summary>The dark, slightly sunken square every cell shows behind its block.</summary>
    public static Sprite Tile => m_tile.Value;

    /// <summary>The middle colour of block type 1 to 5: its burst takes it.</summary>
    public static Rgba32 ColorOf(int type) => m_styles[type - 1].Base;

    public static PopBlockMark MarkOf(int type) => m_styles[type - 1].Mark;

    private static Sprite PaintBlock(int type, bool active)
    {
        var style = m_styles[type - 1];
        return ArtSprite.Paint($"Block{style.Name}{(active ? "Active" : "")}", SIZE, SIZE, PIXELS_PER_UNIT, Sprite.CenterPivot, canvas =>
        {
            var box = new SKRect(8, 6, SIZE - 8, SIZE - 6);
            using (var shadow = ArtPaint.Shadow(style.Dark.WithAlpha(140), 10f))
            {
                var below = box;
                below.Offset(0, 4);
                canvas.DrawRoundRect(below, RADIUS, RADIUS, shadow);
            }
            using (var lip = ArtPaint.Fill(style.Dark))
                canvas.DrawRoundRect(box, RADIUS, RADIUS, lip);
            var face = new SKRect(box.Left, box.Top, box.Right, box.Bottom - LIP);
            var top = active ? style.Light.Lighten(0.3f) : style.Light;
            var bottom = active ? style.Base.Lighten(0.12f) : style.Base;
            using (var fill = ArtPaint.Linear(new(0, face.Top), new(0, face.Bottom), top, bottom))
                canvas.DrawRoundRect(face, RADIUS, RADIUS, fill);
            PanelArt.Gloss(canvas, face, RADIUS);
            PopBlockMarks.Paint(canvas, style.Mark, new SKPoint(SIZE / 2f, face.MidY + 2f), active ? 34f : 30f, style.Dark);
            if (!active) return;
            using (var glow = ArtPaint.Stroke(Rgba32.White.WithAlpha(110), 14f))
                canvas.DrawRoundRect(SKRect.Inflate(box, -7f, -7f), RADIUS - 7, RADIUS - 7, glow);
            using var ring = ArtPaint.Stroke(Rgba32.White, 7f);
            canvas.DrawRoundRect(SKRect.Inflate(box, -3.5f, -3.5f), RADIUS - 3, RADIUS - 3, ring);
        });
    }

    private static Sprite PaintTile() =>
        ArtSprite.Paint("BlockTile", SIZE, SIZE, PIXELS_PER_UNIT * SIZE / 132f, Sprite.CenterPivot, canvas =>
        {
            var box = new SKRect(4, 4, SIZE - 4, SIZE - 4);
            using (var well = ArtPaint.Fill(Rgba32.Hex("#1A0F3D").WithAlpha(90)))
                canvas.DrawRoundRect(box, RADIUS, RADIUS, well);
            using var rim = ArtPaint.Stroke(Rgba32.White.WithAlpha(26), 3f);
            canvas.DrawRoundRect(SKRect.Inflate(box, -1.5f, -1.5f), RADIUS, RADIUS, rim);
        });
}
