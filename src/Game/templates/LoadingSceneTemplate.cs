/*
 * Builds the loading scene's object tree and registers that builder under PATH, so the tree is
 * made when the resource system runs the factory and not at registration. Build creates the
 * canvas, adds the controller, then stores the loading group, bar image, percent text and failure
 * panel in its fields. BuildFailedPanel takes that controller because its three buttons bind to
 * the controller's methods, so the component must be added first.
 */
using Ruvirev.Art;
using static Ruvirev.Templates.ShellTemplateBuilder;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>
/// The loading scene's canvas: the sky and the glass emblem, the loading bar with its percent, and the failure panel
/// (hidden) with its reload, home and cancel buttons.
/// </summary>
public static class LoadingSceneTemplate
{
    public const string PATH = "Scenes/LoadingScene";
    public const string FAILED_TITLE = "Oops!";
    public const string FAILED_MESSAGE = "The download did not finish. Check your connection and try again.";
    public const string RELOAD_LABEL = "Try again";
    public const string BACK_LABEL = "Home";
    public const string CANCEL_LABEL = "Cancel download";

    public static readonly Vector2 FAILED_BOARD_SIZE = new(900f, 860f);
    public static readonly Vector2 BUTTON_SIZE = new(360f, 150f);
    public const float BAR_Y = 380f;

    public static void Register(GameRuntime runtime) => runtime.Resources.RegisterObject(PATH, () => Build(runtime));

    public static GameObject Build(GameRuntime runtime)
    {
        var root = Node(runtime, "LoadingScene");
        AddCanvas(root, 0);
        AddBackdrop(root);
        var controller = root.AddComponent<LoadingSceneController>();
        AddLogo(root, new Vector2(0f, 180f), 700f);

        // Groups the bar and the percent text under one node, so both can be shown or hidden
        // through m_objLoading alone.
        var loading = Node(root, "Loading");
        Stretch(loading);
        controller.m_objLoading = loading;
        controller.m_imgLoadingPercent = AddLoadingBar(loading, new Vector2(0f, BAR_Y));
        // The height is 380 - 110 = 270, derived from BAR_Y so that moving the bar moves its text
        // too.
        controller.m_txtLoadingPercent = AddTitle(loading, "Percent", "0" + LoadingSceneController.PERCENT_STRING, 72f, BOTTOM,
            new Vector2(400f, 100f), new Vector2(0f, BAR_Y - 110f));

        controller.m_objLoadingFailed = BuildFailedPanel(root, controller);
        return root;
    }

    private static GameObject BuildFailedPanel(GameObject root, LoadingSceneController controller)
    {
        var panel = Node(root, "LoadingFailed");
        Stretch(panel);
        AddImage(panel, null, UIPalette.DIM);
        var board = Node(panel, "Board");
        Place(board, CENTER, FAILED_BOARD_SIZE, new Vector2(0f, -40f));
        AddBoard(board, PanelArt.Board);
        AddRibbon(board, FAILED_TITLE);
        AddBodyText(board, "Message", FAILED_MESSAGE, 420f, 150f);
        // With a width of 360, offsets of -195 and 195 span -375 to -15 and 15 to 375, a gap of
        // 30; a BUTTON_SIZE wider than 390 would make the pair overlap.
        AddButton(board, "ButtonReload", RELOAD_LABEL, BOTTOM, BUTTON_SIZE, new Vector2(-195f, 290f))
            .OnClick.AddListener(controller.OnButtonReload);
        AddButton(board, "ButtonBack", BACK_LABEL, BOTTOM, BUTTON_SIZE, new Vector2(195f, 290f), ButtonArt.Blue)
            .OnClick.AddListener(controller.OnButtonBack);
        AddTextButton(board, "ButtonCancel", CANCEL_LABEL, BOTTOM, new Vector2(560f, 100f), new Vector2(0f, 110f))
            .OnClick.AddListener(controller.OnButtonCancelDownload);
        panel.SetActive(false);
        return panel;
    }
}
