/*
 * Measures the managed memory that frames of a crowded screen allocate once they have settled. It
 * builds a masked grid of nine labelled buttons, a filled bar and a turning spinner, rests the
 * pointer on a tile, runs warm-up frames, then counts the bytes of ten more while the bar and
 * spinner change.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class UiAllocationTests
{
    [Fact]
    public void A_steady_frame_of_a_busy_screen_allocates_nothing_in_layout_drawing_and_hit_testing()
    {
        using var scene = new UiScene(540, 960);
        var canvas = scene.AddCanvas();
        canvas.GameObject.AddComponent<CanvasScaler>();
        var sprite = Sprite.Create(new Engine.Imaging.Image(64, 64), new Rect(0, 0, 64, 64), Sprite.CenterPivot, 100f, new Vector4(16, 16, 16, 16));
        var grid = scene.AddImage("grid", canvas.Transform, new Vector2(0, 300), new Vector2(900, 900));
        grid.GameObject.AddComponent<GridLayoutGroup>().Constraint = GridConstraint.FixedColumnCount;
        grid.GameObject.AddComponent<Mask>();
        for (var i = 0; i < 9; i++)
        {
            var tile = scene.AddButton($"tile{i}", grid.Transform, Vector2.Zero, new Vector2(100, 100));
            ((Image)tile.TargetGraphic!).Sprite = sprite;
            ((Image)tile.TargetGraphic!).Type = ImageType.Sliced;
            var label = scene.AddRect("label", tile.Transform, Vector2.Zero, new Vector2(100, 40)).GameObject.AddComponent<Text>();
            label.Value = $"{i}/9 cups";
            label.BestFit = true;
            // The label lies over the middle of its tile, where the pointer rests; the raycast
            // below must name the tile instead.
            label.RaycastTarget = false;
        }
        var bar = scene.AddImage("bar", canvas.Transform, new Vector2(0, -600), new Vector2(800, 60));
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        var spinner = scene.AddImage("spinner", canvas.Transform, new Vector2(0, -800), new Vector2(100, 100));
        spinner.Sprite = sprite;
        spinner.Type = ImageType.Filled;
        spinner.FillAmount = 0.7f;
        // Over the first tile: canvas (-400, 700) at scale 0.5.
        scene.Input.MovePointer(new Vector2(270 - 200, 480 - 350));
        // The first frames carry one-time costs such as JIT compilation, so they run before the
        // count starts.
        scene.Step(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            // Changing the rotation and the fill gives the frames new geometry to draw, so the
            // count covers more than an unchanged screen.
            spinner.Transform.LocalRotation = i * 10f;
            bar.FillAmount = i / 10f;
            scene.Step();
        }
        // Read before the assertions, whose own allocations, such as the message string, would
        // otherwise be counted. The counter covers this thread alone.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // This and the next check prove that the pointer's spot really hits a tile and that much
        // was drawn; an empty screen would meet the limit without testing anything.
        Assert.Equal("tile0", scene.Ui.Raycast(new Vector2(70, 130))?.Name);
        Assert.True(scene.Runtime.Rendering.DrawList.Count > 100);
        // Integer division lets up to 999 bytes over the ten frames pass, which leaves room for
        // small stray allocations but not for one of 100 bytes or more in every frame.
        Assert.True(allocated / 10 < 100, $"10 frames allocated {allocated} bytes");
    }
}
