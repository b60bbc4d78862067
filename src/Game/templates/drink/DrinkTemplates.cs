/*
 * Hands each drink template's builder to the runtime under its path, including the topping, item
 * button and cup tile templates that the two scene builders load.
 */
namespace Ruvirev.Templates;

/// <summary>Registers the drink game's templates by their resource paths.</summary>
public static class DrinkTemplates
{
    public static void Register(GameRuntime runtime)
    {
        ToppingTemplates.Register(runtime);
        BubbleTemplate.Register(runtime);
        ItemButtonTemplate.Register(runtime);
        DrinkPopUpTemplates.Register(runtime);
        CupTileTemplates.Register(runtime);
        MainGameSceneTemplate.Register(runtime);
        ZozizuModeSceneTemplate.Register(runtime);
    }
}
