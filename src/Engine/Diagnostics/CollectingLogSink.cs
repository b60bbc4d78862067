namespace Engine.Diagnostics;

/// <summary>Keeps the lines it is given; tests read them to check what was logged.</summary>
public sealed class CollectingLogSink : ILogSink
{
    private readonly List<(LogLevel Level, string Message)> lines = [];

    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        get { lock (lines) return lines.ToArray(); }
    }

    public bool Contains(string fragment)
    {
        lock (lines) return lines.Any(l => l.Message.Contains(fragment, StringComparison.Ordinal));
    }

    public void Write(LogLevel level, string message)
    {
        lock (lines) lines.Add((level, message));
    }
}
