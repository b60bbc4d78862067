/*
 * Checks the event bus: listeners are registered under an OVEventID or a string name, payloads are
 * posted, and the recorded calls are compared with an exact sequence. A and B append their letter
 * and payload to one shared list, so the list shows who ran, in which order and with what. A
 * GameTestHost is created before EventDispatcher.Instance is read, and the bus is then used
 * through that shared instance or through a component's extension methods.
 */
using Game.Tests.Support;
using Ruvirev;

namespace Game.Tests.core;

public class EventDispatcherTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the list starts empty without a
    /// reset.
    /// </summary>
    private readonly List<string> calls = [];

    private void A(object? payload) => calls.Add($"A:{payload}");

    private void B(object? payload) => calls.Add($"B:{payload}");

    [Fact]
    public void Listeners_run_in_registration_order_and_a_duplicate_runs_twice_until_one_removal()
    {
        using var test = new GameTestHost();
        var bus = EventDispatcher.Instance;
        bus.RegisterListener(OVEventID.CoinChanged, A);
        bus.RegisterListener(OVEventID.CoinChanged, B);
        bus.RegisterListener(OVEventID.CoinChanged, A);
        bus.PostEvent(OVEventID.CoinChanged, 1);
        // A listener built anew from the same target and method removes the last registration.
        bus.RemoveListener(OVEventID.CoinChanged, new Action<object?>(A));
        // The removal took the last of A, B, A and left A, B, so "A:2" comes before "B:2".
        // Removing the first A instead would have given the reverse order.
        bus.PostEvent(OVEventID.CoinChanged, 2);

        Assert.Equal(["A:1", "B:1", "A:1", "A:2", "B:2"], calls);
    }

    [Fact]
    public void Changes_made_during_a_post_take_effect_from_the_next_post()
    {
        using var test = new GameTestHost();
        var bus = EventDispatcher.Instance;
        void Remover(object? _)
        {
            calls.Add("remover");
            // B has not had its turn yet, but the running post still reaches it, and the A added
            // below waits for the next post.
            bus.RemoveListener("evt", B);
            bus.RegisterListener("evt", A);
        }
        bus.RegisterListener("evt", Remover);
        bus.RegisterListener("evt", B);

        bus.PostEvent("evt", "x");
        Assert.Equal(["remover", "B:x"], calls);
        calls.Clear();
        // Without this, the second post would run Remover again and add "remover" to the list.
        bus.RemoveListener("evt", Remover);
        bus.PostEvent("evt", "y");
        Assert.Equal(["A:y"], calls);
    }

    [Fact]
    public void Identifiers_and_names_are_separate_and_exact()
    {
        using var test = new GameTestHost();
        var bus = EventDispatcher.Instance;
        bus.RegisterListener("EventTopping", A);
        bus.PostEvent("eventtopping", 1);
        // An identifier post does not reach a listener registered by name, and the post above
        // misses because its case differs.
        bus.PostEvent(OVEventID.None, 2);
        bus.PostEvent("EventTopping", 3);
        Assert.Equal(["A:3"], calls);
        // The cast selects the overload that takes a name, which rejects null.
        Assert.Throws<ArgumentNullException>(() => bus.PostEvent((string)null!, 1));
    }

    [Fact]
    public void A_throwing_listener_ends_the_post_and_reaches_the_poster()
    {
        using var test = new GameTestHost();
        var bus = EventDispatcher.Instance;
        bus.RegisterListener(OVEventID.GameWin, _ => throw new InvalidOperationException("boom"));
        bus.RegisterListener(OVEventID.GameWin, A);
        Assert.Throws<InvalidOperationException>(() => bus.PostEvent(OVEventID.GameWin));
        // A was registered after the thrower, so its turn never came.
        Assert.Empty(calls);
    }

    [Fact]
    public void Extension_forwards_to_the_bus_and_clear_empties_both_maps()
    {
        using var test = new GameTestHost();
        var component = new Engine.GameObject(test.Runtime, "any").Transform;
        component.RegisterListener(OVEventID.GameStart, A);
        component.RegisterListener("named", B);
        component.PostEvent(OVEventID.GameStart, "s");
        component.PostEvent("named", "n");
        EventDispatcher.Instance.ClearAllListener();
        component.PostEvent(OVEventID.GameStart, "again");
        Assert.Equal(["A:s", "B:n"], calls);
    }
}
