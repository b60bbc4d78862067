using Engine;
using Engine.Device;
using Platform.Ads.Consent;
using Platform.Ads.Display;
using Platform.Ads.Mediation;
using Platform.Ads.MobileAds;

namespace Platform.Ads;

/// <summary>
/// The ad SDKs on this machine, for one runtime: the mediation SDK, the mobile ads SDK with its app-state
/// notifier, and the consent service. They share the scripts of the ad units, the record of calls, the way
/// answers come back (<see cref="AdAnswers"/>) and the display of the test ads. Nothing is sent off the machine.
/// </summary>
public sealed partial class LocalAdsNetwork
{
    private readonly GameRuntime runtime;
    private readonly Dictionary<string, AdUnitScript> scripts = new(StringComparer.Ordinal);

    private LocalAdsNetwork(GameRuntime runtime, AdsNetworkSettings settings)
    {
        this.runtime = runtime;
        Settings = settings;
        Answers = new AdAnswers(runtime);
        runtime.AddSystem(Answers);
        Display = new TestAdDisplay(runtime);
        runtime.AddSystem(Display);
        Mediation = new MediationSdk(this);
        MobileAds = new MobileAdsSdk(this);
        runtime.AddSystem(MobileAds.Executor);
        Consent = new ConsentService(this);
    }

    /// <summary>Creates the SDKs and registers them as services of the runtime; a second call returns the first.</summary>
    public static LocalAdsNetwork Install(GameRuntime runtime, AdsNetworkSettings? settings = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        if (runtime.Services.TryGet<LocalAdsNetwork>(out var existing)) return existing;
        var network = new LocalAdsNetwork(runtime, settings ?? AdsNetworkSettings.FromEnvironment());
        runtime.Services.Add(network);
        return network;
    }

    public static LocalAdsNetwork Of(GameRuntime runtime) => runtime.Services.Get<LocalAdsNetwork>();

    public AdsNetworkSettings Settings { get; }

    public AdAnswers Answers { get; }

    public TestAdDisplay Display { get; }

    public MediationSdk Mediation { get; }

    public MobileAdsSdk MobileAds { get; }

    public ConsentService Consent { get; }

    internal GameRuntime Runtime => runtime;

    internal double Now => runtime.Clock.RealtimeSinceStartup;

    /// <summary>Why a load of an SDK fails now (offline, the SDK not started, no fill), or null when it fills.</summary>
    internal AdFailureCode? LoadFailure(AdUnitScript script, bool sdkStarted)
    {
        if (runtime.App.InternetReachability == Reachability.NotReachable) return AdFailureCode.NoNetwork;
        if (!sdkStarted) return AdFailureCode.Unspecified;
        return script.Fill ? null : script.FailureCode;
    }

    /// <summary>The script of one ad unit, made with the network's defaults on first use; tests change it.</summary>
    public AdUnitScript Script(string unitId)
    {
        ArgumentNullException.ThrowIfNull(unitId);
        if (!scripts.TryGetValue(unitId, out var script))
        {
            script = new AdUnitScript { RevenueMicros = Settings.RevenueMicros };
            scripts[unitId] = script;
        }
        return script;
    }
}
