/*
 * Plays through the custom-cup scene in a DrinkFixture: the row of saved cups, the shape chooser
 * and the whole build of a new cup. The Cups helper fills the profile before the scene loads,
 * because the row is built from ProfileManager's list. ZozizuModeController owns the row and the
 * chooser, and its static CupSelecting carries the chosen shape into the build. MainGameManager
 * then runs the build in order: pour, toppings, shake, save. Input goes through the host's
 * pointer, so frames must be stepped for a press to count.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.UI;
using Game.Tests.Support;
using Ruvirev;
using Ruvirev.Virurar;

namespace Game.Tests.game.drink;

/// <summary>The custom-cup scene: saved cups and their counter, the chooser, and the build from pour to save.</summary>
public class CustomCupTests
{
    /// <summary>
    /// The limit is nine cups. Eight still offers the add button, nine does not, and a profile that
    /// already holds more, such as eleven, also reads FULL while its cups keep their tiles.
    /// </summary>
    [Theory]
    [InlineData(0, "0/9", true)]
    [InlineData(3, "3/9", true)]
    [InlineData(8, "8/9", true)]
    [InlineData(9, "FULL", false)]
    [InlineData(11, "FULL", false)]
    public void The_counter_tile_reads_the_saved_cups_and_offers_a_new_one_below_nine(int saved, string text, bool canAdd)
    {
        using var cups = Cups(saved);
        var controller = cups.Find<ZozizuModeController>();
        // Tile 0 is the counter, so saved cup i sits at tile i + 1. In m_buttonAddRemove, index 0
        // is the add button and index 1 the remove button.
        var counter = controller.m_listGlassSave[0];
        Assert.Equal(text, counter.m_textCountGlass!.Value);
        Assert.Equal(canAdd, counter.m_buttonAddRemove[0].GameObject.ActiveSelf);
        Assert.False(counter.m_buttonAddRemove[1].GameObject.ActiveSelf);
        Assert.Equal(saved + 1, controller.m_listGlassSave.Count);
        Assert.All(controller.m_listGlassSave.Skip(1), tile => Assert.True(tile.m_buttonAddRemove[1].GameObject.ActiveSelf));
    }

    [Fact]
    public void Rebuilding_the_row_keeps_only_the_counter_and_a_shape_the_game_lacks_keeps_the_tiles_own_picture()
    {
        using var log = new LogCapture();
        // The bad shape goes to the last cup, so the three cups have shapes 0, 1 and 42, and the
        // odd one is tile 3.
        using var cups = Cups(3, badShape: 42, before: () => Log.Enabled = true);
        var controller = cups.Find<ZozizuModeController>();
        controller.InitGlass();
        controller.InitGlass();
        // Tiles dropped by the two rebuilds need a frame to go before the living children are
        // counted: one counter plus three cups makes four.
        cups.Test.Step();

        Assert.Equal(4, controller.m_listGlassSave.Count);
        Assert.Equal(4, controller.m_parrentGlass!.Children.Count(c => c.GameObject.IsAlive));
        var picture = controller.m_listGlassSave[3].m_imgGlass!.Sprite;
        Assert.NotNull(picture);
        Assert.Same(controller.m_itemGlassTemplate.m_imgGlass!.Sprite, picture);
        Assert.DoesNotContain(picture, controller.m_listSpriteCups);
        Assert.True(controller.m_listGlassSave[3].m_buttonAddRemove[1].GameObject.ActiveSelf, "the cup can still be thrown away");
        Assert.True(log.Has(LogLevel.Warning, "shape 42"));
    }

    [Fact]
    public void Removing_a_cup_takes_it_out_of_the_saved_profile_and_reloads_the_scene()
    {
        using var cups = Cups(3);
        var controller = cups.Find<ZozizuModeController>();
        var second = ProfileManager.Instance.ListSaveCups[1];
        // Tile 2 shows the cup at list index 1, the one remembered above.
        controller.m_listGlassSave[2].OnButtonRemove();
        Assert.Equal(2, ProfileManager.Instance.ListSaveCups.Count);
        Assert.DoesNotContain(second, ProfileManager.Instance.ListSaveCups);
        Assert.Equal(SceneID.ZozizuMode, OVSceneManager.Instance.NewTargetScene);
        // The save is not expected at once, so time passes before the store is checked.
        cups.Test.StepSeconds(2);
        Assert.Contains(cups.Test.SaveStore.Calls, call => call.Operation == SaveStoreOperation.Save);
    }

    [Fact]
    public void A_tap_on_a_saved_cup_pours_it_and_one_on_the_counter_beside_its_add_button_does_nothing()
    {
        using var cups = Cups(2);
        var controller = cups.Find<ZozizuModeController>();
        // The point lies 120 units below the tile's origin, beside the add button, so the tap
        // lands on the counter tile itself.
        Tap(cups, (RectTransform)controller.m_listGlassSave[0].Transform, new Vector2(0f, -120f));
        cups.Test.Step(3);
        Assert.Equal(SceneID.ZozizuMode, cups.Runtime.Scenes.ActiveScene.BuildIndex);
        Assert.NotEqual(SceneID.MainGame, OVSceneManager.Instance.NewTargetScene);
        Assert.True(controller.m_panelGlass.ActiveSelf);

        Tap(cups, (RectTransform)controller.m_listGlassSave[1].Transform, Vector2.Zero);
        Assert.Equal(SceneID.MainGame, OVSceneManager.Instance.NewTargetScene);
    }

    [Fact]
    public void The_chooser_ticks_the_shape_chosen_last_and_follows_the_choice()
    {
        // CupSelecting is static, so it is set before the scene loads to stand for an earlier
        // choice.
        using var cups = Cups(0, before: () => ZozizuModeController.CupSelecting = 2);
        var controller = cups.Find<ZozizuModeController>();
        controller.OnButtonClickAddCup();
        Assert.True(controller.m_panelCups.ActiveSelf && controller.m_buttonOk.ActiveSelf);
        Assert.False(controller.m_panelGlass.ActiveSelf);
        Assert.Equal(CupCatalog.Shapes.Count, controller.m_listSelectCups.Count);
        Assert.Equal([false, false, true, false, false], controller.m_listSelectCups.Select(t => t.m_imgTick!.ActiveSelf));

        controller.m_listSelectCups[4].OnButtonSelectCup();
        Assert.Equal(4, ZozizuModeController.CupSelecting);
        Assert.Equal([false, false, false, false, true], controller.m_listSelectCups.Select(t => t.m_imgTick!.ActiveSelf));
    }

    [Fact]
    public void Building_a_cup_pours_to_the_mark_takes_21_toppings_shakes_while_held_and_saves_what_went_in()
    {
        // Shape 3 is chosen up front, and the same number must come back as the saved cup's CupID
        // at the end.
        using var cups = Cups(0, before: () => ZozizuModeController.CupSelecting = 3);
        var controller = cups.Find<ZozizuModeController>();
        controller.OnButtonDrink();
        cups.Test.Step(2);
        var manager = cups.Manager;
        Assert.Equal(CupCatalog.Shapes[3], cups.Find<GlassFitter>().Shape);

        // Pour: the liquid rises two units a second while held, and the toppings come once it is past 2.
        cups.Test.Host.Input.PressPointer();
        cups.Test.Step();
        var y = manager.m_objectWater.Position.Y;
        cups.Test.Step();
        // At 60 frames a second, two units a second come to 2/60, about 0.033 units a frame. The
        // first step only starts the pour, so the rise is measured over the second.
        Assert.Equal(y + 2f / 60f, manager.m_objectWater.Position.Y, 4);
        Assert.True(cups.Test.StepUntil(() => manager.m_canUseTopping, 600));
        cups.Test.Host.Input.ReleasePointer();
        Assert.True(manager.m_objectWater.Position.Y > MainGameManager.POUR_FULL_Y);
        Assert.True(manager.m_objectToppings!.ActiveSelf && manager.m_arraySteps[1].ActiveSelf && !manager.m_arraySteps[0].ActiveSelf);
        cups.Test.Step(2);

        var dropped = new List<ToppingType>();
        for (var i = 0; i < 20; i++)
        {
            // 5 and 13 share no factor, so the first 13 picks give the numbers 0 to 12 once each
            // (0, 5, 10, 2, 7 and so on) before repeating. Their order makes the later comparison
            // with the saved list meaningful.
            var type = (ToppingType)((i * 5) % 13);
            cups.Drop(type);
            dropped.Add(type);
            cups.Test.Step(4);
        }
        // Twenty toppings are not enough; the next one, the ice below, is the 21st and opens the
        // shake.
        Assert.False(manager.m_canShaking);
        cups.Drop(ToppingType.Ice);
        dropped.Add(ToppingType.Ice);
        cups.Test.Step();
        Assert.True(manager.m_canShaking && manager.m_panelShake!.ActiveSelf && !manager.m_arrayDrink[0].ActiveSelf);

        // The countdown runs only while held, and a fresh press shakes again from the cup's rest.
        var rest = manager.m_objectShake!.AnchoredPosition;
        cups.Test.Host.Input.PressPointer();
        cups.Test.StepSeconds(2);
        cups.Test.Host.Input.ReleasePointer();
        cups.Test.StepSeconds(2);
        var left = manager.m_timeShake;
        // About three seconds remain after two held and two released, so the release cost nothing.
        // The rest then fits within the 240 frames, or four seconds, allowed below.
        Assert.InRange(left, 2.9f, 3.1f);
        cups.Test.Host.Input.PressPointer();
        Assert.True(cups.Test.StepUntil(() => manager.m_stopAll, 60 * 4));
        cups.Test.Host.Input.ReleasePointer();

        // Shaking moves the object, and it must end exactly where it rested, not at the offset of
        // the last shake.
        Assert.Equal(rest, manager.m_objectShake.AnchoredPosition);
        Assert.True(manager.m_arrayDrink[0].ActiveSelf && manager.m_arraySteps[3].ActiveSelf && !manager.m_panelShake.ActiveSelf);
        var cup = Assert.Single(ProfileManager.Instance.ListSaveCups);
        Assert.Equal(3, cup.CupID);
        Assert.Equal(1, AchievementManager.Instance.GetPropertyValue(AchievementID.CUP_SAVED));
        Assert.Equal(dropped, cup.cupDataModel);
        // Adding to the manager's list after the save must leave the cup at 21 toppings, which
        // proves the cup holds its own copy.
        manager.m_listTopingCreted.Add(ToppingType.Apple);
        Assert.Equal(21, cup.cupDataModel!.Count);
        // Earlier saves are counted first, so only a write that comes after the cup was added can
        // satisfy the check.
        var saves = cups.Test.SaveStore.Calls.Count(call => call.Operation == SaveStoreOperation.Save);
        cups.Test.StepSeconds(2);
        Assert.True(cups.Test.SaveStore.Calls.Count(call => call.Operation == SaveStoreOperation.Save) > saves, "the new cup was never written");

        // The tray goes with the build, so a tap on Done reaches it and leaves for the rebuilt scene.
        Assert.False(manager.m_objectToppings.ActiveSelf);
        var done = (RectTransform)manager.m_arraySteps[3].GetComponentsInChildren<Button>().Single().Transform;
        Tap(cups, done, done.Rect.Center);
        cups.Test.Step(2);
        Assert.Equal(SceneID.LoadingScene, cups.Runtime.Scenes.ActiveScene.BuildIndex);
        Assert.Equal(SceneID.ZozizuMode, OVSceneManager.Instance.NewTargetScene);
    }

    /// <summary>Presses and releases the left button over <paramref name="local"/> of <paramref name="rect"/>.</summary>
    private static void Tap(DrinkFixture cups, RectTransform rect, Vector2 local)
    {
        // The press and the release each get a frame of their own, so the UI sees a pointer go
        // down and come up on the same spot.
        cups.Test.Host.Input.PressPointer(RectTransformUtility.LocalPointToScreenPoint(rect, local));
        cups.Test.Step();
        cups.Test.Host.Input.ReleasePointer();
        cups.Test.Step();
    }

    private static DrinkFixture Cups(int saved, int badShape = -1, Action? before = null) =>
        new(SceneID.ZozizuMode, before: _ =>
        {
            before?.Invoke();
            // Shapes cycle through 0, 1 and 2, and only the last cup takes badShape when it is
            // zero or more. With no saved cups the loop adds nothing and badShape has no effect.
            for (var i = 0; i < saved; i++)
                ProfileManager.Instance.ListSaveCups.Add(new ZozizuSaveDataModel { CupID = i == saved - 1 && badShape >= 0 ? badShape : i % 3, cupDataModel = [ToppingType.Ice] });
        });
}
