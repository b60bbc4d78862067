using Engine.UI;
using Ruvirev.Art;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>
/// The layout of the popups that point the player somewhere: a board under a ribbon, the message, a candy button
/// for the way forward and a quiet one below it for the way out.
/// </summary>
public static class OfferBoard
{
    public static readonly Vector2 BUTTON_SIZE = new(460f, 150f);
    public static readonly Vector2 QUIET_SIZE = new(320f, 90f);
    public const float BUTTON_Y = 200f;
    public const float QUIET_Y = 70f;

    public static (Button Action, Button Quiet) Build(GameObject root, Vector2 boardSize, string title, string message, string actionLabel, string quietLabel)
    {
        var board = Node(root, "Board");
        Place(board, CENTER, boardSize, new Vector2(0f, 20f));
        AddBoard(board, PanelArt.Board);
        AddRibbon(board, title);
        AddBodyText(board, "Message", message, BUTTON_Y + BUTTON_SIZE.Y / 2 + 30f, 120f);
        var action = AddButton(board, "ButtonAction", actionLabel, BOTTOM, BUTTON_SIZE, new Vector2(0f, BUTTON_Y));
        var quiet = AddTextButton(board, "ButtonQuiet", quietLabel, BOTTOM, QUIET_SIZE, new Vector2(0f, QUIET_Y));
        return (action, quiet);
    }
}
