using Engine.Diagnostics;

namespace Platform.Tests.Support;

/// <summary>Collects log lines while it lives. Tests run side by side, so look for lines naming your own objects.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly CollectingLogSink sink = new();

    public LogCapture()
    {
        Log.AddSink(sink);
    }

    public bool Has(LogLevel level, string fragment) =>
        sink.Lines.Any(l => l.Level == level && l.Message.Contains(fragment, StringComparison.Ordinal));

    public int Count(LogLevel level, string fragment) =>
        sink.Lines.Count(l => l.Level == level && l.Message.Contains(fragment, StringComparison.Ordinal));

    public void Dispose() => Log.RemoveSink(sink);
}
