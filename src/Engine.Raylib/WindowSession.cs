using Engine.Input;
using Engine.Raylib.Audio;
using Engine.Raylib.Input;
using Engine.Raylib.Rendering;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// What exists while the window is open: the window itself, the font, the mask machinery, the draw-list player
/// and the input source, installed into the runtime on open and taken out again on close.
/// </summary>
internal sealed class WindowSession : IDisposable
{
    /// <summary>The smallest window, still a usable 9:16 phone.</summary>
    public const int MinWidth = 180;
    public const int MinHeight = 320;

    private readonly GameRuntime runtime;
    private readonly DrawListPlayer player;
    private readonly RaylibInputSource input;
    private readonly WindowAudio? audio;
    private readonly IInputSource previousInput;
    private readonly ITextMeasurer previousMeasurer;
    private PortraitViewport viewport;
    private int windowWidth;
    private int windowHeight;

    private WindowSession(GameRuntime runtime, DrawListPlayer player, RaylibInputSource input, WindowAudio? audio)
    {
        this.runtime = runtime;
        this.player = player;
        this.input = input;
        this.audio = audio;
        previousInput = runtime.Input.Source;
        previousMeasurer = runtime.Rendering.TextMeasurer;
        runtime.Input.Source = input;
        runtime.Rendering.TextMeasurer = new RaylibTextMeasurer(player.Font);
    }

    /// <param name="beside">Runs on a thread of its own while the window opens; the rest of the set-up waits for it.</param>
    public static WindowSession Open(GameRuntime runtime, WindowHostOptions options, Action? beside = null)
    {
        if (DisplayCheck.Problem() is { } problem) throw new WindowUnavailableException($"no window can be opened: {problem}");
        SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (runtime.App.VSyncCount > 0) flags |= ConfigFlags.VSyncHint;
        if (runtime.App.RunInBackground) flags |= ConfigFlags.AlwaysRunWindow;
        SetConfigFlags(flags);
        // fontconfig answers from a process of its own; it is asked while the window opens.
        var fontFiles = new Lazy<string[]>(() => [.. FontLocator.Candidates()]);
        runtime.Workers.Run(() => _ = fontFiles.Value);
        var work = WorkBesideOpening.Start(beside);
        InitWindow(options.Width, options.Height, runtime.Options.ProductName);
        var ready = IsWindowReady();
        try
        {
            work?.Finish();
        }
        catch
        {
            if (ready) CloseWindow();
            throw;
        }
        if (!ready) throw new WindowUnavailableException("raylib could not open the window");
        SetExitKey(KeyboardKey.Null);
        SetWindowMinSize(MinWidth, MinHeight);
        var audio = WindowAudio.Open(runtime);
        var font = TextFont.Load(fontFiles.Value);
        var player = new DrawListPlayer(font, StencilMasks.Create());
        return new WindowSession(runtime, player, new RaylibInputSource(), audio);
    }

    /// <summary>Reads the window's size and fits the game's viewport into it; empty while the window is minimised.</summary>
    public PortraitViewport UpdateViewport()
    {
        windowWidth = GetScreenWidth();
        windowHeight = GetScreenHeight();
        viewport = IsWindowMinimized() ? default : PortraitViewport.Fit(windowWidth, windowHeight);
        if (!viewport.IsEmpty) input.ViewportOrigin = viewport.Origin;
        return viewport;
    }

    /// <summary>Plays the runtime's draw list; call between BeginDrawing and EndDrawing.</summary>
    public void Draw() => player.Play(runtime.Rendering.DrawList, viewport, windowWidth, windowHeight);

    public void Dispose()
    {
        runtime.Input.Source = previousInput;
        runtime.Rendering.TextMeasurer = previousMeasurer;
        player.Dispose();
        audio?.Dispose();
        CloseWindow();
    }
}
