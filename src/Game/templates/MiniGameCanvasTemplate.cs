using Engine.UI;
using Ruvirev.Art;
using Ruvirev.MiniGame;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>
/// The pop mini-game's interface over the board: the top bar (exit, coins, level, replay), the score card (best,
/// score, target), the notice and bonus lines, the stage and level banners, the dimming layer and the three boards.
/// The board's own texts are found in a copy by the paths below.
/// </summary>
public static class MiniGameCanvasTemplate
{
    public const string PATH = "UI/UI_MiniGame";
    public const int SORTING_ORDER = 50;

    public const string TARGET = "ScoreCard/Target/Value";
    public const string LEVEL = "TopBar/Level/Value";
    public const string STAGE = "Stage";
    public const string NOTICE = "Notice";
    public const string BONUS = "Bonus";
    public const string LEVEL_BANNERS = "LevelBanners";
    public const string LEVEL_COMPLETED = LEVEL_BANNERS + "/LevelCompleted";
    public const string LEVEL_FAILED = LEVEL_BANNERS + "/LevelFailed";

    /// <summary>Where the level banners end, from the middle of the screen: over the notice line.</summary>
    public const float LEVEL_BANNER_Y = 470f;
    public const string HINT = "Tap a group, tap it again to pop it";

    /// <summary>The stage banner crosses the middle of the board, waiting right of the screen until the first level.</summary>
    public static readonly Vector2 STAGE_START = new(1500f, -154f);

    public const float ICON_BUTTON_SIZE = 140f;

    public static void Register(GameRuntime runtime) => runtime.Resources.RegisterObject(PATH, () => Build(runtime));

    public static GameObject Build(GameRuntime runtime)
    {
        var root = Node(runtime, "UI_MiniGame");
        AddCanvas(root, SORTING_ORDER);
        var ui = root.AddComponent<UIMiniGameController>();

        MiniGameHudTemplate.BuildTopBar(root, ui);
        MiniGameHudTemplate.BuildScoreCard(root, ui);
        MiniGameHudTemplate.BuildLines(root);
        MiniGameHudTemplate.BuildBanners(root);

        var dim = Node(root, "ImgBlack");
        Stretch(dim);
        AddImage(dim, null, UIPalette.DIM);
        dim.SetActive(false);
        ui.m_imgBlack = dim;

        ui.m_boardContinue = MiniGameBoardTemplates.BuildContinue(root);
        ui.m_boardQuestion = MiniGameBoardTemplates.BuildQuestion(root);
        ui.m_boardEndGame = MiniGameBoardTemplates.BuildResult(root);
        return root;
    }

    /// <summary>A text of a copy of this canvas, by one of the paths above.</summary>
    public static Text FindText(GameObject canvas, string path) =>
        canvas.Transform.Find(path)?.GameObject.GetComponent<Text>() ?? throw new InvalidOperationException($"The mini-game canvas has no text at '{path}'");

    public static GameObject FindObject(GameObject canvas, string path) =>
        canvas.Transform.Find(path)?.GameObject ?? throw new InvalidOperationException($"The mini-game canvas has no object at '{path}'");
}
