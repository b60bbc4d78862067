/*
 * Checks how the local remote configuration turns a JSON file into values, and when those values
 * take effect. Naming a file changes nothing yet: only a fetch that ends as Done activates its
 * contents, replacing the values active before. Fetch runs one such round, starting the fetch,
 * stepping 8 frames and returning the result. Tests that fetch twice rely on the active values
 * staying in place between rounds.
 */
using Engine.Diagnostics;
using Platform.Analytics;
using Platform.Tests.Support;

namespace Platform.Tests.Analytics;

public sealed class LocalRemoteConfigTests : IDisposable
{
    /// <summary>
    /// The whole number is 2^32 + 10, so a reader that cut it to 32 bits would give 10. The null
    /// entry and the repeated key are there for their own cases: null counts as absent, and the
    /// later of two equal keys wins.
    /// </summary>
    private const string File = """
        {
          // comments and a trailing comma are allowed in a file made by hand
          "text": "hello",
          "whole": 4294967306,
          "real": 0.2,
          "flag": true,
          "json": {"ListCountry": ["VN", "US"]},
          "nothing": null,
          "twice": 1,
          "twice": 2,
        }
        """;

    private readonly AnalyticsFixture analytics = new();

    public void Dispose() => analytics.Dispose();

    private LocalRemoteConfig Remote => analytics.Service.RemoteConfig;

    /// <summary>
    /// Asserts that the answer does not come inside the call, then runs 8 * 0.0625 s = 0.5 s.
    /// Callers leave FetchDelay at its default; with a delay of 0.5 s or more the result would
    /// still be null.
    /// </summary>
    private FetchResult? Fetch()
    {
        FetchResult? result = null;
        Remote.FetchAndActivate(r => result = r);
        Assert.Null(result);
        analytics.Step(8);
        return result;
    }

    [Theory]
    [InlineData("text", "hello")]
    [InlineData("whole", "4294967306")]
    [InlineData("real", "0.2")]
    [InlineData("flag", "true")]
    [InlineData("json", """{"ListCountry": ["VN", "US"]}""")]
    [InlineData("twice", "2")]
    [InlineData("nothing", null)]
    [InlineData("undefined", null)]
    [InlineData("TEXT", null)]
    public void A_done_fetch_activates_the_file_values_as_text_and_an_undefined_key_is_absent(string key, string? expected)
    {
        Remote.File = analytics.WriteFile("remote.json", File);
        // The file is named but not fetched yet, so its keys must still be absent.
        Assert.False(Remote.TryGetValue("text", out _));

        Assert.Equal(new FetchResult(FetchStatus.Done, true), Fetch());

        Assert.Equal(expected is not null, Remote.TryGetValue(key, out var value));
        // Both sides fall back to empty text, so an absent key passes whether its StringValue is
        // null or empty.
        Assert.Equal(expected ?? "", value.StringValue ?? "");
    }

    [Fact]
    public void Values_read_as_the_kind_asked_for_and_a_wrong_kind_raises_a_format_error()
    {
        var value = new RemoteConfigValue("4294967306");
        Assert.Equal(4294967306L, value.LongValue);
        Assert.Equal(4294967306.0, value.DoubleValue);
        Assert.Throws<FormatException>(() => value.BooleanValue);
        Assert.Throws<FormatException>(() => new RemoteConfigValue("abc").LongValue);
        // A fraction is not rounded to a whole number: it raises the error, though the same text
        // reads well as a double.
        Assert.Throws<FormatException>(() => new RemoteConfigValue("0.2").LongValue);
        Assert.Equal(0.2, new RemoteConfigValue("0.2").DoubleValue);
        Assert.True(new RemoteConfigValue("true").BooleanValue);
    }

    [Theory]
    [InlineData(FetchStatus.Cancelled, false)]
    [InlineData(FetchStatus.Failed, false)]
    [InlineData(FetchStatus.Done, true)]
    [InlineData(FetchStatus.Done, false, true)]
    public void A_fetch_that_does_not_end_done_or_is_made_offline_activates_nothing(FetchStatus outcome, bool activates, bool offline = false)
    {
        Remote.File = analytics.WriteFile("remote.json", File);
        Remote.FetchOutcome = outcome;
        analytics.Runtime.App.Network.ForcedOffline = offline;

        var result = Fetch();

        // Being offline overrides the script: an outcome of Done still comes back as Failed, with
        // nothing activated.
        Assert.Equal(offline ? FetchStatus.Failed : outcome, result?.Status);
        Assert.Equal(activates, result?.Activated);
        Assert.Equal(activates, Remote.TryGetValue("text", out _));
    }

    [Fact]
    public void The_activated_flag_tells_whether_the_values_changed_unless_scripted()
    {
        Remote.File = analytics.WriteFile("remote.json", File);
        Assert.True(Fetch()?.Activated);
        // The same file gives the same values, so nothing changed and the flag is false. The next
        // fetch changes nothing either, but the scripted flag wins.
        Assert.False(Fetch()?.Activated);
        Remote.FetchActivated = true;
        Assert.True(Fetch()?.Activated);
        Remote.FetchActivated = null;
        // Dropping the file empties the active values, which counts as a change, so the flag is
        // true again.
        Remote.File = null;
        Assert.True(Fetch()?.Activated);
        Assert.Empty(Remote.ActiveValues);
    }

    [Fact]
    public void The_fetch_answers_after_its_delay_of_real_time()
    {
        Remote.FetchDelay = 2;
        // Game time is frozen to show that the delay runs on real time. 32 * 0.0625 s = 2 s brings
        // the answer due, and frame 33 delivers it.
        analytics.Runtime.Clock.TimeScale = 0;
        FetchResult? result = null;
        Remote.FetchAndActivate(r => result = r);

        analytics.Step(32);
        Assert.Null(result);
        analytics.Step();
        Assert.Equal(FetchStatus.Done, result?.Status);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("not json at all")]
    [InlineData("[1, 2]")]
    [InlineData("\"text\"")]
    [InlineData("")]
    [InlineData("{\"text\": ")]
    public void A_bad_file_is_logged_and_gives_no_remote_values(string content)
    {
        // Good values are activated first, so the test also shows that a bad file clears them
        // instead of leaving the old ones active.
        Remote.File = analytics.WriteFile("good.json", File);
        Fetch();
        // "missing" is a marker, not content: no file is written for it. The array and the quoted
        // text are valid JSON but not objects, and count as bad as well.
        var path = content == "missing" ? Path.Combine(analytics.DataFolder, "absent.json") : analytics.WriteFile("bad.json", content);
        Remote.File = path;
        using var log = new LogCapture();

        var result = Fetch();

        Assert.Equal(FetchStatus.Done, result?.Status);
        Assert.Empty(Remote.ActiveValues);
        Assert.False(Remote.TryGetValue("text", out _));
        Assert.True(log.Has(LogLevel.Warning, path));
    }

    [Fact]
    public void No_file_named_means_no_remote_values()
    {
        // Going from no values to no values is no change, so the fetch ends as Done with the flag
        // false.
        Assert.Equal(new FetchResult(FetchStatus.Done, false), Fetch());
        Assert.Empty(Remote.ActiveValues);
    }
}
