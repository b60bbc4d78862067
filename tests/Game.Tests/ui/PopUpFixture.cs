using Engine;
using Engine.UI;
using Game.Tests.Support;
using Platform.Audio;
using Platform.Tweening;
using Ruvirev;
using Ruvirev.Core.UI;
using Ruvirev.Templates;

namespace Game.Tests.ui;

/// <summary>A headless game holding the popup canvas built from its template, and plain popup templates to open on it.</summary>
internal sealed class PopUpFixture : IDisposable
{
    public PopUpFixture(int screenWidth = 1080, int screenHeight = 1920, DateTime? startUtc = null)
    {
        Test = new GameTestHost(startUtc: startUtc);
        Runtime.Screen.SetSize(screenWidth, screenHeight);
        var canvas = Runtime.Instantiate(Runtime.Resources.Load<GameObject>(PopUpCanvasTemplate.PATH)!);
        Manager = canvas.GetComponent<UIPopUpManager>()!;
    }

    public GameTestHost Test { get; }

    public GameRuntime Runtime => Test.Runtime;

    public UIPopUpManager Manager { get; }

    public Platform.Analytics.LocalAnalyticsService Analytics => Test.Analytics;

    public GameObject BlackBG => Manager.m_objBlackBG;

    /// <summary>A popup template: a full-screen rect with a <see cref="UIPopUp"/>.</summary>
    public GameObject Template(string name)
    {
        var template = Runtime.CreateTemplate(name);
        template.AddComponent<RectTransform>().Stretch();
        template.AddComponent<UIPopUp>();
        return template;
    }

    /// <summary>How many times the button sound has been played.</summary>
    public int ButtonSounds => AudioSystem.Of(Runtime).Calls.Count(c => c.Kind == AudioCallKind.OneShot && c.Path == SoundManager.BUTTON_SOUND);

    public void Step(int frames = 1) => Test.Step(frames);

    public void StepSeconds(double seconds) => Test.Host.StepSeconds(seconds);

    public void Dispose() => Test.Dispose();
}
