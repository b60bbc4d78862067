/*
 * Loses or finishes runs of the pop board while scripted ad SDKs answer, and checks that the game
 * waits for the ad and then carries on. AdsTestKit.Start is handed to PopSceneFixture as a setup
 * step, so the remote configuration and ad scripts are given before the tests play. Each test then
 * deals a board, reaches the moment that asks for an ad, and closes the shown ad itself or lets
 * the request fail.
 */
using Game.Tests.ads;
using Ruvirev;
using Ruvirev.Core.UI;
using Ruvirev.MiniGame;

namespace Game.Tests.game.minigames;

/// <summary>The mini-game's ads over the local ad SDKs: the rewarded revive and the interstitial between levels.</summary>
public class MiniGameAdsTests
{
    [Fact]
    public void A_revive_without_any_ad_resumes_the_countdown_where_it_paused_and_says_why()
    {
        // Fill = false leaves the rewarded unit without an ad to give, so the revive request has
        // to fail.
        using var scene = new PopSceneFixture(test => AdsTestKit.Start(test, QuietStart, ads => ads.Script(AdsTestKit.REWARDED).Fill = false));
        scene.StartAndDeal();
        new MiniGameProbe(scene.Board).LoseGame(true);
        var board = scene.Ui.m_boardContinue;
        // Six frames of 0.25 s put countdownTime at 1.5: it counts elapsed seconds upwards, not
        // the seconds left.
        scene.Test.Host.StepFrames(6, 0.25);

        board.OnButtonReviveAds();
        Assert.True(board.IsViewedAds);
        // The second press comes while the first request is pending, and the countdown must stay
        // paused through it.
        board.OnButtonReviveAds();
        scene.Test.Host.StepFrames(4, 0.25);
        // Another second has passed, yet the value is unchanged, so a player cannot lose the offer
        // while waiting for an ad.
        Assert.Equal(1.5f, board.countdownTime);
        Assert.True(scene.Test.StepUntil(() => !board.IsViewedAds), "the failed request never came back");

        Assert.True(board.GameObject.ActiveSelf);
        // The small allowance covers frames stepped after the failure came back. Restarting the
        // countdown would give a value near 0.
        Assert.InRange(board.countdownTime, 1.5f, 1.6f);
        Assert.StartsWith(AdsManager.NO_ADS_DESCRIPTION, scene.Runtime.FindObjectOfType<UIPopUpNotification>()!.m_txtDescription.Value);
    }

    [Fact]
    public void A_rewarded_ad_watched_to_the_end_revives_the_run_on_a_refilled_board()
    {
        using var scene = new PopSceneFixture(test => AdsTestKit.Start(test, QuietStart));
        scene.StartAndDeal();
        // The ad must be loaded before the run is lost, or the button would take the no-ad path of
        // the test above.
        Assert.True(scene.Test.StepUntil(() => AdsManager.Instance.HasVideoRewawrded()), "no rewarded ad loaded");
        new MiniGameProbe(scene.Board).LoseGame(true);
        var board = scene.Ui.m_boardContinue;

        board.OnButtonReviveAds();
        scene.Test.Step();
        var ad = AdsTestKit.Shown(scene.Test)!;
        // The reward depends on real time watched, so the game is stepped until it is earned; only
        // then is the ad closed.
        Assert.True(scene.Test.StepUntil(() => ad.RewardEarned(scene.Runtime.Clock.RealtimeSinceStartup)), "the reward was never earned");
        AdsTestKit.CloseShownAd(scene.Test);
        scene.Test.StepSeconds(0.5);

        Assert.False(board.GameObject.ActiveSelf);
        Assert.False(scene.Ui.m_imgBlack.ActiveSelf);
        Assert.False(scene.Ui.m_boardEndGame.GameObject.ActiveSelf);
        Assert.Equal(MiniGameState.Playing, scene.Board.CurrentGameState);
        // Ten columns of five tiles: the revive deals a full board instead of returning the lost
        // one.
        Assert.Equal(Enumerable.Repeat(5, 10), scene.Board.itemsColumn);
    }

    [Fact]
    public void With_an_interstitial_loaded_the_next_level_starts_when_the_ad_break_closes()
    {
        using var scene = new PopSceneFixture(test => AdsTestKit.Start(test, config =>
        {
            // QuietStart switches this interstitial off, so it has to run before the next line
            // switches it on.
            QuietStart(config);
            config.InterstitialShowBetweenGame = true;
        }));
        // A single cell with a target of 1 lets level 1 end quickly, and the high second target
        // keeps level 2 from ending as well.
        scene.Board.targets = [1, 900_000];
        scene.Board.row = 1;
        scene.Board.column = 1;
        AdsTestKit.WaitForInterstitial(scene.Test);
        scene.StartAndDeal();
        scene.StepSeconds(2.1 + 1.5);

        // The level number must not advance while the ad-break screen is up; it changes only after
        // the ad is closed.
        Assert.Equal(1, scene.Board.level);
        Assert.True(LoadingScreenManager.Instance.m_breakAdsScreen!.GameObject.ActiveSelf, "the ad-break screen is up");
        Assert.True(scene.Test.StepUntil(() => AdsTestKit.Shown(scene.Test) is not null), "the interstitial never showed");
        AdsTestKit.CloseShownAd(scene.Test);
        Assert.True(scene.Test.StepUntil(() => scene.Board.level == 2), "the next level never started");
        Assert.Equal("Level 02 - Target 900000", scene.Board.m_txtStage.Value);
    }

    /// <summary>No interstitial when the scene opens or the run ends, so the tests meet only the ads they ask for.</summary>
    private static void QuietStart(RemoteConfigDataModel config)
    {
        config.InterstitialShowBetweenScene = false;
        config.InterstitialShowBetweenGame = false;
        config.RewardedCanSkip = false;
    }
}
