/*
 * Puts together the node tree of the review sheet: an overlay canvas, a dimming layer, then the
 * panel with its labels, stars and two buttons. Build only creates and places things; it returns
 * the stars and buttons, and ReviewSheet.Open then attaches the handlers and sets the first star
 * state. Small helpers create the nodes and give them their rectangle, text or button face.
 */
using System.Numerics;
using Engine;
using Rgba32 = Engine.Imaging.Rgba32;
using Engine.Mathematics;
using Engine.UI;

namespace Platform.Review;

/// <summary>Builds the test review sheet's nodes on a canvas of its own, laid out at 1080x1920.</summary>
internal sealed record ReviewSheetLayout(Image[] Stars, Button[] StarButtons, Button Submit, Button NotNow)
{
    public const int SortingOrder = 1000;
    public const float SheetHeight = 820f;
    public const string TestLabel = "TEST REVIEW SHEET";
    public const string Notice = "This is a stand-in for the store's review sheet. No real review is sent.";

    /// <summary>
    /// Anchor at the middle of the parent's top edge, so x offsets run from the centre line and y
    /// offsets go negative downward.
    /// </summary>
    private static readonly Vector2 Top = new(0.5f, 1f);

    public static ReviewSheetLayout Build(GameObject root, string productName)
    {
        root.AddComponent<RectTransform>();
        Canvas.AddOverlay(root, SortingOrder);

        var dim = Node(root, "Dim");
        dim.AddComponent<RectTransform>().Stretch();
        dim.AddComponent<Image>().Color = Color.Black.WithAlpha(0.45f);

        var panel = Node(root, "Sheet");
        var rect = panel.AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1f, 0f);
        rect.Pivot = new Vector2(0.5f, 0f);
        // Anchored along the whole bottom edge, the panel hangs 24 units past the left, right and
        // bottom, which puts the shadow rim off the screen at the sides; of its 844 units of
        // height, 820 stand above the edge.
        rect.OffsetMin = new Vector2(-ReviewSheetArt.SheetMargin, -ReviewSheetArt.SheetMargin);
        rect.OffsetMax = new Vector2(ReviewSheetArt.SheetMargin, SheetHeight);
        var face = panel.AddComponent<Image>();
        face.Sprite = ReviewSheetArt.Sheet;
        face.Type = ImageType.Sliced;

        Label(panel, "TestLabel", TestLabel, 38f, ReviewSheetArt.TestLabel, new Vector2(900f, 60f), new Vector2(0f, -70f));
        Label(panel, "Title", $"Rate {productName}", 60f, ReviewSheetArt.Ink, new Vector2(900f, 90f), new Vector2(0f, -170f));
        Label(panel, "Hint", "Tap a star to rate it", 40f, ReviewSheetArt.Muted, new Vector2(900f, 60f), new Vector2(0f, -250f));

        var stars = new Image[ReviewSheet.StarCount];
        var starButtons = new Button[ReviewSheet.StarCount];
        for (var i = 0; i < stars.Length; i++)
        {
            var star = Node(panel, $"Star{i + 1}");
            // Offsets run -320, -160, 0, 160, 320, leaving 30 units between the 130-wide boxes.
            // The 2 is the middle index of five stars, so a change of StarCount needs a new one to
            // keep the row centred.
            Place(star, Top, new Vector2(130f, 130f), new Vector2((i - 2) * 160f, -380f));
            stars[i] = star.AddComponent<Image>();
            starButtons[i] = star.AddComponent<Button>();
            starButtons[i].TargetGraphic = stars[i];
        }

        Label(panel, "Notice", Notice, 34f, ReviewSheetArt.Muted, new Vector2(880f, 100f), new Vector2(0f, -520f));
        // The clear fill leaves just the caption to be seen, while the image still serves as the
        // button's target graphic.
        var notNow = PillButton(panel, "NotNow", "Not now", ReviewSheetArt.Accent, Color.Clear, new Vector2(-220f, -670f));
        var submit = PillButton(panel, "Submit", "Submit", Rgba32.White, ReviewSheetArt.Accent.ToColor(), new Vector2(220f, -670f));
        return new ReviewSheetLayout(stars, starButtons, submit, notNow);
    }

    private static GameObject Node(GameObject parent, string name) => new(parent.Runtime, name, parent.Transform);

    private static RectTransform Place(GameObject go, Vector2 anchor, Vector2 size, Vector2 position)
    {
        var rect = go.AddComponent<RectTransform>();
        rect.Place(anchor, size, position);
        return rect;
    }

    private static Text Label(GameObject parent, string name, string value, float size, Rgba32 color, Vector2 box, Vector2 position)
    {
        var go = Node(parent, name);
        Place(go, Top, box, position);
        return AddText(go, value, size, color);
    }

    private static Text AddText(GameObject go, string value, float size, Rgba32 color)
    {
        var text = go.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.MaxSize = size;
        // Best fit may shrink the text to 60 percent of its size but not enlarge it: a long
        // product name can take the title from 60 down to 36.
        text.MinSize = size * 0.6f;
        text.BestFit = true;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = color.ToColor();
        // Keeps a caption from catching touches meant for the button beneath it.
        text.RaycastTarget = false;
        return text;
    }

    private static Button PillButton(GameObject parent, string name, string label, Rgba32 labelColor, Color fill, Vector2 position)
    {
        var go = Node(parent, name);
        Place(go, Top, new Vector2(360f, 110f), position);
        var face = go.AddComponent<Image>();
        face.Sprite = ReviewSheetArt.Pill;
        face.Type = ImageType.Sliced;
        face.Color = fill;
        var button = go.AddComponent<Button>();
        button.TargetGraphic = face;
        var caption = Node(go, "Label");
        caption.AddComponent<RectTransform>().Stretch();
        AddText(caption, label, 42f, labelColor);
        return button;
    }
}
