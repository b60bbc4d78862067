namespace Platform.Ads.MobileAds;

/// <summary>A banner size of the mobile ads SDK in density-independent units; <see cref="FullWidth"/> as width spans the screen.</summary>
public sealed record AdSize(int Width, int Height)
{
    public const int FullWidth = -1;

    /// <summary>The standard 320 x 50 banner.</summary>
    public static AdSize Banner { get; } = new(320, 50);
}
