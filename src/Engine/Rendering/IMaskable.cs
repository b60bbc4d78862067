namespace Engine.Rendering;

/// <summary>A world renderable that a <see cref="SpriteMask"/> can clip.</summary>
public interface IMaskable
{
    SpriteMaskInteraction MaskInteraction { get; }

    Transform Transform { get; }
}
