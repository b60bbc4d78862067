/*
 * Names the service call that an AttributionCall records.
 */
namespace Platform.Attribution;

public enum AttributionOperation
{
    Initialize = 0,
    SetDebugMode = 1,
    RegisterConversionListener = 2,
    Start = 3,
    LogEvent = 4,
    LogAdRevenue = 5,
}
