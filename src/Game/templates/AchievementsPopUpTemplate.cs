using Engine.UI;
using Ruvirev.Art;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>
/// The achievements popup: a tall board under its ribbon, the coin balance, the scrolling list of achievements
/// and a Close button. The row and header templates sit switched off in the popup.
/// </summary>
public static class AchievementsPopUpTemplate
{
    public const string PATH = "UI/UI_PopUp_Achievements";
    public const string TITLE = "Achievements";
    private const float LIST_SIDE = 40f;
    private const float LIST_TOP = 250f;
    private const float LIST_BOTTOM = 200f;

    public static void Register(GameRuntime runtime) => runtime.Resources.RegisterObject(PATH, () => Build(runtime));

    public static GameObject Build(GameRuntime runtime)
    {
        var root = Node(runtime, "UI_PopUp_Achievements");
        Stretch(root);
        var popUp = root.AddComponent<UIPopUpAchievements>();

        var (board, close) = ListTemplateBuilder.AddListBoard(root, TITLE);
        popUp.m_btnClosePopUp = close;
        popUp.m_txtCoin = AddBalance(board);
        popUp.m_contentParent = ListTemplateBuilder.AddScrollList(board, LIST_SIDE, LIST_TOP, LIST_BOTTOM);

        var rows = ListTemplateBuilder.RowTemplates(root);
        popUp.m_sectionHeader = ListTemplateBuilder.SectionHeader(rows);
        popUp.m_rowTemplate = AchievementRowTemplate.Build(rows);
        return root;
    }

    /// <summary>A coin and the balance beside it, centred together under the ribbon whatever the balance's width; returns the balance text.</summary>
    private static Text AddBalance(GameObject board)
    {
        var balance = Node(board, "Balance");
        Place(balance, TOP, new Vector2(600f, 80f), new Vector2(0f, -195f));
        var row = balance.AddComponent<HorizontalLayoutGroup>();
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.Spacing = 18f;
        row.ChildControlWidth = true;
        row.ChildControlHeight = true;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        var coin = Node(balance, "Coin");
        var size = coin.AddComponent<LayoutElement>();
        size.PreferredWidth = size.PreferredHeight = 72f;
        AddImage(coin, AchievementArt.Coin, Color.White);
        var amount = Node(balance, "Amount");
        return AddText(amount, "0", 56f, UIPalette.TEXT_DARK, TextAnchor.MiddleLeft);
    }
}
