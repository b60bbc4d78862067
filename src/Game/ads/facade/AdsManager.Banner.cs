namespace Ruvirev;

/// <summary>
/// Banners, the MRec, the collapsible banner and the app-open ad. Banner position 0 means no banner, 1 the bottom
/// (the only place for the collapsible banner), any other value the top. The collapsible banner takes the normal
/// banner's place where a scene asks for it; after the player collapses it, the facade waits, destroys it, brings
/// the normal banner back and loads a fresh collapsible banner for the next scene that asks.
/// </summary>
public partial class AdsManager
{
    private static int BannerPosition => GameManager.Instance.RemoteConfigData.BannerPosition;

    public void ShowBanner()
    {
        if (IsAdsAvailable() && BannerPosition != 0) Controller.ShowBanner();
    }

    public void HideBanner() => Controller.HideBanner();

    public bool IsBannerAvailable() => BannerPosition != 0;

    /// <summary>The banner's height in screen pixels; 0 while ads are skipped for debugging.</summary>
    public int GetBannerHeight() => OVGameConfig.Instance.IsSkipAds() ? 0 : Controller.GetBannerHeight();

    public bool IsMRecLoaded() => Controller.IsMRecLoaded();

    public int GetMRecHeight() => OVGameConfig.Instance.IsSkipAds() ? 0 : Controller.GetMRecHeight();

    public void ShowMRec()
    {
        if (IsAdsAvailable() && BannerPosition != 0) Controller.ShowMRec();
    }

    public void HideMRec() => Controller.HideMRec();

    public void ManualRefreshMRec() => Controller.LoadMRec();

    /// <summary>Arms the collapsible cycle and asks for the first collapsible banner; the start-up calls it.</summary>
    public void SetupBannerCollapsibleEvent()
    {
        Ads.OVAdsEvent.BannerCollapsible.OnAdRequestSuccessEvent += OnBannerCollapsibleLoaded;
        Ads.OVAdsEvent.BannerCollapsible.OnAdClosedEvent += OnBannerCollapsibleClosed;
        m_isWaitLoadingBannerCollapsible = true;
        LoadBannerCollapsible();
    }

    public void LoadBannerCollapsible() => Controller.LoadBannerCollapsible();

    public bool IsBannerCollapsibleAvailable() => BannerPosition == 1 && Controller.IsBannerCollapsibleLoaded();

    public void ShowBannerCollapsible()
    {
        if (IsAdsAvailable() && BannerPosition == 1) Controller.ShowBannerCollapsible();
    }

    /// <summary>Swaps the normal banner for a loaded collapsible one; false, changing nothing, when none is loaded here.</summary>
    public bool CheckShowBannerCollapsible()
    {
        if (!IsBannerCollapsibleAvailable()) return false;
        Controller.HideBanner();
        ShowBannerCollapsible();
        return true;
    }

    public void ReloadBannerCollapsible(float timeDelay) => ReplaceBannerCollapsible(timeDelay);

    public bool IsBannerCollapsibleShowing() => Controller.IsBannerCollapsibleShowing();

    public void HideBannerCollapsible() => Controller.HideBannerCollapsible();

    public void DestroyBannerCollapsible() => Controller.DestroyBannerCollapsible();

    /// <summary>Shows a loaded app-open ad, under the unit's own conditions.</summary>
    public void ShowAppOpenAds()
    {
        if (IsAdsAvailable()) Controller.ShowAppOpen();
    }

    private void OnBannerCollapsibleLoaded(Ads.OVAdInfo info) => m_isWaitLoadingBannerCollapsible = false;

    private void OnBannerCollapsibleClosed(Ads.OVAdInfo info) => ReplaceBannerCollapsible(TIME_RELOAD_BANNER_COLLAPSIBLE);

    /// <summary>The close may come from another thread; the replacement routine starts on the main thread, once per collapsed banner.</summary>
    private void ReplaceBannerCollapsible(float timeDelay) => MainThreadDispatcher.Instance.Enqueue(() =>
    {
        if (m_isWaitLoadingBannerCollapsible) return;
        m_isWaitLoadingBannerCollapsible = true;
        StartCoroutine(IEWaitToReplaceBannerCollapsible(timeDelay));
    });

    private IEnumerator IEWaitToReplaceBannerCollapsible(float timeDelay)
    {
        yield return new WaitForSeconds(timeDelay);
        Controller.DestroyBannerCollapsible();
        ShowBanner();
        Controller.LoadBannerCollapsible();
    }
}
