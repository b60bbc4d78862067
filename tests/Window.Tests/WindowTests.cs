/*
 * Runs small scenes in a real window and checks drawing, input, text measuring, letterboxing and
 * pausing. A test hands WindowRun.Start a callback that builds its scene and adds probes; after
 * the given number of frames it reads the screenshot, the runtime, the host and whatever the
 * probes recorded. Probes are created inside the callback because they need the runtime, and are
 * read only after Start has returned. The collection attribute covers all parts of the class, and
 * xUnit runs the tests of one collection one after another.
 */
using System.Numerics;
using Engine;
using Engine.Imaging;
using Engine.Mathematics;
using Window.Tests.Support;

namespace Window.Tests;

[Collection(WindowCollection.Name)]
public sealed partial class WindowTests
{
    /// <summary>
    /// The usual length of a run, also for the ad, pop-up and review tests. Tests that script an
    /// event at a certain moment pass a count of their own.
    /// </summary>
    private const int Frames = 30;

    [WindowFact]
    public void A_scene_with_a_camera_a_sprite_and_an_interface_draws_in_the_window()
    {
        var scene = new DemoScene();
        using var run = WindowRun.Start((r, _) => scene.Build(r), Frames);
        var shot = run.Screenshot;

        Assert.Equal(Frames, run.Runtime.Clock.FrameCount);
        Pixels.AssertColor(shot, (int)DemoScene.SpriteCenter.X, (int)DemoScene.SpriteCenter.Y, DemoScene.SpriteColor, "the sprite's centre");
        var button = DemoScene.ButtonArea.Center;
        Pixels.AssertColor(shot, (int)button.X, (int)button.Y, DemoScene.ButtonColor, "the button");
        Pixels.AssertColor(shot, 500, 100, DemoScene.Background, "the camera's background");
        Pixels.AssertColor(shot, 20, 940, DemoScene.Background, "the camera's background");
        var text = Pixels.CountDiffering(shot, DemoScene.TextArea, Rgba32.FromColor(DemoScene.Background));
        Assert.True(text > 300, $"only {text} pixels of the title differ from the background");
    }

    [WindowFact]
    public void The_window_hands_links_to_the_desktop_only_when_its_options_allow()
    {
        // The using statement closes the first window before the second run starts; a using
        // declaration would keep it open until the end of the method.
        using (var playing = WindowRun.Start((_, _) => { }, 2, openLinks: true))
            Assert.True(playing.Runtime.App.AllowOpenExternal);
        using var scripted = WindowRun.Start((_, _) => { }, 2);
        Assert.False(scripted.Runtime.App.AllowOpenExternal);
    }

    /// <summary>
    /// NeedsInput is set after the attribute's constructor has run, so it replaces the skip reason
    /// found there with one that also asks for fake input.
    /// </summary>
    [WindowTheory(NeedsInput = true)]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_is_the_back_key_and_leaves_the_window_open_however_quick_the_press(bool tappedWithinOneFrame)
    {
        ScriptProbe? script = null;
        using var run = WindowRun.Start((r, _) =>
        {
            script = new GameObject(r, "script").AddComponent<ScriptProbe>();
            if (tappedWithinOneFrame) script.TapEscape = true;
            else script.PressEscape = true;
        }, 12);

        Assert.Equal(1, script!.BackPresses);
        // By default raylib treats Escape as a request to close the window. Reaching all 12 frames
        // shows that the press did not end the run early.
        Assert.Equal(12, run.Host.FramesShown);
    }

    [WindowFact(NeedsInput = true)]
    public void A_mouse_click_reaches_the_button_under_it()
    {
        var scene = new DemoScene();
        var clicks = 0;
        using var run = WindowRun.Start((r, _) =>
        {
            scene.Build(r);
            scene.Button.OnClick.AddListener(() => clicks++);
            new GameObject(r, "script").AddComponent<ScriptProbe>().ClickAt = DemoScene.ButtonArea.Center;
        }, 15);

        // Exactly one: a click that is lost fails the test, and so does one that is delivered
        // twice.
        Assert.Equal(1, clicks);
    }

