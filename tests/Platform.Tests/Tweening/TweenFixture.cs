using System.Numerics;
using Engine;
using Platform.Tests.Support;
using Platform.Tweening;

namespace Platform.Tests.Tweening;

/// <summary>A runtime with the tween system installed and one object at the origin to animate.</summary>
public sealed class TweenFixture : IDisposable
{
    private readonly TestRuntime host = new();

    public TweenFixture()
    {
        Tweens = Platform.Tweening.Tweens.Install(Runtime);
        Subject = new GameObject(Runtime, "Subject");
    }

    public GameRuntime Runtime => host.Runtime;

    public TweenSystem Tweens { get; }

    public GameObject Subject { get; }

    public Transform Transform => Subject.Transform;

    public Vector3 Position => Transform.Position;

    public void Step(int frames, double seconds = 0.25) => host.Step(frames, seconds);

    public void Dispose() => host.Dispose();
}
