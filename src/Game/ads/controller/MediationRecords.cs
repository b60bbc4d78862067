using Platform.Ads.Mediation;
using Ruvirev.Ads;

namespace Ruvirev;

/// <summary>The hub's payloads built from what the mediation SDK reports: a fresh record for every callback.</summary>
internal static class MediationRecords
{
    public static OVAdInfo Info(MediationAdInfo sdkInfo) => new()
    {
        Mediation = OVAdsMediation.Applovin,
        AdID = sdkInfo.AdUnitIdentifier,
        Format = sdkInfo.AdFormat,
        Placement = sdkInfo.Placement,
        Revenue = sdkInfo.Revenue,
    };

    /// <summary>The error code's name ("NoFill"), or its number when it has none.</summary>
    public static OVAdError Error(string id, MediationErrorInfo sdkError) =>
        new(id, Enum.IsDefined(sdkError.Code) ? sdkError.Code.ToString() : ((int)sdkError.Code).ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>A payment, in <paramref name="currency"/> whatever the SDK says.</summary>
    public static OVAdImpressionData Impression(MediationAdInfo sdkInfo, string currency) => new()
    {
        Mediation = OVAdsMediation.Applovin,
        Revenue = sdkInfo.Revenue,
        NetworkName = sdkInfo.NetworkName,
        UnitName = sdkInfo.AdUnitIdentifier,
        Format = sdkInfo.AdFormat,
        Currency = currency,
        Placement = sdkInfo.Placement,
    };
}
