using Platform.Ads.Mediation;

namespace Ruvirev;

/// <summary>
/// The medium rectangle: created once in the preload, centred across the screen with its bottom edge 50 pixels
/// above the top of a bottom banner, hidden until shown, refreshed only on request after a load.
/// </summary>
public partial class MAXAdsController
{
    private const float MREC_WIDTH = 300.0f;
    private const float MREC_HEIGHT = 250.0f;
    private const float OFFSET_MREC_BANNER = 50.0f;

    /// <summary>Set back to 0 when the MRec loads; a failed load is not retried, so nothing counts it up.</summary>
    protected int m_countRetryMREC;

    public override void LoadMRec()
    {
        if (!m_isInitCompleted || string.IsNullOrEmpty(m_MRECsID) || !m_isMRECLoaded) return;
        m_isMRECLoaded = false;
        Mediation.MRec.Load(m_MRECsID);
    }

    public override void ShowMRec()
    {
        if (m_isInitCompleted) Mediation.MRec.Show(m_MRECsID);
    }

    public override void HideMRec()
    {
        if (m_isInitCompleted) Mediation.MRec.Hide(m_MRECsID);
    }

    public override int GetMRecHeight() => m_MRECHeight;

    private void InitializeMRec()
    {
        var sdk = Mediation.MRec;
        sdk.Loaded += OnMRecLoaded;
        sdk.LoadFailed += OnMRecLoadFailed;
        sdk.RevenuePaid += OnMRecRevenuePaid;
        CreateMRec();
    }

    private void UnsubscribeMRec()
    {
        var sdk = Mediation.MRec;
        sdk.Loaded -= OnMRecLoaded;
        sdk.LoadFailed -= OnMRecLoadFailed;
        sdk.RevenuePaid -= OnMRecRevenuePaid;
    }

    private void CreateMRec()
    {
        if (!m_isInitCompleted || string.IsNullOrEmpty(m_MRECsID)) return;
        m_isMRECLoaded = false;
        var safeArea = Runtime.Screen.SafeArea;
        var density = Mediation.ScreenDensity;
        var x = (int)Math.Round((safeArea.Width - MREC_WIDTH * density) * 0.5f, MidpointRounding.ToEven);
        var xd = (int)Math.Round(x / density, MidpointRounding.ToEven);
        var y = (int)(safeArea.Height - MREC_HEIGHT * density - m_bannerHeight - OFFSET_MREC_BANNER);
        var yd = (int)Math.Round(y / density, MidpointRounding.ToEven);
        Mediation.MRec.Create(m_MRECsID, xd, yd);
        Mediation.MRec.StopAutoRefresh(m_MRECsID);
        CalculateMRecHeightDP();
    }

    private void CalculateMRecHeightDP() => m_MRECHeight = (int)MathF.Round(Runtime.Screen.Dpi * MREC_HEIGHT / 160f, MidpointRounding.ToEven);

    private void OnMRecLoaded(string unitId, MediationAdInfo info)
    {
        m_countRetryMREC = 0;
        m_isMRECLoaded = true;
    }

    private void OnMRecLoadFailed(string unitId, MediationErrorInfo error) =>
        MainThreadDispatcher.Instance.Enqueue(() => OVLog.LogTag(LOG_TAG, "MRec load failed: " + MediationRecords.Error(unitId, error).Message));

    private void OnMRecRevenuePaid(string unitId, MediationAdInfo info) => HandleAdPaidEvent(info);
}
