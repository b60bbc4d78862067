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

        var (board, close) = ListTemplateBuilder.AddListBoard(root, TITLE);
        popUp.m_btnClosePopUp = close;
        popUp.m_contentParent = ListTemplateBuilder.AddScrollList(board, LIST_SIDE, LIST_TOP, LIST_BOTTOM);

        var rows = ListTemplateBuilder.RowTemplates(root);
        popUp.m_lable = ListTemplateBuilder.SectionHeader(rows);
        popUp.m_inputField = GMToolRowTemplates.TextRow(rows);
        popUp.m_toggle = GMToolRowTemplates.SwitchRow(rows);
        return root;
    }
}
