/*
 * Draws a screen-filling gradient with the title and a caption centred across it. Awake paints the
 * gradient once, enabling and disabling the component adds it to and removes it from the renderer,
 * and Render lays everything out again from the current screen size, so a resize needs no extra
 * step.
 */
using Engine.Imaging;
using Engine.Rendering;

namespace Ruvirev.Scenes;

/// <summary>The game's name on a painted gradient: the first scene's backdrop.</summary>
public sealed class TitleBackdrop : MonoBehaviour, IRenderable
{
    public const string Title = "Virurar";

    private static readonly Rgba32 Top = Rgba32.Hex("#FF9A8B");
    private static readonly Rgba32 Bottom = Rgba32.Hex("#7B5CFF");

    private Engine.Imaging.Image background = null!;

    public int SortingLayer => 0;

    public int SortingOrder => 0;

    public bool IsOverlay => true;

    protected override void Awake()
    {
        // The colour changes only from top to bottom, so four pixels of width are enough; Render
        // stretches the image over the screen.
        background = Painter.Paint(4, 256, canvas =>
        {
            using var gradient = ArtPaint.Linear(new(0, 0), new(0, 256), Top, Bottom);
            canvas.DrawPaint(gradient);
        });
    }

    protected override void OnEnable() => Runtime.Rendering.Register(this);

    protected override void OnDisable() => Runtime.Rendering.Unregister(this);

    public void Render(RenderContext context)
    {
        var screen = context.ScreenSize;
        context.List.AddRect(background, new Rect(0, 0, background.Width, background.Height), new Rect(0, 0, screen.X, screen.Y), Color.White);
        var size = MathF.Round(screen.X * 0.17f);
        var title = context.Text.Measure(Title, size);
        // On a 1000 by 2000 screen the title has size 170 and its middle at y 800; the caption,
        // size 45, begins 22.5 below the title's box.
        var at = new Vector2((screen.X - title.X) / 2, screen.Y * 0.4f - title.Y / 2);
        context.List.AddText(Title, at + new Vector2(0, size * 0.05f), size, new Color(0.2f, 0.1f, 0.35f, 0.35f));
        context.List.AddText(Title, at, size, Color.White);
        var small = MathF.Round(screen.X * 0.045f);
        const string caption = "a drink simulator";
        var line = context.Text.Measure(caption, small);
        context.List.AddText(caption, new Vector2((screen.X - line.X) / 2, at.Y + title.Y + small * 0.5f), small, Color.White.WithAlpha(0.85f));
    }
}
