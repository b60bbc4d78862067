using Ruvirev.Templates;

namespace Ruvirev.Scenes;

/// <summary>Scene 1: the loading scene every scene change of the game passes through.</summary>
public static class LoadingScene
{
    public const string NAME = "LoadingScene";

    public static void Build(GameRuntime runtime, Engine.Scenes.Scene scene) => SceneTemplates.Place(runtime, LoadingSceneTemplate.PATH);
}
