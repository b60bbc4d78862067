/*
 * Carries the revenue and origin of a paid impression to the paid-event handlers, each of which
 * gets its own copy because this is a struct.
 */
using System.Globalization;

namespace Ruvirev.Ads;

/// <summary>One paid impression as the SDK reported it.</summary>
public struct OVAdImpressionData
{
    public OVAdsMediation Mediation;
    public double Revenue;
    public string? NetworkName;
    public string? UnitName;
    public string? Format;
    public string? Currency;
    public string? Placement;

    /// <summary>
    /// The invariant culture keeps 0.25 from becoming 0,25 on some devices.
    /// </summary>
    public override readonly string ToString() =>
        "[AdInfo Mediation " + Mediation + ", ID: " + UnitName + ", networkName: " + NetworkName + ", placement: " + Placement
        + ", revenue: " + Revenue.ToString(CultureInfo.InvariantCulture) + "]";
}
