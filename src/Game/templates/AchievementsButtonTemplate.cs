using Engine.UI;
using Ruvirev.Art;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>
/// The round trophy button that opens the achievements, with a pink "!" badge on its shoulder while a reward
/// waits; a scene places it on its canvas, top left by default.
/// </summary>
public static class AchievementsButtonTemplate
{
    public const string PATH = "UI/UI_Button_Achievements";
    public static readonly Vector2 SIZE = new(180f, 180f);
    public static readonly Vector2 POSITION = new(130f, -130f);
    public static readonly Vector2 DOT_POSITION = new(-44f, -44f);

    public static void Register(GameRuntime runtime) => runtime.Resources.RegisterObject(PATH, () => Build(runtime));

    public static GameObject Build(GameRuntime runtime, Transform? parent = null)
    {
        var root = Node(runtime, "UI_Button_Achievements", parent);
        Place(root, new Vector2(0f, 1f), SIZE, POSITION);
        var button = AddFaceButton(root, AchievementArt.Trophy);
        var dot = Node(root, "RewardWaiting");
        Place(dot, Vector2.One, new Vector2(AchievementArt.DOT_SIZE, AchievementArt.DOT_SIZE), DOT_POSITION);
        AddImage(dot, AchievementArt.RewardDot, Color.White).RaycastTarget = false;
        dot.SetActive(false);
        var opener = root.AddComponent<UIButtonAchievements>();
        opener.m_objRewardWaiting = dot;
        opener.m_popupTemplate = runtime.Resources.Load<GameObject>(AchievementsPopUpTemplate.PATH);
        button.OnClick.AddListener(opener.OnButtonAchievements);
        return root;
    }
}
