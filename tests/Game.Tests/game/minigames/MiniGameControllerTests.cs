/*
 * Drives the mini-game controller through the pop scene and checks scoring, coins, continues, the
 * result and question boards, and small helpers. MiniGameProbe calls IncreaseScore and LoseGame on
 * the board directly, so no tiles have to be played. Tests step 0.1 s after building the scene,
 * and stored best scores are written before that step so that the UI picks them up. Losing leads
 * either to the continue board or, once the offers are used up or time runs out, to the result
 * board.
 */
using Ruvirev;
using Ruvirev.MiniGame;

namespace Game.Tests.game.minigames;

/// <summary>
/// The pop board keeps its best score in the profile under the id "Zavavor", which the tests below
/// use to store and read it.
/// </summary>
public class MiniGameControllerTests
{
    [Fact]
    public void The_pop_boards_coin_steps_run_500_650_844_and_pay_at_the_listed_scores()
    {
        using var scene = new PopSceneFixture();
        scene.StepSeconds(0.1);
        var board = new MiniGameProbe(scene.Board);
        // The nth payment falls at n times the current step: 500 × 1, 650 × 2, 844 × 3, up to 3130
        // × 8 = 25040.
        int[] payingScores = [500, 1300, 2532, 4388, 7130, 11118, 16856, 25040];
        // Each step is the one before times about 1.3, cut to a whole number. 650 × 1.3 would be
        // 845, but the list has 844, so changing the number type or the rounding can move later
        // payments.
        int[] steps = [650, 844, 1097, 1426, 1853, 2408, 3130, 4068];
        var paid = new List<int>();
        var stepAfter = new List<int>();
        while (scene.Board.Score < 25040)
        {
            var coins = scene.Board.CoinRewarded;
            // Raising the score by 2 lands on each paying score exactly, since they are all even.
            board.IncreaseScore(2);
            if (scene.Board.CoinRewarded == coins) continue;
            Assert.Equal(coins + MiniGameController.COIN_REWARD, scene.Board.CoinRewarded);
            paid.Add(scene.Board.Score);
            stepAfter.Add(scene.Board.ScoreStepToCoin);
        }
        Assert.Equal(payingScores, paid);
        Assert.Equal(steps, stepAfter);
        // Eight payments of 5 coins make 40.
        Assert.Equal("40", scene.Ui.m_txtCoinReward.Value);
    }

    [Fact]
    public void One_increase_across_two_coin_steps_pays_once_and_the_next_increase_pays_the_next()
    {
        using var scene = new PopSceneFixture();
        scene.StepSeconds(0.1);
        // A fixed step of 100 with factor 1 puts the payments at 100, 200, 300 and so on.
        scene.Board.ScoreStepToCoin = 100;
        scene.Board.ScoreStepFactor = 1f;
        var board = new MiniGameProbe(scene.Board);

        // 250 passes both 100 and 200 but pays once. The payment for 200 follows at 251, and 252
        // pays nothing because the third needs 300.
        board.IncreaseScore(250);
        Assert.Equal(5, scene.Board.CoinRewarded);
        board.IncreaseScore(1);
        Assert.Equal(10, scene.Board.CoinRewarded);
        board.IncreaseScore(1);
        Assert.Equal(10, scene.Board.CoinRewarded);
    }

    [Fact]
    public void A_best_score_passed_in_play_shows_at_once_but_is_stored_only_by_the_result_board()
    {
        using var scene = new PopSceneFixture();
        // The best score is stored before the first step, because the label asserted below is
        // filled as the scene starts.
        ProfileManager.Instance.SaveNewHighScoreMiniGame("Zavavor", 300);
        scene.StepSeconds(0.1);
        Assert.Equal("300", scene.Ui.m_txtBestScore.Value);

        new MiniGameProbe(scene.Board).IncreaseScore(320);
        Assert.Equal("320", scene.Ui.m_txtBestScore.Value);
        // The profile still holds 300, so a run abandoned before its result board would not keep
        // the 320.
        Assert.Equal(300, ProfileManager.Instance.GetHighScoreMiniGame("Zavavor"));
    }

    [Fact]
    public void Ten_continues_are_offered_in_a_scene_life_and_the_eleventh_lose_goes_to_the_result_board()
    {
        using var scene = new PopSceneFixture();
        scene.StepSeconds(0.1);
        var board = new MiniGameProbe(scene.Board);
        for (var i = 0; i < 10; i++)
        {
            board.LoseGame(true);
            Assert.True(scene.Ui.m_boardContinue.GameObject.ActiveSelf, $"continue {i + 1} is offered");
            Assert.Equal(MiniGameState.GameOver, scene.Board.CurrentGameState);
            scene.Ui.OnContinueGame();
            // Calling OnContinueGame directly skips the board's own button, so the test hides the
            // board itself; otherwise the next round's check would pass on a board left open.
            scene.Ui.m_boardContinue.GameObject.SetActive(false);
            Assert.Equal(MiniGameState.Playing, scene.Board.CurrentGameState);
        }

        board.LoseGame(true);
        Assert.False(scene.Ui.m_boardContinue.GameObject.ActiveSelf);
        Assert.True(scene.Ui.m_boardEndGame.GameObject.ActiveSelf);
        Assert.True(scene.Ui.m_imgBlack.ActiveSelf);
    }

