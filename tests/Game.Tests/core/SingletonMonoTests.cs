/*
 * Checks how a SingletonMono component is found, created and kept to one live instance, using a
 * small Manager that counts its initialisations. A test builds a GameTestHost first, because the
 * objects live in its runtime, and then reaches the manager through Instance or by adding
 * components itself. What varies is the order: a manager may be missing, awake already, or still
 * asleep when it is asked for.
 */
using Engine;
using Game.Tests.Support;
using Ruvirev;

namespace Game.Tests.core;

public class SingletonMonoTests
{
    private sealed class Manager : SingletonMono<Manager>
    {
        public int InitCalls;

        protected override void InitSingleton() => InitCalls++;
    }

    [Fact]
    public void Instance_creates_an_object_named_after_the_type_and_initialises_it_before_returning()
    {
        using var test = new GameTestHost();
        var manager = Manager.Instance;
        Assert.Equal("Manager", manager.GameObject.Name);
        Assert.Equal(1, manager.InitCalls);
        Assert.Same(manager, Manager.Instance);
        Assert.Same(test.Runtime.Scenes.DontDestroyOnLoadScene, manager.GameObject.Scene);
    }

    [Fact]
    public void A_second_component_destroys_its_own_object_when_it_wakes()
    {
        using var test = new GameTestHost();
        var first = new GameObject(test.Runtime, "first").AddComponent<Manager>();
        var secondObject = new GameObject(test.Runtime, "second");
        var second = secondObject.AddComponent<Manager>();

        Assert.Same(first, Manager.Instance);
        // The destroyed component compares equal to null, yet the C# reference remains, so
        // InitCalls can still be read below to show it was never initialised.
        Assert.True(second == null);
        Assert.False(secondObject.IsAlive);
        Assert.Equal(0, second!.InitCalls);
    }

    private sealed class EarlyCaller : MonoBehaviour
    {
        public Manager? Seen;

        protected override void Awake() => Seen = Manager.Instance;
    }

    [Fact]
    public void Instance_asked_before_the_managers_wake_adopts_the_first_found_and_destroys_the_others_objects()
    {
        using var test = new GameTestHost();
        var parent = new GameObject(test.Runtime, "parent");
        // Under an inactive parent nothing wakes as it is added. The caller is the first child, so
        // on activation it asks for Instance while both managers still sleep.
        parent.SetActive(false);
        var caller = new GameObject(test.Runtime, "caller", parent.Transform).AddComponent<EarlyCaller>();
        var first = new GameObject(test.Runtime, "m1", parent.Transform);
        var firstManager = first.AddComponent<Manager>();
        var other = new GameObject(test.Runtime, "m2", parent.Transform);
        other.AddComponent<Manager>();

        parent.SetActive(true);

        Assert.Same(firstManager, caller.Seen);
        Assert.Same(firstManager, Manager.Instance);
        Assert.False(other.IsAlive);
    }

    [Fact]
    public void After_its_destruction_the_next_access_creates_a_new_instance()
    {
        using var test = new GameTestHost();
        var first = Manager.Instance;
        MonoBehaviour.Destroy(first.GameObject);
        // The step lets the destruction finish before Instance is asked for again.
        test.Step();
        var second = Manager.Instance;
        Assert.NotSame(first, second);
        Assert.True(second.IsAlive);
    }
}
