/*
 * Drives WindowHost directly, without WindowRun, to check the work that Run accepts through
 * beforeFirstScene. One test lets the work register the scene that Run is to open; the other lets
 * it throw and checks what is left behind. Both keep their data in a temporary folder and call
 * Display.Ensure before Run.
 */
using Engine;
using Engine.Raylib;
using Window.Tests.Support;

namespace Window.Tests;

public sealed partial class WindowTests
{
    [WindowFact]
    public void Start_up_work_given_to_run_runs_off_the_main_thread_while_the_window_opens_and_before_the_first_scene()
    {
        using var folder = new TempFolder();
        var runtime = new GameRuntime(new RuntimeOptions { DataFolder = folder.File("data"), RandomSeed = 1 });
        var host = new WindowHost(runtime, new WindowHostOptions { MaxFrames = 2 });
        var mainThread = Environment.CurrentManagedThreadId;
        int? workThread = null;
        var scenesBuilt = 0;

        Display.Ensure();
        host.Run(0, beforeFirstScene: () =>
        {
            workThread = Environment.CurrentManagedThreadId;
            // The first scene exists only once the work has registered it.
            runtime.Scenes.Register(0, "Registered beside the window", (_, _) => scenesBuilt++);
        });

        Assert.NotEqual(mainThread, workThread);
        // Scene 0 is registered by the work alone, so a count of 1 shows that the work had
        // finished before the scene was loaded, and that it was loaded once.
        Assert.Equal(1, scenesBuilt);
        Assert.Equal(2, host.FramesShown);
    }

    [WindowFact]
    public void Start_up_work_that_throws_is_raised_by_run_with_no_frame_shown_no_quit_sent_and_the_window_closed()
    {
        using var folder = new TempFolder();
        var runtime = new GameRuntime(new RuntimeOptions { DataFolder = folder.File("data"), RandomSeed = 1 });
        // The scene is registered up front here, so a missing scene cannot be the cause of the
        // failure.
        runtime.Scenes.Register(0, "WindowTest", (_, _) => { });
        var host = new WindowHost(runtime, new WindowHostOptions { MaxFrames = 2 });
        var quits = 0;
        runtime.Quitting += () => quits++;

        Display.Ensure();
        var thrown = Assert.Throws<InvalidOperationException>(() => host.Run(0, beforeFirstScene: () => throw new InvalidOperationException("composition failed")));

        Assert.Equal("composition failed", thrown.Message);
        Assert.Equal((0, 0), (host.FramesShown, quits));
        Assert.False(Raylib_cs.Raylib.IsWindowReady(), "the window is still open");
    }
}
