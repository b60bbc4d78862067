using Engine.Diagnostics;
using Engine.Raylib.Input;
using Engine.Raylib.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Runs a runtime in a Raylib window: portrait 540x960 by default, resizable, the game letterboxed to 9:16 inside
/// it (see <see cref="PortraitViewport"/>), paced as the game sets its frame rate and vertical sync. Every frame
/// it reports the screen, runs the runtime's frame and plays back the draw list. While the game is paused (a
/// full-screen ad) it runs paused frames, in which only what draws over the game moves; the time that passed goes
/// to the first frame after. Escape is the game's back key, so only closing the window (or the game's quit) ends the run, and the
/// game hears OnApplicationQuit before the window goes.
/// </summary>
public sealed class WindowHost
{
    private const int RefreshRateQueryInterval = 60;

    private readonly FramePacer pacer = new();
    private WindowSession? session;

    public WindowHost(GameRuntime runtime, WindowHostOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        Runtime = runtime;
        Options = options ?? new WindowHostOptions();
        if (Options.Width <= 0 || Options.Height <= 0) throw new ArgumentOutOfRangeException(nameof(options), "The window needs a positive size");
        if (Options.MaxFrames is <= 0) throw new ArgumentOutOfRangeException(nameof(options), "A frame limit must be positive");
        if (Options.FixedFrameSeconds is { } step && !(step > 0 && double.IsFinite(step)))
            throw new ArgumentOutOfRangeException(nameof(options), "A fixed frame step must be a positive number of seconds");
    }

    public GameRuntime Runtime { get; }

    public WindowHostOptions Options { get; }

    /// <summary>Frames the window has shown (paused ones included).</summary>
    public int FramesShown { get; private set; }

    /// <summary>
    /// Opens the window, loads <paramref name="firstScene"/> (with the window's font in place, so the scene lays its
    /// text out as it will be drawn), runs until the window is closed, the game quits or the frame limit is reached,
    /// then tells the game it is quitting and closes the window, also when something throws.
    /// <paramref name="beforeFirstScene"/> runs on a thread of its own while the window opens, and the window's
    /// set-up and the first scene wait for it; what it throws is raised here, with the window closed and no quit sent.
    /// </summary>
    public void Run(int firstScene = 0, Action? beforeFirstScene = null)
    {
        if (session is not null) throw new InvalidOperationException("The window is already open");
        var quitSent = false;
        try
        {
            session = WindowSession.Open(Runtime, Options, beforeFirstScene);
            Runtime.App.AllowOpenExternal = Options.OpenLinks;
            Runtime.Scenes.LoadScene(firstScene);
            RunLoop();
            quitSent = true;
            Runtime.NotifyQuit();
        }
        finally
        {
            if (session is not null && !quitSent) SendQuitAfterFault();
            session?.Dispose();
            session = null;
        }
    }

    private void RunLoop()
    {
        var current = session!;
        while (!WindowShouldClose())
        {
            if (FramesShown % RefreshRateQueryInterval == 0) Runtime.Screen.SetRefreshRate(GetMonitorRefreshRate(GetCurrentMonitor()));
            if (Options.FixedFrameSeconds is null) pacer.Apply(Runtime.App, Runtime.Screen.RefreshRate);
            var viewport = current.UpdateViewport();
            Runtime.Screen.SetSize(viewport.Width, viewport.Height);
            RunGameFrame(Options.FixedFrameSeconds ?? GetFrameTime());
            FramesShown++;
            var stopping = Runtime.QuitRequested || FramesShown >= Options.MaxFrames;
            BeginDrawing();
            current.Draw();
            if (stopping && Options.ScreenshotPath is { } screenshot) ScreenCapture.Save(screenshot);
            EndDrawing();
            if (stopping) return;
        }
    }

    private void RunGameFrame(double realDelta)
    {
        if (Runtime.IsPaused) Runtime.RunPausedFrame(realDelta);
        else Runtime.RunFrame(realDelta);
    }

    private void SendQuitAfterFault()
    {
        try
        {
            Runtime.NotifyQuit();
        }
        catch (Exception e)
        {
            Log.Exception(e, "WindowHost: quitting after a fault");
        }
    }
}
