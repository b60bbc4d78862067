namespace Ruvirev;

/// <summary>
/// The one count of seconds the remote-configuration wait and the app-open wait add their polls to, in single
/// precision as the start-up's budgets are reckoned: the app-open wait has what is left after the first.
/// </summary>
public sealed class StartupWaitCounter
{
    public float Seconds;
}
