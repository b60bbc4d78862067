/*
 * Opens a window on an AdScene, once with a full-screen test ad and once with a banner, and reads
 * the ad back from fixed pixels of the run's screenshot. The flag given to scene.Build picks the
 * ad, and the paused state tells the two apart: the interstitial must stop the runtime and the
 * banner must not. Luma, PanelColor and AssertText are shared with the pop-up tests.
 */
using Engine.Imaging;
using Engine.Mathematics;
using Window.Tests.Support;

namespace Window.Tests;

public sealed partial class WindowTests
{
    [WindowFact]
    public void An_interstitial_test_ad_covers_the_game_with_its_board_ribbon_and_labels_and_pauses_it()
    {
        var scene = new AdScene();
        using var run = WindowRun.Start((r, _) => scene.Build(r, interstitial: true), Frames);
        var shot = run.Screenshot;

        Assert.True(run.Runtime.IsPaused, "the game is not paused under the ad");
        Assert.NotNull(scene.Network.Display.Current);
        var backdrop = shot.GetPixel(20, 940);
        // Darkness alone would let plain black through: (0, 0, 0) has a luma of 0 but fails
        // because its blue does not exceed its red.
        Assert.True(Luma(backdrop) < 40 && backdrop.B > backdrop.R, $"the game is hidden behind a deep violet backdrop, not {backdrop}");
        Pixels.AssertColor(shot, 60, 600, PanelColor, "the ad's board");
        var ribbon = shot.GetPixel(130, 175);
        Assert.True(ribbon.R > 230 && ribbon.G < 150, $"the TEST AD ribbon is coral, not {ribbon}");
        AssertText(shot, new Rect(190, 155, 160, 45), ribbon, "TEST AD");
        AssertText(shot, new Rect(120, 240, 300, 50), PanelColor, "the format");
        AssertText(shot, new Rect(110, 505, 320, 45), PanelColor, "No real advertisement");
    }

    [WindowFact]
    public void A_banner_test_ad_is_a_labelled_strip_across_the_bottom_of_the_running_game()
    {
        var scene = new AdScene();
        using var run = WindowRun.Start((r, _) => scene.Build(r, interstitial: false), Frames);
        var shot = run.Screenshot;

        Assert.False(run.Runtime.IsPaused);
        Pixels.AssertColor(shot, 270, 800, PopUpScene.Backdrop, "the game above the banner");
        // Sampled left of the label, whose area starts at x = 60, so this pixel can serve below as
        // the background that the text is counted against.
        var strip = shot.GetPixel(40, 920);
        Assert.True(strip.R > 235 && strip.G > 230 && strip.B > 220, $"the banner's strip is the boards' warm white, not {strip}");
        AssertText(shot, new Rect(60, 900, 420, 40), strip, "the banner's label");
    }
}
