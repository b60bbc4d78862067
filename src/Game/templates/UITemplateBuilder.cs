using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using Ruvirev.Art;

namespace Ruvirev.Templates;

/// <summary>Small steps for building interface templates: nodes with rect transforms, boards, texts, buttons and canvases.</summary>
public static class UITemplateBuilder
{
    public static readonly Vector2 CENTER = new(0.5f, 0.5f);
    public static readonly Vector2 TOP = new(0.5f, 1f);
    public static readonly Vector2 BOTTOM = new(0.5f, 0f);

    /// <summary>A template object with a rect transform, under <paramref name="parent"/> when given.</summary>
    public static GameObject Node(GameRuntime runtime, string name, Transform? parent = null)
    {
        var go = runtime.CreateTemplate(name);
        go.AddComponent<RectTransform>();
        if (parent is not null) go.Transform.SetParent(parent, worldPositionStays: false);
        return go;
    }

    /// <summary>A child node of <paramref name="parent"/>.</summary>
    public static GameObject Node(GameObject parent, string name) => Node(parent.Runtime, name, parent.Transform);

    /// <summary>Covers the parent's rectangle, grown by <paramref name="grow"/> on every side.</summary>
    public static RectTransform Stretch(GameObject go, float grow = 0f)
    {
        var rt = (RectTransform)go.Transform;
        rt.Stretch();
        if (grow != 0f)
        {
            rt.OffsetMin = new Vector2(-grow, -grow);
            rt.OffsetMax = new Vector2(grow, grow);
        }
        return rt;
    }

    /// <summary>A fixed size at an anchor of the parent, its centre <paramref name="position"/> from that anchor.</summary>
    public static RectTransform Place(GameObject go, Vector2 anchor, Vector2 size, Vector2 position)
    {
        var rt = (RectTransform)go.Transform;
        rt.Place(anchor, size, position);
        return rt;
    }

    public static Image AddImage(GameObject go, Sprite? sprite, Color color)
    {
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        return image;
    }

    /// <summary>A child that shows the painted box over the whole of <paramref name="parent"/>, its shadow spilling outside.</summary>
    public static Image AddBoard(GameObject parent, NineSliceArt art, string name = "Frame")
    {
        var frame = Node(parent, name);
        Stretch(frame, art.Margin);
        var image = AddImage(frame, art.Sprite, Color.White);
        image.Type = ImageType.Sliced;
        return image;
    }

    public static Text AddText(GameObject go, string value, float fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = go.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.MaxSize = fontSize;
        text.MinSize = MathF.Round(fontSize * 0.6f);
        text.BestFit = true;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A candy button with a label (green unless <paramref name="face"/> says otherwise); the press tints its face and shrinks it a little.</summary>
    public static Button AddButton(GameObject parent, string name, string label, Vector2 anchor, Vector2 size, Vector2 position, NineSliceArt? face = null)
    {
        var node = Node(parent, name);
        Place(node, anchor, size, position);
        var frame = AddBoard(node, face ?? ButtonArt.Green, "Face");
        var button = node.AddComponent<Button>();
        button.TargetGraphic = frame;
        button.Colors = ColorBlock.Default with { Highlighted = Color.White, Pressed = new Color(0.86f, 0.86f, 0.86f) };
        button.PressedScale = 0.93f;
        var caption = Node(node, "Label");
        Stretch(caption);
        // The label sits on the face, above the lip.
        ((RectTransform)caption.Transform).OffsetMin = new Vector2(0f, 12f);
        AddText(caption, label, size.Y * 0.42f, UIPalette.TEXT_LIGHT);
        return button;
    }

    /// <summary>The coral ribbon across the top edge of a board, with its title; returns the title text.</summary>
    public static Text AddRibbon(GameObject board, string title, float width = 640f)
    {
        var ribbon = Node(board, "Ribbon");
        Place(ribbon, TOP, new Vector2(width, 150f), new Vector2(0f, -10f));
        AddBoard(ribbon, PanelArt.Ribbon);
        var node = Node(ribbon, "Title");
        Stretch(node);
        ((RectTransform)node.Transform).OffsetMin = new Vector2(36f, 10f);
        ((RectTransform)node.Transform).OffsetMax = new Vector2(-36f, -6f);
        return AddText(node, title, 66f, UIPalette.TEXT_LIGHT);
    }

    /// <summary>Text filling the board between <paramref name="bottom"/> and <paramref name="top"/> (distances from its edges), 70 in from the sides.</summary>
    public static Text AddBodyText(GameObject board, string name, string value, float bottom, float top, float fontSize = 52f)
    {
        var node = Node(board, name);
        Stretch(node);
        ((RectTransform)node.Transform).OffsetMin = new Vector2(70f, bottom);
        ((RectTransform)node.Transform).OffsetMax = new Vector2(-70f, -top);
        return AddText(node, value, fontSize, UIPalette.TEXT_DARK);
    }

    /// <summary>A button that is only its icon, kept in proportion; the press tints and shrinks it a little.</summary>
    public static Button AddIconButton(GameObject parent, string name, Sprite icon, Vector2 anchor, float size, Vector2 position)
    {
        var node = Node(parent, name);
        Place(node, anchor, new Vector2(size, size), position);
        var image = AddImage(node, icon, Color.White);
        image.PreserveAspect = true;
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Colors = ColorBlock.Default with { Highlighted = Color.White, Pressed = new Color(0.86f, 0.86f, 0.86f) };
        button.PressedScale = 0.9f;
        return button;
    }

    /// <summary>The node as a button whose face is its image; the press tints it the default way and shrinks it a little.</summary>
    public static Button AddFaceButton(GameObject node, Sprite face)
    {
        var image = AddImage(node, face, Color.White);
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        button.PressedScale = 0.9f;
        return button;
    }

    /// <summary>A quiet button that is only its label, for the way out beside a candy button.</summary>
    public static Button AddTextButton(GameObject parent, string name, string label, Vector2 anchor, Vector2 size, Vector2 position)
    {
        var node = Node(parent, name);
        Place(node, anchor, size, position);
        var hit = AddImage(node, null, Color.Clear);
        var button = node.AddComponent<Button>();
        button.TargetGraphic = hit;
        button.PressedScale = 0.93f;
        var caption = Node(node, "Label");
        Stretch(caption);
        AddText(caption, label, size.Y * 0.5f, UIPalette.TEXT_DARK);
        return button;
    }

    /// <summary>
    /// A countdown over the whole of <paramref name="group"/>: the ring's track, its fill that runs clockwise from the
    /// top, and the seconds in the middle.
    /// </summary>
    public static (Image Fill, Text Seconds) AddCountdownRing(GameObject group, string seconds, float fontSize)
    {
        var track = Node(group, "Track");
        Stretch(track);
        AddImage(track, BadgeArt.RingTrack, Color.White).RaycastTarget = false;
        var fill = Node(group, "Fill");
        Stretch(fill);
        var ring = AddImage(fill, BadgeArt.RingFill, Color.White);
        ring.RaycastTarget = false;
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = FillOrigin.Top;
        var label = Node(group, "Seconds");
        Stretch(label);
        return (ring, AddText(label, seconds, fontSize, UIPalette.ACCENT_PURPLE.ToColor()));
    }

    /// <summary>A screen-space canvas laid out at 1080x1920, scaling by width on phones and by height on wide screens.</summary>
    public static Canvas AddCanvas(GameObject go, int sortingOrder)
    {
        var canvas = Canvas.AddOverlay(go, sortingOrder);
        go.AddComponent<CanvasAutoScaler>().m_scaleMobile = 0f;
        return canvas;
    }
}
