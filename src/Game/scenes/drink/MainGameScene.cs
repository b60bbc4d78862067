using Engine.Rendering;
using Ruvirev.Templates;
using Ruvirev.Virurar;

namespace Ruvirev.Scenes;

/// <summary>Scene 3: the drink in its glass, the current drink's foam and its own background, and the popup canvas.</summary>
public static class MainGameScene
{
    public const string NAME = "MainGame";

    public static void Build(GameRuntime runtime, Engine.Scenes.Scene scene)
    {
        DrinkScene.Prepare(runtime);
        var placed = SceneTemplates.Place(runtime, MainGameSceneTemplate.PATH);
        if (placed is null) return;
        var drink = DrinkCatalog.Of(ProfileManager.Instance.CurrentLevel);
        DrinkScene.ServeFoam(placed, drink);
        if (placed.GetComponentInChildren<UIItemsController>()?.m_imgBackground is { } background) background.Sprite = BackgroundCatalog.Of(drink.Background);
    }
}
