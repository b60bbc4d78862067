using Engine.Rendering;
using Engine.UI;
using Ruvirev.Art;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>Pieces the game's own screens share: the bubbly sky, the banner room, the glass emblem, lifted titles and the loading bar.</summary>
public static class ShellTemplateBuilder
{
    private static readonly Color TITLE_SHADOW = Color.Hex("#5A2A6E").WithAlpha(0.35f);

    /// <summary>The sky over the whole canvas with bubbles drifting up through it.</summary>
    public static void AddBackdrop(GameObject root)
    {
        var sky = Node(root, "Sky");
        Stretch(sky);
        AddImage(sky, BackdropArt.Sky, Color.White).RaycastTarget = false;
        var bubbles = Node(root, "Bubbles");
        Stretch(bubbles, BubbleDrift.REACH);
        AddImage(bubbles, BackdropArt.Bubbles, Color.White).RaycastTarget = false;
        bubbles.AddComponent<BubbleDrift>();
    }

    /// <summary>
    /// The board a screen's content sits on, over the whole canvas until the screen starts; then it gives up the
    /// banner's height on the side the ads place the banner, so no button lies under it. Returns the board.
    /// </summary>
    public static GameObject AddBannerRoom(GameObject root) =>
        BannerRoomTemplate.Add(root.GetComponent<Canvas>()!).m_boardResizer!.GameObject;

    /// <summary>The glass emblem, <paramref name="height"/> canvas units tall, centred at <paramref name="position"/> from the middle.</summary>
    public static Image AddLogo(GameObject parent, Vector2 position, float height)
    {
        var logo = Node(parent, "Logo");
        Place(logo, CENTER, new Vector2(height * LogoArt.WIDTH / LogoArt.HEIGHT, height), position);
        var image = AddImage(logo, LogoArt.Glass, Color.White);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// The glass emblem as large as it fits, up to <paramref name="height"/> canvas units, in the band from
    /// <paramref name="bottom"/> above the parent's lower edge to <paramref name="top"/> below its upper edge: when a
    /// banner takes room from the parent, the emblem shrinks with the band and keeps clear of what is above and below.
    /// </summary>
    public static Image AddLogoInBand(GameObject parent, float bottom, float top, float height)
    {
        var logo = Node(parent, "Logo");
        var rt = (RectTransform)logo.Transform;
        rt.AnchorMin = new Vector2(0.5f, 0f);
        rt.AnchorMax = new Vector2(0.5f, 1f);
        rt.Pivot = CENTER;
        var halfWidth = height * LogoArt.WIDTH / LogoArt.HEIGHT / 2f;
        rt.OffsetMin = new Vector2(-halfWidth, bottom);
        rt.OffsetMax = new Vector2(halfWidth, -top);
        var image = AddImage(logo, LogoArt.Glass, Color.White);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>White text lifted off the sky by a soft plum shadow; returns the white text.</summary>
    public static Text AddTitle(GameObject parent, string name, string value, float fontSize, Vector2 anchor, Vector2 size, Vector2 position)
    {
        var node = Node(parent, name);
        Place(node, anchor, size, position);
        var shadow = Node(node, "Shadow");
        Stretch(shadow);
        ((RectTransform)shadow.Transform).AnchoredPosition = new Vector2(0f, -fontSize * 0.07f);
        AddText(shadow, value, fontSize, TITLE_SHADOW);
        var face = Node(node, "Face");
        Stretch(face);
        return AddText(face, value, fontSize, UIPalette.TEXT_LIGHT);
    }

    /// <summary>The track with its fill, at <paramref name="position"/> from the bottom middle; returns the fill, filled from the left.</summary>
    public static Image AddLoadingBar(GameObject parent, Vector2 position)
    {
        var track = Node(parent, "LoadingBar");
        Place(track, BOTTOM, new Vector2(ProgressBarArt.TRACK_WIDTH, ProgressBarArt.TRACK_HEIGHT), position);
        AddImage(track, ProgressBarArt.Track, Color.White).RaycastTarget = false;
        var fillNode = Node(track, "Fill");
        Stretch(fillNode, -ProgressBarArt.FILL_INSET);
        var fill = AddImage(fillNode, ProgressBarArt.Fill, Color.White);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        return fill;
    }
}
