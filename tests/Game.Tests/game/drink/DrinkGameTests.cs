/*
 * Plays drinks on a headless game and checks what they leave behind: surface height, popups,
 * achievement, saved flag, sounds and scene. Each test builds its own DrinkFixture, which boots
 * the scene and steps two frames, so the glass is still filling when the test body starts. Tests
 * that need a full glass call Fill first. MainGameManager.CountTopping is static and holds the end
 * back while above zero, so tests set it to decide whether the drink may finish.
 */
using Game.Tests.analytics;
using Ruvirev;
using Ruvirev.Virurar;

namespace Game.Tests.game.drink;

/// <summary>A whole drink: the start, the fill, drinking at the mouth and the end of the game.</summary>
public class DrinkGameTests
{
    [Fact]
    public void Holding_the_glass_at_90_degrees_drinks_it_down_to_the_end_popup()
    {
        using var drink = new DrinkFixture();
        AnalyticsTestKit.MakeReady(drink.Test);
        // The tilt is reported while the glass still fills. There is no Fill call, so the wait
        // below has to cover the fill, the turn of the liquid and the drinking.
        drink.Tilt(90f);

        Assert.True(drink.Test.StepUntil(() => drink.EndPopupShown, 60 * 30), "the end popup never came");

        // The fixture sets level 0 and the event says 1: analytics counts levels from one.
        Assert.Contains("level_start(level=1)", AnalyticsTestKit.Events(drink.Test.Analytics));
        Assert.True(drink.SurfaceY < MainGameManager.END_SURFACE_Y);
        Assert.Same(drink.Manager, drink.Manager.m_popupEndGame.m_mainGameManager);
        Assert.Equal(1, AchievementManager.Instance.GetPropertyValue(AchievementID.DRINK_FINISHED));
        Assert.Equal(1, drink.Runtime.Prefs.GetInt(OVPlayerPrefsDefine.FIRST_TIME_PLAY_GAME));
        // Nothing drinks once it is over, and the gulp does not keep looping under the popup.
        var surface = drink.SurfaceY;
        drink.Test.Step(30);
        Assert.Equal(surface, drink.SurfaceY);
        Assert.True(drink.Sounds(OVSoundPath.EATS_PATH[0], Platform.Audio.AudioCallKind.Stop) >= 1);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void Drinking_lowers_the_surface_by_the_same_amount_each_frame_whatever_the_frame_rate(int framesPerSecond)
    {
        using var drink = new DrinkFixture();
        drink.Fill();
        // One counted topping keeps the end popup from cutting the measurement short.
        MainGameManager.CountTopping = 1;
        drink.Tilt(90f);
        // Until the liquid has turned all the way and reached the mouth.
        drink.Test.Host.StepSeconds(6, 1.0 / framesPerSecond);
        Assert.True(drink.Mouth.m_isTriggerStay);

        var before = drink.SurfaceY;
        drink.Test.Host.StepFrames(100, 1.0 / framesPerSecond);
        // Each frame takes 0.02 × 90 / 1500 = 0.0012, so 100 frames take 0.12. Frame time plays no
        // part: 100 frames last 1.67 s at 60 per second and 3.33 s at 30, with the same drop.
        Assert.Equal(-100 * 0.02f * 90f / 1500f, drink.SurfaceY - before, 4);
    }

    [Fact]
    public void Below_the_end_mark_the_game_waits_for_the_last_topping_to_be_eaten()
    {
        using var drink = new DrinkFixture();
        drink.Fill();
        MainGameManager.CountTopping = 2;
        drink.Manager.MinusWaterInGlass(40f);
        Assert.True(drink.SurfaceY < MainGameManager.END_SURFACE_Y);
        Assert.False(drink.EndPopupShown);

        MainGameManager.CountTopping = 0;
        // No tilt was reported in this test, so the angle is set by hand before the direct call
        // that ends the game.
        drink.Manager.m_valueRotate = 90f;
        drink.Manager.LeanGlassExcuting();
        Assert.True(drink.EndPopupShown);
    }

    [Fact]
    public void A_topping_dropped_while_the_glass_fills_still_counts_and_OK_pours_a_new_drink()
    {
        using var drink = new DrinkFixture();
        // The leftover 7 proves that LoadWater clears the count as the pour starts. Clearing it
        // when the fill ends would lose the cherry dropped meanwhile.
        MainGameManager.CountTopping = 7;
        drink.Manager.LoadWater();
        Assert.Equal(0, MainGameManager.CountTopping);
        drink.Test.Step();
        drink.Drop(ToppingType.Cherry);
        drink.Fill();
        Assert.Equal(1, MainGameManager.CountTopping);
        Assert.False(drink.Manager.m_isGameEnded);

        drink.Manager.FinishDrink();
        drink.Manager.m_popupEndGame.OnButtonOke();
        Assert.False(drink.EndPopupShown);
        // The flag is true during a pour as well as after a drink; above, it was false once the
        // first fill was over.
        Assert.True(drink.Manager.m_isGameEnded);
        Assert.Equal(MainGameManager.WATER_START_Y, drink.Manager.m_objectWater.LocalPosition.Y);
    }

    [Fact]
    public void The_quit_popup_leaves_for_the_drink_choice_or_lets_the_game_go_on()
    {
        using var drink = new DrinkFixture();
        drink.Fill();
        drink.Manager.CheckCloseGame();
        var popUp = drink.Manager.m_popupCloseGame;
        Assert.True(popUp.GameObject.ActiveSelf);
        Assert.Same(drink.Manager, popUp.m_mainGameManager);

        popUp.OnButtonContinue();
        Assert.False(popUp.GameObject.ActiveSelf);
        Assert.False(drink.Manager.m_isGameEnded);

        popUp.OnButtonCloseGame();
        drink.Test.Step(2);
        Assert.Equal(SceneID.LoadingScene, drink.Runtime.Scenes.ActiveScene.BuildIndex);
        Assert.Equal(SceneID.SelectionScene, OVSceneManager.Instance.NewTargetScene);
    }
}
