namespace Platform.Ads.Mediation;

/// <summary>What the mediation SDK reports when its start has ended.</summary>
public sealed record MediationSdkConfiguration(bool IsSuccessfullyInitialized);
