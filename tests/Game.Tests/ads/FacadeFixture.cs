using Game.Tests.Support;
using Ruvirev;

namespace Game.Tests.ads;

/// <summary>
/// The ads facade over a controller the test drives, set up with the live configuration as a test shapes it, the
/// analytics ready. The game clock advances in quarter seconds, so its float sums stay exact.
/// </summary>
internal sealed class FacadeFixture : IDisposable
{
    public const double CLOCK_STEP = 0.25;

    public FacadeFixture(Action<RemoteConfigDataModel>? configure = null)
    {
        Test = new GameTestHost();
        FirebaseManager.Instance.Initialize();
        Assert.True(Test.Host.StepUntil(() => FirebaseManager.IsInitSuccess, 100, CLOCK_STEP));
        Ads = AdsManager.Instance;
        Controller = Ads.GameObject.AddComponent<FakeAdsController>();
        AdsManager.CurrentAdsController = Controller;
        Config = GameManager.Instance.RemoteConfigData;
        configure?.Invoke(Config);
        Controller.Calls.Clear();
        Test.Analytics.ClearCalls();
    }

    public GameTestHost Test { get; }

    public AdsManager Ads { get; }

    public FakeAdsController Controller { get; }

    public RemoteConfigDataModel Config { get; }

    /// <summary>Runs quarter-second frames until the game clock reads <paramref name="seconds"/> since the start (a multiple of a quarter second).</summary>
    public void AdvanceTo(double seconds)
    {
        while (Test.Runtime.Clock.Time < seconds - 1e-6) Test.Host.Step(CLOCK_STEP);
    }

    /// <summary>The interstitial closes now: the hub's close, handled on the main thread at the next frame.</summary>
    public void CloseInterstitial()
    {
        Ruvirev.Ads.OVAdsEvent.Interstitial.OnAdClosed(new Ruvirev.Ads.OVAdInfo());
        Test.Host.Step(0);
    }

    public List<string> AdEvents() => AdsTestKit.AdEvents(Test);

    public void Dispose() => Test.Dispose();
}
