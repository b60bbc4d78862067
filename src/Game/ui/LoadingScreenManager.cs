namespace Ruvirev.Core.UI;

/// <summary>
/// The one entry to the two loading screens: the default one while an ad is fetched, the ad-break one before a
/// forced interstitial. <see cref="IsLoading"/> is a flag for callers, cleared only by the close operations here.
/// </summary>
public class LoadingScreenManager : SingletonMono<LoadingScreenManager>
{
    /// <summary>The two screens on their canvas, for a manager that was not placed with its own.</summary>
    public const string SCREENS_TEMPLATE_PATH = "UI/UI_LoadingScreen";
    private const string LOG_TAG = "[LoadingScreenManager]";

    public UILoadingScreenDefault? m_loadingScreen;
    public UILoadingScreenBreakAds? m_breakAdsScreen;

    public bool IsLoading { get; set; }

    protected override void InitSingleton()
    {
        if (m_loadingScreen != null && m_breakAdsScreen != null) return;
        var template = Runtime.Resources.Load<GameObject>(SCREENS_TEMPLATE_PATH);
        if (template == null)
        {
            OVLog.LogWarning($"{LOG_TAG} no loading screens at '{SCREENS_TEMPLATE_PATH}'");
            return;
        }
        var screens = Instantiate(template!, Transform);
        if (m_loadingScreen == null) m_loadingScreen = screens.GetComponentInChildren<UILoadingScreenDefault>(includeInactive: true);
        if (m_breakAdsScreen == null) m_breakAdsScreen = screens.GetComponentInChildren<UILoadingScreenBreakAds>(includeInactive: true);
    }

    public void Init()
    {
    }

    /// <summary><see cref="LoadingScreenType.Custom"/> shows nothing and never runs <paramref name="onClose"/>.</summary>
    public void Show(LoadingScreenType type = LoadingScreenType.Default, Action? onClose = null, float timeCountdownShow = 0f,
        bool isDisplayCountdown = false)
    {
        IsLoading = true;
        switch (type)
        {
            case LoadingScreenType.BreakAds when Has(m_breakAdsScreen, type):
                m_breakAdsScreen!.GameObject.SetActive(true);
                m_breakAdsScreen.Show(onClose, timeCountdownShow, isDisplayCountdown);
                break;
            case LoadingScreenType.Default when Has(m_loadingScreen, type):
                m_loadingScreen!.GameObject.SetActive(true);
                m_loadingScreen.Show(onClose, 0f, false);
                break;
        }
    }

    public void Close()
    {
        IsLoading = false;
        if (IsShown(m_loadingScreen)) m_loadingScreen!.Close();
        if (IsShown(m_breakAdsScreen)) m_breakAdsScreen!.Close();
    }

    public void CloseLoadingScreen(LoadingScreenType type)
    {
        IsLoading = false;
        switch (type)
        {
            case LoadingScreenType.BreakAds when IsShown(m_breakAdsScreen):
                m_breakAdsScreen!.Close();
                break;
            case LoadingScreenType.Default when IsShown(m_loadingScreen):
                m_loadingScreen!.Close();
                break;
        }
    }

    private static bool IsShown(UILoadingScreenBase? screen) => screen != null && screen!.GameObject.ActiveSelf;

    /// <summary>A manager made without its screens (no loading-screen template in the game) logs and shows nothing.</summary>
    private static bool Has(UILoadingScreenBase? screen, LoadingScreenType type)
    {
        if (screen != null) return true;
        OVLog.LogWarning($"{LOG_TAG} no {type} loading screen to show");
        return false;
    }
}
