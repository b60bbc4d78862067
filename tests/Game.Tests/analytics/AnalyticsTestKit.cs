using Engine.Device;
using Game.Tests.Support;
using Platform.Analytics;
using Platform.Attribution;
using Ruvirev;

namespace Game.Tests.analytics;

/// <summary>The local analytics service on a test game, made ready on demand, and readable views of what reached it.</summary>
internal static class AnalyticsTestKit
{
    /// <summary>The game's analytics stand-in, with the network as the test needs it.</summary>
    public static LocalAnalyticsService Install(GameTestHost test, bool online = true)
    {
        test.Runtime.App.Network.Simulated = online ? Reachability.ReachableViaLocalAreaNetwork : Reachability.NotReachable;
        return test.Analytics;
    }

    /// <summary>Starts the analytics start-up and steps until the service has announced itself.</summary>
    public static void MakeReady(GameTestHost test)
    {
        FirebaseManager.Instance.Initialize();
        for (var frame = 0; frame < 600 && !FirebaseManager.IsInitSuccess; frame++) test.Step();
        Assert.True(FirebaseManager.IsInitSuccess);
    }

    /// <summary>Events as "name(p=v,...)" in the order they reached the service.</summary>
    public static List<string> Events(LocalAnalyticsService service) =>
        service.Calls.Where(c => c.Operation == AnalyticsOperation.LogEvent).Select(c => c.Name + "(" + string.Join(",", c.Parameters) + ")").ToList();

    public static List<string> UserProperties(LocalAnalyticsService service) =>
        service.Calls.Where(c => c.Operation == AnalyticsOperation.SetUserProperty).Select(c => c.Name + "=" + c.Value).ToList();

    /// <summary>Attribution events as "name{k=v,...}" in the order they reached the service.</summary>
    public static List<string> AttributionEvents(LocalAttributionService service) =>
        service.Calls.Where(c => c.Operation == AttributionOperation.LogEvent)
            .Select(c => c.Name + "{" + string.Join(",", (c.Values ?? []).Select(p => p.Key + "=" + p.Value)) + "}").ToList();
}
