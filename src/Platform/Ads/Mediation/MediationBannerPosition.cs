namespace Platform.Ads.Mediation;

/// <summary>Where the mediation SDK places a banner.</summary>
public enum MediationBannerPosition
{
    TopCenter,
    BottomCenter,
}
