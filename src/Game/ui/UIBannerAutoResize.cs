using Engine.UI;

namespace Ruvirev;

/// <summary>
/// Makes room on a screen's main board for the banner (or the medium rectangle): a spacer of the ad's height at the
/// bottom when the banner position is 1, at the top for any other non-zero position, as the ads place it; nothing
/// for position 0. Without a banner, the top safe-area filler is hidden.
/// </summary>
public class UIBannerAutoResize : MonoBehaviour
{
    public bool m_isAutoResize = true;
    public Canvas? m_mainCanvas;
    public RectTransform? m_boardResizer;
    public RectTransform? m_topAd;
    public RectTransform? m_bottomAd;
    public GameObject? m_topSafeArea;
    public bool m_isMREC;

    public void ResizeBoard()
    {
        DoResizeBoard(GameManager.Instance.RemoteConfigData.BannerPosition, m_isMREC);
        SetupTopOptional();
    }

    public void DoResizeBoard(int bannerPosition = 2, bool isMrec = false)
    {
        m_isMREC = isMrec;
        if (bannerPosition == 0) return;
        var pixels = isMrec ? AdsManager.Instance.GetMRecHeight() : AdsManager.Instance.GetBannerHeight();
        var height = pixels / ScaleFactor();
        if (bannerPosition == 1)
        {
            if (m_bottomAd is not null) m_bottomAd.SizeDelta = m_bottomAd.SizeDelta with { Y = height };
            if (m_boardResizer is not null) m_boardResizer.OffsetMin = m_boardResizer.OffsetMin with { Y = height };
            return;
        }
        if (m_topAd is not null) m_topAd.SizeDelta = m_topAd.SizeDelta with { Y = height };
        if (m_boardResizer is not null) m_boardResizer.OffsetMax = m_boardResizer.OffsetMax with { Y = -height };
    }

    public void SetupTopOptional()
    {
        if (!AdsManager.Instance.IsBannerAvailable() && m_topSafeArea is not null) m_topSafeArea.SetActive(false);
    }

    protected override void Start()
    {
        if (m_isAutoResize) ResizeBoard();
    }

    /// <summary>Canvas units per screen pixel come from the main canvas's scaler; without one a unit is a pixel.</summary>
    private float ScaleFactor()
    {
        var scaler = m_mainCanvas?.GetComponent<CanvasScaler>();
        var factor = scaler is null ? 1f : UIExtensions.GetScaleFactor(scaler);
        return factor > 0f ? factor : 1f;
    }
}
