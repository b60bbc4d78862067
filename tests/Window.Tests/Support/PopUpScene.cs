using Engine;
using Engine.Mathematics;
using Engine.UI;
using Platform.Tweening;
using Ruvirev.Core.UI;
using Ruvirev.Templates;

namespace Window.Tests.Support;

/// <summary>
/// A bright one-colour backdrop with the game's popup canvas and loading screens on it, built from their templates.
/// Appear animations are run to their end at once, so the first frames already show the popup at rest.
/// </summary>
public sealed class PopUpScene
{
    public static readonly Color Backdrop = Color.Hex("#7FD8FF");

    public UIPopUpManager PopUps { get; private set; } = null!;

    public LoadingScreenManager LoadingScreens { get; private set; } = null!;

    public void Build(GameRuntime runtime)
    {
        Tweens.Install(runtime);
        UITemplates.Register(runtime);
        var backdrop = new GameObject(runtime, "Backdrop");
        backdrop.AddComponent<RectTransform>();
        backdrop.AddComponent<Canvas>();
        backdrop.AddComponent<CanvasScaler>();
        var fill = new GameObject(runtime, "Fill", backdrop.Transform);
        fill.AddComponent<RectTransform>().Stretch();
        fill.AddComponent<Image>().Color = Backdrop;

        PopUps = runtime.Instantiate(runtime.Resources.Load<GameObject>(PopUpCanvasTemplate.PATH)!).GetComponent<UIPopUpManager>()!;
        LoadingScreens = LoadingScreenManager.Instance;
    }

    /// <summary>Shows the notification popup at rest.</summary>
    public void ShowNotification(string title, string description)
    {
        PopUps.CreateNotificationPopUp(title, description);
        PopUps.Runtime.FindObjectOfType<UIPopUpNotification>()!.Transform.DoKill(complete: true);
    }
}
