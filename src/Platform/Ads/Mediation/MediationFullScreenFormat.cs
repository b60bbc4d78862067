using Platform.Ads.Display;

namespace Platform.Ads.Mediation;

/// <summary>
/// One full-screen format of the mediation SDK (interstitial, rewarded or app-open): loads per ad unit, the ready
/// test, the show as a test ad, and the notifications. Loads answer after the unit's script's delay; a failed load
/// of the interstitial and rewarded formats is reported from the SDK's worker thread, every other notification on
/// the main thread at the end of a frame. Showing sends the game to the background until the player closes the ad.
/// </summary>
public sealed class MediationFullScreenFormat
{
    private readonly LocalAdsNetwork network;
    private readonly FullScreenAdKind kind;
    private readonly bool failuresOnWorker;
    private readonly Dictionary<string, UnitState> units = new(StringComparer.Ordinal);

    internal MediationFullScreenFormat(LocalAdsNetwork network, string formatText, FullScreenAdKind kind, bool failuresOnWorker)
    {
        this.network = network;
        FormatText = formatText;
        this.kind = kind;
        this.failuresOnWorker = failuresOnWorker;
    }

    public string FormatText { get; }

    public event Action<string, MediationAdInfo>? Loaded;

    public event Action<string, MediationErrorInfo>? LoadFailed;

    public event Action<string, MediationAdInfo>? Displayed;

    public event Action<string, MediationErrorInfo, MediationAdInfo>? DisplayFailed;

    public event Action<string, MediationAdInfo>? Clicked;

    public event Action<string, MediationAdInfo>? Hidden;

    public event Action<string, MediationAdInfo>? RevenuePaid;

    /// <summary>Rewarded only: the player has earned the reward.</summary>
    public event Action<string, MediationReward, MediationAdInfo>? ReceivedReward;

    /// <summary>Asks for an ad of the unit; a load already under way for it is not asked again.</summary>
    public void Load(string adUnitId)
    {
        network.Record(MediationSdk.Name, FormatText + ".Load", adUnitId);
        var state = State(adUnitId);
        if (state.Loading) return;
        state.Loading = true;
        var script = network.Script(adUnitId);
        network.Answers.OnMain(script.LoadDelay, () => FinishLoad(adUnitId, state, script), isLoad: true);
    }

    public bool IsReady(string adUnitId) => units.TryGetValue(adUnitId, out var state) && state.Ready;

    /// <summary>Shows the unit's ad; the answer (displayed or display failed) comes at the end of the frame.</summary>
    public void Show(string adUnitId, string? placement = null, string? customData = null)
    {
        network.Record(MediationSdk.Name, FormatText + ".Show", adUnitId, placement);
        network.Answers.OnMain(0, () => Display(adUnitId, placement));
    }

    private UnitState State(string adUnitId)
    {
        if (!units.TryGetValue(adUnitId, out var state)) units[adUnitId] = state = new UnitState();
        return state;
    }

    private void FinishLoad(string adUnitId, UnitState state, AdUnitScript script)
    {
        state.Loading = false;
        var failure = network.Mediation.LoadFailure(script);
        if (failure is null)
        {
            state.Ready = true;
            Loaded?.Invoke(adUnitId, Info(adUnitId, null, script));
            return;
        }
        var error = new MediationErrorInfo(failure.Value, script.MessageFor(failure.Value));
        if (failuresOnWorker) network.Answers.OnWorker(0, () => LoadFailed?.Invoke(adUnitId, error));
        else LoadFailed?.Invoke(adUnitId, error);
    }

    private void Display(string adUnitId, string? placement)
    {
        var script = network.Script(adUnitId);
        var info = Info(adUnitId, placement, script);
        var state = State(adUnitId);
        if (!state.Ready || script.DisplayFails)
        {
            var code = state.Ready ? AdFailureCode.DisplayFailed : AdFailureCode.AdNotReady;
            state.Ready = false;
            DisplayFailed?.Invoke(adUnitId, new MediationErrorInfo(code, script.MessageFor(code)), info);
            return;
        }
        var ad = new FullScreenAd(kind, MediationSdk.Name, adUnitId, script.NetworkName, network.Now,
            (shown, earned) => Closed(shown, earned, info, script), _ => network.Answers.OnMain(0, () => Clicked?.Invoke(adUnitId, info)));
        if (!network.Display.TryOpen(ad))
        {
            var code = AdFailureCode.FullscreenAdAlreadyShowing;
            DisplayFailed?.Invoke(adUnitId, new MediationErrorInfo(code, script.MessageFor(code)), info);
            return;
        }
        state.Ready = false;
        Displayed?.Invoke(adUnitId, info);
        RevenuePaid?.Invoke(adUnitId, info);
    }

    private void Closed(FullScreenAd ad, bool earned, MediationAdInfo info, AdUnitScript script)
    {
        var rewards = earned && script.GrantsReward;
        var reward = new MediationReward("reward", 1);
        network.Answers.OnMain(0, () =>
        {
            if (rewards && script.RewardAfterCloseSeconds is null) ReceivedReward?.Invoke(ad.UnitId, reward, info);
            Hidden?.Invoke(ad.UnitId, info);
        });
        if (rewards && script.RewardAfterCloseSeconds is { } after)
            network.Answers.OnMain(after, () => ReceivedReward?.Invoke(ad.UnitId, reward, info));
    }

    private MediationAdInfo Info(string adUnitId, string? placement, AdUnitScript script) =>
        new(adUnitId, FormatText, script.NetworkName, placement, script.Revenue);

    private sealed class UnitState
    {
        public bool Loading;
        public bool Ready;
    }
}
