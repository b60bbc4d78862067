namespace Engine.Rendering;

public enum SpriteMaskInteraction
{
    /// <summary>Masks do not affect the renderer.</summary>
    None,

    /// <summary>Drawn only inside the sprite mask on its own object or nearest ancestor; with no such mask, not drawn.</summary>
    VisibleInsideMask,
}
