using Engine;
using Engine.UI;
using Platform.Ads;
using Platform.Ads.Mediation;
using Ruvirev.Art;

namespace Window.Tests.Support;

/// <summary>
/// The bright backdrop of the popup scene with the local ad SDKs on it, painted in the game's look, answering at
/// once: a script starts the mediation SDK, then shows a bottom banner or an interstitial as soon as it has loaded.
/// </summary>
public sealed class AdScene
{
    public const string BANNER = "window-banner";
    public const string INTERSTITIAL = "window-interstitial";

    public LocalAdsNetwork Network { get; private set; } = null!;

    public void Build(GameRuntime runtime, bool interstitial)
    {
        new PopUpScene().Build(runtime);
        Network = LocalAdsNetwork.Install(runtime, new AdsNetworkSettings { InitDelay = 0 });
        Network.Display.LookSource = TestAdArt.Look;
        Network.Script(BANNER).LoadDelay = 0;
        Network.Script(INTERSTITIAL).LoadDelay = 0;
        new GameObject(runtime, "AdScript").AddComponent<AdScript>().Start(Network, interstitial);
    }

    private sealed class AdScript : MonoBehaviour
    {
        private LocalAdsNetwork network = null!;
        private bool interstitial;
        private bool asked;

        public void Start(LocalAdsNetwork ads, bool showInterstitial)
        {
            network = ads;
            interstitial = showInterstitial;
            network.Mediation.InitializeSdk();
        }

        protected override void Update()
        {
            if (asked || !network.Mediation.IsInitialized) return;
            asked = true;
            if (interstitial)
            {
                network.Mediation.Interstitial.Loaded += (unit, _) => network.Mediation.Interstitial.Show(unit);
                network.Mediation.Interstitial.Load(INTERSTITIAL);
                return;
            }
            network.Mediation.Banner.Create(BANNER, MediationBannerPosition.BottomCenter);
            network.Mediation.Banner.Show(BANNER);
        }
    }
}
