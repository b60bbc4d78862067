/*
 * Checks particle emission, the particle cap, bursts and the changes over a particle's lifetime by
 * advancing a headless scene in fixed steps. Each test makes its own RenderScene, takes a system
 * from AddSystem, adjusts it, then steps scene.Host and reads ParticleCount or the draw list.
 * Rates, lifetimes and burst times are chosen against Step, so expected counts are exact and
 * follow from the number of frames.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class ParticleSystemTests
{
    // An exact binary fraction, so emission counts are not at the mercy of rounding.
    private const double Step = 0.125;

    private static ParticleSystem AddSystem(RenderScene scene, float rate, float lifetime)
    {
        var system = new GameObject(scene.Runtime, "particles").AddComponent<ParticleSystem>();
        system.EmissionRate = rate;
        system.StartLifetime = lifetime;
        return system;
    }

    [Fact]
    public void Emits_at_the_rate_and_each_particle_dies_after_its_lifetime()
    {
        using var scene = new RenderScene();
        var system = AddSystem(scene, rate: 8, lifetime: 0.5f);
        var counts = new List<int>();
        for (var i = 0; i < 8; i++)
        {
            scene.Host.Step(Step);
            counts.Add(system.ParticleCount);
        }
        // One particle per frame; each lives four frames, so four are alive from the fourth frame on.
        Assert.Equal([1, 2, 3, 4, 4, 4, 4, 4], counts);
        Assert.Equal(4, scene.Rendering.DrawList.Count);

        // A plain Stop ends emission but leaves living particles to age; four frames of 0.125 s
        // use up the 0.5 s lifetime of even the newest one.
        system.Stop();
        scene.Host.StepFrames(4, Step);
        Assert.Equal(0, system.ParticleCount);
    }

    [Fact]
    public void Never_holds_more_than_the_maximum()
    {
        using var scene = new RenderScene();
        var system = AddSystem(scene, rate: 1000, lifetime: 10);
        system.MaxParticles = 7;
        // The cap cuts the 20 to 7. In the loop the rate asks for 125 more per frame, and with a
        // 10 s lifetime none dies within 1.25 s, so the count must stay at 7.
        system.Emit(20);
        Assert.Equal(7, system.ParticleCount);
        for (var i = 0; i < 10; i++)
        {
            scene.Host.Step(Step);
            Assert.Equal(7, system.ParticleCount);
        }
        Assert.Equal(7, scene.Rendering.DrawList.Count);
    }

    [Fact]
    public void Bursts_fire_once_per_cycle_and_a_one_shot_stops_after_its_duration()
    {
        using var scene = new RenderScene();
        var system = AddSystem(scene, rate: 0, lifetime: 100);
        system.Duration = 1f;
        system.Bursts.Add(new ParticleBurst(0f, 5));
        system.Bursts.Add(new ParticleBurst(0.5f, 2));

        // Eight steps make one 1 s cycle: 5 at its start and 2 halfway. With no rate and a 100 s
        // lifetime the count is simply the sum of the bursts fired.
        scene.Host.StepFrames(8, Step);
        Assert.Equal(7, system.ParticleCount);
        scene.Host.StepFrames(8, Step);
        Assert.Equal(14, system.ParticleCount);

        // Clearing drops the 14 living particles, so the last count belongs to the one-shot run
        // alone.
        system.Stop(clear: true);
        system.Looping = false;
        system.Play();
        // Three durations pass; a looping system would have reached 21.
        scene.Host.StepFrames(24, Step);
        Assert.Equal(7, system.ParticleCount);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void Particles_fly_fall_fade_and_grow_over_their_lifetime()
    {
        using var scene = new RenderScene();
        var system = AddSystem(scene, rate: 0, lifetime: 1);
        system.PlayOnAwake = false;
        system.Stop();
        system.SimulationSpace = ParticleSimulationSpace.World;
        system.ShapeAngle = 0;
        system.StartSpeed = 2;
        system.StartSize = 0.5f;
        system.GravityModifier = 1;
        system.ColorOverLifetimeEnd = Color.White.WithAlpha(0);
        system.SizeOverLifetimeEnd = 3;
        system.Transform.LocalPosition = new Vector3(0.25f, 0, 0);
        system.Transform.LocalRotation = -90f; // emits to the right
        system.Emit(1);

        // Half of the 1 s lifetime: alpha is halfway from 1 to 0, the size factor halfway from 1
        // to 3, and speed 2 has carried the particle about one unit to the right.
        scene.Host.StepFrames(4, Step);
        var quad = Assert.Single(scene.Rendering.DrawList.Commands.ToArray());
        Assert.Same(scene.Rendering.DefaultParticleSprite.Texture, quad.Texture);
        var center = (quad.P0 + quad.P2) / 2f;
        // The camera sits at z = -10, so a depth of 10 maps the quad's centre back onto the z = 0
        // plane.
        var world = scene.Camera.ScreenToWorldPoint(new Vector3(center, 10));
        Assert.True(world.X > 0.25f + 0.9f && world.X < 0.25f + 1.01f, $"x {world.X}");
        Assert.True(world.Y < -1f, $"y {world.Y}");
        Assert.Equal(0.5f, quad.Color.A, 2);
        Assert.Equal(100f, quad.P1.X - quad.P0.X, 1); // half a unit, doubled at half its life: one unit, 100 px
    }
}
