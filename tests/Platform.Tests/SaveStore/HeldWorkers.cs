namespace Platform.Tests.SaveStore;

using Engine.Threading;

/// <summary>Workers that keep what they are given until the test runs it, so a test decides when a worker gets there.</summary>
public sealed class HeldWorkers : IWorkerScheduler
{
    private readonly List<Action> held = [];

    public int HeldCount => held.Count;

    public void Run(Action work) => held.Add(work);

    public void RunHeld()
    {
        foreach (var work in held) work();
        held.Clear();
    }
}
