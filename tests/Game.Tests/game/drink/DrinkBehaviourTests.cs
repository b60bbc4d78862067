/*
 * Tests the small parts of the drink scene: toppings, the mouth trigger, bubbles, foam and the
 * choice of liquid. Toppings, mouth and foam are built by hand in a bare GameTestHost, with
 * trigger messages sent directly so that no physics contact is needed. Bubbles and the liquid need
 * the real scene and use DrinkFixture. Sounds are judged from the calls the audio system records,
 * and shared state such as MainGameManager.CountTopping is set by the test that reads it.
 */
using System.Numerics;
using Engine;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Game.Tests.Support;
using Platform.Audio;
using Platform.Pooling;
using Ruvirev;
using Ruvirev.Virurar;

namespace Game.Tests.game.drink;

/// <summary>The glass's small components on their own: toppings, the mouth, the bubbles and the foam.</summary>
public class DrinkBehaviourTests
{
    /// <summary>
    /// Ice plays two sounds on its splash and stays white; a cherry plays one topping sound and
    /// takes the wet colour.
    /// </summary>
    [Theory]
    [InlineData(ToppingType.Ice, 2, 0)]
    [InlineData(ToppingType.Cherry, 0, 1)]
    public void A_topping_splashes_once_ice_clinking_twice_untinted_others_once_and_tinted(ToppingType type, int iceSounds, int toppingSounds)
    {
        using var test = new GameTestHost();
        var wet = new Color(0.5f, 0.6f, 0.7f);
        var topping = Topping(test, type, wet);
        var water = Collider(test, VirurarConfig.TagWater);
        var other = Collider(test, "Untagged");

        // A collider without the water tag must leave the splash unspent, or the real one
        // afterwards would be silent.
        topping.SendMessageTrigger(other);
        Assert.False(topping.m_isPlayeSound);
        topping.SendMessageTrigger(water);
        // The second contact with water must add no sound, so the counts below are those of a
        // single splash.
        topping.SendMessageTrigger(water);

        var calls = AudioSystem.Of(test.Runtime).Calls;
        Assert.Equal(iceSounds, calls.Count(c => OVSoundPath.ICES_PATH.Contains(c.Path)));
        Assert.Equal(toppingSounds, calls.Count(c => c.Path == OVSoundPath.TOPPING_PATH));
        Assert.Equal(type == ToppingType.Ice ? Color.White : wet, topping.m_toppingRenderer!.Color);
    }

    [Fact]
    public void The_mouth_drinks_from_the_liquid_coming_in_until_the_Player_collider_goes_and_eats_only_when_it_may()
    {
        using var test = new GameTestHost();
        var mouth = new GameObject(test.Runtime, "Mouth").AddComponent<TriggerBase>();
        var stays = 0;
        mouth.m_eventOnTrigerStay = new Engine.Events.EngineEvent();
        mouth.m_eventOnTrigerStay.AddListener(() => stays++);
        var water = Collider(test, VirurarConfig.TagWater);
        var player = Collider(test, VirurarConfig.TagPlayer);
        var item = Collider(test, TriggerBase.TAG_ITEM);
        // The count is static, so it is set here to give the eating checks a known start.
        MainGameManager.CountTopping = 2;

        mouth.SendMessageTrigger(water);
        Assert.True(mouth.m_isTriggerStay);
        // Once water has come in, the stay event fires once a frame, so three steps give three
        // calls.
        test.Step(3);
        Assert.Equal(3, stays);
        // Water leaving does not end the drinking, and the next frame brings the fourth call. Only
        // the Player collider's exit stops it, after which two more frames add none.
        mouth.SendMessageTriggerExit(water);
        test.Step();
        Assert.Equal(4, stays);
        mouth.SendMessageTriggerExit(player);
        test.Step(2);
        Assert.Equal(4, stays);
        var audio = AudioSystem.Of(test.Runtime).Calls;
        // AudioCall compares by value, so these find the eating sound being created when drinking
        // began and stopped when it ended.
        Assert.Contains(new AudioCall(AudioCallKind.CreateInstance, OVSoundPath.EATS_PATH[0]), audio);
        Assert.Contains(new AudioCall(AudioCallKind.Stop, OVSoundPath.EATS_PATH[0]), audio);

        mouth.SendMessageTrigger(item);
        Assert.True(item.GameObject.ActiveSelf);
        Assert.Equal(2, MainGameManager.CountTopping);
        // Until this flag is set the item survives contact. With it, the item is switched off, the
        // count falls from 2 to 1 and the achievement gains one.
        mouth.m_isDestroy = true;
        mouth.SendMessageTrigger(item);
        Assert.False(item.GameObject.ActiveSelf);
        Assert.Equal(1, MainGameManager.CountTopping);
        Assert.Equal(1, AchievementManager.Instance.GetPropertyValue(AchievementID.TOPPING_EATEN));
    }

