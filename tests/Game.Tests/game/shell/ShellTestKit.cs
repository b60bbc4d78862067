using Game.Tests.Support;

namespace Game.Tests.game.shell;

/// <summary>The composed game with the scenes this test does not look at standing in as empty ones.</summary>
internal static class ShellTestKit
{
    private static readonly string[] Names = ["SplashScreen", "LoadingScene", "MenuHome", "MainGame", "SelectionScene", "ZozizuMode", "Minigame_Pop"];

    /// <summary>Registers an empty scene at every build index the game has not built yet.</summary>
    public static void FillMissingScenes(GameTestHost test)
    {
        for (var i = 0; i < Names.Length; i++)
            if (!test.Runtime.Scenes.IsRegistered(i)) test.Runtime.Scenes.Register(i, Names[i], (_, _) => { });
    }

    public static int ActiveScene(GameTestHost test) => test.Runtime.Scenes.ActiveScene.BuildIndex;
}
