using Engine.Diagnostics;

namespace Game.Tests.Support;

/// <summary>Collects log lines while it lives (game tests run one at a time, so every line is the test's own).</summary>
public sealed class LogCapture : IDisposable
{
    private readonly CollectingLogSink sink = new();

    public LogCapture()
    {
        Log.AddSink(sink);
    }

    public bool Contains(string fragment) => sink.Contains(fragment);

    public bool Has(LogLevel level, string fragment) =>
        sink.Lines.Any(l => l.Level == level && l.Message.Contains(fragment, StringComparison.Ordinal));

    public int Count(string fragment) => sink.Lines.Count(l => l.Message.Contains(fragment, StringComparison.Ordinal));

    public void Dispose() => Log.RemoveSink(sink);
}
