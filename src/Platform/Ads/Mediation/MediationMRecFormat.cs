using System.Numerics;
using Platform.Ads.Display;

namespace Platform.Ads.Mediation;

/// <summary>The mediation SDK's medium rectangle: a 300 x 250 box whose top-left corner the game gives in density-independent units.</summary>
public sealed class MediationMRecFormat : MediationViewFormat
{
    public static readonly Vector2 SizeDp = new(300f, 250f);

    internal MediationMRecFormat(LocalAdsNetwork network) : base(network, MediationFormats.MRec, BannerSlotKind.MRec)
    {
    }

    public void Create(string adUnitId, float x, float y) =>
        CreateView(adUnitId, nameof(Create), FormattableString.Invariant($"{x}, {y}"), slot =>
        {
            slot.PositionDp = new Vector2(x, y);
            slot.SizeDp = SizeDp;
        });

    public void StopAutoRefresh(string adUnitId) => RecordCall(nameof(StopAutoRefresh), adUnitId);

    public void Load(string adUnitId) => Reload(adUnitId, nameof(Load));
}
