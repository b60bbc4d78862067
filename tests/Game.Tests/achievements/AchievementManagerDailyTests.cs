/*
 * Checks when daily achievements start again and that lasting ones keep their progress.
 * GameWithClaimedProgress prepares a profile with claimed progress and a day stamp in the
 * preferences; StartAchievements then starts the manager, which compares that stamp with the
 * game's clock. The order matters, because the profile and the stamp must be in place before the
 * manager starts. In each case "thirsty" and "daily_drinks" are the daily pair and "drinker" and
 * "drinks" the lasting one.
 */
using System.Globalization;
using Engine.Storage;
using Game.Tests.Support;
using Ruvirev;
using Ruvirev.Achievement;
using static Game.Tests.achievements.AchievementTestKit;
using static Game.Tests.profile.ProfileTestKit;

namespace Game.Tests.achievements;

public class AchievementManagerDailyTests
{
    private static DateTime Local(string moment) => DateTime.Parse(moment, CultureInfo.InvariantCulture);

    /// <summary>A game whose local clock reads <paramref name="now"/>, with yesterday's daily and lasting progress claimed and saved.</summary>
    private static GameTestHost GameWithClaimedProgress(DateTime now, string stamp)
    {
        // The wanted time is local but the host takes UTC, so it is converted through the
        // machine's own time zone; the game then reads the same local time wherever the tests run.
        var test = new GameTestHost(startUtc: DateTime.SpecifyKind(now, DateTimeKind.Local).ToUniversalTime());
        UseDatabases(test,
            [Prop("drinks"), Prop("daily_drinks", tag: AchievementTag.Daily)],
            [Ach("drinker", Cond("drinks", 3)), Ach("thirsty", AchievementTag.Daily, Cond("daily_drinks", 3))]);
        var profile = Start(test);
        // Both values lie above the threshold of 3, so both achievements count as unlocked as well
        // as claimed until a reset takes the daily one back to 0.
        profile.AchievementPropertiesValue = Json.ToJson(new PropertyModelList { ListProperty = [Prop("drinks", 5), Prop("daily_drinks", 4)] });
        profile.AchievementUserValue = Json.ToJson(new AchievementUserModelList
        {
            ListAchievements = [new() { ID = "drinker", IsClaimed = true }, new() { ID = "thirsty", IsClaimed = true }],
        });
        test.Runtime.Prefs.SetString(OVPlayerPrefsDefine.DAILY_ACHIEVEMENTS, stamp);
        PassStartWindow(test);
        return test;
    }

    /// <summary>
    /// The calendar date decides, not the time elapsed: two minutes across New Year reset, while
    /// almost 24 hours within one day do not. In the last case the stamp lies a day ahead of the
    /// clock, and that does not reset either.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10T22:00:00", "2026-03-11T09:00:00", true)]
    [InlineData("2026-12-31T23:59:00", "2027-01-01T00:01:00", true)]
    [InlineData("2026-03-11T00:01:00", "2026-03-11T23:59:00", false)]
    [InlineData("2026-03-12T08:00:00", "2026-03-11T09:00:00", false)]
    public void Daily_achievements_start_again_on_a_new_calendar_day(string stampedAt, string now, bool reset)
    {
        var stamp = DateStamp.Format(Local(stampedAt));
        using var test = GameWithClaimedProgress(Local(now), stamp);

        var manager = StartAchievements(test);

        var thirsty = manager.GetAchievement("thirsty")!.Data;
        Assert.Equal(reset ? 0 : 4, manager.GetPropertyValue("daily_drinks"));
        Assert.Equal(!reset, thirsty.IsClaimed);
        Assert.Equal(!reset, thirsty.IsUnlocked);
        Assert.Equal(5, manager.GetPropertyValue("drinks"));
        Assert.True(manager.GetAchievement("drinker")!.Data.IsClaimed);
        var stampNow = test.Runtime.Prefs.GetString(OVPlayerPrefsDefine.DAILY_ACHIEVEMENTS);
        // The stamp is rewritten only together with a reset; otherwise the stored text stays
        // exactly as it was.
        Assert.Equal(reset, stampNow != stamp);
    }