    [WindowFact]
    public void The_draw_list_plays_back_as_drawn()
    {
        using var run = WindowRun.Start((r, _) => new GameObject(r, "probe").AddComponent<PlaybackProbe>(), Frames);
        var shot = run.Screenshot;
        var background = PlaybackProbe.Background;

        Assert.Equal((540, 960), (shot.Width, shot.Height));
        Assert.Equal(Frames, run.Host.FramesShown);
        Pixels.AssertColor(shot, 530, 950, background, "clear colour");
        // The same point is still red in the paused test, which stops at frame 5, before the
        // repaint. Green here shows that the changed pixels reached the window.
        Pixels.AssertColor(shot, 70, 70, Rgba32.Hex("#00FF00"), "a texture repainted during the run is uploaded again");
        Pixels.AssertColor(shot, 190, 35, Rgba32.Hex("#FFFF00"), "the top row of a texture is drawn at the top");
        Pixels.AssertColor(shot, 190, 105, Rgba32.Hex("#0000FF"), "the bottom row of a texture is drawn at the bottom");
        Pixels.AssertColor(shot, 280, 70, Rgba32.Hex("#00FFFF"), "a mirrored quad is drawn, mirrored");
        Pixels.AssertColor(shot, 340, 70, Rgba32.Hex("#FF00FF"), "a mirrored quad is drawn, mirrored");
        // Each channel is half source and half background. The expected values here and in the
        // next check fit a background of (32, 48, 64): red gives 128 + 16 = 144, green 24 and blue
        // 32.
        Pixels.AssertColor(shot, 410, 70, new Rgba32(144, 24, 32), "half-transparent red over the background");
        Pixels.AssertColor(shot, 480, 70, new Rgba32(16, 152, 32), "a half-transparent texture over the background");
        Pixels.AssertColor(shot, 170, 550, Rgba32.Hex("#FF8000"), "the first rows of a tall texture");
        Pixels.AssertColor(shot, 170, 700, Rgba32.Hex("#8000FF"), "the middle rows of a tall texture");
        Pixels.AssertColor(shot, 170, 880, Rgba32.Hex("#00FF80"), "the last rows of a tall texture, past its last whole band");

        Pixels.AssertColor(shot, 120, 260, Color.Blue, "masked content inside the mask shape");
        Pixels.AssertColor(shot, 30, 170, background, "masked content outside the shape but inside its quad");
        Pixels.AssertColor(shot, 260, 260, background, "masked content outside the mask");
        Pixels.AssertColor(shot, 170, 260, Color.Green, "inside a mask inside a mask");
        // These three points show that ending the inner mask brings the outer one back: yellow
        // appears inside the outer mask, even where the inner one was, and is still cut off
        // outside it.
        Pixels.AssertColor(shot, 170, 330, Color.Yellow, "inside the outer mask after the inner one ended, where both were");
        Pixels.AssertColor(shot, 120, 330, Color.Yellow, "inside the outer mask after the inner one ended");
        Pixels.AssertColor(shot, 300, 330, background, "outside the outer mask after the inner one ended");
        // Nested clips must intersect. If the inner clip replaced the outer one, the point at
        // (450, 120) would be painted.
        Pixels.AssertColor(shot, 450, 200, Color.Yellow, "inside both clips");
        Pixels.AssertColor(shot, 350, 200, background, "inside the outer clip only");
        Pixels.AssertColor(shot, 450, 120, background, "inside the inner clip only");
    }

    [WindowFact]
    public void Text_stays_inside_the_box_the_measurer_gives_it()
    {
        PlaybackProbe? probe = null;
        using var run = WindowRun.Start((r, _) => probe = new GameObject(r, "probe").AddComponent<PlaybackProbe>(), 3);
        var measured = probe!.MeasuredLine;
        var at = PlaybackProbe.LineAt;
        var background = Rgba32.FromColor(PlaybackProbe.Background);

        // The bounds are multiples of the font size, which leaves room for different fonts but
        // catches a size that is missing or far out of scale.
        Assert.InRange(measured.X, PlaybackProbe.LineSize * 0.9f, PlaybackProbe.LineSize * 1.8f);
        Assert.InRange(measured.Y, PlaybackProbe.LineSize, PlaybackProbe.LineSize * 1.4f);
        var box = new Rect(at.X, at.Y, measured.X, measured.Y);
        // The measured box grown by 20 pixels on every side: a box 60 wide becomes 100 wide and
        // starts 20 further left.
        var around = new Rect(at.X - 20, at.Y - 20, measured.X + 40, measured.Y + 40);
        var inside = Pixels.CountDiffering(run.Screenshot, box, background);
        Assert.True(inside > 200, $"only {inside} text pixels inside the measured box");
        // Equal counts mean that the 20-pixel margin holds no text pixel, so nothing sticks out of
        // the measured box.
        Assert.Equal(inside, Pixels.CountDiffering(run.Screenshot, around, background));
    }

