using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class RenderAllocationTests
{
    [Fact]
    public void A_steady_frame_of_200_sprites_a_mask_and_particles_allocates_nothing()
    {
        using var scene = new RenderScene();
        var sprite = RenderScene.MakeSprite(32, 32);
        var parent = new GameObject(scene.Runtime, "sprites");
        for (var i = 0; i < 200; i++)
        {
            var renderer = scene.AddSprite($"s{i}", Color.White, order: i % 7, parent: parent.Transform, sprite: sprite);
            renderer.Transform.LocalPosition = new Vector3(i % 20 * 0.1f - 1, i / 20 * 0.2f - 1, 0);
            renderer.Transform.LocalRotation = i;
            renderer.FlipX = i % 2 == 0;
        }
        parent.AddComponent<SpriteMask>().Sprite = sprite;
        scene.AddSprite("masked", Color.Red, parent: parent.Transform, sprite: sprite).MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        var particles = new GameObject(scene.Runtime, "particles").AddComponent<ParticleSystem>();
        particles.EmissionRate = 60;
        particles.StartLifetime = 0.5f;
        // A second of warm-up: the particle storage has grown to what the steady state needs.
        scene.Host.StepFrames(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            parent.Transform.LocalRotation = i;
            scene.Rendering.Build();
        }
        var building = GC.GetAllocatedBytesForCurrentThread() - before;

        // The least of three runs of ten frames: a one-off cost of the runtime can land in any one run, a cost per
        // sprite or per frame lands in all of them.
        var frames = Enumerable.Range(0, 3).Min(_ =>
        {
            var start = GC.GetAllocatedBytesForCurrentThread();
            scene.Host.StepFrames(10);
            return GC.GetAllocatedBytesForCurrentThread() - start;
        });

        Assert.Equal(201 + 4 + particles.ParticleCount, scene.Rendering.DrawList.Count);
        Assert.Equal(0, building);
        // The whole frame may carry a few bytes of other systems; a cost per sprite would be thousands.
        Assert.True(frames / 10 < 100, $"10 whole frames allocated {frames} bytes");
    }
}
