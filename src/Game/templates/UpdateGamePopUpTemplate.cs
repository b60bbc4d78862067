/*
 * Registers and builds the popup that offers another game. Build stretches a root over its parent,
 * adds the UIPopUpUpdateGame component and lets OfferBoard fill in the board.
 */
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

    public static void Register(GameRuntime runtime) =>
        runtime.Resources.RegisterObject(GameDataFilePath.UI_POPUP_UPDATE_GAME, () => Build(runtime));

    public static GameObject Build(GameRuntime runtime)
    {
        var root = Node(runtime, "UI_PopUp_UpdateGame");
        Stretch(root);
        // Added first because its two fields receive the button pair OfferBoard returns: update,
        // then close. No click listener is attached here.
        var popUp = root.AddComponent<UIPopUpUpdateGame>();
        (popUp.m_btnUpdate, popUp.m_btnClosePopUp) = OfferBoard.Build(root, BOARD_SIZE, TITLE, MESSAGE, UPDATE_LABEL, LATER_LABEL);
        return root;
    }
}
