using Engine;
using Engine.Diagnostics;
using Engine.UI;

namespace Platform.Ads.Display;

/// <summary>
/// Shows the ads of the SDKs on this machine as honest test ads on the top layer of the window. A full-screen ad
/// sends the game to the background, as a phone does (OnApplicationPause(true): no game updates while real time
/// runs), takes every press and the back key, and brings the game back when the player closes it. Banners, the
/// collapsible banner and the MRec are drawn over the game while it runs, and report taps to their SDK.
/// It runs before the interface's own pointer handling, in normal and in paused frames.
/// </summary>
public sealed class TestAdDisplay : IFrameSystem
{
    /// <summary>Above every canvas of the game.</summary>
    public const int SortingOrder = 32000;

    private readonly GameRuntime runtime;
    private readonly List<BannerSlot> slots = [];
    private readonly List<BannerSlotView> slotViews = [];
    private GameObject? canvasObject;
    private FullScreenAdView? fullScreenView;
    private GameObject? bannerLayer;
    private TestAdLook? look;

    internal TestAdDisplay(GameRuntime runtime)
    {
        this.runtime = runtime;
    }

    public FrameStage Stage => FrameStage.BeforeUpdate;

    public int Order => -100;

    public bool RunsWhilePaused => true;

    /// <summary>How the ads are painted, asked for when the first ad shows (so its art is painted only then); the game gives its own.</summary>
    public Func<TestAdLook> LookSource { get; set; } = () => TestAdLook.Plain;

    private TestAdLook Look => look ??= LookSource();

    /// <summary>The full-screen ad on screen, or null.</summary>
    public FullScreenAd? Current { get; private set; }

    public IReadOnlyList<BannerSlot> Slots => slots;

    /// <summary>The canvas the ads are drawn on, once something has been shown.</summary>
    public Canvas? Canvas => canvasObject?.GetComponent<Canvas>();

    /// <summary>The player presses the close button (or the back key); false while the ad cannot be closed yet.</summary>
    public bool CloseCurrent()
    {
        var ad = Current;
        var now = runtime.Clock.RealtimeSinceStartup;
        if (ad is null || !ad.CanClose(now)) return false;
        Current = null;
        fullScreenView?.Hide();
        runtime.SetApplicationPaused(false);
        ad.NotifyClosed(ad.RewardEarned(now));
        return true;
    }

    /// <summary>The player taps the full-screen ad away from its close button; nothing opens.</summary>
    public bool ClickCurrent()
    {
        if (Current is not { } ad) return false;
        ad.NotifyClicked();
        return true;
    }

    public void Run(GameRuntime runtime)
    {
        if (Current is { } ad) HandleFullScreenInput(ad);
        if (Current is { } shown) fullScreenView?.Refresh(shown, runtime.Clock.RealtimeSinceStartup);
        SyncSlots();
    }

    /// <summary>Puts a full-screen ad up and sends the game to the background; false when one is already up.</summary>
    internal bool TryOpen(FullScreenAd ad)
    {
        if (Current is not null) return false;
        EnsureCanvas();
        Current = ad;
        fullScreenView!.Show(ad, runtime.Clock.RealtimeSinceStartup);
        Log.Info($"Ads stand-in: {ad.FormatLabel} test ad up ({ad.UnitId}); the game is paused until it closes");
        runtime.SetApplicationPaused(true);
        return true;
    }

    internal void Add(BannerSlot slot)
    {
        if (slots.Contains(slot)) return;
        slots.Add(slot);
        if (canvasObject is not null) slotViews.Add(new BannerSlotView(bannerLayer!, slot, Look));
    }

    internal void Remove(BannerSlot slot)
    {
        slots.Remove(slot);
        var view = slotViews.Find(v => ReferenceEquals(v.Slot, slot));
        if (view is null) return;
        slotViews.Remove(view);
        view.Destroy();
    }

    private void HandleFullScreenInput(FullScreenAd ad)
    {
        var input = runtime.Input;
        if (input.BackPressed)
        {
            CloseCurrent();
            return;
        }
        if (!input.PointerReleasedThisFrame || fullScreenView is null) return;
        if (RectTransformUtility.RectangleContainsScreenPoint(fullScreenView.CloseButton, input.PointerPosition)) CloseCurrent();
        else ClickCurrent();
    }

    private void SyncSlots()
    {
        if (canvasObject is null)
        {
            if (!slots.Exists(s => s.IsShown)) return;
            EnsureCanvas();
        }
        var scale = Canvas!.ScaleFactor;
        var density = runtime.Screen.Dpi / 160f;
        foreach (var view in slotViews) view.Sync(scale, density);
    }

    private void EnsureCanvas()
    {
        if (canvasObject is { IsAlive: true }) return;
        canvasObject = new GameObject(runtime, "TestAds");
        runtime.DontDestroyOnLoad(canvasObject);
        Canvas.AddOverlay(canvasObject, SortingOrder);
        bannerLayer = AdNodes.Node(canvasObject, "Banners");
        AdNodes.Stretch(bannerLayer);
        fullScreenView = new FullScreenAdView(canvasObject, Look);
        slotViews.Clear();
        foreach (var slot in slots) slotViews.Add(new BannerSlotView(bannerLayer, slot, Look));
    }
}
