namespace Platform.Ads.Mediation;

/// <summary>What the mediation SDK reports of one ad: its unit, format text, the network that served it, the placement it was shown with and its revenue.</summary>
public sealed record MediationAdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, string? Placement, double Revenue);
