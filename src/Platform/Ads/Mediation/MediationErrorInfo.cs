namespace Platform.Ads.Mediation;

/// <summary>A failed load or display as the mediation SDK reports it.</summary>
public sealed record MediationErrorInfo(AdFailureCode Code, string Message);
