using Engine.Imaging;
using Engine.Rendering;
using SkiaSharp;

namespace Ruvirev.Art;

/// <summary>The drink select's name tags: a white pill edged in the drink's own colour, with a round dot of it at the left.</summary>
public static class TagArt
{
    public const int WIDTH = 620;
    public const int HEIGHT = 150;
    private const float MARGIN = 16f;

    /// <summary>Where a tag's text goes, in canvas units from the tag's left edge: past the dot.</summary>
    public const float TEXT_LEFT = 130f;

    public static Sprite Paint(string name, Rgba32 color) => ArtSprite.Paint(name + " tag", WIDTH, HEIGHT, canvas =>
    {
        var box = new SKRect(MARGIN, MARGIN, WIDTH - MARGIN, HEIGHT - MARGIN - 6f);
        var radius = box.Height / 2f;
        PanelArt.Shadow(canvas, box, radius, 16f, 6f);
        using var face = ArtPaint.Linear(new(0, box.Top), new(0, box.Bottom), UIPalette.PANEL_TOP, UIPalette.PANEL_BOTTOM);
        canvas.DrawRoundRect(box, radius, radius, face);
        using var edge = ArtPaint.Stroke(color, 8f);
        canvas.DrawRoundRect(SKRect.Inflate(box, -4f, -4f), radius - 4f, radius - 4f, edge);
        var dot = new SKPoint(box.Left + radius, box.MidY);
        using var fill = ArtPaint.Linear(new(0, dot.Y - radius), new(0, dot.Y + radius), color.Lighten(0.25f), color.Darken(0.1f));
        canvas.DrawCircle(dot, radius - 18f, fill);
        using var shine = ArtPaint.Fill(Rgba32.White.Fade(0.55f));
        canvas.DrawOval(dot.X - radius * 0.25f, dot.Y - radius * 0.3f, radius * 0.18f, radius * 0.11f, shine);
    });
}
