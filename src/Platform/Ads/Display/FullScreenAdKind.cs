namespace Platform.Ads.Display;

/// <summary>The full-screen formats; each has its label on the test ad.</summary>
public enum FullScreenAdKind
{
    Interstitial,
    Rewarded,
    AppOpen,
}
