using Game.Tests.ads;
using Ruvirev;
using Ruvirev.Virurar;

namespace Game.Tests.game.drink;

/// <summary>The drink scene's ads over the local ad SDKs.</summary>
public class DrinkAdsTests
{
    [Fact]
    public void The_first_drink_ever_opens_without_an_interstitial_and_the_next_one_with_one()
    {
        using var drink = new DrinkFixture(scene: SceneID.SplashScreen, before: test => AdsTestKit.Start(test, EveryChance));
        AdsTestKit.WaitForInterstitial(drink.Test);

        drink.Runtime.Scenes.LoadScene(SceneID.MainGame);
        drink.Test.Step(3);
        Assert.Null(AdsTestKit.Shown(drink.Test));
        Assert.Equal(1, drink.Runtime.Prefs.GetInt(OVPlayerPrefsDefine.FIRST_TIME_PLAY_GAME));

        drink.Runtime.Scenes.LoadScene(SceneID.MainGame);
        Assert.True(drink.Test.StepUntil(() => AdsTestKit.Shown(drink.Test) is not null, 30), "no interstitial on the second drink");
    }

    [Fact]
    public void An_empty_glass_asks_for_an_interstitial_under_the_end_popup()
    {
        using var drink = new DrinkFixture(scene: SceneID.SplashScreen, before: test => AdsTestKit.Start(test, EveryChance));
        drink.Runtime.Prefs.SetInt(OVPlayerPrefsDefine.FIRST_TIME_PLAY_GAME, 1);
        AdsTestKit.WaitForInterstitial(drink.Test);
        drink.Runtime.Scenes.LoadScene(SceneID.MainGame);
        drink.Test.Step(2);
        AdsTestKit.CloseShownAd(drink.Test);
        AdsTestKit.WaitForInterstitial(drink.Test);

        drink.Manager.FinishDrink();
        drink.Test.Step();
        Assert.True(drink.EndPopupShown);
        Assert.NotNull(AdsTestKit.Shown(drink.Test));
    }

    /// <summary>Quitting a glass (the quit popup's leave) and leaving a finished custom cup (its close) ask for an interstitial.</summary>
    [Theory]
    [InlineData(SceneID.MainGame)]
    [InlineData(SceneID.ZozizuMode)]
    public void Leaving_a_glass_asks_for_an_interstitial(int scene)
    {
        using var drink = new DrinkFixture(scene: SceneID.SplashScreen, before: test => AdsTestKit.Start(test, EveryChance));
        AdsTestKit.WaitForInterstitial(drink.Test);
        // The first drink on the device opens without one, so nothing shows before the leave.
        drink.Runtime.Scenes.LoadScene(scene);
        drink.Test.Step(3);
        Assert.Null(AdsTestKit.Shown(drink.Test));

        if (scene == SceneID.MainGame) drink.Manager.m_popupCloseGame.OnButtonCloseGame();
        else drink.Find<ZozizuModeController>().OnButtonClose();
        Assert.True(drink.Test.StepUntil(() => AdsTestKit.Shown(drink.Test) is not null, 30), "no interstitial on the way out");
    }

    [Fact]
    public void A_drink_offers_the_collapsible_banner_when_it_starts()
    {
        using var drink = new DrinkFixture(scene: SceneID.SplashScreen, before: test => AdsTestKit.Start(test, config => config.BannerPosition = 1));
        var ads = AdsManager.Instance;
        Assert.True(drink.Test.StepUntil(ads.IsBannerCollapsibleAvailable), "no collapsible banner loaded");

        drink.Runtime.Scenes.LoadScene(SceneID.MainGame);
        drink.Test.Step(3);
        Assert.True(ads.IsBannerCollapsibleShowing());
    }

    /// <summary>The drink's controls keep clear of the banner: the board gives up its height at the bottom for 1, at the top for any other position.</summary>
    [Theory]
    [InlineData(0, 0f, 0f)]
    [InlineData(1, 1f, 0f)]
    [InlineData(2, 0f, -1f)]
    public void The_drink_board_makes_room_for_the_banner(int position, float lowerShare, float upperShare)
    {
        using var drink = new DrinkFixture(before: test => AdsTestKit.Start(test, config => config.BannerPosition = position));
        var room = drink.Manager.m_uiBanner!;
        var height = AdsManager.Instance.GetBannerHeight() / UIExtensions.GetScaleFactor(room.m_mainCanvas!.GameObject.GetComponent<Engine.UI.CanvasScaler>()!);

        Assert.True(height > 0f);
        Assert.Equal(lowerShare * height, room.m_boardResizer!.OffsetMin.Y, 3);
        Assert.Equal(upperShare * height, room.m_boardResizer.OffsetMax.Y, 3);
        Assert.Same(room.m_boardResizer, drink.Find<UIItemsController>().Transform);
    }

    /// <summary>Interstitials between scenes and games, with no waiting: every rule allows one as soon as one is loaded.</summary>
    private static void EveryChance(RemoteConfigDataModel config)
    {
        config.InterstitialShowBetweenScene = true;
        config.IsFirstUserShowInterstitial = true;
        config.InterstitialFirstTimeShow = 0f;
        config.InterstitialTimeShow = 0f;
        config.RewardedTimeShow = 0f;
    }
}
