using Platform.Pooling;

namespace Ruvirev.Utility;

/// <summary>Removes its object a set time after each enabling: destroys it, or hands it back to the object pool.</summary>
public class AutoDestructor : MonoBehaviour
{
    public bool m_isNormalObj;
    public float m_timeDestruction = 2.0f;

    protected override void OnEnable() => StartCoroutine(DestroyLater());

    private IEnumerator DestroyLater()
    {
        yield return new WaitForSeconds(m_timeDestruction);
        if (m_isNormalObj) Destroy(GameObject);
        else Pools.Of(Runtime).Despawn(GameObject);
    }
}
