using Engine.UI;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>
/// The board of a screen that keeps room for the banner: a node covering the canvas that holds the screen's
/// controls, and an empty spacer strip at the top and at the bottom. The spacers stay flat, and the board whole,
/// until the configuration places a banner; then the board gives up the banner's height on that side.
/// </summary>
public static class BannerRoomTemplate
{
    public const string BOARD = "Board";

    public static UIBannerAutoResize Add(Canvas canvas)
    {
        var canvasObject = canvas.GameObject;
        var board = Node(canvasObject, BOARD);
        var resize = canvasObject.AddComponent<UIBannerAutoResize>();
        resize.m_mainCanvas = canvas;
        resize.m_boardResizer = Stretch(board);
        resize.m_topAd = Spacer(canvasObject, "TopAd", edge: 1f);
        resize.m_bottomAd = Spacer(canvasObject, "BottomAd", edge: 0f);
        return resize;
    }

    /// <summary>A strip across the full width along the top (<paramref name="edge"/> 1) or bottom (0) edge, of no height.</summary>
    private static RectTransform Spacer(GameObject parent, string name, float edge)
    {
        var rt = (RectTransform)Node(parent, name).Transform;
        rt.AnchorMin = new Vector2(0f, edge);
        rt.AnchorMax = new Vector2(1f, edge);
        rt.Pivot = new Vector2(0.5f, edge);
        rt.SizeDelta = Vector2.Zero;
        rt.AnchoredPosition = Vector2.Zero;
        return rt;
    }
}
