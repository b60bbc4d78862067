namespace Platform.Ads.Consent;

/// <summary>A failure of the consent service.</summary>
public sealed record FormError(int ErrorCode, string Message);
