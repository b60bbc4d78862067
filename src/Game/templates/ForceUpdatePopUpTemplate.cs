using Ruvirev.Art;
using Ruvirev.Core.UI;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>
/// The update popup on a canvas of its own above every other screen: the game dimmed (the dim takes every
/// touch, so nothing behind it can be reached), a board with the new-version ribbon, the message, the Update
/// button and, when the update is only offered, a quiet "Not now" under it.
/// </summary>
public static class ForceUpdatePopUpTemplate
{
    public const int SORTING_ORDER = 900;
    public const string TITLE = "New Version!";
    public const string MESSAGE = "A fresh version of the game is out, with new drinks and fixes. Update to keep on sipping!";
    public const string UPDATE_LABEL = "Update";
    public const string CANCEL_LABEL = "Not now";

    public static readonly Vector2 BOARD_SIZE = new(880f, 860f);

    public static void Register(GameRuntime runtime) =>
        runtime.Resources.RegisterObject(OVCoreForceUpdate.GAME_POPUP_PATH, () => Build(runtime));

    public static GameObject Build(GameRuntime runtime)
    {
        var root = Node(runtime, "UI_PopUp_ForceUpdate");
        AddCanvas(root, SORTING_ORDER);
        var popUp = root.AddComponent<UIPopUpForceUpdate>();

        var dim = Node(root, "BlackBG");
        Stretch(dim);
        AddImage(dim, null, UIPalette.DIM);

        var (update, cancel) = OfferBoard.Build(root, BOARD_SIZE, TITLE, MESSAGE, UPDATE_LABEL, CANCEL_LABEL);
        popUp.m_btnUpdate = update;
        popUp.m_btnCancel = cancel.GameObject;
        return root;
    }
}
