/*
 * Tells how a remote-configuration fetch ended; only Done replaces the active values.
 */
namespace Platform.Analytics;

public enum FetchStatus
{
    Done = 0,
    Cancelled = 1,
    Failed = 2,
}
