using Engine.Diagnostics;

namespace Engine.Tests.Support;

/// <summary>Collects log lines while it lives. Other tests log at the same time, so check for lines naming your own files.</summary>
public sealed class LogCapture : IDisposable
{
    public LogCapture()
    {
        Log.AddSink(Sink);
    }

    public CollectingLogSink Sink { get; } = new();

    public bool Has(LogLevel level, string fragment) =>
        Sink.Lines.Any(l => l.Level == level && l.Message.Contains(fragment, StringComparison.Ordinal));

    public void Dispose() => Log.RemoveSink(Sink);
}
