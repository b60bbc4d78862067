/*
 * Taps item buttons, posts topping events and slides the drop-down, then reads the results from
 * the manager, the UI and the recorded sounds. A tap goes through
 * ItemButtonIngame.OnCreateTopping, which posts VirurarConfig.EventTopping on the shared
 * EventDispatcher, where tests can listen beside the game. Toppings come from pools named after
 * their ToppingType, and DrinkFixture.Button finds buttons by that same name, so enum names,
 * template names and pool names must agree.
 */
using Engine.Diagnostics;
using Game.Tests.Support;
using Platform.Pooling;
using Ruvirev;
using Ruvirev.Core.UI;
using Ruvirev.Virurar;

namespace Game.Tests.game.drink;

/// <summary>The item panel: topping and background buttons, the out-of-stock notice, the drop-down, the topping event.</summary>
public class ItemPanelTests
{
    [Fact]
    public void A_topping_tap_announces_clicks_twice_and_drops_one_topping_between_the_spawn_point_and_0_4()
    {
        using var drink = new DrinkFixture();
        drink.Fill();
        var posted = new List<object?>();
        // The listener is registered before the tap because it records only events posted from
        // then on.
        EventDispatcher.Instance.RegisterListener(VirurarConfig.EventTopping, payload => posted.Add(payload));
        var button = drink.Button(ToppingType.Strawberry);

        button.OnCreateTopping();

        // Exactly one event goes out, and its payload is the ToppingType itself, although the
        // click sounds twice.
        Assert.Equal([button.m_enumTopping], posted.Cast<ToppingType>());
        Assert.Equal(2, drink.Sounds(SoundManager.BUTTON_SOUND));
        Assert.Equal(1, MainGameManager.CountTopping);
        var topping = Assert.Single(drink.ToppingsInGlass);
        Assert.Equal(ToppingType.Strawberry, topping.m_toppingType);
        // The range is inclusive at both ends, and it needs the spawn point to lie at or left of
        // SPAWN_X_LIMIT.
        Assert.InRange(topping.Transform.Position.X, button.m_posCreate.X, ItemButtonIngame.SPAWN_X_LIMIT);
        Assert.Same(button.m_parentCreatePTop, topping.Transform.Parent);
    }

    [Theory]
    [InlineData(ToppingType.Strawberry)]
    [InlineData(ToppingType.Ice)]
    [InlineData(ToppingType.Apple)]
    public void A_topping_tap_logs_the_topping_of_the_button_tapped(ToppingType type)
    {
        using var drink = new DrinkFixture();
        drink.Fill();
        // The configuration switches the log off when it wakes, as a shipped game does.
        Log.Enabled = true;
        using var log = new LogCapture();

        drink.Drop(type);

        Assert.True(log.Has(LogLevel.Info, $"topping button tapped: {type}"));
        // The count guards against a second line for the same tap, which the check above would let
        // through.
        Assert.Equal(1, log.Count("topping button tapped"));
    }

    [Fact]
    public void A_background_tap_announces_too_clicks_once_and_swaps_the_picture_behind_the_glass()
    {
        using var drink = new DrinkFixture();
        var posted = 0;
        EventDispatcher.Instance.RegisterListener(VirurarConfig.EventTopping, _ => posted++);
        var items = drink.Find<UIItemsController>();
        // Child 4 is compared with array entry 4 below, so the buttons must be built in the order
        // of m_arrayObjectsBackground.
        var button = items.m_parentItemBackground.GetChild(4).GetComponent<ItemButtonIngame>()!;

        button.OnCreateTopping();

        Assert.Equal(1, posted);
        Assert.Equal(1, drink.Sounds(SoundManager.BUTTON_SOUND));
        Assert.Same(items.m_arrayObjectsBackground[4].Background, items.m_imgBackground!.Sprite);
        // Backgrounds post the same event as toppings, yet they must not raise the topping count,
        // which decides when a drink may end.
        Assert.Equal(0, MainGameManager.CountTopping);
    }

