/*
 * Show starts two clocks from one delay and Update drains both by the same frame time: one feeds
 * the start text and stops at zero, the other runs on until it calls Close. The interstitial's
 * close event reaches the same Close through OnInterstitialClosed. The listening flag is set on
 * subscribing and cleared on closing or destruction, so a posted event that arrives late does
 * nothing.
 */
using System.Globalization;
using Engine.UI;
using Ruvirev.Ads;

namespace Ruvirev.Core.UI;

/// <summary>
/// The notice before a forced interstitial: it counts down the seconds until the ad, and closes itself
/// <see cref="TIME_AUTO_CLOSE"/> seconds after that, or as soon as an interstitial closes. Game time.
/// </summary>
public class UILoadingScreenBreakAds : UILoadingScreenBase
{
    public const float TIME_AUTO_CLOSE = 5.0f;
    public const string DES_AD_BREAK = "Ad Break...";
    public const string DES_FORMAT = "Ads will start in {0}s";

    public Text m_txtAdsBreak = null!;
    public GameObject? m_groupCountdownClose;
    public Image? m_imgLoadingPercent;
    public Text? m_txtCountdownClose;
    private float m_timeCountdown;
    private bool m_hasImageLoading;
    private bool m_hasTextCountdown;
    private bool m_hasCountdownShow;
    private bool m_isListening;

    /// <summary>While shown, the screen listens once for the interstitial's close; it stops when it closes or is destroyed.</summary>
    public override void Show(Action? onClose = null, float timeCountdownShow = 0f, bool isDisplayTimeClose = false)
    {
        // SetupUI only ever sets this to true, so a reused screen must clear it here.
        m_hasCountdownShow = false;
        base.Show(onClose, timeCountdownShow, isDisplayTimeClose);
        // A delay of 3 gives 8: the text reaches 0 after 3 seconds and the screen closes 5 later.
        m_timeCountdown = timeCountdownShow + TIME_AUTO_CLOSE;
        SetupCallbackAds();
        // Must precede the next call, which reads the flags set here.
        SetupUI();
        UpdateTextCountdownClose();
    }

    public void SetupCallbackAds()
    {
        // A second Show without a Close would otherwise subscribe twice.
        if (m_isListening) return;
        m_isListening = true;
        OVAdsEvent.Interstitial.OnAdClosedEvent += OnInterstitialClosed;
    }

    /// <summary>The interstitial closed: the screen closes, on the main thread, whichever thread the close came from.</summary>
    public void OnInterstitialClosed(OVAdInfo info)
    {
        if (!Runtime.MainThread.IsMainThread)
        {
            Runtime.MainThread.Post(_ => OnInterstitialClosed(info), null);
            return;
        }
        // Checked after the thread hop, since the screen may have closed or been destroyed while
        // the call was queued.
        if (!IsAlive || !m_isListening) return;
        Close();
    }

    public override void Close()
    {
        // Unsubscribes before the base runs the caller's callback, so an ad event raised from that
        // callback cannot re-enter Close.
        StopListening();
        base.Close();
    }

    protected override void OnDestroy() => StopListening();

    private void StopListening()
    {
        if (!m_isListening) return;
        m_isListening = false;
        OVAdsEvent.Interstitial.OnAdClosedEvent -= OnInterstitialClosed;
    }

    private void SetupUI()
    {
        m_hasImageLoading = m_imgLoadingPercent != null;
        m_hasTextCountdown = m_txtCountdownClose != null;
        // A positive delay wins over the close countdown, whose group then stays hidden.
        if (m_timeCountdownShow > 0f)
        {
            m_hasCountdownShow = true;
            m_txtAdsBreak.Value = FormatCountdown(m_timeCountdownShow);
            m_groupCountdownClose?.SetActive(false);
        }
        else if (m_isDisplayTimeClose)
        {
            m_groupCountdownClose?.SetActive(true);
        }
        else
        {
            m_txtAdsBreak.Value = DES_AD_BREAK;
            m_groupCountdownClose?.SetActive(false);
        }
    }

    protected override void Update()
    {
        var deltaTime = Runtime.Clock.DeltaTime;
        m_timeCountdown -= deltaTime;
        UpdateTextCountdownClose();
        UpdateTextCountdownShow(deltaTime);
        if (m_timeCountdown <= 0f) Close();
    }

    private void UpdateTextCountdownClose()
    {
        if (!m_isDisplayTimeClose) return;
        // With 2.5 seconds left the fill is 0.5.
        if (m_hasImageLoading) m_imgLoadingPercent!.FillAmount = m_timeCountdown / TIME_AUTO_CLOSE;
        if (m_hasTextCountdown) m_txtCountdownClose!.Value = m_timeCountdown.ToString("0", CultureInfo.InvariantCulture);
    }

    private void UpdateTextCountdownShow(float deltaTime)
    {
        if (!m_hasCountdownShow) return;
        // Held at zero so the text stays at "0s" until the screen closes.
        m_timeCountdownShow = MathF.Max(m_timeCountdownShow - deltaTime, 0f);
        m_txtAdsBreak.Value = FormatCountdown(m_timeCountdownShow);
    }

    /// <summary>
    /// Rounds to the nearest whole second: 2.6 shows as 3.
    /// </summary>
    private static string FormatCountdown(float seconds) =>
        string.Format(CultureInfo.InvariantCulture, DES_FORMAT, seconds.ToString("0", CultureInfo.InvariantCulture));
}
