/*
 * Checks the pop board in a real window, first as drawn, then after a click, then when reached
 * from the home scene. Screen positions come from the board's own nodes through the main camera,
 * so the pixel checks follow the blocks instead of fixed coordinates. The click tests let a probe
 * act during the run, then compare what it recorded (the tapped cell and its group size) with the
 * board's state and the screenshot. A fixed frame length is passed to the runs, so game time does
 * not hang on the machine's speed.
 */
using Engine.Imaging;
using Ruvirev;
using Ruvirev.Art;
using Ruvirev.MiniGame.Zavavor;
using Window.Tests.Support;

namespace Window.Tests;

public sealed partial class WindowTests
{
    [WindowFact]
    public void The_pop_board_draws_each_block_in_its_own_colour_with_a_white_mark_on_the_dark_panel()
    {
        var scene = new PopScene();
        using var run = WindowRun.Start(scene.Build, 60, fixedFrameSeconds: PopScene.FRAME_SECONDS);
        var shot = run.Screenshot;
        var board = scene.Board;
        var camera = run.Runtime.Rendering.MainCamera!;
        Assert.NotNull(board.Grid);

        // Walks the ten columns of row 9. Each block is checked twice: a face pixel must be
        // nearest to the colour of its own type, and a pixel near the centre must be white.
        for (var j = 0; j < 10; j++)
        {
            var item = board.GetNode(9, j)!.Item!;
            var center = camera.WorldToScreenPoint(item.Transform.Position);
            // Low on the face, left of the mark, clear of the gloss and the rounded corner.
            var face = shot.GetPixel((int)center.X - 17, (int)center.Y + 12);
            Assert.Equal(item.m_Type, NearestBlockType(face));
            var mark = shot.GetPixel((int)center.X, (int)center.Y + 2);
            Assert.True(mark.R > 225 && mark.G > 225 && mark.B > 225, $"the mark of block (9, {j}) is white, not {mark}");
        }
        // The midpoint of two neighbouring cells falls in the gap between their blocks. Local
        // positions go straight to the camera, so this needs the board's local space to coincide
        // with world space.
        var gap = camera.WorldToScreenPoint((board.NodeLocalPosition(9, 0) + board.NodeLocalPosition(9, 1)) / 2f);
        var panel = shot.GetPixel((int)gap.X, (int)gap.Y);
        Assert.True(panel.R < 90 && panel.B > panel.G, $"the panel between blocks is dark violet, not {panel}");
    }

    [WindowFact(NeedsInput = true)]
    public void A_mouse_click_on_a_block_highlights_its_group_in_white()
    {
        var scene = new PopScene();
        PopTapProbe? probe = null;
        using var run = WindowRun.Start((r, s) =>
        {
            scene.Build(r, s);
            probe = new Engine.GameObject(r, "probe").AddComponent<PopTapProbe>();
        }, 60, fixedFrameSeconds: PopScene.FRAME_SECONDS);

        // Tapped is empty until the probe has clicked, so Value throws here if no click was made
        // during the run.
        var tapped = probe!.Tapped!.Value;
        Assert.Equal(probe.GroupSize, scene.Board.numberOfMarkedToDestroy);
        Assert.True(scene.Board.Grid!.IsMarked(tapped.Row, tapped.Column));
        var item = scene.Board.GetNode(tapped.Row, tapped.Column)!.Item!;
        Assert.Same(item.s_active, item.m_renderer.Sprite);
        var center = run.Runtime.Rendering.MainCamera!.WorldToScreenPoint(item.Transform.Position);
        // Screen y grows downwards, so this is 21 pixels above the block's centre, on the
        // highlight around the face and not on the white mark in the middle.
        var ring = run.Screenshot.GetPixel((int)center.X, (int)center.Y - 21);
        Assert.True(ring.R > 230 && ring.G > 230 && ring.B > 230, $"the highlight ring is white, not {ring}");
    }

    [WindowFact(NeedsInput = true)]
    public void The_home_scenes_mini_game_button_opens_the_pop_board_through_the_loading_scene_and_a_click_highlights_a_group()
    {
        var probe = new MiniGameRoadProbe();
        using var run = WindowRun.StartGame(SceneID.MenuHome, runtime =>
        {
            runtime.AddSystem(probe);
            runtime.Clock.TimeScale = PopScene.TIME_SCALE;
        }, 900, PopScene.FRAME_SECONDS);

        // The whole list is compared in order, so a skipped loading scene, an extra scene or a
        // repeated one fails the test.
        Assert.Equal([SceneID.MenuHome, SceneID.LoadingScene, SceneID.Minigame_Pop], probe.Scenes);
        var board = run.Runtime.FindObjectOfType<PSBoard>()!;
        var tapped = probe.Tapped!.Value;
        Assert.Equal(probe.GroupSize, board.numberOfMarkedToDestroy);
        var item = board.GetNode(tapped.Row, tapped.Column)!.Item!;
        Assert.Same(item.s_active, item.m_renderer.Sprite);
        var center = run.Runtime.Rendering.MainCamera!.WorldToScreenPoint(item.Transform.Position);
        var ring = run.Screenshot.GetPixel((int)center.X, (int)center.Y - 21);
        Assert.True(ring.R > 230 && ring.G > 230 && ring.B > 230, $"the highlight ring is white, not {ring}");
    }

    /// <summary>
    /// Returns the type from 1 to 5 whose art colour has the smallest squared RGB distance to the
    /// pixel. The square root is left out because it would not change the order. A tie keeps the
    /// lower type, and 0 cannot come back, since the largest possible distance, 3 * 255 * 255 =
    /// 195075, is below the starting value.
    /// </summary>
    private static int NearestBlockType(Rgba32 pixel)
    {
        var best = 0;
        var bestDistance = int.MaxValue;
        for (var type = 1; type <= 5; type++)
        {
            var c = PopBlockArt.ColorOf(type);
            var distance = (c.R - pixel.R) * (c.R - pixel.R) + (c.G - pixel.G) * (c.G - pixel.G) + (c.B - pixel.B) * (c.B - pixel.B);
            if (distance < bestDistance) (best, bestDistance) = (type, distance);
        }
        return best;
    }
}
