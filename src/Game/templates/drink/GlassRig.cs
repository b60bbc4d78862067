using Engine.Rendering;
using Ruvirev.Virurar;

namespace Ruvirev.Templates;

/// <summary>The parts of a glass template that a scene wires its drink to, as <see cref="GlassRigBuilder"/> made them.</summary>
public sealed class GlassRig
{
    public required Transform Glass { get; init; }
    public required GlassFitter Fitter { get; init; }
    public required GlassShapeController ShapeController { get; init; }
    public required Transform Water { get; init; }
    public required Transform Surface { get; init; }
    public required LiquidVolume Liquid { get; init; }
    public required SpriteRenderer LiquidRenderer { get; init; }
    public required SurfaceBehaviour Foam { get; init; }
    public required TriggerBase Mouth { get; init; }
    public required WaterDrinkBehaviour Bubbles { get; init; }
    public required Transform SpawnPoint { get; init; }
}
