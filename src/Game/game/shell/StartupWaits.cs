namespace Ruvirev;

/// <summary>The waits the start-up sequences share (the game's and the framework's template).</summary>
public static class StartupWaits
{
    public const float TIME_STEP_WAITING = 0.2f;

    /// <summary>The longest the start-up waits for the ads SDK to report, in seconds of game time.</summary>
    public const float ADS_SDK_TIME_LIMIT = 10f;

    private const string LOG_TAG = "[Startup]";
    private static readonly int ADS_SDK_MAX_POLLS = (int)MathF.Round(ADS_SDK_TIME_LIMIT / TIME_STEP_WAITING);

    /// <summary>
    /// Polls every 0.2 s of game time until <paramref name="isInitialised"/> holds, for at most 10 s counted on its
    /// own; then start-up goes on, and the SDK may still report later.
    /// </summary>
    public static IEnumerator WaitForAdsSdk(Func<bool> isInitialised)
    {
        var polls = 0;
        do
        {
            yield return new WaitForSeconds(TIME_STEP_WAITING);
            polls++;
        }
        while (!isInitialised() && polls < ADS_SDK_MAX_POLLS);
        if (!isInitialised()) OVLog.LogWarning($"{LOG_TAG} the ads SDK did not report within {ADS_SDK_TIME_LIMIT} s; starting without it");
    }
}
