/*
 * Boots real shell scenes with a banner at the top, at the bottom or switched off, and compares
 * screen edges with the banner's height in pixels. Every test configures the ads first, then boots
 * the scene, then steps two frames before it measures. ScreenSpan turns a rectangle into a top and
 * bottom edge that both tests compare.
 */
using Engine.UI;
using Game.Tests.ads;
using Game.Tests.Support;
using Ruvirev;
using static Game.Tests.game.shell.ShellTestKit;

namespace Game.Tests.game.shell;

/// <summary>The shell's screens make room for the banner on the side the configuration puts it, so no button lies under it.</summary>
public sealed class BannerRoomTests : IDisposable
{
    private const int BOTTOM = 1;
    private const int TOP = 2;

    private readonly GameTestHost m_test = new();

    public BannerRoomTests() => FillMissingScenes(m_test);

    public void Dispose() => m_test.Dispose();

    [Theory]
    [InlineData(SceneID.MenuHome, BOTTOM)]
    [InlineData(SceneID.MenuHome, TOP)]
    [InlineData(SceneID.SelectionScene, BOTTOM)]
    [InlineData(SceneID.SelectionScene, TOP)]
    public void Every_button_lies_clear_of_the_banner(int scene, int bannerPosition)
    {
        // The banner's side has to be configured before the boot, as the scene lays itself out for
        // the banner while it comes up.
        AdsTestKit.Start(m_test, config => config.BannerPosition = bannerPosition);
        m_test.Host.Boot(scene);
        m_test.Step(2);

        var banner = AdsManager.Instance.GetBannerHeight();
        var screenHeight = m_test.Runtime.Screen.Height;
        // A banner of height 0 would let the checks below pass without proving anything, so the
        // height must be at least 1 pixel and at most a quarter of the screen.
        Assert.InRange(banner, 1, screenHeight / 4);
        var buttons = m_test.Runtime.FindObjectsOfType<Button>();
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            var (top, bottom) = ScreenSpan((RectTransform)button.Transform);
            var name = button.GameObject.Name;
            if (bannerPosition == TOP) Assert.True(top >= banner, $"{name} reaches up to {top}, under a top banner of {banner} px");
            else Assert.True(bottom <= screenHeight - banner, $"{name} reaches down to {bottom}, under a bottom banner of {banner} px");
        }
    }

    [Fact]
    public void Without_a_banner_the_board_covers_the_whole_screen()
    {
        AdsTestKit.Start(m_test, config => config.BannerPosition = 0);
        m_test.Host.Boot(SceneID.MenuHome);
        m_test.Step(2);

        var room = m_test.Runtime.FindObjectOfType<UIBannerAutoResize>()!;
        Assert.Equal((0f, m_test.Runtime.Screen.Height), ScreenSpan(room.m_boardResizer!));
    }

    /// <summary>The rectangle's top and bottom edges in screen pixels, y growing downwards.</summary>
    private static (float Top, float Bottom) ScreenSpan(RectTransform rect)
    {
        // Local y and screen y may run in opposite directions, so the two corners are sorted with
        // Min and Max instead of being taken as bottom and top. Rounding to two decimals keeps
        // float noise out of the exact comparison with 0 and the screen height.
        var a = RectTransformUtility.LocalPointToScreenPoint(rect, rect.Rect.Min).Y;
        var b = RectTransformUtility.LocalPointToScreenPoint(rect, rect.Rect.Max).Y;
        return (MathF.Round(MathF.Min(a, b), 2), MathF.Round(MathF.Max(a, b), 2));
    }
}
