/*
 * Builds six small images once in Awake, then rebuilds the same draw list from them on each Render
 * call while the component is registered with the renderer. Registration follows OnEnable and
 * OnDisable, and Render needs the images, so Awake must have run first. The only picture change
 * over time comes from Update, which counts frames and refills one image. The areas are public so
 * that an expected colour can be tied to a place on the screen.
 */
using System.Numerics;
using Engine;
using Engine.Imaging;
using Engine.Mathematics;
using Engine.Rendering;
using SkiaSharp;

namespace Window.Tests.Support;

/// <summary>
/// Draws one of everything the draw list can say, at known places: textures (one repainted part-way through the
/// run, one taller than an upload's band of rows), a flipped quad, translucent colour, a shaped mask with a second
/// one inside it (and a bar drawn in the outer mask after the inner one ends), nested clips and a line of text.
/// </summary>
public sealed class PlaybackProbe : MonoBehaviour, IRenderable
{
    public const int RepaintAtFrame = 10;
    public const string Line = "Hg";
    public const float LineSize = 48f;

    public static readonly Color Background = Color.Hex("#203040");
    public static readonly Rect SwatchArea = new(20, 20, 100, 100);
    public static readonly Rect BandsArea = new(140, 20, 100, 100);
    public static readonly Rect FlippedArea = new(260, 20, 100, 100);
    public static readonly Rect TranslucentArea = new(380, 20, 60, 100);
    public static readonly Rect HalfAlphaTextureArea = new(450, 20, 60, 100);
    public static readonly Rect MaskArea = new(20, 160, 200, 200);
    /// <summary>
    /// Wider than both masks and exactly as high, so the outline that shows comes from the circles
    /// and not from this rectangle.
    /// </summary>
    public static readonly Rect MaskedContent = new(0, 160, 540, 200);
    public static readonly Rect NestedMaskArea = new(120, 160, 200, 200);
    /// <summary>
    /// At y 330 the outer circle spans about x 58 to 182 and the nested one about 158 to 282, so a
    /// pixel near x 100 lies in the outer mask alone.
    /// </summary>
    public static readonly Rect BarArea = new(0, 325, 540, 10);
    public static readonly Rect OuterClip = new(300, 160, 200, 200);
    /// <summary>
    /// Overlaps the outer clip only in x 400 to 500, y 160 to 250.
    /// </summary>
    public static readonly Rect InnerClip = new(400, 100, 200, 150);
    public static readonly Vector2 LineAt = new(20, 400);

    /// <summary>A texture of 16x4100 pixels (several bands of an upload), drawn at a tenth of its height.</summary>
    public static readonly Rect TallArea = new(140, 500, 60, 410);

    private Image swatch = null!;
    private Image bands = null!;
    private Image halves = null!;
    private Image halfAlpha = null!;
    private Image circle = null!;
    private Image tall = null!;
    private int frames;

    public int SortingLayer => 0;

    public int SortingOrder => 0;

    public bool IsOverlay => true;

    /// <summary>The box the text measurer gave the line in the last frame.</summary>
    public Vector2 MeasuredLine { get; private set; }

    protected override void Awake()
    {
        swatch = new Image(8, 8);
        swatch.Fill(Rgba32.Hex("#FF0000"));
        bands = Painted(4, 4, canvas =>
        {
            Block(canvas, new SKRect(0, 0, 4, 2), "#FFFF00");
            Block(canvas, new SKRect(0, 2, 4, 4), "#0000FF");
        });
        halves = Painted(4, 4, canvas =>
        {
            Block(canvas, new SKRect(0, 0, 2, 4), "#FF00FF");
            Block(canvas, new SKRect(2, 0, 4, 4), "#00FFFF");
        });
        halfAlpha = new Image(4, 4);
        halfAlpha.Fill(new Rgba32(0, 255, 0, 128));
        circle = Painted(64, 64, canvas =>
        {
            using var white = ArtPaint.Fill(Rgba32.White);
            canvas.DrawCircle(32, 32, 30, white);
        });
        // At a tenth of the height the colours change at about y 602 and y 807 on screen.
        tall = Painted(16, 4100, canvas =>
        {
            Block(canvas, new SKRect(0, 0, 16, 1024), "#FF8000");
            Block(canvas, new SKRect(0, 1024, 16, 3072), "#8000FF");
            Block(canvas, new SKRect(0, 3072, 16, 4100), "#00FF80");
        });
    }

    protected override void OnEnable() => Runtime.Rendering.Register(this);

    protected override void OnDisable() => Runtime.Rendering.Unregister(this);

    protected override void Update()
    {
        // Refills the same Image object, so the reference in the draw list stays equal while the
        // pixels turn from red to green.
        if (++frames == RepaintAtFrame) swatch.Fill(Rgba32.Hex("#00FF00"));
    }

    public void Render(RenderContext context)
    {
        var list = context.List;
        list.ClearColor = Background;
        list.AddRect(swatch, Whole(swatch), SwatchArea, Color.White);
        list.AddRect(bands, Whole(bands), BandsArea, Color.White);
        var f = FlippedArea;
        // The right corners come before the left ones, which mirrors the image: its magenta left
        // half lands on the right.
        list.AddQuad(halves, Whole(halves), new(f.XMax, f.YMin), new(f.XMin, f.YMin), new(f.XMin, f.YMax), new(f.XMax, f.YMax), Color.White);
        list.AddRect(null, default, TranslucentArea, new Color(1f, 0f, 0f, 0.5f));
        list.AddRect(halfAlpha, Whole(halfAlpha), HalfAlphaTextureArea, Color.White);
        list.AddRect(tall, Whole(tall), TallArea, Color.White);

        list.BeginMask();
        list.AddRect(circle, Whole(circle), MaskArea, Color.White);
        list.BeginMaskedContent();
        list.AddRect(null, default, MaskedContent, Color.Blue);
        list.BeginMask();
        list.AddRect(circle, Whole(circle), NestedMaskArea, Color.White);
        list.BeginMaskedContent();
        list.AddRect(null, default, MaskedContent, Color.Green);
        list.EndMask();
        // Must stay between the two EndMask calls, where only the outer mask still applies.
        list.AddRect(null, default, BarArea, Color.Yellow);
        list.EndMask();

        list.PushClip(OuterClip);
        list.PushClip(InnerClip);
        // Reaches past the overlap of both clips on all four sides, so the clips alone set the
        // visible edges.
        list.AddRect(null, default, new Rect(250, 150, 300, 250), Color.Yellow);
        list.PopClip();
        list.PopClip();

        // Uses the same text and size as the AddText call below, so the box can be compared with
        // the drawn glyphs.
        MeasuredLine = context.Text.Measure(Line, LineSize);
        list.AddText(Line, LineAt, LineSize, Color.White);
    }

    private static Rect Whole(Image image) => new(0, 0, image.Width, image.Height);

    private static Image Painted(int width, int height, Action<SKCanvas> paint) => Painter.Paint(width, height, paint);

    private static void Block(SKCanvas canvas, SKRect area, string hex)
    {
        using var paint = ArtPaint.Fill(Rgba32.Hex(hex));
        canvas.DrawRect(area, paint);
    }
}
