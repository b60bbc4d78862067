/*
 * Checks that one coin change through ProfileManager updates the balance, raises CoinChanged once,
 * sends one analytics event and gets saved. Analytics must be ready and the stored coins in place
 * before the profile starts; the recorded calls are cleared afterwards, so only the change itself
 * is counted.
 */
using Game.Tests.Support;
using Platform.Analytics;
using Ruvirev;
using static Game.Tests.profile.ProfileTestKit;

namespace Game.Tests.profile;

public class ProfileManagerWalletTests
{
    /// <summary>
    /// Spending has no lower limit here: 30 coins less 50 leaves -20, and that balance is stored.
    /// </summary>
    [Theory]
    [InlineData(true, 30, 20, 50)]
    [InlineData(false, 30, 50, -20)]
    [InlineData(false, 30, 30, 0)]
    public void Earning_and_spending_complete_at_once_announce_report_and_save(bool earn, int coins, int value, int expected)
    {
        using var test = new GameTestHost();
        var analytics = StartAnalytics(test);
        Store(test, $$"""{"Coin":{{coins}},"Level":4}""");
        var profile = Start(test);
        PassStartWindow(test);
        var announced = 0;
        EventDispatcher.Instance.RegisterListener(OVEventID.CoinChanged, _ => announced++);
        analytics.ClearCalls();
        test.SaveStore.ClearCalls();

        var change = earn
            ? profile.CurrencyCoinEarn(value, ProfileManager.CURRENCY_ACHIEVEMENT)
            : profile.CurrencyCoinSpend(value, "hat");

        // The change is complete on return, with no step of the host; only the write to the file
        // needs the 0.3 s further down.
        Assert.True(change.IsCompletedSuccessfully);
        Assert.Equal(expected, profile.Coin);
        Assert.Equal(1, announced);
        var report = Assert.Single(analytics.Calls, call => call.Operation == AnalyticsOperation.LogEvent);
        Assert.Equal(earn ? "earn_virtual_currency" : "spend_virtual_currency", report.Name);
        Assert.Equal(
            ["virtual_currency_name=coin", $"value={value}", earn ? "source=achievement" : "item_name=hat", "level=4"],
            report.Parameters.Select(parameter => parameter.ToString()));
        test.Host.StepSeconds(0.3);
        Assert.Equal(expected, Stored(test).Coin);
    }
}
