/*
 * Checks when a change to the profile reaches the save file. An accepted request starts a wait of
 * 0.2 s, and the write at its end stores the profile as it is then; requests during the wait are
 * dropped, forced or not. Most tests therefore call PassStartWindow first, because the run's first
 * 0.2 s drop requests too, and then step the host's clock and look at the store's calls or the
 * stored profile. Other tests cover quitting with a write still waiting and writes that fail.
 */
using Game.Tests.Support;
using Ruvirev;
using static Game.Tests.profile.ProfileTestKit;

namespace Game.Tests.profile;

public class ProfileManagerSaveTests
{
    [Fact]
    public void Two_unforced_requests_0_1_s_apart_give_one_write_0_2_s_after_the_first_with_both_changes()
    {
        using var test = new GameTestHost();
        var profile = Start(test);
        PassStartWindow(test);
        // Starting a new profile already writes the file once, and that write must not be counted
        // here.
        test.SaveStore.ClearCalls();

        profile.Name = "Ana";
        test.Host.StepSeconds(0.1);
        // This second request comes at 0.1 s. At 0.18 s nothing is written yet, and by 0.23 s one
        // write has stored both changes.
        profile.IsRated = true;
        test.Host.StepSeconds(0.08);
        Assert.Equal(0, SavesOfProfile(test));

        test.Host.StepSeconds(0.05);
        Assert.Equal(1, SavesOfProfile(test));
        var stored = Stored(test);
        Assert.Equal("Ana", stored.Name);
        Assert.True(stored.IsRated);

        // A further second shows that the second request left no write of its own behind.
        test.Host.StepSeconds(1);
        Assert.Equal(1, SavesOfProfile(test));
    }

    [Fact]
    public void A_forced_request_0_1_s_after_an_accepted_one_is_dropped_and_the_waiting_write_carries_its_change()
    {
        using var test = new GameTestHost();
        var profile = Start(test);
        PassStartWindow(test);
        test.SaveStore.ClearCalls();

        profile.Name = "Ana";
        test.Host.StepSeconds(0.1);
        // Setting the level asks for a forced save, 0.1 s after the accepted request for the name.
        // It is dropped, but the waiting write stores the profile as it is at 0.2 s, so level 7 is
        // included.
        profile.Level = 7;
        test.Host.StepSeconds(1);

        Assert.Equal(1, SavesOfProfile(test));
        Assert.Equal(7, Stored(test).Level);
    }

    [Fact]
    public void A_forced_request_in_the_first_0_2_s_of_the_run_is_dropped()
    {
        using var test = new GameTestHost();
        var profile = Start(test);
        test.SaveStore.ClearCalls();
        // PassStartWindow is left out on purpose, since the request has to fall inside the run's
        // first 0.2 s.
        test.Host.StepSeconds(0.1);

        profile.SaveLocalUserData(true);
        test.Host.StepSeconds(1);

        Assert.Equal(0, SavesOfProfile(test));
    }

    [Fact]
    public void An_unforced_change_in_the_drink_play_scene_waits_for_a_later_accepted_request()
    {
        using var test = new GameTestHost();
        var profile = Start(test);
        PassStartWindow(test);
        // In this scene an unforced request is refused, so the new name stays in memory until the
        // forced request below is accepted.
        OVSceneManager.Instance.CurrentSceneSave = SceneID.MainGame;
        test.SaveStore.ClearCalls();

        profile.Name = "Ana";
        test.Host.StepSeconds(1);
        Assert.Equal(0, SavesOfProfile(test));

        profile.SaveLocalUserData(true);
        test.Host.StepSeconds(0.3);
        Assert.Equal("Ana", Stored(test).Name);
    }

    [Fact]
    public void A_new_profile_is_written_at_once_so_its_first_run_stamp_survives_a_run_without_saves()
    {
        using var first = new GameTestHost();
        var stamp = Start(first).UserData.FirstTimePlayGame;
        // Counted before the clock is stepped, so this write did not go through the throttle.
        Assert.Equal(1, SavesOfProfile(first));
        first.Step(3);

        using var second = first.Restart(GameTestHost.DefaultStartUtc.AddDays(2).AddHours(1));
        var profile = Start(second);
        Assert.Equal(stamp, profile.UserData.FirstTimePlayGame);
        // The second run starts 49 hours after the first, which is 2 whole days. Had the stamp
        // been lost, a new one would give 0.
        Assert.Equal(2, profile.CountDayPlayGame());
    }

    [Fact]
    public void Quitting_completes_an_accepted_write_that_is_still_waiting()
    {
        using var first = new GameTestHost();
        var profile = Start(first);
        PassStartWindow(first);
        profile.Name = "Ana";
        first.Step();

        // The restart ends the first run while its write is still waiting, so the name can only
        // reach the file through the quit.
        using var second = first.Restart();
        Assert.Equal("Ana", Start(second).Name);
    }

    [Fact]
    public void A_change_whose_request_was_dropped_is_not_written_on_quit()
    {
        using var first = new GameTestHost();
        var profile = Start(first);
        PassStartWindow(first);
        // The scene makes the request for the name be refused. With no accepted write waiting,
        // quitting has nothing to complete.
        OVSceneManager.Instance.CurrentSceneSave = SceneID.MainGame;
        profile.Name = "Ana";
        first.Step();

        using var second = first.Restart();
        Assert.Equal("", Start(second).Name);
    }

    [Fact]
    public void A_save_asked_before_the_profile_is_loaded_leaves_the_file_alone()
    {
        using var test = new GameTestHost();
        Store(test, """{"Name":"Bo"}""");
        PassStartWindow(test);

        // Initialize has not run, so a save accepted now would put an empty profile over Bo's.
        ProfileManager.Instance.SaveLocalUserData(true);
        test.Host.StepSeconds(0.3);

        Assert.Equal("Bo", Stored(test).Name);
    }

    /// <summary>
    /// With one failure the second try succeeds within the 0.3 s. With two, both tries fail and the
    /// file still holds the empty name written at Start, while the profile in memory keeps Ana.
    /// </summary>
    [Theory]
    [InlineData(1, "Ana")]
    [InlineData(2, "")]
    public void A_failed_write_is_tried_once_more_and_never_costs_the_last_good_copy(int failingWrites, string storedName)
    {
        using var test = new GameTestHost();
        var profile = Start(test);
        PassStartWindow(test);
        test.SaveStore.FailWrites(GameDataFilePath.USER_DATA, failingWrites);

        profile.Name = "Ana";
        test.Host.StepSeconds(0.3);

        Assert.Equal(storedName, Stored(test).Name);
        Assert.Equal("Ana", profile.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_write_that_failed_twice_stays_dirty_and_is_tried_again_later_or_at_quit(bool quitFirst)
    {
        using var first = new GameTestHost();
        var profile = Start(first);
        PassStartWindow(first);
        // Two failures use up both tries of the first save, so the name can only be stored by a
        // later attempt.
        first.SaveStore.FailWrites(GameDataFilePath.USER_DATA, 2);
        profile.Name = "Ana";
        first.Host.StepSeconds(0.3);
        Assert.Equal("", Stored(first).Name);

        // Without the early quit, the running game has to retry within 5 s. With it, the restart
        // follows at once and the write is left to the quit.
        if (!quitFirst)
        {
            first.Host.StepSeconds(5);
            Assert.Equal("Ana", Stored(first).Name);
        }
        using var second = first.Restart();
        Assert.Equal("Ana", Start(second).Name);
    }
}
