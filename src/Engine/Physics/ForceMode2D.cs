namespace Engine.Physics;

public enum ForceMode2D
{
    /// <summary>A force in newtons, applied over the next step.</summary>
    Force,

    /// <summary>A change of momentum applied at once.</summary>
    Impulse,
}
