using System.Numerics;
using Engine;
using Engine.Rendering;
using Game.Tests.Support;
using Ruvirev;
using Ruvirev.MiniGame;
using Ruvirev.MiniGame.Zavavor;

namespace Game.Tests.game.minigames;

/// <summary>
/// The pop mini-game's scene on a headless game: loaded and ready for its first frame, so a test can still change
/// the board's scene data; taps go through the pointer and the engine's hit testing.
/// </summary>
internal sealed class PopSceneFixture : IDisposable
{
    /// <summary>From the first frame to the first deal: the banner's 2.5 s, and a frame to spare.</summary>
    public const double FIRST_DEAL_SECONDS = 2.5 + 0.1;

    /// <param name="beforeScene">What the game does before the scene loads (start its ads, say).</param>
    public PopSceneFixture(Action<GameTestHost>? beforeScene = null)
    {
        Test = new GameTestHost();
        beforeScene?.Invoke(Test);
        Test.Host.Boot(SceneID.Minigame_Pop);
        Board = Runtime.FindObjectOfType<PSBoard>()!;
        Ui = Runtime.FindObjectOfType<UIMiniGameController>()!;
        Camera = Runtime.Rendering.MainCamera!;
    }

    public GameTestHost Test { get; }

    public GameRuntime Runtime => Test.Runtime;

    public PSBoard Board { get; }

    public UIMiniGameController Ui { get; }

    public Camera Camera { get; }

    public PopGrid Grid => Board.Grid!;

    public void StepSeconds(double seconds) => Test.Host.StepSeconds(seconds);

    /// <summary>Runs the first frame and the stage banner, up to the first board dealt.</summary>
    public void StartAndDeal()
    {
        StepSeconds(FIRST_DEAL_SECONDS);
        Assert.NotNull(Board.Grid);
    }

    /// <summary>Presses and releases the left button over the cell's block, where it is drawn now.</summary>
    public void Tap(int row, int column)
    {
        var item = Board.GetNode(row, column)?.Item ?? throw new InvalidOperationException($"no block in ({row}, {column})");
        var screen = Camera.WorldToScreenPoint(item.Transform.Position);
        Test.Host.Input.PressPointer(new Vector2(screen.X, screen.Y));
        Test.Host.Step();
        Test.Host.Input.ReleasePointer();
        Test.Host.Step();
    }

    public void Dispose() => Test.Dispose();
}
