using Platform.Ads.Display;

namespace Platform.Ads.Mediation;

/// <summary>
/// What the mediation SDK's banner and MRec share: one view per ad unit, created by the game, loaded by the SDK at
/// once (the game sends no load of its own), hidden until shown, drawn as a test ad while loaded and shown. A
/// failed load is reported from the SDK's worker thread; the other notifications on the main thread. Each load
/// that is seen pays one impression.
/// </summary>
public abstract class MediationViewFormat
{
    private readonly LocalAdsNetwork network;
    private readonly BannerSlotKind kind;
    private readonly Dictionary<string, View> views = new(StringComparer.Ordinal);

    private protected MediationViewFormat(LocalAdsNetwork network, string formatText, BannerSlotKind kind)
    {
        this.network = network;
        FormatText = formatText;
        this.kind = kind;
    }

    public string FormatText { get; }

    public event Action<string, MediationAdInfo>? Loaded;

    public event Action<string, MediationErrorInfo>? LoadFailed;

    public event Action<string, MediationAdInfo>? Clicked;

    public event Action<string, MediationAdInfo>? RevenuePaid;

    /// <summary>The unit's view as the display draws it, or null when none was created.</summary>
    public BannerSlot? SlotOf(string adUnitId) => views.TryGetValue(adUnitId, out var view) ? view.Slot : null;

    public void Show(string adUnitId) => SetVisible(adUnitId, true, nameof(Show));

    public void Hide(string adUnitId) => SetVisible(adUnitId, false, nameof(Hide));

    public void Destroy(string adUnitId)
    {
        network.Record(MediationSdk.Name, FormatText + ".Destroy", adUnitId);
        if (!views.Remove(adUnitId, out var view)) return;
        view.Destroyed = true;
        network.Display.Remove(view.Slot);
    }

    /// <summary>A new view for the unit in place of any earlier one, loading at once.</summary>
    private protected BannerSlot CreateView(string adUnitId, string operation, string? detail, Action<BannerSlot> place)
    {
        network.Record(MediationSdk.Name, FormatText + "." + operation, adUnitId, detail);
        if (views.Remove(adUnitId, out var old))
        {
            old.Destroyed = true;
            network.Display.Remove(old.Slot);
        }
        var view = new View(new BannerSlot(kind, MediationSdk.Name, adUnitId, slot => Click(slot)));
        place(view.Slot);
        views[adUnitId] = view;
        network.Display.Add(view.Slot);
        StartLoad(view);
        return view.Slot;
    }

    /// <summary>Loads the unit's view again (a manual refresh); nothing without a view.</summary>
    private protected void Reload(string adUnitId, string operation)
    {
        network.Record(MediationSdk.Name, FormatText + "." + operation, adUnitId);
        if (views.TryGetValue(adUnitId, out var view)) StartLoad(view);
    }

    private protected void RecordCall(string operation, string adUnitId, string? detail = null) =>
        network.Record(MediationSdk.Name, FormatText + "." + operation, adUnitId, detail);

    private protected LocalAdsNetwork Network => network;

    private void StartLoad(View view)
    {
        var script = network.Script(view.Slot.UnitId);
        network.Answers.OnMain(script.LoadDelay, () =>
        {
            if (view.Destroyed) return;
            var unitId = view.Slot.UnitId;
            var failure = network.Mediation.LoadFailure(script);
            if (failure is { } code)
            {
                var error = new MediationErrorInfo(code, script.MessageFor(code));
                network.Answers.OnWorker(0, () => LoadFailed?.Invoke(unitId, error));
                return;
            }
            view.Slot.IsLoaded = true;
            view.Paid = false;
            Loaded?.Invoke(unitId, Info(unitId));
            PayWhenSeen(view);
        }, isLoad: true);
    }

    private void SetVisible(string adUnitId, bool visible, string operation)
    {
        network.Record(MediationSdk.Name, FormatText + "." + operation, adUnitId);
        if (!views.TryGetValue(adUnitId, out var view)) return;
        view.Slot.IsVisible = visible;
        PayWhenSeen(view);
    }

    private void PayWhenSeen(View view)
    {
        if (view.Paid || !view.Slot.IsShown) return;
        view.Paid = true;
        var unitId = view.Slot.UnitId;
        network.Answers.OnMain(0, () =>
        {
            if (!view.Destroyed) RevenuePaid?.Invoke(unitId, Info(unitId));
        });
    }

    private void Click(BannerSlot slot) => network.Answers.OnMain(0, () => Clicked?.Invoke(slot.UnitId, Info(slot.UnitId)));

    private MediationAdInfo Info(string adUnitId)
    {
        var script = network.Script(adUnitId);
        return new MediationAdInfo(adUnitId, FormatText, script.NetworkName, null, script.Revenue);
    }

    private sealed class View(BannerSlot slot)
    {
        public BannerSlot Slot { get; } = slot;
        public bool Paid { get; set; }
        public bool Destroyed { get; set; }
    }
}
