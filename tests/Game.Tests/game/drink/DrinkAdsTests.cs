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
