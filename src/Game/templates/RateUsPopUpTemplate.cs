/*
 * Builds the rate-us popup and registers the builder under the path in GameDataFilePath. Build
 * adds UIPopUpRateUs first, then fills its fields with the star sprites, the star buttons, the
 * feedback input and the other buttons. No click listeners are attached here; the component
 * receives the buttons themselves. Each star also gets a hover component that points back to the
 * popup and knows its own number.
 */
using Engine.UI;
using Ruvirev.Art;
using Ruvirev.Core.UI;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>
/// The rate-us popup: a board under the "Rate Us" ribbon, a row of five stars (unlit until the pointer lights them),
/// a feedback box with its Send button, and "Never" and "Later" along the bottom.
/// </summary>
public static class RateUsPopUpTemplate
{
    public const string TITLE = "Rate Us";
    public const string MESSAGE = "Enjoying your drinks? Tap a star to rate the game!";
    public const string FEEDBACK_LABEL = "Or tell us what we could do better:";
    public const string FEEDBACK_HINT = "Write your feedback...";
    public const string SEND_LABEL = "Send";
    public const string NEVER_LABEL = "Never";
    public const string LATER_LABEL = "Later";
    public const int FEEDBACK_LIMIT = 200;

    /// <summary>
    /// Stars, field and Send are placed down from the top edge, the last row up from the bottom.
    /// The field spans -530 to -650, Send -705 to -835, and the bottom row, at 80 - 1030 = -950,
    /// spans -905 to -995. Changing the board's height moves only the bottom row against the
    /// others, so check that gap.
    /// </summary>
    public static readonly Vector2 BOARD_SIZE = new(900f, 1030f);
    public const float STAR_SIZE = 150f;
    public const float STAR_SPACING = 156f;
    public const float STARS_Y = -345f;
    public static readonly Vector2 FIELD_SIZE = new(760f, 120f);
    public const float FIELD_Y = -590f;
    public static readonly Vector2 SEND_SIZE = new(380f, 130f);
    public const float SEND_Y = -770f;
    public const float BOTTOM_ROW_Y = 80f;

    public static void Register(GameRuntime runtime) =>
        runtime.Resources.RegisterObject(GameDataFilePath.UI_POPUP_RATE_US, () => Build(runtime));

    public static GameObject Build(GameRuntime runtime)
    {
        var root = Node(runtime, "UI_PopUp_RateUs");
        Stretch(root);
        var popUp = root.AddComponent<UIPopUpRateUs>();

        var board = Node(root, "Board");
        Place(board, CENTER, BOARD_SIZE, new Vector2(0f, 20f));
        AddBoard(board, PanelArt.Board);
        AddRibbon(board, TITLE);
        AddBodyText(board, "Message", MESSAGE, BOARD_SIZE.Y - 250f, 115f);

        popUp.m_spriteStarLit = StarArt.Gold;
        popUp.m_spriteStarUnlit = StarArt.Unlit;
        // Subtracting 2 centres the five stars: offsets run -312, -156, 0, 156, 312. At 150 wide
        // they leave gaps of 6 and reach 387 to each side, inside the board's 450.
        for (var i = 0; i < 5; i++)
        {
            var star = Node(board, $"Star{i + 1}");
            Place(star, TOP, new Vector2(STAR_SIZE, STAR_SIZE), new Vector2((i - 2) * STAR_SPACING, STARS_Y));
            var image = AddImage(star, StarArt.Unlit, Color.White);
            var button = star.AddComponent<Button>();
            button.TargetGraphic = image;
            button.PressedScale = 0.85f;
            // List order is star order: index 0 holds star 1. The hover's m_star counts from 1, so
            // it is one more than the button's index here.
            popUp.m_btnStars.Add(button);
            var hover = star.AddComponent<RateUsStarHover>();
            hover.m_popUp = popUp;
            hover.m_star = i + 1;
        }

        var label = Node(board, "FeedbackLabel");
        Place(label, TOP, new Vector2(FIELD_SIZE.X, 70f), new Vector2(0f, FIELD_Y + 100f));
        AddText(label, FEEDBACK_LABEL, 44f, UIPalette.TEXT_DARK);
        popUp.m_inputReview = AddInputField(board, "Feedback", FEEDBACK_HINT, FIELD_SIZE, new Vector2(0f, FIELD_Y));
        popUp.m_btnSubmit = AddButton(board, "ButtonSend", SEND_LABEL, TOP, SEND_SIZE, new Vector2(0f, SEND_Y));

        var bottomSize = new Vector2(300f, 90f);
        popUp.m_btnNever = AddTextButton(board, "ButtonNever", NEVER_LABEL, BOTTOM, bottomSize, new Vector2(-200f, BOTTOM_ROW_Y));
        // The button labelled "Later" goes into the field m_btnCancel.
        popUp.m_btnCancel = AddTextButton(board, "ButtonLater", LATER_LABEL, BOTTOM, bottomSize, new Vector2(200f, BOTTOM_ROW_Y));
        return root;
    }

    /// <summary>A sunk white box with a faded hint while it is empty.</summary>
    private static InputField AddInputField(GameObject board, string name, string hint, Vector2 size, Vector2 position)
    {
        var node = Node(board, name);
        Place(node, TOP, size, position);
        var face = AddBoard(node, PanelArt.Field, "Face");
        var field = node.AddComponent<InputField>();
        field.TargetGraphic = face;
        field.CharacterLimit = FEEDBACK_LIMIT;
        var placeholder = Node(node, "Placeholder");
        // The negative margin insets the hint by 28 on each side, leaving 704 by 64 of the 760 by
        // 120 box. The typed text below uses the same inset, size and alignment, so it starts
        // where the hint did.
        Stretch(placeholder, -28f);
        field.Placeholder = AddText(placeholder, hint, 44f, UIPalette.TEXT_HINT, TextAnchor.MiddleLeft);
        var text = Node(node, "Text");
        Stretch(text, -28f);
        field.TextComponent = AddText(text, "", 44f, UIPalette.TEXT_DARK, TextAnchor.MiddleLeft);
        return field;
    }
}
