using Engine.Imaging;

namespace Ruvirev.Art;

/// <summary>Rounded candy buttons: a gradient face on a darker lip, with a sheen on top; pressing tints and shrinks them.</summary>
public static class ButtonArt
{
    private const int RADIUS = 48;
    private const int MARGIN = 24;
    private const float LIP = 12f;

    private static readonly Lazy<NineSliceArt> m_green = new(() => PaintButton("ButtonGreen", UIPalette.BUTTON_TOP, UIPalette.BUTTON_BOTTOM, UIPalette.BUTTON_LIP));

    public static NineSliceArt Green => m_green.Value;

    private static NineSliceArt PaintButton(string name, Rgba32 top, Rgba32 bottom, Rgba32 lip) => NineSliceArt.Paint(name, RADIUS, MARGIN, (painter, box) =>
    {
        var whole = Shape.RoundedRect(box.X, box.Y, box.Width, box.Height, RADIUS);
        painter.Shadow(whole, UIPalette.SHADOW, 18f, 0f, 6f);
        painter.Fill(whole, lip);
        var face = Shape.RoundedRect(box.X, box.Y, box.Width, box.Height - LIP, RADIUS);
        painter.Fill(face, Paint.Linear(new(0, box.Y), new(0, box.YMax - LIP), top, bottom));
        PanelArt.Gloss(painter, box with { Height = box.Height - LIP }, RADIUS);
    });
}
