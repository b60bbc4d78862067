using System.Numerics;
using Platform.Ads.Display;

namespace Platform.Ads.MobileAds;

/// <summary>
/// A banner view of the mobile ads SDK: created at the top or bottom of the screen and visible unless hidden,
/// drawn as a test ad once loaded. A request with the "collapsible" extra makes a collapsible banner, which shows
/// expanded after each load until the player collapses it (reported as full-screen content closed). A tap reports
/// a click and the opening and closing of the landing page, which opens nothing. Each seen load pays one
/// impression. Every notification comes on the main thread at the end of a frame.
/// </summary>
public sealed class BannerView
{
    public const string CollapsibleExtra = "collapsible";

    private readonly LocalAdsNetwork network;
    private readonly BannerSlot slot;
    private int generation;
    private bool paid;

    internal BannerView(LocalAdsNetwork network, string adUnitId, AdSize size, AdPosition position)
    {
        this.network = network;
        AdUnitId = adUnitId;
        Size = size;
        slot = new BannerSlot(BannerSlotKind.Banner, MobileAdsSdk.Name, adUnitId, _ => Click(), _ => Collapsed());
        slot.AtTop = position == AdPosition.Top;
        slot.IsVisible = true;
        slot.SizeDp = new Vector2(size.Width, size.Height);
        network.Display.Add(slot);
    }

    public string AdUnitId { get; }

    public AdSize Size { get; }

    public bool IsDestroyed { get; private set; }

    /// <summary>How the display draws this view.</summary>
    public BannerSlot Slot => slot;

    public event Action? OnBannerAdLoaded;

    public event Action<AdError>? OnBannerAdLoadFailed;

    public event Action? OnAdClicked;

    public event Action? OnAdFullScreenContentOpened;

    public event Action? OnAdFullScreenContentClosed;

    public event Action<AdValue>? OnAdPaid;

    public void LoadAd(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        var collapsible = request.Extras.ContainsKey(CollapsibleExtra);
        network.Record(MobileAdsSdk.Name, "Banner.LoadAd", AdUnitId, collapsible ? CollapsibleExtra : null);
        if (IsDestroyed) return;
        slot.Kind = collapsible ? BannerSlotKind.CollapsibleBanner : BannerSlotKind.Banner;
        var script = network.Script(AdUnitId);
        var load = ++generation;
        network.Answers.OnMain(script.LoadDelay, () =>
        {
            if (IsDestroyed || load != generation) return;
            var failure = network.MobileAds.LoadFailure(script);
            if (failure is { } code)
            {
                OnBannerAdLoadFailed?.Invoke(new AdError(code, script.MessageFor(code)));
                return;
            }
            slot.IsLoaded = true;
            slot.IsExpanded = collapsible;
            paid = false;
            OnBannerAdLoaded?.Invoke();
            PayWhenSeen();
        }, isLoad: true);
    }

    public void Show()
    {
        network.Record(MobileAdsSdk.Name, "Banner.Show", AdUnitId);
        if (IsDestroyed) return;
        slot.IsVisible = true;
        PayWhenSeen();
    }

    public void Hide()
    {
        network.Record(MobileAdsSdk.Name, "Banner.Hide", AdUnitId);
        slot.IsVisible = false;
    }

    public void Destroy()
    {
        network.Record(MobileAdsSdk.Name, "Banner.Destroy", AdUnitId);
        if (IsDestroyed) return;
        IsDestroyed = true;
        slot.IsLoaded = false;
        network.Display.Remove(slot);
    }

    /// <summary>The view's height in screen pixels.</summary>
    public float GetHeightInPixels() => Size.Height * network.MobileAds.ScreenDensity;

    private void PayWhenSeen()
    {
        if (paid || !slot.IsShown) return;
        paid = true;
        var script = network.Script(AdUnitId);
        network.Answers.OnMain(0, () =>
        {
            if (!IsDestroyed) OnAdPaid?.Invoke(new AdValue(script.RevenueMicros, script.Currency));
        });
    }

    private void Click() => network.Answers.OnMain(0, () =>
    {
        if (IsDestroyed) return;
        OnAdClicked?.Invoke();
        OnAdFullScreenContentOpened?.Invoke();
        OnAdFullScreenContentClosed?.Invoke();
    });

    private void Collapsed() => network.Answers.OnMain(0, () =>
    {
        if (!IsDestroyed) OnAdFullScreenContentClosed?.Invoke();
    });
}
