using Engine;
using Platform.Pooling;
using Platform.Tests.Support;

namespace Platform.Tests.Pooling;

/// <summary>A runtime with the pool service and a "Bubble" template carrying a <see cref="PooledProbe"/>.</summary>
public sealed class PoolFixture : IDisposable
{
    private readonly TestRuntime host = new();

    public PoolFixture()
    {
        Pool = Pools.Install(Runtime);
        Template = Runtime.CreateTemplate("Bubble");
        Template.AddComponent<PooledProbe>();
    }

    public GameRuntime Runtime => host.Runtime;

    public ObjectPool Pool { get; }

    public GameObject Template { get; }

    public void Step(int frames = 1) => host.Step(frames);

    public void Dispose() => host.Dispose();
}
