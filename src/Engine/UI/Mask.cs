namespace Engine.UI;

/// <summary>
/// Clips the children to this object's rectangle (its screen rectangle, so it is exact while the mask is not
/// rotated); parts clipped away are not drawn and are not hit. The object's own graphic is drawn unless
/// <see cref="ShowMaskGraphic"/> is off.
/// </summary>
public sealed class Mask : Behaviour
{
    public bool ShowMaskGraphic { get; set; } = true;

    /// <summary>The graphic on the mask's object, if any.</summary>
    public Graphic? Graphic => GetComponent<Graphic>();
}
