/*
 * Builds the notification popup and registers the builder under PATH. PopUpCanvasTemplate loads
 * that path while building its canvas, so Register has to run before then. The title and
 * description start empty and are handed to UIPopUpNotification along with the OK button, which
 * gets no click listener here.
 */
using Engine.UI;
using Ruvirev.Art;
using Ruvirev.Core.UI;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>The title-and-message popup: a warm board under a coral title ribbon, the message, and an OK button that closes it.</summary>
public static class PopUpNotificationTemplate
{
    public const string PATH = "UI/UI_PopUp_Notification";
    public const string CONFIRM_LABEL = "OK";

    public static readonly Vector2 BOARD_SIZE = new(880f, 720f);
    public static readonly Vector2 BUTTON_SIZE = new(420f, 150f);
    public const float BUTTON_Y = 90f;

    public static void Register(GameRuntime runtime) => runtime.Resources.RegisterObject(PATH, () => Build(runtime));

    public static GameObject Build(GameRuntime runtime)
    {
        var root = Node(runtime, "UI_PopUp_Notification");
        Stretch(root);
        var popUp = root.AddComponent<UIPopUpNotification>();

        var board = Node(root, "Board");
        Place(board, CENTER, BOARD_SIZE, new Vector2(0f, 20f));
        AddBoard(board, PanelArt.Board);

        popUp.m_txtTitle = AddRibbon(board, "");
        // The first offset is 90 + 75 + 40 = 205: the button's centre, half its height and a gap,
        // so the message stays clear of the button if either constant changes.
        popUp.m_txtDescription = AddBodyText(board, "Description", "", BUTTON_Y + BUTTON_SIZE.Y / 2 + 40f, 110f);

        popUp.m_btnClosePopUp = AddButton(board, "ButtonConfirm", CONFIRM_LABEL, BOTTOM, BUTTON_SIZE, new Vector2(0f, BUTTON_Y));
        return root;
    }
}
