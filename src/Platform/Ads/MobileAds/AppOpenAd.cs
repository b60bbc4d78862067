using Platform.Ads.Display;

namespace Platform.Ads.MobileAds;

/// <summary>
/// A loaded app-open ad of the mobile ads SDK. Showing it puts a full-screen test ad up and sends the game to the
/// background until the player closes it; the notifications come on the main thread at the end of a frame. A
/// destroyed ad shows nothing.
/// </summary>
public sealed class AppOpenAd
{
    private readonly LocalAdsNetwork network;

    internal AppOpenAd(LocalAdsNetwork network, string adUnitId)
    {
        this.network = network;
        AdUnitId = adUnitId;
    }

    public string AdUnitId { get; }

    public bool IsDestroyed { get; private set; }

    public event Action? OnAdFullScreenContentOpened;

    public event Action? OnAdFullScreenContentClosed;

    public event Action<AdError>? OnAdFullScreenContentFailed;

    public event Action? OnAdClicked;

    public event Action<AdValue>? OnAdPaid;

    public void Show()
    {
        network.Record(MobileAdsSdk.Name, "AppOpen.Show", AdUnitId);
        network.Answers.OnMain(0, Display);
    }

    public void Destroy()
    {
        network.Record(MobileAdsSdk.Name, "AppOpen.Destroy", AdUnitId);
        IsDestroyed = true;
    }

    private void Display()
    {
        var script = network.Script(AdUnitId);
        var code = IsDestroyed ? AdFailureCode.AdNotReady : script.DisplayFails ? AdFailureCode.DisplayFailed : (AdFailureCode?)null;
        var ad = new FullScreenAd(FullScreenAdKind.AppOpen, MobileAdsSdk.Name, AdUnitId, script.NetworkName, network.Now,
            (_, _) => network.Answers.OnMain(0, () => OnAdFullScreenContentClosed?.Invoke()),
            _ => network.Answers.OnMain(0, () => OnAdClicked?.Invoke()));
        if (code is null && !network.Display.TryOpen(ad)) code = AdFailureCode.FullscreenAdAlreadyShowing;
        if (code is { } failure)
        {
            OnAdFullScreenContentFailed?.Invoke(new AdError(failure, script.MessageFor(failure)));
            return;
        }
        OnAdFullScreenContentOpened?.Invoke();
        OnAdPaid?.Invoke(new AdValue(script.RevenueMicros, script.Currency));
    }
}
