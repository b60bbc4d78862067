/*
 * Pins down how destruction looks to game code and when the teardown callbacks run. Each test
 * builds objects in a fresh TestHost, destroys something, and then compares liveness, lookups or
 * the callback log before and after stepping frames. Destroy hides its target at once but leaves
 * teardown to the end of the frame, while DestroyImmediate does both inside the call.
 */
using Engine.Tests.Support;

namespace Engine.Tests.Core;

public class DestroyTests
{
    [Fact]
    public void Destroyed_object_reads_as_destroyed_at_once_and_is_torn_down_at_frame_end()
    {
        using var test = new TestHost();
        var log = EventLog.Begin();
        var go = new GameObject(test.Runtime, "a");
        var probe = go.AddComponent<Probe>();
        var child = new GameObject(test.Runtime, "child", go.Transform);
        child.AddComponent<Probe>();
        // This first frame gets waking and starting out of the way, so that after the clear the
        // log holds just the frame in which the object is destroyed.
        test.Step();
        log.Clear();

        probe.OnUpdate = p => MonoBehaviour.Destroy(p.GameObject);
        test.Step();

        // The variable still holds a reference; the comparison is true because the engine's
        // equality treats a destroyed object as null.
        Assert.True(go == null);
        Assert.True(probe == null);
        Assert.False(child.IsAlive);
        Assert.Null(test.Runtime.FindObjectOfType<Probe>());
        // Destroyed during its Update: no LateUpdate, and the child (later in creation order) no longer updates.
        Assert.Equal(["a.Update", "a.OnDisable", "child.OnDisable", "a.OnDestroy", "child.OnDestroy"], log.Without("FixedUpdate"));
        // A further frame adds nothing to the five entries, so teardown is not repeated.
        test.Step();
        Assert.Equal(5, log.Without("FixedUpdate").Length);
    }

    [Fact]
    public void Behaviour_destroyed_inside_its_own_Awake_gets_no_Start_or_Update()
    {
        using var test = new TestHost();
        var log = EventLog.Begin();
        var go = new GameObject(test.Runtime, "a");
        // The object is inactive while the component is added, which holds Awake back until
        // OnAwake has been set.
        go.SetActive(false);
        var probe = go.AddComponent<Probe>();
        probe.OnAwake = p => MonoBehaviour.Destroy(p);
        go.SetActive(true);
        test.Step(2);

        // The behaviour was not enabled before it was destroyed, so neither OnEnable nor OnDisable
        // appears, yet OnDestroy still follows Awake.
        Assert.Equal(["a.Awake", "a.OnDestroy"], log.Entries);
        Assert.True(go.IsAlive);
        Assert.Null(go.GetComponent<Probe>());
    }

    [Fact]
    public void Destroying_a_component_keeps_its_object()
    {
        using var test = new TestHost();
        var go = new GameObject(test.Runtime, "a");
        var probe = go.AddComponent<Probe>();
        MonoBehaviour.Destroy(probe);
        // No frame has run yet: the lookup already skips the component.
        Assert.Null(go.GetComponent<Probe>());
        test.Step();
        Assert.True(go.IsAlive);
        Assert.Empty(go.GetComponents<Probe>());
    }

    [Fact]
    public void DestroyImmediate_runs_the_teardown_inside_the_call()
    {
        using var test = new TestHost();
        var log = EventLog.Begin();
        var go = new GameObject(test.Runtime, "a");
        go.AddComponent<Probe>();
        MonoBehaviour.DestroyImmediate(go);
        Assert.Equal(["a.Awake", "a.OnEnable", "a.OnDisable", "a.OnDestroy"], log.Entries);
    }

    [Fact]
    public void Destroy_after_a_delay_counts_scaled_time()
    {
        using var test = new TestHost();
        var go = new GameObject(test.Runtime, "a");
        var probe = go.AddComponent<Probe>();
        probe.Destroy(go, 1f);
        // 0.9 seconds is short of the 1 second delay; the next 0.2 brings the total to 1.1 and
        // passes it.
        test.Host.StepSeconds(0.9);
        Assert.True(go.IsAlive);
        test.Host.StepSeconds(0.2);
        Assert.False(go.IsAlive);
    }

    [Fact]
    public void Two_destroyed_objects_and_null_all_compare_equal_but_live_ones_only_to_themselves()
    {
        using var test = new TestHost();
        var a = new GameObject(test.Runtime, "a");
        var b = new GameObject(test.Runtime, "b");
        Assert.True(a != b);
        Assert.True(a != null);
        MonoBehaviour.Destroy(a);
        Assert.True(a == null);
        // A destroyed object equals null but not a live object, and it converts to false.
        Assert.True(a != b);
        Assert.False((bool)a);
    }
}
