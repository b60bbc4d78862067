namespace Platform.SaveStore;

/// <summary>What tests of the callers script and inspect.</summary>
public sealed partial class SaveStore
{
    private int failNextWrites;
    private bool recordsCalls;

    /// <summary>
    /// The next this many writes fail after the temporary file is written and before it replaces
    /// the target, as a crash at that moment would leave things.
    /// </summary>
    public int FailNextWrites
    {
        get { lock (gate) return failNextWrites; }
        set { lock (gate) failNextWrites = Math.Max(0, value); }
    }

    /// <summary>Whether calls are recorded into <see cref="Calls"/>; off by default, so a long run keeps no log.</summary>
    public bool RecordsCalls
    {
        get { lock (gate) return recordsCalls; }
        set { lock (gate) recordsCalls = value; }
    }

    /// <summary>The recorded calls, oldest first.</summary>
    public IReadOnlyList<SaveStoreCall> Calls
    {
        get { lock (gate) return calls.ToArray(); }
    }

    public void ClearCalls()
    {
        lock (gate) calls.Clear();
    }

    private void Record(SaveStoreOperation operation, string fileName, string? key = null)
    {
        if (recordsCalls)
            calls.Add(new SaveStoreCall(operation, fileName, key));
    }
}
