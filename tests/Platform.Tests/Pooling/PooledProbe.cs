using Engine;

namespace Platform.Tests.Pooling;

/// <summary>Counts the life-cycle calls a pooled copy receives.</summary>
public sealed class PooledProbe : MonoBehaviour
{
    public int Awakes;
    public int Enables;
    public int Disables;

    protected override void Awake() => Awakes++;

    protected override void OnEnable() => Enables++;

    protected override void OnDisable() => Disables++;
}
