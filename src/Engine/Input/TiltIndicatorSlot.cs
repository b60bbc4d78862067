namespace Engine.Input;

/// <summary>
/// Marks the place on a screen where the desktop tilt simulation shows its phone outline: while this is active, the
/// <see cref="TiltIndicator"/> draws the outline over this rectangle, on its own layer above the game.
/// </summary>
public sealed class TiltIndicatorSlot : MonoBehaviour
{
    protected override void OnEnable() => Runtime.TiltIndicator.Add(this);

    protected override void OnDisable() => Runtime.TiltIndicator.Remove(this);
}
