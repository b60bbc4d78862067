using Ruvirev.Templates;

namespace Ruvirev.Scenes;

/// <summary>Scene 2: the home scene, with the popup canvas over it.</summary>
public static class HomeScene
{
    public const string NAME = "MenuHome";

    public static void Build(GameRuntime runtime, Engine.Scenes.Scene scene) => SceneTemplates.PlaceWithPopUps(runtime, HomeSceneTemplate.PATH);
}
