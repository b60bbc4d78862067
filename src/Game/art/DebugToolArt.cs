using Engine.Imaging;
using Engine.Rendering;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>The pieces of the testers' tool: its check boxes and the round "GM" button.</summary>
public static class DebugToolArt
{
    public const int CHECK_SIZE = 96;
    public const int BADGE_SIZE = 200;

    private static readonly Lazy<Sprite> m_checkBox = new(PaintCheckBox);
    private static readonly Lazy<Sprite> m_checkMark = new(PaintCheckMark);
    private static readonly Lazy<Sprite> m_badge = new(PaintBadge);

    /// <summary>The empty box of a switch.</summary>
    public static Sprite CheckBox => m_checkBox.Value;

    /// <summary>The filled box with a white tick, shown over the empty one while the switch is on.</summary>
    public static Sprite CheckMark => m_checkMark.Value;

    /// <summary>A violet disc with a gloss and a white rim, the face of the tool's button.</summary>
    public static Sprite Badge => m_badge.Value;

    private static Sprite PaintCheckBox() => ArtSprite.Paint("DebugCheckBox", CHECK_SIZE, CHECK_SIZE, canvas =>
    {
        var box = CheckRect();
        using var face = ArtPaint.Fill(Rgba32.White);
        canvas.DrawRoundRect(box, 20f, 20f, face);
        using var edge = ArtPaint.Stroke(UIPalette.FIELD_EDGE, 5f);
        canvas.DrawRoundRect(box, 20f, 20f, edge);
    });

    private static Sprite PaintCheckMark() => ArtSprite.Paint("DebugCheckMark", CHECK_SIZE, CHECK_SIZE, canvas =>
    {
        var box = CheckRect();
        using var face = ArtPaint.Linear(new(0, box.Top), new(0, box.Bottom), UIPalette.BUTTON_TOP, UIPalette.BUTTON_BOTTOM);
        canvas.DrawRoundRect(box, 20f, 20f, face);
        using var tick = new SKPath();
        tick.MoveTo(box.Left + box.Width * 0.24f, box.MidY + box.Height * 0.02f);
        tick.LineTo(box.Left + box.Width * 0.43f, box.MidY + box.Height * 0.2f);
        tick.LineTo(box.Left + box.Width * 0.77f, box.MidY - box.Height * 0.2f);
        using var stroke = ArtPaint.RoundStroke(Rgba32.White, 11f);
        canvas.DrawPath(tick, stroke);
    });

    private static Sprite PaintBadge() => ArtSprite.Paint("DebugBadge", BADGE_SIZE, BADGE_SIZE, canvas =>
    {
        const float center = BADGE_SIZE / 2f;
        const float radius = BADGE_SIZE / 2f - 24f;
        BadgeArt.LiftedDisc(canvas, center, radius, UIPalette.ACCENT_PURPLE, UIPalette.ACCENT_PINK);
        using var sheen = ArtPaint.Linear(new(0, center - radius), new(0, center), Rgba32.White.WithAlpha(120), Rgba32.White.WithAlpha(0));
        canvas.DrawOval(new SKRect(center - radius * 0.7f, center - radius * 0.9f, center + radius * 0.7f, center - radius * 0.05f), sheen);
        using var rim = ArtPaint.Stroke(Rgba32.White.WithAlpha(200), 7f);
        canvas.DrawCircle(center, center, radius - 4f, rim);
    });

    private static SKRect CheckRect() => new(6f, 6f, CHECK_SIZE - 6f, CHECK_SIZE - 6f);
}
