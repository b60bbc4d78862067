using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// A stencil-style mask: the area of its sprite where alpha is over one half, placed by its transform. It is never
/// drawn itself. It clips the renderers whose <see cref="IMaskable.MaskInteraction"/> is
/// <see cref="SpriteMaskInteraction.VisibleInsideMask"/> on its own object and on its descendants, when it is the
/// nearest enabled mask above them (a glass object with a mask, the liquid a child of it). Those renderers keep their
/// own sorting; each run of consecutive ones under the same mask is drawn between BeginMask (the mask's quad),
/// BeginMaskedContent and EndMask.
/// </summary>
public sealed class SpriteMask : Behaviour
{
    public Sprite? Sprite { get; set; }

    /// <summary>The nearest enabled mask on the object of <paramref name="transform"/> or on one of its ancestors.</summary>
    public static SpriteMask? FindFor(Transform transform)
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            var mask = t.GameObject.GetComponent<SpriteMask>();
            if (mask is not null && mask.IsActiveAndEnabled) return mask;
        }
        return null;
    }

    /// <summary>The quad of the mask shape; with no sprite nothing, so the masked content stays hidden.</summary>
    internal void RenderShape(RenderContext context)
    {
        if (Sprite is null) return;
        SpriteGeometry.AddSprite(context.List, Sprite, Transform.LocalToWorld * context.WorldToScreen, Color.White, Vector2.One);
    }
}
