namespace Platform.Ads.MobileAds;

/// <summary>
/// The mobile ads SDK on this machine: its start (completed from the SDK's worker thread), app-open loads, banner
/// views with their sizes, its own main-thread executor, and the application-state notifier, which reports from
/// the worker thread each time the game goes to the background or comes back. Loads fail while the device is
/// offline or the SDK has not started.
/// </summary>
public sealed class MobileAdsSdk
{
    public const string Name = "MobileAds";

    private readonly LocalAdsNetwork network;

    internal MobileAdsSdk(LocalAdsNetwork network)
    {
        this.network = network;
        network.Runtime.ApplicationPauseChanged += paused =>
        {
            var state = paused ? AppState.Background : AppState.Foreground;
            network.Answers.OnWorker(0, () => AppStateChanged?.Invoke(state));
        };
    }

    public MainThreadExecutor Executor { get; } = new();

    public bool IsInitialized { get; private set; }

    /// <summary>The application-state notifier: foreground or background, from the SDK's worker thread.</summary>
    public event Action<AppState>? AppStateChanged;

    public void Initialize(Action<InitializationStatus> completed)
    {
        ArgumentNullException.ThrowIfNull(completed);
        network.Record(Name, nameof(Initialize));
        network.Answers.OnWorker(network.Settings.InitDelay, () =>
        {
            IsInitialized = true;
            completed(new InitializationStatus(true));
        });
    }

    /// <summary>Loads an app-open ad; <paramref name="completed"/> gets the ad or the error, on the main thread.</summary>
    public void LoadAppOpenAd(string adUnitId, AdRequest request, Action<AppOpenAd?, AdError?> completed)
    {
        ArgumentNullException.ThrowIfNull(completed);
        network.Record(Name, "AppOpen.Load", adUnitId);
        var script = network.Script(adUnitId);
        network.Answers.OnMain(script.LoadDelay, () =>
        {
            if (LoadFailure(script) is { } code) completed(null, new AdError(code, script.MessageFor(code)));
            else completed(new AppOpenAd(network, adUnitId), null);
        }, isLoad: true);
    }

    public BannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position)
    {
        network.Record(Name, "Banner.Create", adUnitId, $"{size.Width}x{size.Height} {position}");
        return new BannerView(network, adUnitId, size with { Width = Resolve(size.Width) }, position);
    }

    /// <summary>The anchored adaptive banner for a width in density-independent units (<see cref="AdSize.FullWidth"/>: the screen's): 15 % of it, between 50 and 90, in portrait.</summary>
    public AdSize GetPortraitAnchoredAdaptiveBannerAdSizeWithWidth(int width) => new(Resolve(width), Math.Clamp(Resolve(width) * 15 / 100, 50, 90));

    /// <summary>The same in landscape, flatter: 8 % of the width, between 32 and 90.</summary>
    public AdSize GetLandscapeAnchoredAdaptiveBannerAdSizeWithWidth(int width) => new(Resolve(width), Math.Clamp(Resolve(width) * 8 / 100, 32, 90));

    /// <summary>Screen pixels per density-independent unit.</summary>
    public float ScreenDensity => network.Runtime.Screen.Dpi / 160f;

    private int Resolve(int width) => width == AdSize.FullWidth ? (int)MathF.Floor(network.Runtime.Screen.Width / ScreenDensity) : width;

    internal AdFailureCode? LoadFailure(AdUnitScript script) => network.LoadFailure(script, IsInitialized);
}
