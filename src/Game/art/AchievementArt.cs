/*
 * Paints the achievement sprites in code. A property reads its Lazy field, whose first read runs a
 * Paint method through ArtSprite.Paint and whose later reads return the same Sprite. Shapes are
 * laid down back to front, so the order of the draw calls decides what stays visible. Shared
 * colours come from UIPalette, and the trophy takes its shadowed disc from BadgeArt.
 */
using Engine.Imaging;
using Engine.Rendering;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>The achievements' pieces: the trophy button and its reward badge, the coin, and the track and fill of a progress bar.</summary>
public static class AchievementArt
{
    public const int TROPHY_SIZE = 200;
    public const int COIN_SIZE = 72;
    public const int DOT_SIZE = 64;
    public const int BAR_WIDTH = 480;
    public const int BAR_HEIGHT = 30;

    /// <summary>
    /// Lazy runs its factory once, even when threads race. It also keeps an exception: a paint that
    /// throws is not retried, and later reads throw again.
    /// </summary>
    private static readonly Lazy<Sprite> m_trophy = new(PaintTrophy);
    private static readonly Lazy<Sprite> m_coin = new(PaintCoin);
    private static readonly Lazy<Sprite> m_rewardDot = new(PaintRewardDot);
    /// <summary>
    /// The track passes one colour twice, so PaintBar's gradient comes out flat.
    /// </summary>
    private static readonly Lazy<Sprite> m_barTrack = new(() => PaintBar("AchievementBarTrack", UIPalette.TRACK, UIPalette.TRACK));
    private static readonly Lazy<Sprite> m_barFill = new(() => PaintBar("AchievementBarFill", UIPalette.BUTTON_TOP, UIPalette.BUTTON_BOTTOM));

    /// <summary>A white trophy on an orange disc.</summary>
    public static Sprite Trophy => m_trophy.Value;

    /// <summary>A gold coin with a raised rim and a star.</summary>
    public static Sprite Coin => m_coin.Value;

    /// <summary>A pink badge with a white "!" and a white ring: a reward is waiting to be claimed.</summary>
    public static Sprite RewardDot => m_rewardDot.Value;

    public static Sprite BarTrack => m_barTrack.Value;

    /// <summary>The bar's fill, drawn over the track as a horizontal fill from the left.</summary>
    public static Sprite BarFill => m_barFill.Value;

    private static Sprite PaintTrophy() => ArtSprite.Paint("Trophy", TROPHY_SIZE, TROPHY_SIZE, canvas =>
    {
        const float center = TROPHY_SIZE / 2f;
        // The disc's radius follows TROPHY_SIZE (100 - 24 = 76), but the cup, handles and foot use
        // fixed pixel offsets from the centre, so another size needs those offsets redone.
        BadgeArt.LiftedDisc(canvas, center, TROPHY_SIZE / 2f - 24f, UIPalette.BADGE_TOP, UIPalette.BADGE_BOTTOM);
        using var white = ArtPaint.Fill(Rgba32.White);
        using var cup = new SKPath();
        cup.MoveTo(center - 38f, center - 40f);
        cup.LineTo(center + 38f, center - 40f);
        cup.CubicTo(center + 38f, center + 4f, center + 20f, center + 18f, center, center + 18f);
        cup.CubicTo(center - 20f, center + 18f, center - 38f, center + 4f, center - 38f, center - 40f);
        cup.Close();
        canvas.DrawPath(cup, white);
        using var handle = ArtPaint.Stroke(Rgba32.White, 9f);
        // Skia measures degrees clockwise from the right: 90 with a sweep of 180 draws the left
        // half of the oval, and -90 on the next line draws the right half.
        canvas.DrawArc(new SKRect(center - 62f, center - 36f, center - 22f, center + 2f), 90f, 180f, false, handle);
        canvas.DrawArc(new SKRect(center + 22f, center - 36f, center + 62f, center + 2f), -90f, 180f, false, handle);
        // The stem runs from y 116 to 134, two pixels into the cup (which ends at 118) and into
        // the foot (which starts at 132), so no seam shows.
        canvas.DrawRect(new SKRect(center - 7f, center + 16f, center + 7f, center + 34f), white);
        canvas.DrawRoundRect(new SKRect(center - 30f, center + 32f, center + 30f, center + 46f), 5f, 5f, white);
    });

    private static Sprite PaintCoin() => ArtSprite.Paint("Coin", COIN_SIZE, COIN_SIZE, canvas =>
    {
        const float center = COIN_SIZE / 2f;
        const float radius = COIN_SIZE / 2f - 4f;
        using var face = ArtPaint.Linear(new(0, center - radius), new(0, center + radius), UIPalette.STAR_TOP, UIPalette.STAR_BOTTOM);
        canvas.DrawCircle(center, center, radius, face);
        using var rim = ArtPaint.Stroke(UIPalette.BADGE_BOTTOM, 4f);
        canvas.DrawCircle(center, center, radius - 2f, rim);
        using var inner = ArtPaint.Stroke(Rgba32.White.WithAlpha(150), 3f);
        canvas.DrawCircle(center, center, radius - 9f, inner);
        using var star = new SKPath();
        for (var i = 0; i < 10; i++)
        {
            // Ten points 36 degrees apart, the first at -90, straight up because y grows downward.
            // Even points reach 16 pixels and odd ones 7.04, which gives five tips; i = 0 lands on
            // (36, 20).
            var angle = MathF.PI * (i / 5f - 0.5f);
            var reach = i % 2 == 0 ? radius * 0.5f : radius * 0.22f;
            var point = new SKPoint(center + reach * MathF.Cos(angle), center + reach * MathF.Sin(angle));
            if (i == 0) star.MoveTo(point);
            else star.LineTo(point);
        }
        star.Close();
        using var white = ArtPaint.Fill(Rgba32.White.WithAlpha(230));
        canvas.DrawPath(star, white);
    });

    private static Sprite PaintRewardDot() => ArtSprite.Paint("RewardDot", DOT_SIZE, DOT_SIZE, canvas =>
    {
        const float center = DOT_SIZE / 2f;
        const float radius = DOT_SIZE / 2f - 3f;
        using var ring = ArtPaint.Fill(Rgba32.White);
        // A full white disc: the face drawn over it has a radius 5 pixels smaller, and what stays
        // uncovered is the ring.
        canvas.DrawCircle(center, center, radius, ring);
        using var face = ArtPaint.Linear(new(0, center - radius), new(0, center + radius), UIPalette.RIBBON_TOP, UIPalette.RIBBON_BOTTOM);
        canvas.DrawCircle(center, center, radius - 5f, face);
        using var mark = ArtPaint.Fill(Rgba32.White);
        canvas.DrawRoundRect(new SKRect(center - 4.5f, center - 17f, center + 4.5f, center + 5f), 4.5f, 4.5f, mark);
        canvas.DrawCircle(center, center + 13f, 5f, mark);
    });

    /// <summary>
    /// Track and fill share this size and shape, so a full fill covers the track exactly. A corner
    /// radius of half the height (15) makes the ends semicircles.
    /// </summary>
    private static Sprite PaintBar(string name, Rgba32 top, Rgba32 bottom) => ArtSprite.Paint(name, BAR_WIDTH, BAR_HEIGHT, canvas =>
    {
        var box = new SKRect(0, 0, BAR_WIDTH, BAR_HEIGHT);
        using var face = ArtPaint.Linear(new(0, 0), new(0, BAR_HEIGHT), top, bottom);
        canvas.DrawRoundRect(box, BAR_HEIGHT / 2f, BAR_HEIGHT / 2f, face);
    });
}
