using System.Diagnostics;

namespace Game.Tests.Support;

/// <summary>Frames for answers that come from real work off the main thread (a loopback download): bounded in real time.</summary>
public static class FrameWait
{
    public static readonly TimeSpan DefaultLimit = TimeSpan.FromSeconds(20);

    /// <summary>Steps frames until the condition holds; fails the test when it still does not after <paramref name="limit"/>.</summary>
    public static void Until(GameTestHost test, Func<bool> condition, string what, TimeSpan? limit = null)
    {
        var clock = Stopwatch.StartNew();
        var budget = limit ?? DefaultLimit;
        while (!condition())
        {
            if (clock.Elapsed > budget) Assert.Fail($"Timed out after {budget.TotalSeconds} s waiting for {what}");
            test.Step();
            Thread.Yield();
        }
    }
}
