using Engine;

namespace Bench;

/// <summary>
/// Counts the bytes allocated inside the fixed-step stage (the physics step and its contact callbacks): one probe
/// runs first in that stage and one last, and the pair adds up what lay between them.
/// </summary>
internal sealed class PhysicsAllocationProbe
{
    private long start;

    public long Bytes { get; set; }

    public void Install(GameRuntime runtime)
    {
        runtime.AddSystem(new Edge(this, first: true));
        runtime.AddSystem(new Edge(this, first: false));
    }

    private sealed class Edge(PhysicsAllocationProbe probe, bool first) : IFrameSystem
    {
        public FrameStage Stage => FrameStage.FixedStep;

        public int Order => first ? int.MinValue : int.MaxValue;

        public void Run(GameRuntime runtime)
        {
            var now = GC.GetAllocatedBytesForCurrentThread();
            if (first) probe.start = now;
            else probe.Bytes += now - probe.start;
        }
    }
}
