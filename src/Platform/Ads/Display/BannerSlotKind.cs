namespace Platform.Ads.Display;

/// <summary>The ads that share the screen with the game.</summary>
public enum BannerSlotKind
{
    Banner,
    CollapsibleBanner,
    MRec,
}
