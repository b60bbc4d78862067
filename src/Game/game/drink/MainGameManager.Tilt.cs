namespace Ruvirev.Virurar;

public partial class MainGameManager
{
    /// <summary>One frame of tilt: the device's acceleration sets the liquid's target angle and the 2D gravity.</summary>
    public void GravityExcute()
    {
        var a = Runtime.Input.Acceleration;
        var length = a.Length();
        var d = length > 0.00001f ? a / length : Vector3.Zero;
        m_accelerationDirection = d;
        m_valueRotate = TiltAngle(d);
        m_currenRotationWater.Z += (m_valueRotate - m_currenRotationWater.Z) * Mathf.Clamp01(Runtime.Clock.DeltaTime);
        m_objectWater.Rotation = m_currenRotationWater.Z;
        m_objectGravity = TiltGravity(d);
        Runtime.Physics.Gravity = m_objectGravity;
    }

    /// <summary>
    /// The liquid's angle in degrees for a normalised acceleration: 0 upright, 90 turned right, ±180 upside down.
    /// Past upright-down (d.y above 0) the sign of d.x picks the side, so the target jumps between +180 and -180.
    /// </summary>
    public static float TiltAngle(Vector3 d)
    {
        if (d.X >= 0f) return d.Y <= 0f ? 90f * Mathf.Clamp01(d.X) : 90f + 90f * Mathf.Clamp01(d.Y);
        return d.Y <= 0f ? -90f * Mathf.Clamp01(-d.X) : -90f - 90f * Mathf.Clamp01(d.Y);
    }

    /// <summary>
    /// Gravity for a normalised acceleration: within each quarter turn it runs in a straight line between the two
    /// axis vectors of length 9.8 (so it is shorter halfway through a quarter) and is not renormalised.
    /// </summary>
    public static Vector2 TiltGravity(Vector3 d)
    {
        if (d.X >= 0f)
        {
            if (d.Y <= 0f) return new Vector2(GRAVITY * Mathf.Clamp01(d.X), -GRAVITY + GRAVITY * Mathf.Clamp01(d.X));
            return new Vector2(GRAVITY - GRAVITY * Mathf.Clamp01(d.Y), GRAVITY * Mathf.Clamp01(d.Y));
        }
        if (d.Y <= 0f) return new Vector2(-GRAVITY * Mathf.Clamp01(-d.X), -GRAVITY + GRAVITY * Mathf.Clamp01(-d.X));
        return new Vector2(-GRAVITY + GRAVITY * Mathf.Clamp01(d.Y), GRAVITY * Mathf.Clamp01(d.Y));
    }
}
