/*
 * Checks the day counters in the user data and the daily stamps in the preferences, all read
 * through ProfileManager. Each test first builds a GameTestHost with a controlled clock and then
 * calls Start, which initialises the shared ProfileManager.Instance on that host. A later day is
 * made by saving, stepping until the write is done and restarting at a later UTC time. The daily
 * checks need no restart: a stamp is put straight into the preferences and read back.
 */
using System.Globalization;
using Game.Tests.Support;
using Ruvirev;
using static Game.Tests.profile.ProfileTestKit;

namespace Game.Tests.profile;

public class ProfileManagerCountersTests
{
    /// <summary>
    /// Noon on the last day of the year puts a start 20 or 30 hours later in the next year, where a
    /// comparison of day-of-year numbers would go backwards.
    /// </summary>
    private static readonly DateTime NewYearsEveNoon = new(2026, 12, 31, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void The_first_run_counts_play_day_1_and_day_0()
    {
        using var test = new GameTestHost();
        var profile = Start(test);
        Assert.Equal(1, profile.UserData.DaysPlayed);
        Assert.Equal(0, profile.CountDayPlayGame());
        Assert.Equal(1, profile.CountRealDayPlayedGame());
    }

    [Theory]
    [InlineData(30, 2, true)]
    [InlineData(20, 1, false)]
    public void A_new_play_day_needs_24_hours_also_across_the_year_end(int hoursLater, int daysPlayed, bool stampMoved)
    {
        using var first = new GameTestHost(startUtc: NewYearsEveNoon);
        var profile = Start(first);
        var firstStamp = profile.UserData.LastTimePlay;
        // A save request in the first 0.2 s of a run is dropped, so the window has to pass before
        // the forced save; the 0.3 s after it lets the delayed write reach the file.
        PassStartWindow(first);
        profile.SaveLocalUserData(true);
        first.Host.StepSeconds(0.3);

        using var second = first.Restart(NewYearsEveNoon.AddHours(hoursLater));
        var next = Start(second);
        Assert.Equal(daysPlayed, next.UserData.DaysPlayed);
        Assert.Equal(stampMoved, next.UserData.LastTimePlay != firstStamp);
        // Integer division gives the whole days elapsed: 30 / 24 is 1 and 20 / 24 is 0, although
        // both starts fall after the date has changed.
        Assert.Equal(hoursLater / 24, next.CountDayPlayGame());
    }

    /// <summary>
    /// Empty text and an earlier date give false. Unreadable text and a stamp of tomorrow both
    /// count as today, whatever the method name suggests.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("not a date", true)]
    [InlineData("today", true)]
    [InlineData("tomorrow", true)]
    [InlineData("31 December", false)]
    [InlineData("today, culture form", true)]
    [InlineData("31 December, culture form", false)]
    public void A_daily_stamp_is_of_today_only_on_the_same_calendar_date(string stamp, bool today)
    {
        var culture = CultureInfo.CurrentCulture;
        // In de-DE the culture form puts the day first, as in 31.12.2026. Read month first, that
        // would be unreadable and count as today, so the false expected for it shows that the
        // day-first form is understood. The finally block restores the culture for later tests on
        // this thread.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            using var test = new GameTestHost(startUtc: NewYearsEveNoon.AddDays(1));
            var profile = Start(test);
            var now = test.Runtime.Clock.LocalNow;
            var text = stamp switch
            {
                "today" => DateStamp.Format(now),
                "tomorrow" => DateStamp.Format(now.AddDays(1)),
                "31 December" => DateStamp.Format(now.AddDays(-1)),
                "today, culture form" => now.ToString(CultureInfo.CurrentCulture),
                "31 December, culture form" => now.AddDays(-1).ToString(CultureInfo.CurrentCulture),
                _ => stamp,
            };
            test.Runtime.Prefs.SetString(OVPlayerPrefsDefine.DAILY_REWARD_SHOW, text);
            test.Runtime.Prefs.SetString(OVPlayerPrefsDefine.DAILY_SHOW_RATE_US, text);

            Assert.Equal(today, profile.IsTodayShowDailyRewardAuto());
            Assert.Equal(today, profile.IsTodayShowRateBox());
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void The_rate_us_check_counts_and_stamps_today_in_the_invariant_form()
    {
        using var test = new GameTestHost();
        var profile = Start(test);
        Assert.False(profile.IsTodayShowRateBox());

        profile.UpdateRateUsCheck();

        Assert.Equal(1, profile.UserData.CountShowRate);
        Assert.True(profile.IsTodayShowRateBox());
        var text = test.Runtime.Prefs.GetString(OVPlayerPrefsDefine.DAILY_SHOW_RATE_US);
        // The "O" format rejects culture-dependent text and keeps the full fraction of a second,
        // so the stamp can equal the clock exactly; no step runs between stamping and this check.
        Assert.Equal(test.Runtime.Clock.LocalNow, DateTime.ParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind));
    }

    [Fact]
    public void An_unreadable_first_run_stamp_is_restamped_and_counts_day_0()
    {
        using var test = new GameTestHost();
        // Both stamps are unreadable while the count is good. Each stamp is replaced with a
        // readable one, and replacing LastTimePlay does not count a new play day, so DaysPlayed
        // stays 6.
        Store(test, """{"FirstTimePlayGame":"yesterday-ish","LastTimePlay":"???","DaysPlayed":6}""");
        var profile = Start(test);
        Assert.Equal(0, profile.CountDayPlayGame());
        Assert.True(DateStamp.TryParse(profile.UserData.FirstTimePlayGame, out _));
        Assert.Equal(6, profile.UserData.DaysPlayed);
        Assert.True(DateStamp.TryParse(profile.UserData.LastTimePlay, out _));
    }
}
