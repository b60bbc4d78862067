using Engine;
using Game.Tests.Support;
using Ruvirev.Core.UI;
using Ruvirev.Templates;

namespace Game.Tests.ui;

/// <summary>A headless game whose loading-screen manager built its two screens from their template.</summary>
internal sealed class LoadingScreenFixture : IDisposable
{
    public LoadingScreenFixture()
    {
        Test = new GameTestHost();
        Manager = LoadingScreenManager.Instance;
    }

    public GameTestHost Test { get; }

    public GameRuntime Runtime => Test.Runtime;

    public LoadingScreenManager Manager { get; }

    public UILoadingScreenDefault Default => Manager.m_loadingScreen!;

    public UILoadingScreenBreakAds BreakAds => Manager.m_breakAdsScreen!;

    /// <summary>Runs frames of a sixtieth of a second until <paramref name="seconds"/> of real time have passed.</summary>
    public void StepSeconds(double seconds) => Test.Host.StepSeconds(seconds);

    public void Dispose() => Test.Dispose();
}
