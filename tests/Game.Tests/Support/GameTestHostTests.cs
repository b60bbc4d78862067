/*
 * Starts a game and restarts it on the same data folder with an environment that sets one
 * variable, checking that only the second game sees debug mode.
 */
using Ruvirev;

namespace Game.Tests.Support;

public class GameTestHostTests
{
    [Fact]
    public void A_restart_runs_with_the_settings_it_is_given()
    {
        using var first = new GameTestHost();
        using var second = first.Restart(environment: name => name == DebugModeSettings.VARIABLE ? "1" : null);

        Assert.False(first.Runtime.Services.Get<DebugModeSettings>().IsDebugMode);
        Assert.True(second.Runtime.Services.Get<DebugModeSettings>().IsDebugMode);
    }
}
