using Engine.UI;
using Ruvirev.Art;
using Ruvirev.Core.UI;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>
/// The popup canvas a scene places: the popup manager, its dimmed background, the parents of ordinary and
/// full-board popups, and the notification popup's template.
/// </summary>
public static class PopUpCanvasTemplate
{
    public const string PATH = "UI/UI_PopUpCanvas";
    public const int SORTING_ORDER = 100;

    public static void Register(GameRuntime runtime) => runtime.Resources.RegisterObject(PATH, () => Build(runtime));

    public static GameObject Build(GameRuntime runtime)
    {
        var root = Node(runtime, "PopUpCanvas");
        var manager = root.AddComponent<UIPopUpManager>();
        manager.PopupCanvas = AddCanvas(root, SORTING_ORDER);

        var dim = Node(root, "BlackBG");
        Stretch(dim);
        AddImage(dim, null, UIPalette.DIM);
        dim.SetActive(false);
        manager.m_objBlackBG = dim;

        var parent = Node(root, "PopUps");
        Stretch(parent);
        manager.m_tranParent = parent.Transform;
        var boardFull = Node(root, "PopUpsBoardFull");
        Stretch(boardFull);
        manager.m_tranBoardFull = boardFull.Transform;

        manager.m_prefBoardNotify = runtime.Resources.Load<GameObject>(PopUpNotificationTemplate.PATH);
        return root;
    }
}
