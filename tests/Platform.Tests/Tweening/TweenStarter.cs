using Engine;

namespace Platform.Tests.Tweening;

/// <summary>Runs a test's action in its Start, inside a frame.</summary>
public sealed class TweenStarter : MonoBehaviour
{
    public Action<TweenStarter>? OnStarted;

    protected override void Start() => OnStarted?.Invoke(this);
}