    [Fact]
    public void Bubbles_start_within_the_markers_three_units_down_with_one_collider_size_and_every_frame_at_no_interval()
    {
        using var drink = new DrinkFixture();
        var spawner = drink.Find<WaterDrinkBehaviour>();
        // With no interval and the due time at zero, a bubble is due every frame.
        spawner.m_speedCreate = 0f;
        spawner.m_deltaCreateBuble = 0f;
        var markers = spawner.m_arrayLimitBuble;
        // Markers 0 and 2 bound the height and markers 1 and 3 the width; only the height is
        // shifted, by three units down.
        var (low, high) = (markers[0].Position.Y - 3f, markers[2].Position.Y - 3f);
        var (left, right) = (markers[1].Position.X, markers[3].Position.X);
        var seen = new HashSet<BubleBehaviour>();
        for (var frame = 0; frame < 10; frame++)
        {
            var before = drink.Runtime.FindObjectsOfType<BubleBehaviour>().Length;
            spawner.CreateBuble();
            // Several bubbles may be alive, so those already checked are left out and the last of
            // the remainder is taken as the new one.
            var fresh = drink.Runtime.FindObjectsOfType<BubleBehaviour>().Except(seen).Last();
            seen.Add(fresh);
            var at = fresh.Transform.Position;
            Assert.InRange(at.X, left, right);
            Assert.InRange(at.Y, low, high);
            var s = fresh.Transform.LocalScale.X;
            Assert.InRange(s, 0.2f, 0.7f);
            // The radius is divided by the scale to cancel it out. At scale 0.5 it is 1 / 1.35,
            // about 0.741, and half of that is 0.370, the same 1 / 2.7 that any other scale gives.
            Assert.Equal(1f / (2.7f * s), fresh.GetComponent<CircleCollider2D>()!.Radius, 4);
            Assert.Equal(1f / 2.7f, fresh.GetComponent<CircleCollider2D>()!.Radius * s, 4);
            Assert.Equal(before + 1, drink.Runtime.FindObjectsOfType<BubleBehaviour>().Length);
        }
        for (var frame = 0; frame < 3; frame++)
        {
            var clock = spawner.m_currentCreateValue;
            drink.Test.Step();
            // A bubble came this frame: the next is due at once.
            Assert.True(spawner.m_currentCreateValue > clock);
            // The next due time is the clock plus the interval, and with an interval of zero the
            // two are equal.
            Assert.Equal(spawner.m_currentCreateValue, spawner.m_deltaCreateBuble);
        }
    }

    [Fact]
    public void Bubbles_rise_through_the_liquid_and_go_back_to_the_pool_at_the_surface()
    {
        using var drink = new DrinkFixture();
        drink.Fill();
        // The lowest bubble has the longest way to the surface, which leaves room to measure its
        // rise before it pops.
        var bubble = drink.Runtime.FindObjectsOfType<BubleBehaviour>().OrderBy(b => b.Transform.Position.Y).First();
        var start = bubble.Transform.Position.Y;
        drink.Test.StepSeconds(0.5);
        Assert.True(bubble.Transform.Position.Y > start + 0.3f, "it rises");
        Assert.True(drink.Test.StepUntil(() => !bubble.GameObject.ActiveSelf, 600), "it pops at the surface");
        Assert.True(Pools.Of(drink.Runtime).HasPool(VirurarConfig.Buble));
        // Back in the pool, the bubble must no longer hang under the spawner.
        Assert.NotEqual(drink.Find<WaterDrinkBehaviour>().Transform, bubble.Transform.Parent);
    }

    [Fact]
    public void Foam_steps_through_its_frames_and_wraps_around()
    {
        using var test = new GameTestHost();
        var go = new GameObject(test.Runtime, "Foam");
        var renderer = go.AddComponent<SpriteRenderer>();
        var foam = go.AddComponent<SurfaceBehaviour>();
        foam.m_foamRenderer = renderer;
        foam.m_foamSprite = Enumerable.Range(0, 5).Select(_ => Sprite.Create(new Engine.Imaging.Image(2, 2))).ToArray();
        foam.m_speedChange = 0.4f;

        test.Step();
        Assert.Same(foam.m_foamSprite[0], renderer.Sprite);
        // Just over one interval of 0.4 seconds passes, enough for one change and too little for
        // two.
        test.StepSeconds(0.41);
        Assert.Same(foam.m_foamSprite[1], renderer.Sprite);
        // The first step and the wait made two changes, so these four bring the index to 6. The
        // sixth change shows frame 5 % 5 = 0, while the index itself keeps counting and is not
        // wrapped.
        for (var i = 0; i < 4; i++) foam.ChangeSprite();
        Assert.Equal(6, foam.m_indexChangeSprite);
        Assert.Same(foam.m_foamSprite[0], renderer.Sprite);
    }

    /// <summary>The glass pours the chosen drink; a drink the menu does not have (a damaged or foreign profile) pours the first and says so.</summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(42, 0)]
    [InlineData(-1, 0)]
    public void The_glass_pours_the_chosen_drink_and_the_first_for_one_the_menu_lacks(int level, int poured)
    {
        using var log = new LogCapture();
        using var drink = new DrinkFixture(level: level, before: _ => Log.Enabled = true);

        var expected = DrinkCatalog.Drinks[poured];
        // The sprites are compared by identity with the catalog's, so levels 42 and -1 must show
        // the very objects of drink 0.
        Assert.Same(expected.Liquid, drink.Find<GlassShapeController>().m_waterSurfaces[0].Sprite);
        Assert.Same(expected.FoamFrames[0], drink.Find<SurfaceBehaviour>().m_foamSprite[0]);
        // The warning is expected only when the poured drink differs from the one asked for, so
        // level 3 must stay quiet.
        Assert.Equal(level != poured, log.Has(LogLevel.Warning, $"drink {level} "));
    }

    private static ToppingBehaviour Topping(GameTestHost test, ToppingType type, Color wet)
    {
        var go = new GameObject(test.Runtime, type.ToString());
        var topping = go.AddComponent<ToppingBehaviour>();
        // No prefab stands behind this topping, so the renderer, type and wet colour are set by
        // hand before a trigger is sent.
        topping.m_toppingRenderer = go.AddComponent<SpriteRenderer>();
        topping.m_toppingType = type;
        topping.m_InWaterColor = wet;
        return topping;
    }

    private static Collider2D Collider(GameTestHost test, string tag)
    {
        // The tag decides how toppings and the mouth react, and it doubles as the object's name.
        var go = new GameObject(test.Runtime, tag) { Tag = tag };
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        return box;
    }
}
