namespace Engine.Tests.Support;

/// <summary>
/// Ordered record of life-cycle calls. Probes write to <see cref="Current"/> (per test thread), so they log from
/// their very first callback, which runs inside AddComponent before a test could hand them a log.
/// </summary>
public sealed class EventLog
{
    [ThreadStatic]
    private static EventLog? current;

    public static EventLog Current => current ??= new EventLog();

    /// <summary>Starts a fresh log for this test thread.</summary>
    public static EventLog Begin() => current = new EventLog();

    public List<string> Entries { get; } = [];

    public void Add(string entry) => Entries.Add(entry);

    public void Clear() => Entries.Clear();

    public string[] Without(string callback) => Entries.Where(e => !e.EndsWith("." + callback, StringComparison.Ordinal)).ToArray();

    public override string ToString() => string.Join(", ", Entries);
}
