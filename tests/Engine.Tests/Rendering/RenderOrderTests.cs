/*
 * Pins down the order in which the render system draws: layer, then order, then registration, with
 * overlays after everything else. Named renderables write their own name as a text command, are
 * registered with a RenderScene, and Drawn rebuilds the draw list and reads the names back. The
 * last test goes through a whole host frame instead, to show that the frame builds the list by
 * itself.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class RenderOrderTests
{
    /// <summary>Draws its name as a text command, so the draw list reads as the order things were drawn in.</summary>
    private sealed class Named(string name, int layer = 0, int order = 0, bool overlay = false) : IRenderable
    {
        public int SortingLayer { get; set; } = layer;

        public int SortingOrder { get; set; } = order;

        public bool IsOverlay => overlay;

        public void Render(RenderContext context) => context.List.AddText(name, Vector2.Zero, 10, default);
    }

    /// <summary>
    /// Rebuilds on each call, so it reflects changes made since the last one. It expects text
    /// commands only, which holds while the scene contains nothing but Named items.
    /// </summary>
    private static string[] Drawn(RenderScene scene)
    {
        var names = new List<string>();
        foreach (var command in scene.Build()) names.Add(command.Text!);
        return [.. names];
    }

    [Fact]
    public void Draws_by_layer_then_order_then_registration_with_overlays_last()
    {
        using var scene = new RenderScene();
        Named[] all =
        [
            new("overlay-a", layer: -5, overlay: true),
            new("l1-o0"),
            new("l1-o0-later"),
            new("l0-o9", layer: 0, order: 9),
            new("overlay-b", layer: -9, overlay: true),
            new("l-1-o50", layer: -1, order: 50),
            new("l0-o-3", layer: 0, order: -3),
        ];
        // Both were constructed on layer 0; the setter moves them to layer 1, where equal orders
        // leave registration to decide.
        all[1].SortingLayer = 1;
        all[2].SortingLayer = 1;
        foreach (var r in all) scene.Rendering.Register(r);

        // Layer outranks order, so order 50 on layer -1 comes before order -3 on layer 0. Overlays
        // come last despite their low layers, and sort by layer among themselves: -9 before -5.
        Assert.Equal(["l-1-o50", "l0-o-3", "l0-o9", "l1-o0", "l1-o0-later", "overlay-b", "overlay-a"], Drawn(scene));
    }

    [Fact]
    public void Follows_order_changes_and_unregistration_and_ignores_double_registration()
    {
        using var scene = new RenderScene();
        Named a = new("a"), b = new("b"), c = new("c");
        scene.Rendering.Register(a);
        scene.Rendering.Register(b);
        scene.Rendering.Register(c);
        // The repeat must neither draw a twice nor move it behind c.
        scene.Rendering.Register(a);
        Assert.Equal(["a", "b", "c"], Drawn(scene));

        // Changed on a registered item without registering it again; the next build has to pick it
        // up.
        a.SortingOrder = 1;
        Assert.Equal(["b", "c", "a"], Drawn(scene));

        scene.Rendering.Unregister(b);
        Assert.Equal(["c", "a"], Drawn(scene));

        // Registered again, it is the latest of its order.
        scene.Rendering.Register(b);
        Assert.Equal(["c", "b", "a"], Drawn(scene));
    }

    [Fact]
    public void Without_a_camera_only_overlays_are_drawn()
    {
        using var scene = new RenderScene();
        scene.Rendering.Register(new Named("world"));
        scene.Rendering.Register(new Named("overlay", overlay: true));
        scene.Camera.Enabled = false;
        Assert.Equal(["overlay"], Drawn(scene));
    }

    [Fact]
    public void The_frame_builds_the_draw_list_at_the_render_stage()
    {
        using var scene = new RenderScene();
        scene.AddSprite("s", Engine.Mathematics.Color.Red);
        scene.Host.Step();
        Assert.Equal(1, scene.Rendering.DrawList.Count);
        Assert.Equal(scene.Camera.BackgroundColor, scene.Rendering.DrawList.ClearColor);
    }
}
