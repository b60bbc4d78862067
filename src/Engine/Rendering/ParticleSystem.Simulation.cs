/*
 * Runs the particles' life from birth to removal inside one array, whose first particleCount
 * elements are the live ones. Advance ages and moves the existing particles first, then emits by
 * rate and by burst, so new ones stay at age 0 until the next step. Spawn adds particles until
 * maxParticles is reached; Move drops the expired ones.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

public sealed partial class ParticleSystem
{
    private const int InitialCapacity = 16;

    private Particle[] particles = [];
    private int particleCount;

    /// <summary>Ages and moves the particles by <paramref name="deltaTime"/> seconds, then emits what is due.</summary>
    private void Advance(float deltaTime)
    {
        // Written as a negation so that NaN is turned away along with zero and negative steps.
        if (!(deltaTime > 0f)) return;
        Move(deltaTime);
        if (isPlaying) EmitDue(deltaTime);
    }

    private void Move(float deltaTime)
    {
        var gravity = new Vector2(0f, -Gravity * GravityModifier);
        // Local velocities are in the object's space, so gravity is turned back by the object's
        // rotation to keep pulling down in the world.
        if (SimulationSpace == ParticleSimulationSpace.Local) gravity = Mathf.Rotate(gravity, -Transform.Rotation);
        var kept = 0;
        for (var i = 0; i < particleCount; i++)
        {
            var particle = particles[i];
            particle.Age += deltaTime;
            if (particle.Age >= particle.Lifetime) continue;
            particle.Velocity += gravity * deltaTime;
            particle.Position += particle.Velocity * deltaTime;
            // Survivors slide down over expired ones; kept never passes i, so no unread particle
            // is overwritten.
            particles[kept++] = particle;
        }
        particleCount = kept;
    }

    private void EmitDue(float deltaTime)
    {
        // A hair of slack so that rates which add up to whole particles are not lost to rounding.
        emissionDebt += Math.Max(0f, EmissionRate) * (double)deltaTime;
        // The fraction carries over: rate 10 over 0.25 seconds gives 2.5, so 2 spawn and 0.5
        // waits.
        var due = (int)(emissionDebt + 1e-6);
        emissionDebt = Math.Max(0, emissionDebt - due);
        Spawn(due);

        var end = cycleTime + deltaTime;
        // A step across the cycle's end is split: with duration 5, going from 4.75 by 0.5 checks
        // [4.75, 5), then [0, 0.25) when looping.
        EmitBursts(cycleTime, MathF.Min(end, duration));
        if (end >= duration)
        {
            if (Looping)
            {
                end -= duration;
                EmitBursts(0f, end);
            }
            else
            {
                end = duration;
                isPlaying = false;
            }
        }
        cycleTime = end;
    }

    /// <summary>The bursts due in [from, to) of the cycle.</summary>
    private void EmitBursts(float from, float to)
    {
        for (var i = 0; i < Bursts.Count; i++)
        {
            var burst = Bursts[i];
            if (burst.Time >= from && burst.Time < to) Spawn(burst.Count);
        }
    }

    private void Spawn(int count)
    {
        var random = Runtime.Random;
        for (var n = 0; n < count && particleCount < maxParticles; n++)
        {
            var lifetime = StartLifetime.Sample(random);
            // A skipped particle still uses up its count; the check keeps Render from dividing by
            // zero.
            if (!(lifetime > 0f)) continue;
            var direction = Mathf.Rotate(Vector2.UnitY, random.Range(-ShapeAngle, ShapeAngle));
            var position = ShapeRadius > 0f ? RandomInCircle(random.Value, random.Value) * ShapeRadius : Vector2.Zero;
            if (SimulationSpace == ParticleSimulationSpace.World)
            {
                direction = Transform.TransformDirection(direction);
                position = Transform.TransformPoint(position);
            }
            EnsureCapacity(particleCount + 1);
            particles[particleCount++] = new Particle
            {
                Position = position,
                Velocity = direction * StartSpeed.Sample(random),
                Lifetime = lifetime,
                Size = StartSize.Sample(random),
                Color = StartColor.Sample(random),
            };
        }
    }

    private static Vector2 RandomInCircle(float u, float v)
    {
        var (sin, cos) = MathF.SinCos(v * 2f * MathF.PI);
        // The square root spreads points evenly over the area: u = 0.25 gives radius 0.5, which
        // encloses a quarter of the disc.
        return new Vector2(cos, sin) * MathF.Sqrt(u);
    }

    private void EnsureCapacity(int needed)
    {
        if (needed <= particles.Length) return;
        var capacity = Math.Max(InitialCapacity, particles.Length * 2);
        // Doubles from 16 up to the cap, so 512 grows to 1000 by default; Spawn's loop condition
        // keeps needed within maxParticles.
        Array.Resize(ref particles, Math.Min(Math.Max(capacity, needed), maxParticles));
    }
}
