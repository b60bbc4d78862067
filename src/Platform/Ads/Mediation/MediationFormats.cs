namespace Platform.Ads.Mediation;

/// <summary>The mediation SDK's own names of its ad formats, as it reports them in its ad records.</summary>
public static class MediationFormats
{
    public const string Interstitial = "INTER";
    public const string Rewarded = "REWARDED";
    public const string Banner = "BANNER";
    public const string MRec = "MREC";
    public const string AppOpen = "APPOPEN";
}
