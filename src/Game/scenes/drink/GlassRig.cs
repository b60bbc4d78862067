using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Ruvirev.Virurar;

namespace Ruvirev.Scenes;

/// <summary>
/// The glass of a drink scene and every part the drink's components are wired to, as <see cref="GlassRigBuilder"/> made
/// them. The glass is scaled by <see cref="Scale"/>; all its parts are laid out in its own units.
/// </summary>
public sealed class GlassRig
{
    public required Transform Glass { get; init; }
    public required CupShape Shape { get; init; }
    public required float Scale { get; init; }
    public required GlassShapeController ShapeController { get; init; }
    public required Transform Water { get; init; }
    public required Transform Surface { get; init; }
    public required LiquidVolume Liquid { get; init; }
    public required SpriteRenderer LiquidRenderer { get; init; }
    public required SurfaceBehaviour Foam { get; init; }
    public required TriggerBase Mouth { get; init; }
    public required WaterDrinkBehaviour Bubbles { get; init; }
    public required Transform SpawnPoint { get; init; }
    public required Transform[] Walls { get; init; }
    public required RectTransform[] Anchors { get; init; }
    public required SpriteRenderer Back { get; init; }
    public required SpriteRenderer Front { get; init; }
    public required SpriteMask Mask { get; init; }

    /// <summary>A glass-local point in the world.</summary>
    public Vector2 ToWorld(Vector2 local) => Glass.TransformPoint(local);
}
