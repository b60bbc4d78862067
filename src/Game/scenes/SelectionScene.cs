using Ruvirev.Templates;

namespace Ruvirev.Scenes;

/// <summary>Scene 4: the drink select, with the popup canvas over it.</summary>
public static class SelectionScene
{
    public const string NAME = "SelectionScene";

    public static void Build(GameRuntime runtime, Engine.Scenes.Scene scene) => SceneTemplates.PlaceWithPopUps(runtime, SelectionSceneTemplate.PATH);
}
