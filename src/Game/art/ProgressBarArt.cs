/*
 * Paints the loading bar as two separate sprites, a track and a smaller fill, each made on first
 * read and then reused. The sizes are tied together by FILL_INSET, so whoever lays out the bar has
 * to place the fill that far inside the track on each side. Neither texture has a free margin: the
 * rounded shapes reach its edges.
 */
using Engine.Imaging;
using Engine.Rendering;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>The loading bar: a deep see-through track, and a glossy lemon-to-pink fill that sits inside it.</summary>
public static class ProgressBarArt
{
    public const int TRACK_WIDTH = 840;
    public const int TRACK_HEIGHT = 80;
    public const int FILL_INSET = 10;
    /// <summary>
    /// The inset comes off both ends, giving 820 by 60 inside 840 by 80. The end radii, 40 and 30,
    /// then differ by exactly the inset, so the curves stay concentric.
    /// </summary>
    public const int FILL_WIDTH = TRACK_WIDTH - FILL_INSET * 2;
    public const int FILL_HEIGHT = TRACK_HEIGHT - FILL_INSET * 2;

    private static readonly Lazy<Sprite> m_track = new(PaintTrack);
    private static readonly Lazy<Sprite> m_fill = new(PaintFill);

    public static Sprite Track => m_track.Value;

    /// <summary>Shown as a horizontal fill from the left over the track's inside.</summary>
    public static Sprite Fill => m_fill.Value;

    private static Sprite PaintTrack() => ArtSprite.Paint("BarTrack", TRACK_WIDTH, TRACK_HEIGHT, canvas =>
    {
        var box = SKRect.Create(0, 0, TRACK_WIDTH, TRACK_HEIGHT);
        using var track = ArtPaint.Fill(UIPalette.BAR_TRACK);
        canvas.DrawRoundRect(box, TRACK_HEIGHT / 2f, TRACK_HEIGHT / 2f, track);
        // Set in by half its width, the rim takes the outer 4 pixels and leaves 6 of track between
        // it and the fill.
        using var edge = ArtPaint.Stroke(Rgba32.White.Fade(0.55f), 4f);
        canvas.DrawRoundRect(SKRect.Inflate(box, -2, -2), TRACK_HEIGHT / 2f - 2, TRACK_HEIGHT / 2f - 2, edge);
    });

    private static Sprite PaintFill() => ArtSprite.Paint("BarFill", FILL_WIDTH, FILL_HEIGHT, canvas =>
    {
        var box = SKRect.Create(0, 0, FILL_WIDTH, FILL_HEIGHT);
        // The gradient spans the full texture width, so a partly shown fill reveals only the first
        // part of the colours.
        using var fill = ArtPaint.Linear(new(0, 0), new(FILL_WIDTH, 0), UIPalette.BAR_FILL_START, UIPalette.BAR_FILL_END);
        canvas.DrawRoundRect(box, FILL_HEIGHT / 2f, FILL_HEIGHT / 2f, fill);
        PanelArt.Gloss(canvas, box, FILL_HEIGHT / 2f);
    });
}
