/*
 * Checks a pool of sound emitters that is filled from a list of events and hands out an emitter id
 * for each play. `Build` makes the same pool for each test: two emitters that may grow, two that
 * may not, and an event with none. The tests then overlap plays, let emitters finish or stop them,
 * and read the returned ids and the child count, as each emitter is a child of the controller.
 */
using Engine;
using Game.Tests.Support;
using Ruvirev;

namespace Game.Tests.sound;

public class SoundIngameControllerTests
{
    private const string SHORT = "event:/SFXs/Switch";
    private const string FIXED = "event:/SFXs/Topping";
    private const string EMPTY = "event:/SFXs/WaterOut";

    private static SoundIngameController Build(GameTestHost test)
    {
        var go = new GameObject(test.Runtime, "Sounds");
        // The object stays inactive until the list is filled, so the pool is built from the
        // complete list on activation and not from an empty one.
        go.SetActive(false);
        var controller = go.AddComponent<SoundIngameController>();
        controller.m_listSound =
        [
            new SoundIngameData { Event = SHORT, NumberPreload = 2 },
            new SoundIngameData { Event = FIXED, NumberPreload = 2, AllowInstantiateMore = false },
            new SoundIngameData { Event = EMPTY, NumberPreload = 0, AllowInstantiateMore = false },
            new SoundIngameData { Event = SHORT, NumberPreload = 5 },
            new SoundIngameData { Event = "", NumberPreload = 3 },
        ];
        go.SetActive(true);
        return controller;
    }

    [Fact]
    public void The_pool_is_made_once_from_the_list_skipping_empty_and_repeated_events()
    {
        using var test = new GameTestHost();
        var controller = Build(test);

        // Two emitters for SHORT and two for FIXED make four. EMPTY preloads none, the second
        // SHORT entry is a repeat, so its 5 is ignored, and the blank event is skipped.
        Assert.Equal(4, controller.Transform.ChildCount);
        Assert.All(controller.Transform.Children, child => Assert.Equal(SoundIngameController.SFX_NAME, child.GameObject.Name));
    }

    /// <summary>
    /// An id of -1 means that nothing was played. SHORT uses its two emitters and then makes a
    /// third, taking the children from 4 to 5, while FIXED may not grow and an event outside the
    /// pool creates nothing.
    /// </summary>
    [Theory]
    [InlineData(SHORT, new[] { 0, 1, 2 }, 5)]
    [InlineData(FIXED, new[] { 0, 1, -1 }, 4)]
    [InlineData("event:/SFXs/NotPooled", new[] { -1, -1, -1 }, 4)]
    public void Overlapping_plays_take_idle_emitters_then_grow_when_allowed(string path, int[] ids, int children)
    {
        using var test = new GameTestHost();
        var controller = Build(test);

        // `Select` is lazy, so the plays happen while the assertion walks the query; the child
        // count has to be read after it.
        Assert.Equal(ids, ids.Select(_ => controller.PlaySound(path)));
        Assert.Equal(children, controller.Transform.ChildCount);
    }

    [Fact]
    public void A_finished_emitter_is_the_first_to_play_again()
    {
        using var test = new GameTestHost();
        var controller = Build(test);
        controller.PlaySound(SHORT);
        test.StepSeconds(0.2);
        controller.PlaySound(SHORT);
        // Emitter 0 is now 0.45 s in and has finished, while emitter 1 is only 0.25 s in and still
        // busy. The next plays therefore take 0 and then a new emitter, 2.
        test.StepSeconds(0.25);

        Assert.Equal(0, controller.PlaySound(SHORT));
        Assert.Equal(2, controller.PlaySound(SHORT));
    }

    [Fact]
    public void Stopping_by_id_or_all_of_a_path()
    {
        using var test = new GameTestHost();
        var controller = Build(test);
        foreach (var _ in Enumerable.Range(0, 3)) controller.PlaySound(SHORT);

        Assert.True(controller.StopSound(SHORT, 0, false));
        Assert.Equal(0, controller.PlaySound(SHORT));
        // Ids 5 and -1 match no emitter, so a stop by id returns false. With the last argument
        // true the id no longer matters and the whole path is stopped.
        Assert.False(controller.StopSound(SHORT, 5, false));
        Assert.False(controller.StopSound(SHORT, -1, false));
        Assert.True(controller.StopSound(SHORT, 5, true));
        Assert.Equal(0, controller.PlaySound(SHORT));
        // A pooled event without emitters still reports success when all are stopped; only an
        // event outside the pool gives false.
        Assert.True(controller.StopSound(EMPTY, 0, true));
        Assert.False(controller.StopSound("event:/SFXs/NotPooled", 0, true));
    }
}
