using Engine.Rendering;
using MiniGame;
using Ruvirev.Art;
using Ruvirev.MiniGame;
using Ruvirev.MiniGame.Zavavor;
using Ruvirev.Templates;

namespace Ruvirev.Scenes;

/// <summary>
/// Scene 6: the pop-the-blocks mini-game. The camera looks at the world's origin with the grid a little below it;
/// the interface canvas lies over the world, its top bar and score card above the grid.
/// </summary>
public static class MinigamePopScene
{
    public const string NAME = "Minigame_Pop";

    /// <summary>Half the view's height: the ten-by-ten grid, 13.2 wide, fills a portrait screen's width with a small margin.</summary>
    public const float CAMERA_SIZE = 12.5f;

    /// <summary>The run's total each level asks for: about one good board more each level, a little more each time.</summary>
    public static readonly int[] TARGETS =
        [1000, 2300, 3800, 5400, 7100, 8900, 10800, 12800, 14900, 17100, 19400, 21800, 24300, 26900, 29600, 32400, 35300, 38300];

    private static readonly Vector3 BOARD_CENTER = new(0f, -2f, 0f);
    private const float PANEL_PADDING = 0.3f;

    public static void Build(GameRuntime runtime, Engine.Scenes.Scene scene)
    {
        var camera = new GameObject(runtime, "Main Camera") { Tag = Camera.MainCameraTag };
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = CAMERA_SIZE;
        view.BackgroundColor = PopSceneArt.BACKDROP_TOP.ToColor();
        camera.AddComponent<CameraController>();
        AddBackdrop(runtime);

        var boardObject = new GameObject(runtime, "Board");
        var board = boardObject.AddComponent<PSBoard>();
        board.targets = [.. TARGETS];
        AddPanel(boardObject, board);
        board.m_vfxCompletedLevel = PopEffects.AddConfetti(boardObject);

        var canvas = SceneTemplates.Place(runtime, MiniGameCanvasTemplate.PATH)!;
        var ui = canvas.GetComponent<UIMiniGameController>()!;
        ui.m_gameController = board;
        ui.m_vfxCoinRewarded = PopEffects.AddCoinSparkle(boardObject, CoinWorldPosition());
        board.m_uiController = ui;
        board.m_txtTarget = MiniGameCanvasTemplate.FindText(canvas, MiniGameCanvasTemplate.TARGET);
        board.m_txtLevel = MiniGameCanvasTemplate.FindText(canvas, MiniGameCanvasTemplate.LEVEL);
        board.m_txtStage = MiniGameCanvasTemplate.FindText(canvas, MiniGameCanvasTemplate.STAGE);
        board.m_txtNotice = MiniGameCanvasTemplate.FindText(canvas, MiniGameCanvasTemplate.NOTICE);
        board.m_txtBonus = MiniGameCanvasTemplate.FindText(canvas, MiniGameCanvasTemplate.BONUS);
        board.m_txtLevelCompleted = MiniGameCanvasTemplate.FindObject(canvas, MiniGameCanvasTemplate.LEVEL_COMPLETED);
        board.m_txtLevelFailed = MiniGameCanvasTemplate.FindObject(canvas, MiniGameCanvasTemplate.LEVEL_FAILED);
        // Notices (no ad to watch, say) open over the game.
        SceneTemplates.Place(runtime, PopUpCanvasTemplate.PATH);
    }

    /// <summary>The painted sky behind everything, stretched over the whole view.</summary>
    private static void AddBackdrop(GameRuntime runtime)
    {
        var backdrop = new GameObject(runtime, "Backdrop");
        var renderer = backdrop.AddComponent<SpriteRenderer>();
        renderer.Sprite = PopSceneArt.Backdrop;
        renderer.SortingOrder = -100;
        var size = PopSceneArt.Backdrop.Size;
        var height = CAMERA_SIZE * 2f;
        // Wide enough for a window a little wider than a phone.
        backdrop.Transform.LocalScale = new Vector3(height * 0.75f / size.X, height / size.Y, 1f);
    }

    /// <summary>The glassy panel under the grid.</summary>
    private static void AddPanel(GameObject boardObject, PSBoard board)
    {
        var panel = new GameObject(boardObject.Runtime, "Panel", boardObject.Transform);
        panel.Transform.LocalPosition = BOARD_CENTER;
        var renderer = panel.AddComponent<SpriteRenderer>();
        var art = PopSceneArt.Panel;
        renderer.Sprite = art.Sprite;
        renderer.DrawMode = SpriteDrawMode.Sliced;
        renderer.SortingOrder = 0;
        var margin = art.Margin / Sprite.DefaultPixelsPerUnit;
        var pitch = PSBoard.NODE_SIZE * 0.01f;
        renderer.Size = new Vector2(board.column * pitch + 2 * (PANEL_PADDING + margin), board.row * pitch + 2 * (PANEL_PADDING + margin));
    }

    /// <summary>Where the coin of the top bar's tally lies in the world, for its sparkle.</summary>
    private static Vector3 CoinWorldPosition()
    {
        const float canvasUnitsPerWorldUnit = 1920f / (CAMERA_SIZE * 2f);
        return new Vector3(-185f - 135f + 48f, 960f - 100f, 0f) / canvasUnitsPerWorldUnit;
    }
}
