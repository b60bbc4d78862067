using System.Globalization;
using Platform.Analytics;
using Ruvirev.Analytics;

namespace Ruvirev;

/// <summary>Accumulated events, level events and the one-time checkpoints, with their counters in the player preferences.</summary>
public partial class TrackingManager
{
    private const int MAX_CHECKPOINT = 20;

    /// <summary>
    /// Sends the pairs plus the connection state and the event's running count. An odd number of items sends
    /// nothing and leaves the count alone. The count is stored even when the event only waits for the service.
    /// </summary>
    public void LogEventAccumulated(string eventName, string[] eventParams)
    {
        if (eventParams is null || eventParams.Length % 2 != 0) return;
        var parameters = TextPairs(eventParams);
        parameters.Add(new Parameter(TrackingEventParameterName.CONNECTION, GetConnectStatus()));
        parameters.Add(new Parameter(TrackingEventParameterName.ACCUMULATED_COUNT, (long)GetEventAccumulatedCount(eventName)));
        SendOrDefer(eventName, [.. parameters]);
    }

    /// <summary>The event's count before this call (0 the first time on a device); the stored count goes up by one.</summary>
    public int GetEventAccumulatedCount(string eventName)
    {
        var count = Runtime.Prefs.GetInt(eventName);
        Runtime.Prefs.SetInt(eventName, count + 1);
        return count;
    }

    public void LogLevelStart(int levelName)
    {
        LogEvent(TrackingEventName.LEVEL_START, TrackingEventParameterName.LEVEL, DecimalText(levelName));
        OV_MMPManager.Instance.LogEventLevelStart(levelName, []);
    }

    public void LogLevelFail(int levelName)
    {
        LogEvent(TrackingEventName.LEVEL_FAIL, TrackingEventParameterName.LEVEL, DecimalText(levelName));
        OV_MMPManager.Instance.LogEventLevelFail(levelName, []);
    }

    public void LogLevelCompleted(int levelName)
    {
        LogEvent(TrackingEventName.LEVEL_COMPLETED, TrackingEventParameterName.LEVEL, DecimalText(levelName));
        OV_MMPManager.Instance.LogEventLevelCompleted(levelName, []);
        LogCheckpoint(levelName);
    }

    /// <summary>Reports "checkpoint_NN" once per device for levels up to 20. The flag is stored before the event is sent.</summary>
    public void LogCheckpoint(int index)
    {
        if (index > MAX_CHECKPOINT) return;
        var name = TrackingEventName.CHECKPOINT + "_" + index.ToString("00", CultureInfo.InvariantCulture);
        if (Runtime.Prefs.GetInt(name) != 0) return;
        Runtime.Prefs.SetInt(name, 1);
        LogEvent(name);
    }

    /// <summary>Reports "LTV_D{day}_{checkpoint x 100 as three digits}", e.g. day 3 at 0.05 gives LTV_D3_005.</summary>
    public void LogLTVCheckPoint(int day, double checkpoint)
    {
        var name = string.Format(CultureInfo.InvariantCulture, "LTV_D{0}_{1}", day, (checkpoint * 100).ToString("000", CultureInfo.InvariantCulture));
        LogEvent(name);
        OnLogLTVCheckpoint?.Invoke(name);
    }

    /// <summary>A plain event, then the attribution journey event at the given level (the player's level when 0 or less).</summary>
    public void LogEventUserJourney(string eventName, int level = 0)
    {
        LogEvent(eventName);
        if (level <= 0) level = ProfileManager.Instance.Level;
        OV_MMPManager.Instance.LogEventUserJourney(eventName, level);
    }
}
