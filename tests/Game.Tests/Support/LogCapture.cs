using Engine.Diagnostics;

namespace Game.Tests.Support;

/// <summary>Collects log lines while it lives.</summary>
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
