using Engine.UI;
using Ruvirev.Art;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>Scrolling lists on a board: the list itself, its rows of fixed height and the strips that head its sections.</summary>
public static class ListTemplateBuilder
{
    public const float HEADER_HEIGHT = 92f;
    public const string CLOSE_LABEL = "Close";
    public static readonly Vector2 BOARD_SIZE = new(960f, 1640f);
    public static readonly Vector2 CLOSE_SIZE = new(420f, 140f);
    public const float CLOSE_Y = 100f;

    /// <summary>A tall board under its titled ribbon with a Close button at the bottom; the list goes between the two.</summary>
    public static (GameObject Board, Button Close) AddListBoard(GameObject root, string title)
    {
        var board = Node(root, "Board");
        Place(board, CENTER, BOARD_SIZE, new Vector2(0f, 10f));
        AddBoard(board, PanelArt.Board);
        AddRibbon(board, title);
        var close = AddButton(board, "ButtonClose", CLOSE_LABEL, BOTTOM, CLOSE_SIZE, new Vector2(0f, CLOSE_Y));
        return (board, close);
    }

    /// <summary>A switched-off holder for the row templates a list popup copies its rows from.</summary>
    public static GameObject RowTemplates(GameObject root)
    {
        var holder = Node(root, "RowTemplates");
        holder.SetActive(false);
        return holder;
    }

    /// <summary>
    /// A vertical scroll view over the board, <paramref name="side"/> in from its sides and between
    /// <paramref name="top"/> and <paramref name="bottom"/> from its edges; returns its content, which grows with its rows.
    /// </summary>
    public static Transform AddScrollList(GameObject board, float side, float top, float bottom)
    {
        var view = Node(board, "List");
        var viewRect = Stretch(view);
        viewRect.OffsetMin = new Vector2(side, bottom);
        viewRect.OffsetMax = new Vector2(-side, -top);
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

    /// <summary>A row of the list, <paramref name="height"/> tall and as wide as the list.</summary>
    public static GameObject Row(GameObject parent, string name, float height)
    {
        var row = Node(parent, name);
        row.AddComponent<LayoutElement>().PreferredHeight = height;
        return row;
    }

    /// <summary>A violet strip heading a section; the text of its child 0 is the title.</summary>
    public static GameObject SectionHeader(GameObject parent)
    {
        var row = Row(parent, "Header", HEADER_HEIGHT);
        AddImage(row, PanelArt.Strip.Sprite, Color.White).Type = ImageType.Sliced;
        var title = Node(row, "Title");
        Stretch(title);
        AddText(title, "", 44f, UIPalette.TEXT_LIGHT);
        return row;
    }
}
