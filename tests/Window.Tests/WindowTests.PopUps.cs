/*
 * Shows a notification, a loading screen and an ad-break screen over PopUpScene and checks where
 * each one paints. A test first builds the scene, then opens its pop-up within the same start
 * callback, and reads the screenshot after the run. Points beside the pop-up must show the dimmed
 * game, points on the board must match PanelColor, and text is detected by counting pixels that
 * differ from their background. The helpers at the end also serve the other window tests of this
 * class.
 */
using Engine.Imaging;
using Engine.Mathematics;
using Ruvirev.Art;
using Ruvirev.Core.UI;
using Window.Tests.Support;

namespace Window.Tests;

public sealed partial class WindowTests
{
    /// <summary>
    /// Read from the board's own texture, so the expected colour follows the art when it is
    /// repainted.
    /// </summary>
    private static readonly Rgba32 PanelColor = PanelCenter(PanelArt.Board.Sprite.Texture);

    [WindowFact]
    public void A_notification_popup_draws_its_board_title_and_button_over_the_dimmed_game()
    {
        var scene = new PopUpScene();
        using var run = WindowRun.Start((r, _) =>
        {
            scene.Build(r);
            scene.ShowNotification("No Ads", "There is no ad to watch right now. Please try again later!");
        }, Frames);
        var shot = run.Screenshot;

        // One point near the bottom left corner and one near the top right, both clear of the
        // board, show that the dim reaches across the window.
        AssertDimmed(shot, 20, 940);
        AssertDimmed(shot, 520, 60);
        Pixels.AssertColor(shot, 80, 470, PanelColor, "the board, left of the message");
        Pixels.AssertColor(shot, 460, 470, PanelColor, "the board, right of the message");
        var ribbon = shot.GetPixel(140, 295);
        Assert.True(ribbon.R > 230 && ribbon.G < 150, $"the title ribbon is coral, not {ribbon}");
        var button = shot.GetPixel(190, 610);
        Assert.True(button.G > button.R + 60 && button.G > button.B + 60, $"the button is green, not {button}");
        AssertText(shot, new Rect(200, 270, 140, 50), ribbon, "the title");
        AssertText(shot, new Rect(85, 345, 370, 200), PanelColor, "the message");
        AssertText(shot, new Rect(230, 580, 80, 50), button, "the button's label");
    }

    [WindowFact]
    public void The_default_loading_screen_draws_its_spinner_and_loading_text()
    {
        var scene = new PopUpScene();
        using var run = WindowRun.Start((r, _) =>
        {
            scene.Build(r);
            scene.LoadingScreens.Show(LoadingScreenType.Default);
        }, Frames);
        var shot = run.Screenshot;

        AssertDimmed(shot, 20, 940);
        Pixels.AssertColor(shot, 140, 480, PanelColor, "the card");
        AssertText(shot, new Rect(215, 527, 220, 56), PanelColor, "the loading text");
        AssertText(shot, new Rect(210, 385, 120, 120), PanelColor, "the spinner");
        // Only the start is compared, so whatever follows the constant text may vary.
        Assert.StartsWith(UILoadingScreenDefault.TEXT_LOADING, scene.LoadingScreens.m_loadingScreen!.m_txtLoading.Value);
    }

    [WindowFact]
    public void The_ad_break_screen_draws_its_badge_and_countdown_notice()
    {
        var scene = new PopUpScene();
        using var run = WindowRun.Start((r, _) =>
        {
            scene.Build(r);
            scene.LoadingScreens.Show(LoadingScreenType.BreakAds, null, 3f);
        }, Frames);
        var shot = run.Screenshot;

        AssertDimmed(shot, 20, 940);
        Pixels.AssertColor(shot, 85, 480, PanelColor, "the card");
        var badge = shot.GetPixel(238, 335);
        Assert.True(badge.R > 230 && badge.B < 120, $"the badge is orange, not {badge}");
        AssertText(shot, new Rect(95, 440, 350, 70), PanelColor, "the notice");
        // Any whole second from 0 to 3 is accepted, so the test does not depend on how far the
        // three-second countdown got during the run.
        Assert.Matches("^Ads will start in [0-3]s$", scene.LoadingScreens.m_breakAdsScreen!.m_txtAdsBreak.Value);
    }

    /// <summary>The dim over the game: darker than the backdrop, and still tinted by it.</summary>
    private static void AssertDimmed(Image shot, int x, int y)
    {
        var pixel = shot.GetPixel(x, y);
        var backdrop = Rgba32.FromColor(PopUpScene.Backdrop);
        // The pixel must have less than half the backdrop's brightness: a backdrop luma of 160
        // would need a pixel below 80. An opaque black cover passes this check and is caught by
        // the next one.
        Assert.True(Luma(pixel) < Luma(backdrop) * 0.5f, $"pixel ({x}, {y}) is {pixel}, not dimmed from {backdrop}");
        Assert.True(pixel.B > pixel.R, $"pixel ({x}, {y}) is {pixel}: the bright blue game should glow through the dim");
    }

    /// <summary>
    /// Detects that something is drawn on a flat background; it does not read the letters. The area
    /// must therefore hold nothing but the text or picture in question, because a ribbon's edge
    /// inside it would count as well.
    /// </summary>
    private static void AssertText(Image shot, Rect area, Rgba32 background, string what)
    {
        var count = Pixels.CountDiffering(shot, area, background);
        Assert.True(count > 150, $"{what}: only {count} pixels differ from the background");
    }

    /// <summary>
    /// Brightness as the eye weighs it, from 0 to 255. The weights add up to 1, so white gives 255,
    /// while pure blue gives only about 29.
    /// </summary>
    private static float Luma(Rgba32 c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;

    /// <summary>What the stretched middle of a board shows.</summary>
    private static Rgba32 PanelCenter(Image texture) => texture.GetPixel(texture.Width / 2, texture.Height / 2);
}
