namespace Engine.Rendering;

/// <summary>
/// The mesh a sprite asks to be drawn with on a device that cuts sprites to their outline. This engine draws every
/// sprite as one quad, so the choice is kept with the sprite and changes nothing on screen.
/// </summary>
public enum SpriteMeshType
{
    /// <summary>A quad over the whole rectangle.</summary>
    FullRect,

    /// <summary>A mesh that follows the picture's outline, leaving its clear pixels out.</summary>
    Tight,
}
