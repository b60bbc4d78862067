namespace Ruvirev.Virurar;

/// <summary>
/// Where the liquid really is. The manager raises, lowers and turns its liquid body as a level and an angle; a real
/// drink keeps its volume as the glass turns, so this object (the drawn liquid, its "Water" region, the air above it
/// and the "Player" collider, all hanging from the surface line at its origin) is put each frame at the angle of the
/// liquid body and at the surface line that holds, at that angle, as much of the glass as the level holds upright.
/// It lives under the glass; the glass's inside is given in the glass's own coordinates.
/// </summary>
public class LiquidVolume : MonoBehaviour
{
    public Transform m_water = null!;
    public Transform m_surface = null!;
    public Vector2[] m_interior = [];

    /// <summary>The glass's area the liquid fills, in the glass's own units.</summary>
    public float HeldArea { get; private set; }

    protected override void LateUpdate() => Follow();

    public void Follow()
    {
        var level = m_water.LocalPosition.Y + m_water.LocalScale.Y * m_surface.LocalPosition.Y;
        HeldArea = HalfPlane.AreaBelow(m_interior, Vector2.UnitY, level, out _);
        var angle = m_water.LocalRotation;
        var up = Mathf.Rotate(Vector2.UnitY, angle);
        var offset = HalfPlane.OffsetHolding(m_interior, up, HeldArea);
        Transform.LocalPosition = new Vector3(up * offset, Transform.LocalPosition.Z);
        Transform.LocalRotation = angle;
    }
}
