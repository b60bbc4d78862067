using Platform.Tweening;

namespace Ruvirev.MiniGame;

/// <summary>What the mini-game's boards share: how a board pops in over the dimming layer, and the direct replay.</summary>
public static class MiniGameBoards
{
    public const float POP_IN_SCALE = 0.7f;
    public const float POP_IN_TIME = 0.3f;

    /// <summary>Shows the dimming layer and the board, which grows from 0.7 to full size with a small overshoot.</summary>
    public static void PopIn(GameObject dimming, GameObject board)
    {
        dimming.SetActive(true);
        board.SetActive(true);
        board.Transform.LocalScale = new Vector3(POP_IN_SCALE, POP_IN_SCALE, 1f);
        board.Transform.DoScale(Vector3.One, POP_IN_TIME).SetEase(Ease.OutBack);
    }

    /// <summary>Loads the active scene again by its build index, directly: the run starts afresh.</summary>
    public static void ReloadActiveScene(GameRuntime runtime) => runtime.Scenes.LoadScene(runtime.Scenes.ActiveScene.BuildIndex);
}
