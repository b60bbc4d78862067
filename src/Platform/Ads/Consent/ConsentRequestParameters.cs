namespace Platform.Ads.Consent;

/// <summary>What the game tells the consent service when it asks for the consent information.</summary>
public sealed class ConsentRequestParameters
{
    /// <summary>The user is under the age of consent.</summary>
    public bool TagForUnderAgeOfConsent { get; init; }
}
