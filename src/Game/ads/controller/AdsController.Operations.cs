/*
 * Lets callers invoke every ad operation on a controller that overrides only some of them. The
 * commands here have empty bodies, and the queries return a shared loaded flag or a constant.
 * Nothing here sets those flags, so they change only when a subclass writes them.
 */
namespace Ruvirev.Ads;

public partial class AdsController
{
    public virtual void InitializeConsent(Action? onConsentCompleted, Action? onConsentShowing, bool manualConsentCheck = false)
    {
    }

    public virtual void RequestConsentInformation(Action? showingForm, Action? requestCompleted)
    {
    }

    public virtual void SetupSetting(OVAdsSettings adsSettings, int bannerPos = 0, bool appOpenEnable = false, bool loadInterstitialBackup = false,
        bool useBannerAdmob = false)
    {
    }

    public virtual void UpdateSetting(int bannerPos, bool appOpenEnable, bool useAdmobBanner)
    {
    }

    public virtual void HandleAdPaidEvent()
    {
    }

    /// <summary>
    /// MAXAdsController overrides this and decides from its stored ad infos, not from the flag.
    /// </summary>
    public virtual bool IsInterstitialAdsLoaded() => m_isInterstitialLoaded;

    public virtual void ShowInterstitialAds()
    {
    }

    public virtual void RequestInterstitialAds()
    {
    }

    public virtual void UpdateInterstitialConfig(bool isLoadBackupID)
    {
    }

    public virtual bool IsRewardedVideoLoaded() => m_isRewardedLoaded;

    /// <summary>
    /// This body calls neither callback, so the outcome is reported only by an override.
    /// </summary>
    public virtual void ShowRewardedVideo(Action? showSuccess, Action? showFailed)
    {
    }

    public virtual void ChangeAdsSegment(string newABSegment)
    {
    }

    public virtual void UpdateAppOpenSetting(bool enable)
    {
    }

    public virtual void UpdateBannerOption(int bannerPos)
    {
    }

    public virtual void LoadBanner()
    {
    }

    public virtual bool IsBannerLoaded() => m_isBannerLoaded;

    public virtual void ShowBanner()
    {
    }

    public virtual void HideBanner()
    {
    }

    /// <summary>
    /// Returns 0 whatever m_bannerHeight holds, so a controller that computes the field also
    /// overrides this, as MAXAdsController does.
    /// </summary>
    public virtual int GetBannerHeight() => 0;

    public virtual void ShowAppOpen()
    {
    }

    /// <summary>
    /// Does not read m_isAppOpenLoaded: setting that flag alone leaves this false.
    /// </summary>
    public virtual bool IsAppOpenAdsAvailable() => false;

    /// <summary>
    /// MAXAdsController sets the flag when the MRec loads and clears it when a new load starts.
    /// </summary>
    public virtual bool IsMRecLoaded() => m_isMRECLoaded;

    public virtual void LoadMRec()
    {
    }

    public virtual void ShowMRec()
    {
    }

    public virtual void HideMRec()
    {
    }

    public virtual int GetMRecHeight() => 0;

    public virtual void LoadBannerCollapsible()
    {
    }

    public virtual bool IsBannerCollapsibleLoaded() => false;

    public virtual bool IsBannerCollapsibleShowing() => false;

    public virtual void ShowBannerCollapsible()
    {
    }

    public virtual void HideBannerCollapsible()
    {
    }

    public virtual void DestroyBannerCollapsible()
    {
    }
}
