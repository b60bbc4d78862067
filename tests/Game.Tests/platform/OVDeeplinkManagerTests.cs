/*
 * Checks how OVDeeplinkManager takes in a link, whether it arrives while the manager lives or was
 * activated before the manager existed. The manager keeps the address, cuts out the feature part,
 * reports it to analytics and dispatches DeeplinkOpen. Tests of later links must therefore touch
 * Instance before activating one, while the launch test does the reverse. The remaining tests hold
 * the limits on what a link may cause: no opened address, one log line and a shortened record.
 */
using Game.Tests.analytics;
using Game.Tests.Support;
using Ruvirev;

namespace Game.Tests.platform;

public class OVDeeplinkManagerTests
{
    /// <summary>
    /// The feature part lies between the first and second question mark. Without any mark it is
    /// null and nothing is reported, while a mark with nothing after it gives an empty string,
    /// which still counts as one event and one announcement.
    /// </summary>
    [Theory]
    [InlineData("virurar://open", null)]
    [InlineData("virurar://open?cup=3", "cup=3")]
    [InlineData("virurar://open?cup=3?ignored", "cup=3")]
    [InlineData("virurar://open?", "")]
    public void A_link_heard_later_gives_its_feature_part_reported_and_announced_once(string url, string? features)
    {
        using var test = new GameTestHost();
        AnalyticsTestKit.MakeReady(test);
        // Drops the calls recorded while analytics was made ready, so the comparison below sees
        // only what the link causes.
        test.Analytics.ClearCalls();
        var manager = OVDeeplinkManager.Instance;
        var announced = 0;
        EventDispatcher.Instance.RegisterListener(OVEventID.DeeplinkOpen, _ => announced++);
        Assert.Equal(OVDeeplinkManager.NO_DEEPLINK, manager.DeepLinkURL);
        Assert.False(manager.IsProcessed);

        test.Runtime.App.ActivateDeepLink(url);

        Assert.True(manager.IsProcessed);
        Assert.Equal(url, manager.DeepLinkURL);
        Assert.Equal(features, manager.DeepLinkFeatures);
        Assert.Equal(features is null ? [] : [$"deeplink_open(id={features})"], AnalyticsTestKit.Events(test.Analytics));
        Assert.Equal(features is null ? 0 : 1, announced);
    }

    [Fact]
    public void The_launch_address_is_handled_as_the_manager_starts()
    {
        using var test = new GameTestHost();
        // Activated before the first use of Instance, so the manager has to pick the address up
        // while starting.
        test.Runtime.App.ActivateDeepLink("virurar://launch?feature=zozizu");

        var manager = OVDeeplinkManager.Instance;

        Assert.True(manager.IsProcessed);
        Assert.Equal("feature=zozizu", manager.DeepLinkFeatures);
    }

    [Fact]
    public void A_link_is_only_read_and_logged_on_one_line_never_opened()
    {
        using var test = new GameTestHost();
        using var log = new LogCapture();
        _ = OVDeeplinkManager.Instance;

        // The line break must come out as a question mark so the text can't start a log line of
        // its own, and "{0}" must stay literal instead of being treated as a format placeholder.
        test.Runtime.App.ActivateDeepLink("https://evil.example/{0}?x=1\n[GameManager] forged line");
        test.Runtime.App.ActivateDeepLink("virurar://open?" + new string('a', 5000));

        Assert.Empty(test.Runtime.App.RequestedUrls);
        Assert.True(log.Contains("'https://evil.example/{0}?x=1?[GameManager] forged line'"));
        Assert.True(log.Contains("(5015 characters)"));
    }

    [Fact]
    public void A_huge_link_keeps_at_most_its_first_2048_characters_in_the_record_and_far_fewer_in_the_log()
    {
        using var test = new GameTestHost();
        using var log = new LogCapture();
        AnalyticsTestKit.MakeReady(test);
        test.Analytics.ClearCalls();
        _ = OVDeeplinkManager.Instance;
        var features = "cup=" + new string('7', 100_000);

        test.Runtime.App.ActivateDeepLink("virurar://open?" + features);

        // The cut applies to the feature part alone, counting "cup=", so four of the recorded
        // characters are not sevens. The log reports the uncut length, 15 + 4 + 100,000 = 100,019.
        Assert.Equal([$"deeplink_open(id={features[..OVDeeplinkManager.RECORDED_LENGTH]})"], AnalyticsTestKit.Events(test.Analytics));
        Assert.True(log.Contains("(100019 characters)"));
        Assert.False(log.Contains(new string('7', OVDeeplinkManager.RECORDED_LENGTH)));
    }
}
