/*
 * Turns the shared view format into a banner strip: Create sets the edge and height of the unit's
 * slot. Extra parameters are kept per ad unit for reading back, while a background colour is only
 * passed on to RecordCall.
 */
using System.Numerics;
using Engine.Mathematics;
using Platform.Ads.Display;

namespace Platform.Ads.Mediation;

/// <summary>The mediation SDK's banner: a full-width strip at the top or bottom centre, as high as the adaptive banner height.</summary>
public sealed class MediationBannerFormat : MediationViewFormat
{
    private readonly Dictionary<string, Dictionary<string, string?>> extras = new(StringComparer.Ordinal);

    internal MediationBannerFormat(LocalAdsNetwork network) : base(network, MediationFormats.Banner, BannerSlotKind.Banner)
    {
    }

    public void Create(string adUnitId, MediationBannerPosition position) =>
        CreateView(adUnitId, nameof(Create), position.ToString(), slot =>
        {
            slot.AtTop = position == MediationBannerPosition.TopCenter;
            // The width can be 0 because BannerSlotView stretches a banner across the screen and
            // uses only the height.
            slot.SizeDp = new Vector2(0f, Network.Mediation.GetAdaptiveBannerHeight());
        });

    public void SetExtraParameter(string adUnitId, string key, string? value)
    {
        RecordCall(nameof(SetExtraParameter), adUnitId, key + "=" + value);
        // The unit's map is made on its first parameter; setting a key again overwrites its value.
        if (!extras.TryGetValue(adUnitId, out var map)) extras[adUnitId] = map = new Dictionary<string, string?>(StringComparer.Ordinal);
        map[key] = value;
    }

    /// <summary>
    /// Null means either never set or set to null.
    /// </summary>
    public string? ExtraParameter(string adUnitId, string key) =>
        extras.TryGetValue(adUnitId, out var map) && map.TryGetValue(key, out var value) ? value : null;

    public void SetBackgroundColor(string adUnitId, Color color) => RecordCall(nameof(SetBackgroundColor), adUnitId, color.ToString());
}
