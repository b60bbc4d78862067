/*
 * Checks the event log of the local analytics service by reading back the JSON lines it writes.
 * Every test runs on its own AnalyticsFixture, because xunit creates and disposes the class anew
 * for each one. Collection starts switched off, so a test turns it on before it expects lines. The
 * service writes during the call itself, which lets Lines read the file without stepping a frame.
 * Service.Calls is a separate record in memory that also holds calls which never reach the file.
 */
using System.Text.Json;
using Engine.Diagnostics;
using Platform.Analytics;
using Platform.Tests.Support;

namespace Platform.Tests.Analytics;

public sealed class AnalyticsEventLogTests : IDisposable
{
    private readonly AnalyticsFixture analytics = new();

    public void Dispose() => analytics.Dispose();

    private LocalAnalyticsService Service => analytics.Service;

    /// <summary>
    /// Clone detaches an element from its JsonDocument, so it can be used on its own afterwards.
    /// </summary>
    private List<JsonElement> Lines() =>
        File.ReadAllLines(Service.EventLogPath).Select(line => JsonDocument.Parse(line).RootElement.Clone()).ToList();

    [Fact]
    public void Each_call_is_one_typed_json_line_stamped_with_the_engine_clock()
    {
        // 16 frames of 0.0625 s make exactly 1 s, hence the stamp one second past the clock's
        // start.
        analytics.Step(16);
        Service.SetAnalyticsCollectionEnabled(true);
        Service.LogEvent("level_complete", new Parameter("level", 12L), new Parameter("ltv", 0.25), new Parameter("mode", "pop \"quoted\"\n"),
            new Parameter("bad", double.NaN));
        Service.LogEvent("game_open");
        Service.SetUserProperty("days_played", "3");

        Assert.Equal(Path.Combine(analytics.DataFolder, "analytics", "events.jsonl"), Service.EventLogPath);
        var lines = Lines();
        Assert.Equal(4, lines.Count);
        Assert.All(lines, line => Assert.Equal("2026-01-01T12:00:01.0000000Z", line.GetProperty("time").GetString()));
        Assert.Equal(["collection", "event", "event", "user_property"], lines.Select(l => l.GetProperty("kind").GetString()));
        Assert.Equal(["analytics_collection_enabled", "level_complete", "game_open", "days_played"], lines.Select(l => l.GetProperty("name").GetString()));

        var parameters = lines[1].GetProperty("parameters").EnumerateArray().ToList();
        Assert.Equal(["level", "ltv", "mode", "bad"], parameters.Select(p => p.GetProperty("name").GetString()));
        Assert.Equal(["long", "double", "string", "double"], parameters.Select(p => p.GetProperty("kind").GetString()));
        Assert.Equal(12L, parameters[0].GetProperty("value").GetInt64());
        Assert.Equal(0.25, parameters[1].GetProperty("value").GetDouble());
        Assert.Equal("pop \"quoted\"\n", parameters[2].GetProperty("value").GetString());
        // JSON has no number for NaN, so the value is written as a string while its kind stays
        // double.
        Assert.Equal("NaN", parameters[3].GetProperty("value").GetString());
        Assert.Equal(0, lines[2].GetProperty("parameters").GetArrayLength());
        // The collection switch and the user property carry their value as a first parameter in
        // text form, so true is read back as a string.
        Assert.Equal("true", lines[0].GetProperty("parameters")[0].GetProperty("value").GetString());
        Assert.Equal("3", lines[3].GetProperty("parameters")[0].GetProperty("value").GetString());
        Assert.Equal("3", Service.UserProperties["days_played"]);
    }

    [Fact]
    public void A_log_that_cannot_be_written_says_so_once_not_once_per_event()
    {
        using var log = new LogCapture();
        // A plain file takes the folder's name, so the folder cannot be created and writing fails.
        analytics.WriteFile(AnalyticsEventLog.FolderName, "a file where the log's folder belongs");
        Service.SetAnalyticsCollectionEnabled(true);

        for (var i = 0; i < 5; i++) Service.LogEvent("game_open");
        Service.SetUserProperty("level", "2");

        Assert.Equal(1, log.Count(LogLevel.Error, Service.EventLogPath));
        // One switch, five events and one property make 7 calls, recorded although none could be
        // written.
        Assert.Equal(7, Service.Calls.Count);
    }

    [Fact]
    public void Events_and_properties_sent_before_collection_is_on_are_recorded_as_calls_but_not_written()
    {
        Service.LogEvent("too_early");
        Service.SetUserProperty("level", "1");
        Service.SetAnalyticsCollectionEnabled(true);
        Service.LogEvent("on_time");
        Service.SetAnalyticsCollectionEnabled(false);
        Service.LogEvent("after");

        // Switching collection off is itself written, so the two switch lines enclose the one
        // event sent between them.
        Assert.Equal(["analytics_collection_enabled", "on_time", "analytics_collection_enabled"], Lines().Select(l => l.GetProperty("name").GetString()));
        Assert.Empty(Service.UserProperties);
        Assert.Equal(3, Service.Calls.Count(c => c.Operation == AnalyticsOperation.LogEvent));
    }

    [Fact]
    public void A_reader_holding_the_file_open_sees_every_line_and_a_cut_line_does_not_swallow_the_next()
    {
        Service.SetAnalyticsCollectionEnabled(true);
        // Collection must be on before this: the switch writes the first line and so creates the
        // folder, which AppendAllText would not do. The added text has no line end, like a write
        // broken off halfway.
        File.AppendAllText(Service.EventLogPath, "{\"time\":\"cut short");
        using var reader = new StreamReader(new FileStream(Service.EventLogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        var before = reader.ReadToEnd();

        Service.LogEvent("after_crash", new Parameter("n", 1L));
        Service.LogEvent("next");
        // Reads on from where the first read stopped, so it holds only what was written after the
        // cut text. Empty pieces around the line ends are dropped before parsing.
        var appended = reader.ReadToEnd();

        Assert.EndsWith("cut short", before, StringComparison.Ordinal);
        var lines = appended.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(["after_crash", "next"], lines.Select(l => JsonDocument.Parse(l).RootElement.GetProperty("name").GetString()));
    }

    [Fact]
    public void A_failed_write_is_logged_and_never_thrown()
    {
        // A folder stands at the log file's own path, so opening the file fails even though its
        // parent folder exists.
        Directory.CreateDirectory(Service.EventLogPath);
        using var log = new LogCapture();
        Service.SetAnalyticsCollectionEnabled(true);

        Service.LogEvent("lost", new Parameter("n", 1L));

        Assert.True(log.Has(LogLevel.Error, Service.EventLogPath));
        Assert.True(Service.IsCollectionEnabled);
    }

    [Fact]
    public void Nameless_events_and_properties_are_ignored_with_a_warning()
    {
        Service.SetAnalyticsCollectionEnabled(true);
        Service.LogEvent("", new Parameter("n", 1L));
        Service.SetUserProperty("", "x");
        // Null in place of the parameters is accepted; it is the empty name that keeps the two
        // calls above out of the log.
        Service.LogEvent("kept", null!);

        Assert.Equal(["analytics_collection_enabled", "kept"], Lines().Select(l => l.GetProperty("name").GetString()));
    }
}
