using Engine.UI;
using Ruvirev.Art;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>
/// The two field rows of the testers' tool, each a list row of fixed height: a text row with the field name at
/// child 0 and its box beside it, and a switch row with its check box at child 0 and the field name at child 1.
/// Names take the left of a row, controls the right.
/// </summary>
public static class GMToolRowTemplates
{
    public const float ROW_HEIGHT = 100f;
    private const float NAME_END = 0.56f;
    private const float CONTROL_START = 0.6f;
    private const float NAME_SIZE = 36f;

    public static InputField TextRow(GameObject parent)
    {
        var row = ListTemplateBuilder.Row(parent, "InputRow", ROW_HEIGHT);
        var input = row.AddComponent<InputField>();
        Name(row);
        var box = Node(row, "Box");
        Column(box, CONTROL_START, 1f);
        var face = AddImage(box, PanelArt.Field.Sprite, Color.White);
        face.Type = ImageType.Sliced;
        var value = Node(box, "Text");
        Stretch(value);
        ((RectTransform)value.Transform).OffsetMin = new Vector2(22f, 0f);
        ((RectTransform)value.Transform).OffsetMax = new Vector2(-22f, 0f);
        var text = AddText(value, "", 38f, UIPalette.TEXT_DARK, TextAnchor.MiddleLeft);
        text.WordWrap = false;
        input.TargetGraphic = face;
        input.TextComponent = text;
        return input;
    }

    public static Toggle SwitchRow(GameObject parent)
    {
        var row = ListTemplateBuilder.Row(parent, "ToggleRow", ROW_HEIGHT);
        var toggle = row.AddComponent<Toggle>();
        var box = Node(row, "Box");
        var size = new Vector2(DebugToolArt.CHECK_SIZE, DebugToolArt.CHECK_SIZE);
        Place(box, new Vector2(CONTROL_START, 0.5f), size, new Vector2(size.X / 2, 0f));
        var face = AddImage(box, DebugToolArt.CheckBox, Color.White);
        var mark = Node(box, "Mark");
        Stretch(mark);
        var check = AddImage(mark, DebugToolArt.CheckMark, Color.White);
        check.RaycastTarget = false;
        Name(row);
        toggle.TargetGraphic = face;
        toggle.Graphic = check;
        return toggle;
    }

    private static void Name(GameObject row)
    {
        var name = Node(row, "Name");
        Column(name, 0f, NAME_END);
        AddText(name, "", NAME_SIZE, UIPalette.TEXT_DARK, TextAnchor.MiddleLeft);
    }

    /// <summary>Spans the row's height between two fractions of its width.</summary>
    private static void Column(GameObject node, float from, float to)
    {
        var rt = (RectTransform)node.Transform;
        rt.AnchorMin = new Vector2(from, 0f);
        rt.AnchorMax = new Vector2(to, 1f);
        rt.OffsetMin = new Vector2(0f, 8f);
        rt.OffsetMax = new Vector2(0f, -8f);
    }
}