    [Fact]
    public void The_continue_board_counts_down_5_to_0_and_closes_on_the_first_frame_after_five_seconds()
    {
        using var scene = new PopSceneFixture();
        scene.StepSeconds(0.1);
        new MiniGameProbe(scene.Board).LoseGame(true);
        var board = scene.Ui.m_boardContinue;
        var readings = new List<string>();
        for (var frame = 0; frame < 20; frame++)
        {
            scene.Test.Host.Step(0.25);
            readings.Add(board.m_txtCountDown.Value);
        }
        // The text is the time left, rounded up: 4.25 s reads "5" and 4 s reads "4". So "5" shows
        // for three frames, each of 4 to 1 for four, and "0" once, at exactly 5 s.
        Assert.Equal(["5", "5", "5", "4", "4", "4", "4", "3", "3", "3", "3", "2", "2", "2", "2", "1", "1", "1", "1", "0"], readings);
        Assert.True(board.GameObject.ActiveSelf, "still open at exactly 5 s");
        // The circle fills as time runs out and is full at 5 s.
        Assert.Equal(1f, board.m_imgFillCircle.FillAmount);

        // Closing needs more than 5 s elapsed, so it takes one more frame, and letting the offer
        // lapse opens the result board.
        scene.Test.Host.Step(0.25);
        Assert.False(board.GameObject.ActiveSelf);
        Assert.True(scene.Ui.m_boardEndGame.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 120, "New Best Score!", 120, 120)]
    [InlineData(300, 120, "Best Score!", 300, 300)]
    [InlineData(120, 120, "Best Score!", 120, 120)]
    public void The_result_board_shows_the_score_and_stores_only_a_real_new_best(int storedBest, int score, string headline, int shownBest, int bestAfter)
    {
        using var scene = new PopSceneFixture();
        // With no stored best the profile is left untouched, so the first row covers a first run.
        // The last row shows that equalling the best is not a new best.
        if (storedBest > 0) ProfileManager.Instance.SaveNewHighScoreMiniGame("Zavavor", storedBest);
        scene.StepSeconds(0.1);
        scene.Board.Score = score;
        scene.Ui.GameOver();
        var result = scene.Ui.m_boardEndGame;

        Assert.Equal($"Youre score: {score}", result.m_txtScore.Value);
        Assert.Equal(headline, result.m_txtBestScore.Value);
        Assert.Equal(shownBest.ToString(), result.m_txtCurrentBestScore.Value);
        Assert.Equal(bestAfter, ProfileManager.Instance.GetHighScoreMiniGame("Zavavor"));
        Assert.Equal(MiniGameState.GameOver, scene.Board.CurrentGameState);
    }

    [Fact]
    public void The_question_board_runs_the_chosen_answer_hides_and_gives_the_game_its_state_back()
    {
        using var scene = new PopSceneFixture();
        scene.StepSeconds(0.1);
        var answers = new List<string>();
        var question = scene.Ui.m_boardQuestion;
        // The null is the decline action; the last part of the test shows that declining still
        // hides the board without one.
        question.SetUp("Quit?", "Leave the game?", () => answers.Add("yes"), null);
        scene.Ui.OpenBoardQuestion();
        Assert.Equal(MiniGameState.OpenPopup, scene.Board.CurrentGameState);
        Assert.Equal("Quit?", question.m_txtTitle.Value);

        question.OnButtonAgree();
        scene.Ui.CloseBoardQuestion();
        Assert.Equal(["yes"], answers);
        Assert.False(question.GameObject.ActiveSelf);
        Assert.False(scene.Ui.m_imgBlack.ActiveSelf);
        // The state returns to Playing, the one in force before OpenBoardQuestion set OpenPopup.
        Assert.Equal(MiniGameState.Playing, scene.Board.CurrentGameState);

        scene.Ui.OpenBoardQuestion();
        question.OnButtonDecline();
        Assert.False(question.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(125.7f, "2:5")]
    [InlineData(59.99f, "0:59")]
    [InlineData(3600f, "60:0")]
    public void Times_read_as_minutes_and_seconds_without_leading_zeros(float seconds, string text)
    {
        // Fractions are cut, not rounded: 59.99 stays at 0:59. There is no hour part, so 3600 s
        // reads 60:0.
        Assert.Equal(text, MiniGame.Utils.ConvertTime(seconds));
    }

    [Fact]
    public void The_ids_are_the_stored_names_and_the_camera_sizes_by_height_or_width()
    {
        // These strings are keys of stored best scores, so renaming one would orphan the scores
        // saved under it.
        Assert.Equal(["Rediduv", "Rivoriz", "Zavavor"], MiniGameName.IDs);
        Assert.Equal("Zavavor", MiniGameName.GetMiniGameName(MiniGameEnum.Zavavor));
        using var scene = new PopSceneFixture();
        var camera = scene.Camera.GetComponent<MiniGame.CameraController>()!;
        camera.SetSizeCamera(8f, isWidth: false);
        Assert.Equal(8f, scene.Camera.OrthographicSize);
        camera.SetSizeCamera(8f, isWidth: true);
        // A size given by width is scaled by the 540 / 960 screen ratio, so 8 becomes 4.5, while a
        // size given by height is used unchanged.
        Assert.Equal(8f * 540f / 960f, scene.Camera.OrthographicSize);
    }
}
