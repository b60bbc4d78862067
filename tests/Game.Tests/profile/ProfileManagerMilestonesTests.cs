/*
 * Checks the events that ProfileManager reports when revenue, level starts or ad shows reach a
 * checkpoint in the days after the first run. StartOnDay starts the profile and then moves its
 * first-run stamp back, which sets the day the counters see. Stored values are set next, then the
 * matching Tracking method is called, and only then does the test add revenue, start a level or
 * show an ad. Reports are collected through a callback for revenue and from the analytics calls
 * for the other two.
 */
using Game.Tests.Support;
using Ruvirev;
using Ruvirev.Ads;
using static Game.Tests.profile.ProfileTestKit;

namespace Game.Tests.profile;

public class ProfileManagerMilestonesTests
{
    /// <summary>A profile whose first run was the given number of days (and an hour) ago.</summary>
    private static ProfileManager StartOnDay(GameTestHost test, int day)
    {
        var profile = Start(test);
        // Set after Start, which stamps a new profile with the current time. The extra hour keeps
        // the age clear of the day boundary: day 3 becomes 73 hours, which is 3 whole days.
        profile.UserData.FirstTimePlayGame = DateStamp.Format(test.Runtime.Clock.LocalNow.AddDays(-day).AddHours(-1));
        return profile;
    }

    /// <summary>
    /// On day 3, 0.05 + 0.2 = 0.25 passes the 0.20 checkpoint, while the same sum on day 2 is
    /// stored but not reported. A jump to 1.55 gives one report, for the highest checkpoint passed.
    /// A value that starts at 1.2 stays there: the 0.3 is not added.
    /// </summary>
    [Theory]
    [InlineData(3, 0.05, 0.2, 0.25, "LTV_D3_020")]
    [InlineData(2, 0.05, 0.2, 0.25, null)]
    [InlineData(0, 0.05, 1.5, 1.55, "LTV_D0_100")]
    [InlineData(3, 1.2, 0.3, 1.2, null)]
    public void Revenue_reports_the_highest_checkpoint_reached_on_a_report_day(int day, double value, double revenue, double expected, string? reported)
    {
        using var test = new GameTestHost();
        var profile = StartOnDay(test, day);
        var names = new List<string>();
        TrackingManager.Instance.OnLogLTVCheckpoint = names.Add;
        profile.UserData.LTVCurrent = value;
        profile.TrackingUserData();

        profile.LTVAddRevenue(revenue);

        // Sums such as 0.05 + 0.2 are not exact in binary floating point, hence the tolerance.
        Assert.Equal(expected, profile.UserData.LTVCurrent, 1e-9);
        Assert.Equal(reported is null ? [] : [reported], names);
    }

    [Fact]
    public void After_a_checkpoint_the_next_one_is_the_one_above_it()
    {
        using var test = new GameTestHost();
        var profile = StartOnDay(test, 3);
        var names = new List<string>();
        TrackingManager.Instance.OnLogLTVCheckpoint = names.Add;
        profile.UserData.LTVCurrent = 0.05;
        profile.TrackingUserData();

        // The total goes from 0.05 to 0.25 and reports 020, then to 0.29 without a report, then to
        // 0.31 and reports 030.
        profile.LTVAddRevenue(0.2);
        profile.LTVAddRevenue(0.04);
        profile.LTVAddRevenue(0.02);

        Assert.Equal(["LTV_D3_020", "LTV_D3_030"], names);
    }

    /// <summary>
    /// Day 7 still counts and day 8 does not. A stored count of 10, the last checkpoint, no longer
    /// rises.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 5, "d7_level_count_5")]
    [InlineData(7, 9, 10, "d7_level_count_10")]
    [InlineData(0, 10, 10, null)]
    [InlineData(8, 4, 4, null)]
    public void Level_starts_are_counted_in_the_first_days(int day, int stored, int counted, string? reported)
    {
        using var test = new GameTestHost();
        var analytics = StartAnalytics(test);
        var profile = StartOnDay(test, day);
        // Fixed checkpoints keep the cases independent of the configured ones.
        OVGameConfig.Instance.D7_LevelStartCheckPoint = [5, 10];
        profile.UserData.D7_LevelStartCount = stored;
        analytics.ClearCalls();

        profile.TrackingLevelFirst7Day();
        profile.OnLevelStart();

        Assert.Equal(counted, profile.UserData.D7_LevelStartCount);
        Assert.Equal(reported is null ? [] : [reported], EventNames(analytics));
    }

    [Fact]
    public void Ad_shows_on_the_hub_are_counted_once_each_however_often_tracking_starts()
    {
        using var test = new GameTestHost();
        var analytics = StartAnalytics(test);
        var profile = StartOnDay(test, 2);
        profile.UserData.D7_AdsCount = 3;
        analytics.ClearCalls();
        // If each call added its own listeners, the three shows below would count twice and take 3
        // to 9 instead of 6.
        profile.TrackingAdsFirst7Day();
        profile.TrackingAdsFirst7Day();
        PassStartWindow(test);
        test.SaveStore.ClearCalls();

        // The count goes 4, 5, 6 across both ad kinds, so the checkpoint at 5 is passed once and
        // reported once.
        OVAdsEvent.Interstitial.OnAdShow(new OVAdInfo());
        OVAdsEvent.Rewarded.OnAdShow(new OVAdInfo());
        OVAdsEvent.Rewarded.OnAdShow(new OVAdInfo());
        test.Host.StepSeconds(0.3);

        Assert.Equal(6, profile.UserData.D7_AdsCount);
        // The ads facade reports the shows too; the milestone is the profile's own event.
        Assert.Equal(["d7_ads_count_5"], EventNames(analytics).Where(name => name.StartsWith("d7_", StringComparison.Ordinal)));
        Assert.Equal(6, Stored(test).D7_AdsCount);
    }

    [Fact]
    public void Ad_shows_after_the_first_days_are_not_counted()
    {
        using var test = new GameTestHost();
        var profile = StartOnDay(test, 8);
        profile.TrackingAdsFirst7Day();

        OVAdsEvent.Interstitial.OnAdShow(new OVAdInfo());

        Assert.Equal(0, profile.UserData.D7_AdsCount);
    }
}
