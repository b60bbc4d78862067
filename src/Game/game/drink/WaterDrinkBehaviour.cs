using Engine.Physics;
using Platform.Pooling;

namespace Ruvirev.Virurar;

/// <summary>Lets bubbles out of the pool at a steady pace, from below the area its four markers bound.</summary>
public class WaterDrinkBehaviour : MonoBehaviour
{
    public const float SPAWN_DROP = 3f;
    public const float MIN_SCALE = 0.2f;
    public const float MAX_SCALE = 0.7f;
    public const float RADIUS_FACTOR = 2.7f;

    public GameObject? m_bubleTemplate;
    public float m_speedCreate;
    public Transform[] m_arrayLimitBuble = [];
    internal float m_deltaCreateBuble;
    internal float m_currentCreateValue;
    internal Vector4 m_limitBublePosition;

    protected override void Update()
    {
        m_currentCreateValue += Runtime.Clock.DeltaTime;
        if (!(m_deltaCreateBuble < m_currentCreateValue)) return;
        m_deltaCreateBuble = m_currentCreateValue + m_speedCreate;
        CreateBuble();
    }

    /// <summary>One bubble: somewhere across the markers' width, three units below their height band, of a random size.</summary>
    public void CreateBuble()
    {
        if (m_arrayLimitBuble.Length < 4)
        {
            OVLog.LogWarning($"Bubble spawner '{Name}' needs four markers, has {m_arrayLimitBuble.Length}");
            return;
        }
        m_limitBublePosition = new Vector4(m_arrayLimitBuble[0].Position.Y, m_arrayLimitBuble[1].Position.X,
            m_arrayLimitBuble[2].Position.Y, m_arrayLimitBuble[3].Position.X);
        var random = Runtime.Random;
        var x = random.Range(m_limitBublePosition.Y, m_limitBublePosition.W);
        var y = random.Range(m_limitBublePosition.X, m_limitBublePosition.Z) - SPAWN_DROP;
        // Under the spawner, so the glass's mask keeps the bubbles inside the drink.
        var bubble = Pools.Of(Runtime).Spawn(VirurarConfig.Buble, new Vector3(x, y, 0f), 0f, Transform);
        if (bubble is null) return;
        var s = random.Range(MIN_SCALE, MAX_SCALE);
        bubble.Transform.LocalScale = new Vector3(s, s, s);
        if (bubble.GetComponent<CircleCollider2D>() is { } circle) circle.Radius = 1f / (RADIUS_FACTOR * s);
    }
}
