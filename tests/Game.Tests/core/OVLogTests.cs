using Engine.Diagnostics;
using Game.Tests.Support;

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
        Log.Enabled = true;
    }

    [Fact]
    public void Initialize_announces_the_switch_then_silences_every_layer()
    {
        Environment.SetEnvironmentVariable(OVLog.KEEP_LOG_VARIABLE, null);
        OVLog.Initialize();
        OVLog.Log("after");
        OVLog.LogWarning("after");
        OVLog.LogError("after");
        Log.Info("engine after");

        Assert.Equal("[OVFramework] Logger enable: False", sink.Lines[^1].Message);
        Assert.DoesNotContain(sink.Lines, l => l.Message.Contains("after", StringComparison.Ordinal));
    }

    [Fact]
    public void The_developer_variable_keeps_the_log_on()
    {
        Environment.SetEnvironmentVariable(OVLog.KEEP_LOG_VARIABLE, "1");
        try
        {
            OVLog.Initialize();
            OVLog.Log("still here");
            Assert.True(sink.Contains("[OVFramework] Logger enable: True"));
            Assert.True(sink.Contains("still here"));
        }
        finally
        {
            Environment.SetEnvironmentVariable(OVLog.KEEP_LOG_VARIABLE, null);
        }
    }

    [Fact]
    public void Tags_formats_conditions_and_asserts()
    {
        OVLog.LogErrorTag("[Tag]", (object?)null);
        OVLog.LogTag("[Tag]", "{0} and {1}", 1.5, "x");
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
        OVLog.LogErrorTag("[Tag]", outside);
        OVLog.LogTag("[Tag]", "{0} {oops}", 1);
        OVLog.Log("{0}{1}", "only one");
        OVLog.LogWarningFormat("}{");
        OVLog.Assert(true, "{x}", 1);

        Assert.Contains(sink.Lines, l => l.Level == LogLevel.Error && l.Message == "[Tag] " + outside);
        Assert.True(sink.Contains("[Tag] {0} {oops}"));
        Assert.True(sink.Contains("{0}{1}"));
        Assert.True(sink.Contains("}{"));
        Assert.Equal("{x}", Assert.Throws<OVAssertException>(() => OVLog.Assert(false, "{x}", 1)).Message);

        Log.Enabled = false;
        OVLog.LogErrorFormat("{0:bad", 1);
        Log.Enabled = true;
    }
}
