using Platform.Ads;
using Platform.Ads.MobileAds;
using Ruvirev.Ads;

namespace Ruvirev;

/// <summary>
/// One ad placement of one format on one network: loads its ad, retries a failed load after a growing wait, says
/// whether its ad can be shown, shows or hides it and reports each step on the ad event hub. The mediation
/// controller drives the units only through this base.
/// </summary>
public abstract class OVAdFormat : MonoBehaviour
{
    protected string m_adID = "";
    protected bool m_isEnable;
    protected OVAdInfo m_adInfo = new();
    protected OVAdImpressionData m_adImpressionData;
    protected bool m_isLoaded;
    protected bool m_isShowing;
    protected int m_countRetry;

    public bool IsEnable => m_isEnable;

    public bool IsShowing => m_isShowing;

    public virtual void Initialize(string id)
    {
    }

    public virtual void Initialize(string id, int targetPos)
    {
    }

    public virtual bool IsAvailable() => m_isLoaded;

    public virtual void Show()
    {
    }

    public virtual void Hide()
    {
    }

    public virtual void Load()
    {
    }

    public virtual void DestroyAds()
    {
    }

    public virtual void UpdateEnable(bool isEnable) => m_isEnable = isEnable;

    /// <summary>Seconds before the next load after the <paramref name="retryCount"/>-th failure in a row: 2, 4, 8, 16, 32, then 64.</summary>
    public virtual float GetRetryTime(int retryCount) => AdWaits.RetrySeconds(retryCount);

    protected LocalAdsNetwork Network => LocalAdsNetwork.Of(Runtime);

    protected MobileAdsSdk MobileAds => Network.MobileAds;

    /// <summary>After a failed load: counts it and loads again once its retry wait of game time has passed.</summary>
    protected void RetryLoad(Action load)
    {
        m_countRetry++;
        StartCoroutine(AdWaits.AfterGameSeconds(GetRetryTime(m_countRetry), load));
    }

    /// <summary>
    /// A payment of the mobile ads SDK, moved to the main thread through its executor: the revenue in millionths
    /// taken through single precision, the currency from the SDK, then the format's paid event and the global one.
    /// </summary>
    protected void HandleMobileAdsPaid(AdValue value, Action<OVAdImpressionData> raiseFormatPaid) => MobileAds.Executor.ExecuteInUpdate(() =>
    {
        m_adImpressionData.Revenue = (double)(value.Value / 1000000f);
        m_adImpressionData.Currency = value.CurrencyCode;
        raiseFormatPaid(m_adImpressionData);
        OVAdsEvent.OnAdPaid(m_adImpressionData);
    });

    /// <summary>The records of a mobile-ads unit: its info and its revenue record, both named after the unit.</summary>
    protected void BuildMobileAdsRecords(string id, string format, string impressionFormat)
    {
        m_adInfo = new OVAdInfo { Mediation = OVAdsMediation.Admob, AdID = id, Format = format };
        m_adImpressionData = new OVAdImpressionData
        {
            Mediation = OVAdsMediation.Admob,
            Revenue = 0,
            NetworkName = OVAdsConfig.AD_NETWORK_GOOGLE,
            UnitName = id,
            Format = impressionFormat,
        };
    }
}
