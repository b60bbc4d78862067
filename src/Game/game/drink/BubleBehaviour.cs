using Engine.Physics;
using Platform.Pooling;

namespace Ruvirev.Virurar;

/// <summary>A bubble goes back to the pool when it reaches the "Top" collider above the surface.</summary>
public class BubleBehaviour : MonoBehaviour
{
    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.GameObject.CompareTag(VirurarConfig.TagTop)) Pools.Of(Runtime).Despawn(GameObject);
    }
}
