/*
 * Draws the live particles, the first particleCount elements of the array the simulation keeps
 * packed, as one quad each, with size and colour blended by age.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

public sealed partial class ParticleSystem
{
    public void Render(RenderContext context)
    {
        if (particleCount == 0 || !IsActiveAndEnabled) return;
        var sprite = Sprite ?? Runtime.Rendering.DefaultParticleSprite;
        var shape = sprite.Bounds;
        // Turns Size into a height in world units: a sprite 2 units tall gives 0.5, so Size 3
        // scales it by 1.5.
        var unit = 1f / sprite.Size.Y;
        var local = SimulationSpace == ParticleSimulationSpace.Local;
        var localToWorld = local ? Transform.LocalToWorld : Matrix3x2.Identity;
        var toScreen = context.WorldToScreen;
        for (var i = 0; i < particleCount; i++)
        {
            ref readonly var particle = ref particles[i];
            var t = particle.Age / particle.Lifetime;
            var scale = particle.Size * Mathf.LerpUnclamped(SizeOverLifetimeStart, SizeOverLifetimeEnd, t) * unit;
            var color = particle.Color * Color.Lerp(ColorOverLifetimeStart, ColorOverLifetimeEnd, t);
            // Only the centre goes through the transform, so the object's rotation and scale do
            // not turn or resize the quad.
            var center = local ? Vector2.Transform(particle.Position, localToWorld) : particle.Position;
            var world = new Rect(center.X + shape.X * scale, center.Y + shape.Y * scale, shape.Width * scale, shape.Height * scale);
            SpriteGeometry.AddQuad(context.List, sprite.Texture, sprite.Rect, world, toScreen, color, Vector2.One);
        }
    }
}