    [WindowFact]
    public void Characters_beyond_ascii_are_measured_as_themselves_at_a_size_whose_ascii_came_first_and_at_a_fresh_one()
    {
        GlyphWidthProbe? probe = null;
        using var run = WindowRun.Start((r, _) =>
        {
            probe = new GameObject(r, "probe").AddComponent<GlyphWidthProbe>();
            // The order matters. At size 41 the question marks are measured before the stars, at
            // size 52 after them, so both ways of meeting a new character at a size are covered.
            // Results are read by the same index: 0 and 3 are question marks, 1 and 2 are stars.
            probe.Lines = [("????", 41f), ("\u2605\u2605\u2605\u2605", 41f), ("\u2605\u2605\u2605\u2605", 52f), ("????", 52f)];
        }, 2);
        var measured = probe!.Measured;

        // A star is far wider than the '?' a missing glyph would be drawn as.
        Assert.True(measured[1].X > measured[0].X * 1.3f, $"stars after ASCII: {measured[1].X} wide, question marks {measured[0].X}");
        Assert.True(measured[2].X > measured[3].X * 1.3f, $"stars first: {measured[2].X} wide, question marks {measured[3].X}");
        Assert.Equal(measured[0].Y, measured[1].Y);
    }

    [WindowFact]
    public void A_landscape_window_letterboxes_a_portrait_game()
    {
        ScriptProbe? script = null;
        using var run = WindowRun.Start((r, _) =>
        {
            new GameObject(r, "probe").AddComponent<PlaybackProbe>();
            script = new GameObject(r, "script").AddComponent<ScriptProbe>();
            // The game's left edge is at window x = 231, so this window point is (100, 50) in the
            // game, which is what the pointer must report at the end.
            script.WarpMouseTo = new Vector2(231 + 100, 50);
        }, 5, width: 800, height: 600);
        var shot = run.Screenshot;

        Assert.Equal((800, 600), (shot.Width, shot.Height));
        // The game keeps its 540:960 shape at the full height of 600: 600 * 540 / 960 = 337.5,
        // rounded to 338. The bars share the rest, (800 - 338) / 2 = 231 on each side, which is
        // the offset added to the game's x positions below.
        Assert.Equal((338, 600), (run.Runtime.Screen.Width, run.Runtime.Screen.Height));
        Pixels.AssertColor(shot, 100, 300, Rgba32.Black, "the bar left of the game");
        Pixels.AssertColor(shot, 700, 300, Rgba32.Black, "the bar right of the game, where wide content would spill");
        // x = 561 lies just inside the game, whose right edge is at 231 + 338 = 569.
        Pixels.AssertColor(shot, 231 + 330, 590, PlaybackProbe.Background, "the game's own background");
        Pixels.AssertColor(shot, 231 + 190, 35, Rgba32.Hex("#FFFF00"), "content moved into the viewport");
        Pixels.AssertColor(shot, 231 + 170, 330, Color.Yellow, "a mask nested in a mask, moved into the viewport");
        Pixels.AssertColor(shot, 231 + 300, 330, PlaybackProbe.Background, "a mask nested in a mask, moved into the viewport");
        Assert.Equal(new Vector2(100, 50), script!.LastPointer);
    }

    [WindowFact]
    public void While_paused_the_window_shows_the_last_frame_and_runs_none()
    {
        using var run = WindowRun.Start((r, _) =>
        {
            new GameObject(r, "probe").AddComponent<PlaybackProbe>();
            new GameObject(r, "script").AddComponent<ScriptProbe>().PauseAtFrame = 5;
        }, 20);

        Assert.True(run.Runtime.IsPaused);
        // The two counters part here: the runtime stops at frame 5, while the host goes on showing
        // frames up to 20.
        Assert.Equal(5, run.Runtime.Clock.FrameCount);
        Assert.Equal(20, run.Host.FramesShown);
        Pixels.AssertColor(run.Screenshot, 70, 70, Rgba32.Hex("#FF0000"), "the last frame's texture, from before the repaint");
        Pixels.AssertColor(run.Screenshot, 120, 260, Color.Blue, "the last frame's mask");
    }
}
