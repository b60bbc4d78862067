/*
 * Checks the local attribution service: the JSON lines it writes for reports, and the conversion
 * result it later gives a listener. The service has to be initialised and then started, in that
 * order; reports made earlier are held back until the start. Once started, it writes during the
 * call, so the file can be read at once. The conversion result instead waits for its delay and
 * arrives in a frame, so those tests step the runtime. Reset undoes the start and drops a result
 * still owed.
 */
using System.Text.Json;
using Engine.Diagnostics;
using Platform.Attribution;
using Platform.Tests.Support;

namespace Platform.Tests.Attribution;

public class LocalAttributionServiceTests
{
    private const string SecretKey = "Zq8SecretKey0123456789";

    [Fact]
    public void Reports_become_json_lines_and_the_key_is_never_written_or_logged()
    {
        using var test = new TestRuntime();
        using var log = new LogCapture();
        var service = new LocalAttributionService(test.Runtime, new AttributionSettings { DeveloperKey = SecretKey }) { RecordsCalls = true };

        // Reported before the service is initialised, so it must be held. Its line comes third in
        // the file, after those for initialise and start, while Calls lists it first because that
        // record follows the order of the calls.
        service.LogEvent("early", new Dictionary<string, string> { ["a"] = "1" });
        service.Initialize(SecretKey, "app.id");
        service.Start();
        service.LogEvent("af_level_start", new Dictionary<string, string> { ["af_level"] = "3", ["x"] = "é" });
        service.LogAdRevenue(new AdRevenueRecord("applovin", 3, "USD", 0.25), new Dictionary<string, string>());
        service.LogAdRevenue(new AdRevenueRecord("bad", 1, "USD", double.NaN), new Dictionary<string, string>());

        var text = File.ReadAllText(service.EventsFilePath);
        var lines = ReadLines(service);
        Assert.Equal(["initialize", "start", "event", "event", "ad_revenue", "ad_revenue"], lines.Select(l => l.GetProperty("kind").GetString()));
        // No frame is stepped in this test, so the lines all carry the clock's starting time.
        Assert.All(lines, l => Assert.Equal("2026-01-01T12:00:00.0000000Z", l.GetProperty("time").GetString()));
        Assert.Equal("app.id", lines[0].GetProperty("app_id").GetString());
        // What was reported before the start is written when it starts, ahead of later reports.
        Assert.Equal("early", lines[2].GetProperty("name").GetString());
        Assert.Equal("3", lines[3].GetProperty("parameters").GetProperty("af_level").GetString());
        Assert.Equal("é", lines[3].GetProperty("parameters").GetProperty("x").GetString());
        var revenue = lines[4];
        Assert.Equal(("applovin", 3, "USD", 0.25), (revenue.GetProperty("monetization_network").GetString(), revenue.GetProperty("mediation_network").GetInt32(),
            revenue.GetProperty("currency").GetString(), revenue.GetProperty("revenue").GetDouble()));
        // NaN cannot be a JSON number, so it is written as a string; the line before it holds a
        // real number.
        Assert.Equal("NaN", lines[5].GetProperty("revenue").GetString());
        // The key was passed both in the settings and to Initialize, so the file, the captured
        // messages and the recorded calls are each searched for it.
        Assert.DoesNotContain(SecretKey, text);
        Assert.False(log.Has(LogLevel.Info, SecretKey) || log.Has(LogLevel.Warning, SecretKey));
        Assert.Equal(
            [AttributionOperation.LogEvent, AttributionOperation.Initialize, AttributionOperation.Start, AttributionOperation.LogEvent, AttributionOperation.LogAdRevenue, AttributionOperation.LogAdRevenue],
            service.Calls.Select(c => c.Operation));
        Assert.DoesNotContain(service.Calls, c => c.Name == SecretKey);
    }

    [Fact]
    public void A_log_that_cannot_be_written_says_so_once_not_once_per_event()
    {
        using var test = new TestRuntime();
        using var log = new LogCapture();
        // A file takes the place of the log's folder, so the folder cannot be created and no line
        // can be written.
        File.WriteAllText(Path.Combine(test.Runtime.Options.DataFolder, "attribution"), "a file where the log's folder belongs");
        var service = new LocalAttributionService(test.Runtime, new AttributionSettings()) { RecordsCalls = true };

        service.Initialize("key", "app.id");
        service.Start();
        for (var i = 0; i < 5; i++) service.LogEvent("af_level_start", null);

        Assert.Equal(1, log.Count(LogLevel.Warning, service.EventsFilePath));
        // Initialise, start and five events make 7 calls: a failing file does not stop the
        // recording, nor does it throw.
        Assert.Equal(7, service.Calls.Count);
    }

