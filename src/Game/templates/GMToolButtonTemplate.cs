/*
 * Builds the round button and wires its click to a UIButtonGMTool, which is handed the popup's
 * template during the build.
 */
using Engine.UI;
using Ruvirev.Art;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>The round "GM" button that opens the testers' tool; a scene places it on its canvas, top left by default.</summary>
public static class GMToolButtonTemplate
{
    public const string PATH = "UI/UI_Button_GMTool";
    public const string LABEL = "GM";
    public static readonly Vector2 SIZE = new(150f, 150f);
    /// <summary>
    /// Below the achievements button's default place: that one ends 220 down, this one spans 245 to
    /// 395.
    /// </summary>
    public static readonly Vector2 POSITION = new(130f, -320f);

    public static void Register(GameRuntime runtime) => runtime.Resources.RegisterObject(PATH, () => Build(runtime));

    public static GameObject Build(GameRuntime runtime, Transform? parent = null)
    {
        var root = Node(runtime, "UI_Button_GMTool", parent);
        Place(root, new Vector2(0f, 1f), SIZE, POSITION);
        var button = AddFaceButton(root, DebugToolArt.Badge);
        var label = Node(root, "Label");
        Stretch(label);
        AddText(label, LABEL, 56f, UIPalette.TEXT_LIGHT);
        var tool = root.AddComponent<UIButtonGMTool>();
        // Loaded while building, so the popup's path has to be registered before Build runs,
        // though not before Register.
        tool.m_popupTemplate = runtime.Resources.Load<GameObject>(GMToolPopUpTemplate.PATH);
        button.OnClick.AddListener(tool.OnButtonGMTool);
        return root;
    }
}
