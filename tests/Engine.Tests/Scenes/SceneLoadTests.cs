/*
 * Checks scene loading: the order of teardown, waking and events, background loads held before
 * activation, the hook after the first load, and failing or unknown scenes. Scenes are registered
 * as builders by index and name, Boot loads index 0, and later loads take effect as the host
 * steps. Probe components and the tests' own handlers write to one shared EventLog, so the order
 * of callbacks and scene events can be compared in a single list.
 */
using Engine.Scenes;
using Engine.Tests.Support;

namespace Engine.Tests.Scenes;

public class SceneLoadTests
{
    /// <summary>
    /// The scenes differ only in their object's name, so a log entry starting with "old" or "new"
    /// tells which scene it came from.
    /// </summary>
    private static void RegisterProbeScenes(GameRuntime runtime)
    {
        runtime.Scenes.Register(0, "First", (rt, _) => new GameObject(rt, "old").AddComponent<Probe>());
        runtime.Scenes.Register(1, "Second", (rt, _) => new GameObject(rt, "new").AddComponent<Probe>());
    }

    [Fact]
    public void Single_load_tears_down_the_old_scene_before_the_new_one_wakes_then_raises_both_events()
    {
        using var test = new TestHost();
        var log = EventLog.Begin();
        RegisterProbeScenes(test.Runtime);
        test.Runtime.Scenes.ActiveSceneChanged += (from, to) => log.Add($"activeSceneChanged {from.Name}->{to.Name}");
        test.Runtime.Scenes.SceneLoaded += (scene, _) => log.Add($"sceneLoaded {scene.Name}");
        test.Host.Boot();
        var kept = new GameObject(test.Runtime, "kept");
        var keeper = kept.AddComponent<Probe>();
        // Keeps this object alive through the swap, so its probe can request the load and show
        // what a survivor receives.
        test.Runtime.DontDestroyOnLoad(kept);
        // Lets the first callbacks of both objects pass, so that the cleared log holds only what
        // the load causes.
        test.Step();
        log.Clear();

        // Matches no build index used here, so it would show up if the update callback never ran.
        var activeWhenAsked = -2;
        keeper.OnUpdate = p =>
        {
            p.Runtime.Scenes.LoadScene("Second");
            activeWhenAsked = p.Runtime.Scenes.ActiveScene.BuildIndex;
            // Removed after one call; otherwise the load would be requested again in the next
            // frame.
            p.OnUpdate = null;
        };
        test.Step();
        // LoadScene only requests the change: read straight after the call, the active scene is
        // still the first.
        Assert.Equal(0, activeWhenAsked);

        // Drops what was logged before the teardown, such as the updates of the frame in which the
        // load was requested.
        var swap = log.Without("FixedUpdate").SkipWhile(e => !e.StartsWith("old.OnDisable", StringComparison.Ordinal)).ToArray();
        Assert.Equal(["old.OnDisable", "old.OnDestroy", "new.Awake", "new.OnEnable", "activeSceneChanged First->Second", "sceneLoaded Second"], swap);
        Assert.Equal(1, test.Runtime.Scenes.ActiveScene.BuildIndex);
        Assert.True(kept.IsAlive);

        log.Clear();
        test.Step();
        // Start waits for the frame after the swap and still precedes every update. The kept
        // object gets no second Awake or Start.
        Assert.Equal(["new.Start", "kept.Update", "new.Update", "kept.LateUpdate", "new.LateUpdate"], log.Without("FixedUpdate"));
    }

    [Fact]
    public void Background_load_holds_at_ninety_percent_until_activation_is_allowed()
    {
        using var test = new TestHost();
        var log = EventLog.Begin();
        RegisterProbeScenes(test.Runtime);
        test.Host.Boot();
        var operation = test.Runtime.Scenes.LoadSceneAsync(1);
        operation.AllowSceneActivation = false;

        test.Step(2);
        Assert.Equal(0.9f, operation.Progress, 3);
        // Many more frames must not move the progress or wake the new scene while activation is
        // withheld.
        test.Step(30);
        Assert.Equal(0.9f, operation.Progress, 3);
        Assert.False(operation.IsDone);
        Assert.DoesNotContain("new.Awake", log.Entries);

        var completed = 0;
        operation.Completed += _ => completed++;
        operation.AllowSceneActivation = true;
        // A single frame after permission finishes the load, swaps the scenes and raises Completed
        // exactly once.
        test.Step();
        Assert.True(operation.IsDone);
        Assert.Equal(1f, operation.Progress);
        Assert.Equal(1, completed);
        Assert.Equal(1, test.Runtime.Scenes.ActiveScene.BuildIndex);
        Assert.True(log.Entries.IndexOf("old.OnDestroy") < log.Entries.IndexOf("new.Awake"));
    }

    [Fact]
    public void The_after_first_load_hook_runs_after_wake_and_before_any_start_only_once()
    {
        using var test = new TestHost();
        var log = EventLog.Begin();
        RegisterProbeScenes(test.Runtime);
        // Has to be attached before Boot, since Boot performs the first load.
        test.Runtime.Scenes.AfterFirstSceneLoad += () => log.Add("hook");
        test.Host.Boot();
        test.Step();
        // A second load gives the hook a chance to run again; the log must still hold it once.
        test.Runtime.Scenes.LoadScene(1);
        test.Step(2);

        Assert.Single(log.Entries, "hook");
        Assert.Equal(["old.Awake", "old.OnEnable", "hook", "old.Start"], log.Entries.Take(4));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void Unknown_scene_is_refused(int index)
    {
        using var test = new TestHost();
        RegisterProbeScenes(test.Runtime);
        // Assert.Throws wants the exact type, so an unknown index and an unknown name must fail
        // with different exceptions, both directly from the call and without a step.
        Assert.Throws<ArgumentOutOfRangeException>(() => test.Runtime.Scenes.LoadScene(index));
        Assert.Throws<ArgumentException>(() => test.Runtime.Scenes.LoadScene("Nope"));
    }

    [Fact]
    public void A_failing_scene_builder_is_logged_and_the_scene_still_loads()
    {
        using var test = new TestHost();
        test.Runtime.Scenes.Register(0, "Broken", (rt, _) =>
        {
            // Created before the throw, so finding it afterwards shows that a half-built scene is
            // kept and not rolled back.
            new GameObject(rt, "first");
            throw new InvalidOperationException("missing asset");
        });
        // The builder's exception must not escape from Boot, or the test would end here.
        test.Host.Boot();
        Assert.Equal("Broken", test.Runtime.Scenes.ActiveScene.Name);
        Assert.NotNull(test.Runtime.FindObjectByName("first"));
    }
}
