using Engine.Routines;
using Engine.Scenes;
using Engine.Timing;

namespace Engine;

/// <summary>
/// One running game: its clock, objects, scenes, routines and engine systems. The host owns it and runs
/// its frames; nothing in the engine reaches it through a static. <see cref="Current"/> exists only for the
/// game's own single-instance managers, whose static accessors need a runtime to find objects in.
/// </summary>
public sealed partial class GameRuntime
{
    private readonly List<IFrameSystem> systems = [];

    public GameRuntime(RuntimeOptions options)
    {
        Options = options;
        Directory.CreateDirectory(options.DataFolder);
        Clock = new GameClock(options.StartUtc);
        Random = new EngineRandom(options.RandomSeed);
        Routines = new RoutineScheduler(Clock);
        Scenes = new SceneManager(this);
        MainThread = new MainThreadContext();
        Workers = options.Workers ?? Threading.ThreadPoolWorkers.Shared;
        InitializeDevice();
        InitializeSystems();
        Current = this;
    }

    /// <summary>The runtime the host is running; read only by the game's static single-instance accessors.</summary>
    public static GameRuntime? Current { get; private set; }

    public RuntimeOptions Options { get; }

    public GameClock Clock { get; }

    public EngineRandom Random { get; }

    public RoutineScheduler Routines { get; }

    public SceneManager Scenes { get; }

    public MainThreadContext MainThread { get; }

    /// <summary>Where work that must not hold up a frame runs; its answers come back through <see cref="MainThread"/>.</summary>
    public Threading.IWorkerScheduler Workers { get; }

    public ServiceRegistry Services { get; } = new();

    /// <summary>The sound device the window host has opened, if any.</summary>
    public Audio.AudioDeviceSlot AudioDevice { get; } = new();

    /// <summary>True between the start and the end of a frame.</summary>
    public bool InFrame { get; private set; }

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Makes this the runtime that static accessors see (tests that run several in turn call it).</summary>
    public void MakeCurrent() => Current = this;

    public void AddSystem(IFrameSystem system)
    {
        systems.Add(system);
        systems.Sort((a, b) => a.Stage != b.Stage ? a.Stage.CompareTo(b.Stage) : a.Order.CompareTo(b.Order));
    }

    public T? GetSystem<T>() where T : class, IFrameSystem => systems.OfType<T>().FirstOrDefault();

    /// <summary>Asks the host to close after this frame.</summary>
    public void Quit() => QuitRequested = true;
}
