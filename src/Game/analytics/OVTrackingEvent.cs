namespace Ruvirev.Analytics;

/// <summary>Names of the analytics user properties.</summary>
public static class OVTrackingEvent
{
    public const string RETENTION_TYPE = "retent_type";
    public const string DAYS_PLAYED = "days_played";
    public const string LEVEL = "level";
}