    [Fact]
    public void When_a_topping_runs_out_the_notice_says_so_and_the_count_stays()
    {
        using var drink = new DrinkFixture();
        drink.Fill();
        MainGameManager.CountTopping = 100;
        // Each drop takes one Candy from a pool of TOPPING_STOCK, so this loop empties it and the
        // next tap finds none.
        for (var i = 0; i < Ruvirev.Templates.DrinkPools.TOPPING_STOCK; i++) drink.Drop(ToppingType.Candy);
        Assert.Equal(100 + Ruvirev.Templates.DrinkPools.TOPPING_STOCK, MainGameManager.CountTopping);

        drink.Drop(ToppingType.Candy);
        drink.Test.Step();

        // The count must not rise for a topping that never fell: the game waits for counted
        // toppings to be eaten, and this one never could be.
        Assert.Equal(100 + Ruvirev.Templates.DrinkPools.TOPPING_STOCK, MainGameManager.CountTopping);
        var notice = drink.Find<UIPopUpNotification>();
        Assert.True(notice.GameObject.ActiveInHierarchy);
        Assert.Equal(VirurarConfig.txt_Notification, notice.m_txtTitle.Value);
        Assert.Equal(VirurarConfig.txt_NullStock, notice.m_txtDescription.Value);
    }

    [Fact]
    public void A_topping_event_that_carries_no_topping_type_is_logged_and_ignored()
    {
        using var drink = new DrinkFixture();
        // The configuration switches the log off when it wakes, as a shipped game does.
        Log.Enabled = true;
        using var log = new LogCapture();
        // A string that resembles a type name is refused just like null: the payload has to be a
        // ToppingType value.
        EventDispatcher.Instance.PostEvent(VirurarConfig.EventTopping, "apple");
        EventDispatcher.Instance.PostEvent(VirurarConfig.EventTopping, null);
        drink.Test.Step();
        Assert.True(log.Has(LogLevel.Warning, "not a topping type; ignored"));
        Assert.Empty(drink.Manager.m_listTopingCreted);
    }

    [Fact]
    public void A_second_tap_mid_slide_turns_the_panel_back_from_where_it_is()
    {
        using var drink = new DrinkFixture();
        var drop = drink.Find<DropDownButtons>();
        var origin = drop.m_originPanelPos;
        Assert.False(drop.m_maskContent.ActiveSelf);

        drop.OnButtonDropDown();
        Assert.True(drop.m_maskContent.ActiveSelf && drop.m_scrollObject.GameObject.ActiveSelf);
        drink.Test.StepSeconds(0.2);
        var midway = drop.m_scrollView.LocalPosition.Y;
        // The panel slides down, so m_posDropTo is a negative offset from the origin. After 0.2 s
        // it must have moved at least 1 unit without passing its lowest point.
        Assert.InRange(midway, origin + drop.m_posDropTo, origin - 1f);

        drop.OnButtonDropDown();
        drink.Test.Step();
        // One frame after the second tap the panel is at or above the midway height. Finishing the
        // first slide, or restarting from the bottom, would put it below.
        Assert.InRange(drop.m_scrollView.LocalPosition.Y, midway, origin);
        // The way back gets the full m_timeDrop plus a margin. Only then are the mask and the
        // scroll object off, so the content stays visible while it slides.
        drink.Test.StepSeconds(drop.m_timeDrop + 0.1);
        Assert.Equal(origin, drop.m_scrollView.LocalPosition.Y, 2);
        Assert.False(drop.m_maskContent.ActiveSelf);
        Assert.False(drop.m_scrollObject.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_items_are_built_once_from_the_lists_one_button_per_topping_and_background()
    {
        using var drink = new DrinkFixture();
        var items = drink.Find<UIItemsController>();
        Assert.Equal(13, items.m_parentItemTopping.ChildCount);
        Assert.Equal(items.m_arrayObjectsBackground.Length, items.m_parentItemBackground.ChildCount);
        Assert.True(items.m_arrayObjectsBackground.Length >= 6);
        // Adding a ToppingType without a pool of the same name fails here, before a tap on its
        // button could.
        Assert.All(Enum.GetValues<ToppingType>(), type => Assert.True(Pools.Of(drink.Runtime).HasPool(type.ToString())));
    }
}
