namespace Ruvirev;

/// <summary>
/// The remotely tunable values. Field names are the remote configuration's keys; the initialisers are the
/// defaults that hold for every key a source leaves out.
/// </summary>
public class RemoteConfigDataModel
{
    public int InterstitialMaxItemCreated = 10;
    public bool InterstitialShowBetweenScene = true;
    public bool InterstitialShowBetweenGame = true;
    public string? URLGame;
    public string? URLMoreGame;
    public string? URLPolicy;
    public string? URLTermOfService;
    public string? URLStorages;
    public string? LocalizeSupport;
    public bool IsFirstUserShowInterstitial = true;
    public float InterstitialFirstTimeShow = 30.0f;
    public int InterstitialMaxTimePlay = 3;
    public float InterstitialTimeShow = 30.0f;
    public bool InterstitialLoadBackup;
    public float RewardedTimeShow = 15.0f;
    public float RewardedAdsTimeWaitLoad = 5.0f;
    public bool RewardedAdsKeepLoading;
    public bool RewardedCanSkip;
    public int BannerPosition;
    public bool UseBannerAdmob;
    public bool AppOpenEnable;
    public bool AppOpenEnableGameOpen;
    public bool AppOpenEnableFirstTime;
    public float MusicTimeLatency;
    public float MusicTimeLatencyBluetooth = 0.2f;
    public string? OUpdateNewGame;
    public string? OUpdateMinVersion;
    public string? OUpdateTargetVersion;
}
