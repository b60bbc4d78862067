/*
 * Pins down the order and timing of behaviour callbacks, from waking through updates to pause and
 * quit. Most tests attach a Probe, which writes "name.Callback" entries to the EventLog, then
 * change the active or enabled state, step frames and compare the log. Awake and OnEnable run
 * inside the call that makes a behaviour active, whereas Start waits for the next frame and comes
 * before the first Update.
 */
using Engine.Tests.Support;

namespace Engine.Tests.Core;

public class LifecycleOrderTests
{
    [Fact]
    public void AddComponent_on_active_object_wakes_inside_the_call_and_starts_before_first_update()
    {
        using var test = new TestHost();
        var log = EventLog.Begin();
        var go = new GameObject(test.Runtime, "a");

        go.AddComponent<Probe>();
        // No frame has been stepped, so these two entries come from AddComponent itself.
        Assert.Equal(["a.Awake", "a.OnEnable"], log.Entries);

        test.Step();
        // FixedUpdate is filtered out because it follows its own clock, and how often it runs in a
        // frame is not the subject here.
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate"], log.Without("FixedUpdate"));
    }

    [Fact]
    public void Inactive_object_wakes_and_starts_only_once_activated()
    {
        using var test = new TestHost();
        var log = EventLog.Begin();
        var go = new GameObject(test.Runtime, "a");
        go.SetActive(false);
        go.AddComponent<Probe>();
        test.Step(3);
        Assert.Empty(log.Entries);

        go.SetActive(true);
        Assert.Equal(["a.Awake", "a.OnEnable"], log.Entries);
        // Switching off and on before any frame repeats OnDisable and OnEnable but not Awake, and
        // the pending Start still runs just once.
        go.SetActive(false);
        go.SetActive(true);
        test.Step();
        Assert.Equal(["a.Awake", "a.OnEnable", "a.OnDisable", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate"], log.Without("FixedUpdate"));
    }

    [Fact]
    public void Disabled_behaviour_wakes_but_neither_enables_nor_starts_until_enabled()
    {
        using var test = new TestHost();
        var log = EventLog.Begin();
        var go = new GameObject(test.Runtime, "a");
        // With the object inactive, Enabled can be cleared before Awake has had a chance to run.
        go.SetActive(false);
        var probe = go.AddComponent<Probe>();
        probe.Enabled = false;
        go.SetActive(true);
        test.Step();
        // The log is compared unfiltered, so a disabled behaviour gets no FixedUpdate either.
        Assert.Equal(["a.Awake"], log.Entries);

        probe.Enabled = true;
        test.Step();
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate"], log.Without("FixedUpdate"));
    }

    [Fact]
    public void Instantiate_of_an_active_template_wakes_every_copy_inside_the_call_parent_first()
    {
        using var test = new TestHost();
        var log = EventLog.Begin();
        var template = test.Runtime.CreateTemplate("t");
        template.AddComponent<Probe>();
        var child = test.Runtime.CreateTemplate("c");
        child.AddComponent<Probe>();
        child.Transform.SetParent(template.Transform);
        // The templates are active, yet building them runs no callbacks.
        Assert.Empty(log.Entries);

        var copy = test.Runtime.Instantiate(template);

        // The parent gets both Awake and OnEnable before the child gets its Awake; the two phases
        // are not split across the tree.
        Assert.Equal(["t.Awake", "t.OnEnable", "c.Awake", "c.OnEnable"], log.Entries);
        Assert.False(copy.IsTemplate);
        Assert.Equal("c", copy.Transform.GetChild(0).GameObject.Name);
        Assert.Same(test.Runtime.Scenes.ActiveScene, copy.Scene);
    }

    [Fact]
    public void Start_runs_once_even_when_toggled_and_FixedUpdate_follows_the_fixed_clock()
    {
        using var test = new TestHost();
        var log = EventLog.Begin();
        var go = new GameObject(test.Runtime, "a");
        go.AddComponent<Probe>();
        test.Host.StepFrames(10, 0.05);
        // Toggled between frames, after Start has already run: it must not run again, and no
        // Update is lost, so 10 + 1 frames give 11.
        go.SetActive(false);
        go.SetActive(true);
        test.Host.StepFrames(1, 0.05);

        Assert.Single(log.Entries, "a.Start");
        Assert.Equal(11, log.Entries.Count(e => e == "a.Update"));
        // 0.55 s at 50 Hz gives 27 steps; the first frame's step count shows the accumulator at work.
        Assert.Equal(27, log.Entries.Count(e => e == "a.FixedUpdate"));
    }

    [Fact]
    public void An_exception_in_one_callback_does_not_stop_the_others()
    {
        using var test = new TestHost();
        var log = EventLog.Begin();
        var bad = new GameObject(test.Runtime, "bad").AddComponent<Probe>();
        // This throws in both frames. The same behaviour still gets LateUpdate each time, so a
        // failure neither skips its later callbacks nor disables it.
        bad.OnUpdate = _ => throw new InvalidOperationException("boom");
        new GameObject(test.Runtime, "good").AddComponent<Probe>();

        test.Step(2);

        Assert.Equal(2, log.Entries.Count(e => e == "good.Update"));
        Assert.Equal(2, log.Entries.Count(e => e == "bad.LateUpdate"));
    }

    [Fact]
    public void Pause_and_quit_reach_every_woken_behaviour()
    {
        using var test = new TestHost();
        var pausing = new GameObject(test.Runtime, "p").AddComponent<PauseProbe>();
        test.Host.Pause(true);
        // These three frames pass while paused and must not update anything; the one frame after
        // resuming accounts for the single Update expected.
        test.Step(3);
        test.Host.Pause(false);
        test.Step();
        test.Host.Quit();

        Assert.Equal([true, false], pausing.Pauses);
        Assert.Equal(1, pausing.Updates);
        Assert.True(pausing.Quit);
    }

    /// <summary>
    /// Keeps pause notices in a list, so that their order and number can be checked as well as
    /// their values.
    /// </summary>
    private sealed class PauseProbe : MonoBehaviour
    {
        public List<bool> Pauses { get; } = [];
        public int Updates { get; private set; }
        public bool Quit { get; private set; }

        protected override void Update() => Updates++;

        protected internal override void OnApplicationPause(bool paused) => Pauses.Add(paused);

        protected internal override void OnApplicationQuit() => Quit = true;
    }
}
