namespace Engine.Rendering;

public enum SpriteDrawMode
{
    /// <summary>The sprite at its own size, scaled by the transform.</summary>
    Simple,

    /// <summary>Nine slices stretched to the renderer's size, the sprite's borders kept.</summary>
    Sliced,
}