    [Fact]
    public void A_start_before_initialise_is_ignored()
    {
        using var test = new TestRuntime();
        var service = new LocalAttributionService(test.Runtime, new AttributionSettings());

        service.Start();
        // The ignored start leaves the service unstarted, so this report stays held and not even
        // the file is created.
        service.LogEvent("held", null);

        Assert.False(service.IsStarted);
        Assert.False(File.Exists(service.EventsFilePath));
    }

    /// <summary>
    /// Each case has a name, a script that changes the service or its file before the start, and
    /// what the listener should receive. Scripted text and a scripted failure both win over the
    /// file, and withholding means no answer at all. Deleting the file after the service is built
    /// gives a failure, so the contents are not kept from construction.
    /// </summary>
    public static TheoryData<string, Action<LocalAttributionService, string>, string[]> ConversionCases => new()
    {
        { "file", (s, _) => { }, ["success:{\"media_source\":\"x\"}"] },
        { "scripted text", (s, _) => s.ConversionData = "{\"campaign\":\"c\"}", ["success:{\"campaign\":\"c\"}"] },
        { "scripted failure", (s, _) => s.ConversionFailure = "timeout", ["fail:timeout"] },
        { "withheld", (s, _) => s.WithholdConversionData = true, [] },
        { "file gone", (_, file) => File.Delete(file), ["fail:conversion data unavailable"] },
    };

    [Theory]
    [MemberData(nameof(ConversionCases))]
    public void The_conversion_result_arrives_after_the_delay_on_the_main_thread(string name, Action<LocalAttributionService, string> script, string[] expected)
    {
        // The name only labels the case in the test results; the discard marks it as unused on
        // purpose.
        _ = name;
        using var test = new TestRuntime();
        var file = Path.Combine(test.Runtime.Options.DataFolder, "conversion.json");
        File.WriteAllText(file, "{\"media_source\":\"x\"}");
        var service = new LocalAttributionService(test.Runtime, new AttributionSettings { ConversionFile = file }) { ConversionDelaySeconds = 1f };
        script(service, file);
        var listener = new RecordingConversionListener();

        service.Initialize("key", "");
        service.RegisterConversionListener(listener);
        service.Start();
        Assert.Empty(listener.Received);
        // Three frames of 0.25 s reach 0.75 s, short of the 1 s delay. Two more reach 1.25 s, by
        // which time the result must have arrived, and only once.
        test.Step(3);
        Assert.Empty(listener.Received);
        test.Step(2);

        Assert.Equal(expected, listener.Received);
        // The test's own thread steps the frames, so it is the main thread that callbacks must run
        // on. The withheld case has no callbacks to compare.
        Assert.All(listener.Threads, t => Assert.Equal(Environment.CurrentManagedThreadId, t));
    }

    [Fact]
    public void Without_a_conversion_file_nothing_arrives_and_reset_drops_a_pending_result()
    {
        using var test = new TestRuntime();
        var service = new LocalAttributionService(test.Runtime, new AttributionSettings()) { ConversionDelaySeconds = 0f, RecordsCalls = true };
        var listener = new RecordingConversionListener();
        service.Initialize("key", "");
        service.RegisterConversionListener(listener);
        service.Start();
        // The delay is zero, so four frames would be enough for a result if there were one; with
        // no file and nothing scripted, none is owed.
        test.Step(4);
        Assert.Empty(listener.Received);

        service.Reset();
        // Scripted data makes the next start owe a result, which gives the second Reset something
        // to drop.
        service.ConversionData = "{}";
        service.Initialize("key", "");
        service.RegisterConversionListener(listener);
        service.Start();
        // Called before any frame has run, so the result is still pending; the four frames after
        // it would have delivered it.
        service.Reset();
        test.Step(4);

        Assert.Empty(listener.Received);
        Assert.Empty(service.Calls);
        Assert.False(service.IsStarted);
    }

    /// <summary>
    /// The documents are not disposed, so the returned elements stay readable. A line that is not
    /// complete JSON would throw here and fail the test.
    /// </summary>
    private static List<JsonElement> ReadLines(LocalAttributionService service) =>
        File.ReadAllLines(service.EventsFilePath).Select(line => JsonDocument.Parse(line).RootElement).ToList();
}
