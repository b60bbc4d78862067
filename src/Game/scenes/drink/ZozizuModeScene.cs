/*
 * Builds the scene by calling Prepare before Place, so layers and pools are set when the objects
 * wake, and skips the foam when the template is missing.
 */
using Ruvirev.Templates;
using Ruvirev.Virurar;

namespace Ruvirev.Scenes;

/// <summary>Scene 5: the custom cups.</summary>
public static class ZozizuModeScene
{
    public const string NAME = "ZozizuMode";

    public static void Build(GameRuntime runtime, Engine.Scenes.Scene scene)
    {
        DrinkScene.Prepare(runtime);
        var placed = SceneTemplates.Place(runtime, ZozizuModeSceneTemplate.PATH);
        if (placed is not null) DrinkScene.ServeFoam(placed, DrinkCatalog.Of(ProfileManager.Instance.CurrentLevel));
    }
}
