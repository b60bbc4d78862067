using System.Reflection;
using Ruvirev.MiniGame;

namespace Game.Tests.game.minigames;

/// <summary>Reaches the controller's protected score and lose steps, as a game built on it calls them.</summary>
internal sealed class MiniGameProbe(MiniGameController controller)
{
    private static readonly MethodInfo Increase = typeof(MiniGameController).GetMethod("IncreaseScore", BindingFlags.Instance | BindingFlags.NonPublic)!;
    private static readonly MethodInfo Lose = typeof(MiniGameController).GetMethod("LoseGame", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public void IncreaseScore(int points) => Increase.Invoke(controller, [points]);

    public void LoseGame(bool canContinue) => Lose.Invoke(controller, [canContinue]);
}
