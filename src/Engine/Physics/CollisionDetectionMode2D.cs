namespace Engine.Physics;

public enum CollisionDetectionMode2D
{
    /// <summary>Swept only against static and kinematic colliders (enough for walls and floors).</summary>
    Discrete,

    /// <summary>Also swept against other dynamic bodies: for small fast bodies such as a thrown ball.</summary>
    Continuous,
}
