/*
 * Checks the OVLog wrapper through a sink that collects what reaches the engine's log. The engine
 * log's switch and its sinks are static, so the constructor turns the log on and attaches the
 * sink, and Dispose undoes this after each test. The tests cover the switch that silences the log
 * at start, the tag and format helpers, and text whose braces do not form a valid format.
 */
using Engine.Diagnostics;
using Game.Tests.Support;
using Ruvirev;

namespace Game.Tests.core;

public class OVLogTests : IDisposable
{
    private readonly CollectingLogSink sink = new();

    public OVLogTests()
    {
        Log.Enabled = true;
        Log.AddSink(sink);
    }

    public void Dispose()
    {
        Log.RemoveSink(sink);
        // Initializing the logger may leave the log off, and tests that run later in the same
        // process would inherit that.
        Log.Enabled = true;
    }

    [Fact]
    public void Initialize_announces_the_switch_then_silences_every_layer()
    {
        OVLog.Initialize();
        OVLog.Log("after");
        OVLog.LogWarning("after");
        OVLog.LogError("after");
        Log.Info("engine after");

        // The announcement is the last line collected, so it was written before the switch went
        // off and nothing got through afterwards.
        Assert.Equal("[OVFramework] Logger enable: False", sink.Lines[^1].Message);
        Assert.DoesNotContain(sink.Lines, l => l.Message.Contains("after", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData(" 1 ", true)]
    [InlineData(null, false)]
    [InlineData("yes", false)]
    public void The_run_s_developer_switch_alone_keeps_the_log_on_when_the_configuration_wakes(string? value, bool kept)
    {
        using var test = new GameTestHost(environment: name => name == LogSettings.VARIABLE ? value : null);
        // Waking the configuration is what initializes the logger; the returned object is not
        // needed.
        _ = OVGameConfig.Instance;
        OVLog.Log("still here");

        Assert.True(sink.Contains("[OVFramework] Logger enable: " + kept));
        Assert.Equal(kept, sink.Contains("still here"));
    }

    [Fact]
    public void Tags_formats_conditions_and_asserts()
    {
        // The cast passes null as the value to log rather than as an argument array. It is written
        // as empty text, which leaves only the tag and a space.
        OVLog.LogErrorTag("[Tag]", (object?)null);
        OVLog.LogTag("[Tag]", "{0} and {1}", 1.5, "x");
        // The condition states what should hold, so true stays silent and false logs the message.
        OVLog.Warning(true, "hidden");
        OVLog.Warning(false, "shown");

        Assert.Contains(sink.Lines, l => l.Level == LogLevel.Error && l.Message == "[Tag] ");
        Assert.Contains(sink.Lines, l => l.Message == "[Tag] 1.5 and x");
        Assert.False(sink.Contains("hidden"));
        Assert.True(sink.Contains("shown"));
        OVLog.Assert(true, "{0}", "never formatted");
        Assert.Equal("broken", Assert.Throws<OVAssertException>(() => OVLog.Assert(false, "broken")).Message);
    }

    [Fact]
    public void Outside_text_with_braces_is_logged_as_it_stands_and_a_bad_format_never_throws()
    {
        const string outside = "this is { not json }";
        // This text comes without arguments, so its braces must not be read as placeholders.
        OVLog.LogErrorTag("[Tag]", outside);
        OVLog.LogTag("[Tag]", "{0} {oops}", 1);
        // The format asks for a second argument that is not given, so the format text itself is
        // logged in place of an exception.
        OVLog.Log("{0}{1}", "only one");
        OVLog.LogWarningFormat("}{");
        OVLog.Assert(true, "{x}", 1);

        Assert.Contains(sink.Lines, l => l.Level == LogLevel.Error && l.Message == "[Tag] " + outside);
        Assert.True(sink.Contains("[Tag] {0} {oops}"));
        Assert.True(sink.Contains("{0}{1}"));
        Assert.True(sink.Contains("}{"));
        // A failed assertion must still raise its own exception. The broken format becomes the
        // message as it stands and does not turn into a FormatException.
        Assert.Equal("{x}", Assert.Throws<OVAssertException>(() => OVLog.Assert(false, "{x}", 1)).Message);

        // A malformed format must not throw while the log is off either.
        Log.Enabled = false;
        OVLog.LogErrorFormat("{0:bad", 1);
        Log.Enabled = true;
    }
}
