namespace Ruvirev;

public partial class FirebaseManager
{
    private const int USER_PROPERTY_MAX_WAITS = 10;
    private const float USER_PROPERTY_WAIT_SECONDS = 1f;

    /// <summary>
    /// Sets the name, value pairs as soon as the service is ready: at once, or within ten waits of 1 s of game
    /// time, or never. Returns at once; the routine it gives back is only for callers that want to wait on it.
    /// </summary>
    public Coroutine AwaitSetUserProperty(string[] parametersString) => StartCoroutine(WaitThenSetUserProperty(parametersString));

    /// <summary>Sets each name, value pair now; an odd last item is ignored.</summary>
    public void SetUserProperty(string[] parametersString)
    {
        if (parametersString is null || parametersString.Length < 2) return;
        var analytics = Analytics;
        for (var i = 0; 2 * i + 1 < parametersString.Length; i++)
            analytics.SetUserProperty(parametersString[2 * i], parametersString[2 * i + 1]);
    }

    private IEnumerator WaitThenSetUserProperty(string[] parametersString)
    {
        if (IsInitSuccess)
        {
            SetUserProperty(parametersString);
            yield break;
        }
        for (var count = 0; count < USER_PROPERTY_MAX_WAITS; count++)
        {
            yield return new WaitForSeconds(USER_PROPERTY_WAIT_SECONDS);
            if (IsInitSuccess)
            {
                SetUserProperty(parametersString);
                yield break;
            }
        }
    }
}
