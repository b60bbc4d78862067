/*
 * Checks small components shared between screens: the canvas scaler helper, the sprite store and
 * the timed destructor. Several of them take their settings when their object becomes active, so
 * the tests build the object inactive, add and set up the components, and activate it last. Time
 * is driven by stepping the host, which makes the destructor's delays exact enough to check just
 * before and just after they end.
 */
using Engine;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Support;
using Platform.Pooling;
using Ruvirev;
using Ruvirev.Utility;

namespace Game.Tests.core;

public class SharedComponentsTests
{
    /// <summary>
    /// The ratio of width to height decides: 1000 by 1600 is 0.625 and matches the width, while
    /// 1200 by 1600 is 0.75 and matches the height. The limit lies between those two.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0f)]
    [InlineData(1000, 1600, 0f)]
    [InlineData(1200, 1600, 1f)]
    [InlineData(1920, 1080, 1f)]
    public void Canvas_matches_width_on_tall_screens_and_height_on_wide_ones(int width, int height, float expectedMatch)
    {
        using var test = new GameTestHost();
        test.Runtime.Screen.SetSize(width, height);
        var go = new GameObject(test.Runtime, "canvas");
        // While the object is inactive its components do not wake, so the scaler can be prepared
        // before the helper acts on it.
        go.SetActive(false);
        var scaler = go.AddComponent<CanvasScaler>();
        // 0.5 is neither of the expected results, so a helper that did nothing would fail the
        // check.
        scaler.MatchWidthOrHeight = 0.5f;
        go.AddComponent<CanvasAutoScaler>();
        go.SetActive(true);
        Assert.Equal(expectedMatch, scaler.MatchWidthOrHeight);
    }

    [Fact]
    public void Manual_scale_leaves_the_scaler_alone()
    {
        using var test = new GameTestHost();
        var go = new GameObject(test.Runtime, "canvas");
        go.SetActive(false);
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.MatchWidthOrHeight = 0.5f;
        // The flag has to be set before activation, because that is when the helper would
        // otherwise change the scaler.
        go.AddComponent<CanvasAutoScaler>().m_isManualScale = true;
        go.SetActive(true);
        Assert.Equal(0.5f, scaler.MatchWidthOrHeight);
    }

    /// <summary>
    /// The store holds two sprites, so -1 and 2 are the nearest indexes outside it on either side.
    /// </summary>
    [Theory]
    [InlineData(-1, "default")]
    [InlineData(0, "a")]
    [InlineData(1, "b")]
    [InlineData(2, "default")]
    public void Sprite_store_answers_by_index_with_the_default_outside(int index, string expected)
    {
        using var test = new GameTestHost();
        Sprite Named(string name) => new(new Engine.Imaging.Image(1, 1), new Rect(0, 0, 1, 1), Sprite.CenterPivot) { Name = name };
        var go = new GameObject(test.Runtime, "store");
        go.SetActive(false);
        var store = go.AddComponent<TextureStoreController>();
        store.m_defaultSprite = Named("default");
        store.m_listSprite = [Named("a"), Named("b")];
        go.SetActive(true);

        Assert.Equal(expected, store.LoadSprite(index)?.Name);
        string? viaCallback = null;
        var success = false;
        store.LoadSprite(index, (sprite, ok) => (viaCallback, success) = (sprite?.Name, ok));
        Assert.Equal(expected, viaCallback);
        // The callback reports success even when the default sprite stands in for an index outside
        // the list.
        Assert.True(success);
    }

    [Fact]
    public void A_pooled_object_goes_back_to_its_pool_two_seconds_of_game_time_after_each_spawn()
    {
        using var test = new GameTestHost();
        var pool = Pools.Install(test.Runtime);
        var template = test.Runtime.CreateTemplate("Buble");
        template.AddComponent<AutoDestructor>();
        // With one object made in advance and no growth allowed, the second spawn has to reuse the
        // first object.
        pool.Register("Buble", template, preload: 1, canGrow: false);

        var first = pool.Spawn("Buble", System.Numerics.Vector3.Zero)!;
        // 1.9 seconds falls just short of the delay of 2, and the following 0.2 bring it to 2.1.
        test.Host.StepSeconds(1.9);
        Assert.True(first.ActiveSelf);
        test.Host.StepSeconds(0.2);
        Assert.False(first.ActiveSelf);

        var again = pool.Spawn("Buble", System.Numerics.Vector3.Zero);
        Assert.Same(first, again);
        // At a time scale of 0 game time stands still, so five seconds of stepping must not use up
        // the delay of the second spawn.
        test.Runtime.Clock.TimeScale = 0f;
        test.Host.StepSeconds(5);
        Assert.True(first.ActiveSelf);
    }

    [Fact]
    public void A_normal_object_is_destroyed_after_its_delay()
    {
        using var test = new GameTestHost();
        var go = new GameObject(test.Runtime, "spark");
        go.SetActive(false);
        var destructor = go.AddComponent<AutoDestructor>();
        // This flag makes the component destroy its object instead of returning it to a pool, so
        // the check is on IsAlive and not on ActiveSelf.
        destructor.m_isNormalObj = true;
        destructor.m_timeDestruction = 0.5f;
        go.SetActive(true);
        // 0.6 seconds passes the delay of 0.5 that was set before activation.
        test.Host.StepSeconds(0.6);
        Assert.False(go.IsAlive);
    }
}
