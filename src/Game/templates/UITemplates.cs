/*
 * Gathers the registrations of the interface templates behind one call. Entries such as
 * SplashScreenTemplate pass a resource path with a factory lambda, so their Build runs only when
 * that lambda is invoked. Drink templates such as DrinkPopUpTemplates and BubbleTemplate are
 * absent from this list and need their own Register call.
 */
namespace Ruvirev.Templates;

/// <summary>Registers the interface templates by their resource paths.</summary>
public static class UITemplates
{
    public static void Register(GameRuntime runtime)
    {
        PopUpNotificationTemplate.Register(runtime);
        PopUpCanvasTemplate.Register(runtime);
        LoadingScreenTemplate.Register(runtime);
        MiniGameCanvasTemplate.Register(runtime);
        PopBlockTemplates.Register(runtime);
        ForceUpdatePopUpTemplate.Register(runtime);
        RateUsPopUpTemplate.Register(runtime);
        UpdateGamePopUpTemplate.Register(runtime);
        GMToolPopUpTemplate.Register(runtime);
        GMToolButtonTemplate.Register(runtime);
        AchievementsPopUpTemplate.Register(runtime);
        AchievementsButtonTemplate.Register(runtime);
        LoadingSceneTemplate.Register(runtime);
        SplashScreenTemplate.Register(runtime);
        FrameworkSplashTemplate.Register(runtime);
        HomeSceneTemplate.Register(runtime);
        SelectionSceneTemplate.Register(runtime);
    }
}