    [Fact]
    public void A_daily_reset_is_written_to_the_save_file_at_once()
    {
        using var test = GameWithClaimedProgress(Local("2027-01-01T00:01:00"), DateStamp.Format(Local("2026-12-31T23:59:00")));

        StartAchievements(test);
        // Gives the save half a second of game time to reach the file, with no further progress or
        // quit to trigger it.
        test.Host.StepSeconds(0.5);

        var stored = Stored(test);
        Assert.Contains("\"ID\":\"daily_drinks\",\"CurrentValue\":0", stored.AchievementPropertiesValue);
        Assert.False(Json.FromJson<AchievementUserModelList>(stored.AchievementUserValue!)!.ListAchievements.Single(a => a.ID == "thirsty").IsClaimed);
    }

    /// <summary>
    /// The game starts at 23:50, so five minutes later it is still the same day, while twenty
    /// minutes lead to 00:10 on the next.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(20, true)]
    public void A_game_left_open_past_midnight_starts_the_daily_ones_again_at_the_next_progress(int minutesLater, bool reset)
    {
        using var test = GameWithClaimedProgress(Local("2026-12-31T23:50:00"), DateStamp.Format(Local("2026-12-31T23:00:00")));
        var manager = StartAchievements(test);
        // Progress on "drinks" also moves "daily_drinks", so this call brings them to 6 and 5
        // before the clock moves on.
        manager.LogProgress("drinks", saveData: false);

        // Takes seconds, hence the factor of 60.
        test.Runtime.Clock.AdvancePaused(minutesLater * 60);
        test.Step();
        manager.LogProgress("drinks", saveData: false);

        // After midnight the reset comes before the new progress is added, giving 0 + 1 = 1;
        // without a reset it is 5 + 1 = 6. "drinks" goes from 5 to 7 either way.
        Assert.Equal(reset ? 1 : 6, manager.GetPropertyValue("daily_drinks"));
        Assert.Equal(7, manager.GetPropertyValue("drinks"));
        Assert.Equal(!reset, manager.GetAchievement("thirsty")!.Data.IsClaimed);
        Assert.True(manager.GetAchievement("drinker")!.Data.IsClaimed);
    }

    /// <summary>
    /// With no readable day to compare against, the manager keeps the daily progress and starts
    /// counting from today.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("yesterday-ish")]
    public void A_missing_or_unreadable_day_stamp_is_set_to_now_without_a_reset(string stamp)
    {
        using var test = GameWithClaimedProgress(Local("2026-03-11T09:00:00"), stamp);

        var manager = StartAchievements(test);

        Assert.Equal(4, manager.GetPropertyValue("daily_drinks"));
        Assert.True(manager.GetAchievement("thirsty")!.Data.IsClaimed);
        Assert.True(DateStamp.TryParse(test.Runtime.Prefs.GetString(OVPlayerPrefsDefine.DAILY_ACHIEVEMENTS), out var stamped));
        // Half a second is added for the game time that passes before the manager starts; only the
        // dates are compared.
        Assert.Equal(Local("2026-03-11T09:00:00").AddSeconds(0.5).Date, stamped.Date);
    }

    [Theory]
    [InlineData("2026-03-10T22:00:00", true)]
    [InlineData("2026-03-11T00:30:00", false)]
    public void A_day_stamp_in_the_devices_own_form_still_reads_and_a_new_one_is_written_in_the_invariant_form(string stampedAt, bool reset)
    {
        var culture = CultureInfo.CurrentCulture;
        // Set before the stamp is formatted and the game starts, so both use the German form, such
        // as 10.03.2026 22:00:00, where the day comes before the month.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            using var test = GameWithClaimedProgress(Local("2026-03-11T09:00:00"), Local(stampedAt).ToString(CultureInfo.CurrentCulture));

            var manager = StartAchievements(test);

            Assert.Equal(reset ? 0 : 4, manager.GetPropertyValue("daily_drinks"));
            var written = test.Runtime.Prefs.GetString(OVPlayerPrefsDefine.DAILY_ACHIEVEMENTS);
            // Only a reset writes a new stamp, in the round-trip "O" format. Without one the
            // German text remains, and the exact parse is expected to fail.
            Assert.Equal(reset, DateTime.TryParseExact(written, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var stamp));
            if (reset) Assert.Equal(Local("2026-03-11T09:00:00").Date, stamp.Date);
        }
        finally
        {
            // Restored even when an assertion fails, so that later tests on this thread do not
            // format dates in German.
            CultureInfo.CurrentCulture = culture;
        }
    }
}
