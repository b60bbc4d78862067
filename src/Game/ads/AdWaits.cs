namespace Ruvirev.Ads;

/// <summary>The waits the ad code shares: the retry rule of failed loads and a delayed step on game time.</summary>
internal static class AdWaits
{
    /// <summary>2 to the power min(6, <paramref name="retryCount"/>) seconds: 2, 4, 8, 16, 32, then 64 after that many failed loads in a row.</summary>
    public static float RetrySeconds(int retryCount) => (float)Math.Pow(2, Math.Min(6, retryCount));

    /// <summary>A routine that waits <paramref name="seconds"/> of game time (scaled), then runs <paramref name="then"/>.</summary>
    public static IEnumerator AfterGameSeconds(float seconds, Action then)
    {
        yield return new WaitForSeconds(seconds);
        then();
    }
}
