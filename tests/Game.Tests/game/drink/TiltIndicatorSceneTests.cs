/*
 * Boots scenes and checks when Runtime.TiltIndicator is shown and which angle it draws. Scenes
 * without a glass are booted on a bare GameTestHost, the others through DrinkFixture. The angle
 * comes from Runtime.Input.Tilt, which the arrow key drives here in place of DrinkFixture.Tilt, so
 * one test covers the path from key to outline.
 */
using Engine.Input;
using Game.Tests.Support;
using Ruvirev;
using Ruvirev.Virurar;

namespace Game.Tests.game.drink;

/// <summary>The desktop's tilt outline: on the screens where the glass follows the tilt, and only there.</summary>
public class TiltIndicatorSceneTests
{
    [Theory]
    [InlineData(SceneID.MenuHome)]
    [InlineData(SceneID.SelectionScene)]
    [InlineData(SceneID.Minigame_Pop)]
    public void Scenes_without_a_glass_show_no_outline(int scene)
    {
        using var test = new GameTestHost();
        test.Host.Boot(scene);
        test.StepSeconds(1);
        Assert.False(test.Runtime.TiltIndicator.IsShown);
    }

    [Fact]
    public void In_the_drink_the_outline_follows_the_simulated_device_while_a_key_turns_it()
    {
        using var drink = new DrinkFixture();
        var indicator = drink.Runtime.TiltIndicator;
        Assert.True(indicator.IsShown);

        drink.Test.Host.Input.PressKey(Key.Left);
        drink.Test.StepSeconds(0.5);
        drink.Test.Host.Input.ReleaseKey(Key.Left);
        drink.Test.Step();
        // Half a second of Left gives about -45 degrees, a rate near 90 degrees per second. The
        // angle is read one frame after the release, so it must hold once the key is up.
        Assert.InRange(indicator.Angle, -50f, -40f);
        Assert.Equal(drink.Runtime.Input.Tilt.Angle, indicator.Angle);

        drink.Test.Host.Input.TapKey(Key.Space);
        drink.Test.StepSeconds(0.5);
        // Space brings the device back to exactly upright within half a second.
        Assert.Equal(0f, indicator.Angle);
    }

    [Fact]
    public void In_the_custom_cups_the_outline_shows_with_the_glass_not_over_the_saved_cups()
    {
        using var cups = new DrinkFixture(SceneID.ZozizuMode);
        var indicator = cups.Runtime.TiltIndicator;
        Assert.False(indicator.IsShown);

        cups.Find<ZozizuModeController>().OnButtonDrink();
        cups.Test.Step(2);
        Assert.True(indicator.IsShown);
    }
}
