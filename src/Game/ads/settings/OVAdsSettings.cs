using System.Text.Json;
using Engine.Storage;

namespace Ruvirev;

/// <summary>
/// The ad settings asset, loaded once from the resource "OVAdsSettings": ad unit ids per network and platform, the
/// mediation SDK key and test switches. Its public fields are the asset's keys. A build without the asset, or with
/// one that cannot be read, has every ad format off (no unit ids) and says so in the log.
/// </summary>
public partial class OVAdsSettings
{
    public const string MobileAdsName = "OVAdsSettings";
    public const string TestAppID = "local-sample-app";
    public const string TestInterstitialID = "local-sample-interstitial";
    public const string TestRewardedID = "local-sample-rewarded";
    public const string TestBannerID = "local-sample-banner";
    public const string TestAppOpenID = "local-sample-app-open";
    private const string LOG_TAG = "[OVAdsSettings]";

    private static OVAdsSettings? instance;

    public bool IsTestID;
    public string? PublisherID;
    public string? ApplovinSDKKey;
    public string? AndroidAppID;
    public string? AndroidInterstitialID;
    public string? AndroidRewardedID;
    public string? AndroidBannerID;
    public string? AndroidAppOpenID;
    public string? AM_AndroidBannerCollapsibleID;
    public string? IOSAppID;
    public string? IOSInterstitialID;
    public string? IOSRewardedID;
    public string? IOSBannerID;
    public string? IOSAppOpenID;
    public string? AM_IOSBannerCollapsibleID;
    public string? IronsourceAppID;
    public string? IronsourceAdmobAppID;
    public string? MAX_AdInterstitialID;
    public string? MAX_AdRewardedID;
    public string? MAX_AdBannerID;
    public string? MAX_AdInterstitialBackupID;
    public string? MAX_AppOpenID;
    public string? MAX_MRECsID;
    public string? MAX_IOSInterstitialID;
    public string? MAX_IOSRewardedID;
    public string? MAX_IOSBannerID;
    public string? MAX_IOSInterstitialBackupID;
    public string? MAX_IOSAppOpenID;
    public string? MAX_IOSMRECsID;
    public List<string> TestDeviceIDs;

    public OVAdsSettings()
    {
        IsTestID = true;
        TestDeviceIDs = [];
    }

    /// <summary>The asset, loaded on first use and kept for the run.</summary>
    public static OVAdsSettings Instance => instance ??= Load();

    public string? AppID => IronsourceAppID;

    public string? InterstitialID => MAX_AdInterstitialID;

    public string? InterstitialBackupID => MAX_AdInterstitialBackupID;

    public string? RewardedID => MAX_AdRewardedID;

    public string? BannerID => MAX_AdBannerID;

    public string? AppOpenID => AndroidAppOpenID;

    public string? MRECsID => MAX_MRECsID;

    public string? BannerCollapsibleID => AM_AndroidBannerCollapsibleID;

    public string? AdmobBannerID => AndroidBannerID;

    private static OVAdsSettings Load()
    {
        var runtime = GameRuntime.Current ?? throw new InvalidOperationException("OVAdsSettings needs a running game");
        try
        {
            if (Json.FromJson<OVAdsSettings>(runtime.Resources.LoadText(MobileAdsName)) is { } loaded) return loaded;
            OVLog.LogWarning($"{LOG_TAG} the ad settings are empty; every ad format is off");
        }
        catch (Exception e) when (e is JsonException or ArgumentNullException)
        {
            OVLog.LogWarning($"{LOG_TAG} no readable ad settings '{MobileAdsName}'; every ad format is off");
        }
        return new OVAdsSettings();
    }

    /// <summary>The asset belongs to the build; a test game with other resources reads it again.</summary>
    internal static void ResetStatics() => instance = null;
}
