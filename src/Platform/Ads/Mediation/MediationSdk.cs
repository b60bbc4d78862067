using Platform.Ads.Display;

namespace Platform.Ads.Mediation;

/// <summary>
/// The ad mediation SDK on this machine: consent flag, SDK key and start, and its formats (interstitial, rewarded,
/// app-open, banner and MRec). The start reports from the SDK's worker thread after a short delay; it succeeds
/// unless a test says otherwise. Loads fail while the device is offline or the SDK has not started.
/// </summary>
public sealed class MediationSdk
{
    public const string Name = "Mediation";

    private readonly LocalAdsNetwork network;

    internal MediationSdk(LocalAdsNetwork network)
    {
        this.network = network;
        Interstitial = new MediationFullScreenFormat(network, MediationFormats.Interstitial, FullScreenAdKind.Interstitial, failuresOnWorker: true);
        Rewarded = new MediationFullScreenFormat(network, MediationFormats.Rewarded, FullScreenAdKind.Rewarded, failuresOnWorker: true);
        AppOpen = new MediationFullScreenFormat(network, MediationFormats.AppOpen, FullScreenAdKind.AppOpen, failuresOnWorker: false);
        Banner = new MediationBannerFormat(network);
        MRec = new MediationMRecFormat(network);
    }

    public MediationFullScreenFormat Interstitial { get; }

    public MediationFullScreenFormat Rewarded { get; }

    public MediationFullScreenFormat AppOpen { get; }

    public MediationBannerFormat Banner { get; }

    public MediationMRecFormat MRec { get; }

    /// <summary>Reported once per start, from the SDK's worker thread.</summary>
    public event Action<MediationSdkConfiguration>? Initialized;

    public bool IsInitialized { get; private set; }

    /// <summary>Whether a start has been asked for.</summary>
    public bool IsStarting { get; private set; }

    public bool HasUserConsent { get; private set; }

    /// <summary>Set by the game; kept, never logged or recorded.</summary>
    internal string? SdkKey { get; private set; }

    /// <summary>Scripted: the next starts report failure.</summary>
    public bool InitFails { get; set; }

    /// <summary>Scripted: the device reads as a tablet (taller adaptive banners).</summary>
    public bool IsTablet { get; set; }

    /// <summary>Scripted: the adaptive banner height the SDK reports, in place of its own.</summary>
    public float? ScriptedAdaptiveBannerHeight { get; set; }

    /// <summary>Scripted: the screen density the SDK reports, in place of the screen's.</summary>
    public float? ScriptedScreenDensity { get; set; }

    public void SetHasUserConsent(bool hasUserConsent)
    {
        network.Record(Name, nameof(SetHasUserConsent), detail: hasUserConsent ? "true" : "false");
        HasUserConsent = hasUserConsent;
    }

    public void SetSdkKey(string sdkKey)
    {
        network.Record(Name, nameof(SetSdkKey));
        SdkKey = sdkKey;
    }

    public void InitializeSdk()
    {
        network.Record(Name, nameof(InitializeSdk));
        IsStarting = true;
        var success = !InitFails;
        network.Answers.OnWorker(network.Settings.InitDelay, () =>
        {
            IsInitialized |= success;
            Initialized?.Invoke(new MediationSdkConfiguration(success));
        });
    }

    /// <summary>The adaptive banner height in density-independent units for a width (−1: the screen's): 15 % of it, between 50 and 90, 90 on tablets.</summary>
    public float GetAdaptiveBannerHeight(float width = -1f)
    {
        if (ScriptedAdaptiveBannerHeight is { } scripted) return scripted;
        if (IsTablet) return 90f;
        var widthDp = width < 0f ? network.Runtime.Screen.Width / ScreenDensity : width;
        return Math.Clamp(MathF.Floor(widthDp * 0.15f), 50f, 90f);
    }

    /// <summary>Screen pixels per density-independent unit.</summary>
    public float ScreenDensity => ScriptedScreenDensity ?? network.Runtime.Screen.Dpi / 160f;

    internal AdFailureCode? LoadFailure(AdUnitScript script) => network.LoadFailure(script, IsInitialized);
}
