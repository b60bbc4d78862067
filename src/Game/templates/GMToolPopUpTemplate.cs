using Engine.UI;
using Ruvirev.Art;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>
/// The testers' tool: the game dimmed behind it (the dim takes every touch), a tall board with its ribbon, a
/// scrolling list the rows are generated into, and a Close button. The row templates sit switched off in the popup.
/// </summary>
public static class GMToolPopUpTemplate
{
    public const string PATH = "UI/UI_PopUp_GMTool";
    public const string TITLE = "GM Tool";
    public const string CLOSE_LABEL = "Close";

    public static readonly Vector2 BOARD_SIZE = new(960f, 1640f);
    public static readonly Vector2 BUTTON_SIZE = new(420f, 140f);
    public const float BUTTON_Y = 100f;
    private const float LIST_SIDE = 48f;
    private const float LIST_TOP = 150f;
    private const float LIST_BOTTOM = 200f;

    public static void Register(GameRuntime runtime) => runtime.Resources.RegisterObject(PATH, () => Build(runtime));

    public static GameObject Build(GameRuntime runtime)
    {
        var root = Node(runtime, "UI_PopUp_GMTool");
        Stretch(root);
        var popUp = root.AddComponent<GMManager>();

        var dim = Node(root, "BlackBG");
        Stretch(dim);
        AddImage(dim, null, UIPalette.DIM);

        var board = Node(root, "Board");
        Place(board, CENTER, BOARD_SIZE, new Vector2(0f, 10f));
        AddBoard(board, PanelArt.Board);
        AddRibbon(board, TITLE);
        popUp.m_contentParent = AddList(board);
        popUp.m_btnClosePopUp = AddButton(board, "ButtonClose", CLOSE_LABEL, BOTTOM, BUTTON_SIZE, new Vector2(0f, BUTTON_Y));

        var rows = Node(root, "RowTemplates");
        rows.SetActive(false);
        popUp.m_lable = GMToolRowTemplates.Header(rows);
        popUp.m_inputField = GMToolRowTemplates.TextRow(rows);
        popUp.m_toggle = GMToolRowTemplates.SwitchRow(rows);
        return root;
    }

    /// <summary>A vertical scroll view over the board's middle; returns its content, which grows with its rows.</summary>
    private static Transform AddList(GameObject board)
    {
        var view = Node(board, "List");
        var viewRect = Stretch(view);
        viewRect.OffsetMin = new Vector2(LIST_SIDE, LIST_BOTTOM);
        viewRect.OffsetMax = new Vector2(-LIST_SIDE, -LIST_TOP);
        // A clear image so a drag anywhere over the list, between rows too, scrolls it.
        AddImage(view, null, Color.Clear);
        view.AddComponent<RectMask2D>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.MovementType = ScrollMovementType.Clamped;

        var content = Node(view, "Content");
        var rt = (RectTransform)content.Transform;
        rt.AnchorMin = new Vector2(0f, 1f);
        rt.AnchorMax = new Vector2(1f, 1f);
        rt.Pivot = TOP;
        rt.SizeDelta = Vector2.Zero;
        var layout = content.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 12f;
        layout.Padding = new RectOffset(8f, 8f, 12f, 24f);
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = true;
        layout.ChildForceExpandHeight = false;
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = rt;
        return content.Transform;
    }
}
