using Ruvirev.Art;
using Ruvirev.Core.UI;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>The update-game popup: a board under the "New Game!" ribbon, the invitation, "Play it" and a quiet "Later".</summary>
public static class UpdateGamePopUpTemplate
{
    public const string TITLE = "New Game!";
    public const string MESSAGE = "Our brand-new game is out, with even more to sip and shake. Come and try it!";
    public const string UPDATE_LABEL = "Play it";
    public const string LATER_LABEL = "Later";

    public static readonly Vector2 BOARD_SIZE = new(880f, 820f);
    public static readonly Vector2 BUTTON_SIZE = new(460f, 150f);
    public const float BUTTON_Y = 200f;
    public const float LATER_Y = 70f;

    public static void Register(GameRuntime runtime) =>
        runtime.Resources.RegisterObject(GameDataFilePath.UI_POPUP_UPDATE_GAME, () => Build(runtime));

    public static GameObject Build(GameRuntime runtime)
    {
        var root = Node(runtime, "UI_PopUp_UpdateGame");
        Stretch(root);
        var popUp = root.AddComponent<UIPopUpUpdateGame>();

        var board = Node(root, "Board");
        Place(board, CENTER, BOARD_SIZE, new Vector2(0f, 20f));
        AddBoard(board, PanelArt.Board);
        AddRibbon(board, TITLE);
        AddBodyText(board, "Message", MESSAGE, BUTTON_Y + BUTTON_SIZE.Y / 2 + 30f, 120f);

        popUp.m_btnUpdate = AddButton(board, "ButtonUpdate", UPDATE_LABEL, BOTTOM, BUTTON_SIZE, new Vector2(0f, BUTTON_Y));
        popUp.m_btnClosePopUp = AddTextButton(board, "ButtonLater", LATER_LABEL, BOTTOM, new Vector2(320f, 90f), new Vector2(0f, LATER_Y));
        return root;
    }
}
