using Engine.Diagnostics;

namespace Engine.Scenes;

/// <summary>
/// Scenes by build index and name. A single load disables and destroys the old scene's objects (all but those
/// kept across loads), builds the new scene (Awake/OnEnable), then raises <see cref="ActiveSceneChanged"/> and
/// <see cref="SceneLoaded"/>; Start follows on the next frame.
/// </summary>
public sealed class SceneManager
{
    private const float BackgroundProgressStep = 0.45f;
    private const float ActivationThreshold = 0.9f;

    private readonly GameRuntime runtime;
    private readonly SortedDictionary<int, (string Name, SceneBuilder Builder)> registry = [];
    private readonly List<AsyncOperation> backgroundLoads = [];
    private int? pendingLoad;
    private bool firstSceneLoaded;

    internal SceneManager(GameRuntime runtime)
    {
        this.runtime = runtime;
        ActiveScene = new Scene(-1, "Untitled") { IsLoaded = true };
        DontDestroyOnLoadScene = new Scene(-1, "DontDestroyOnLoad") { IsLoaded = true };
    }

    public Scene ActiveScene { get; private set; }

    public Scene DontDestroyOnLoadScene { get; }

    /// <summary>Where objects made now are placed: the scene being built, else the active scene.</summary>
    internal Scene TargetScene => buildingScene ?? ActiveScene;

    private Scene? buildingScene;

    public int SceneCountInBuildSettings => registry.Count;

    /// <summary>
    /// How much of each frame background loads may take. A scene here is built whole at its swap, so loads finish
    /// as fast at any priority; the setting is kept as the game left it.
    /// </summary>
    public LoadingPriority BackgroundLoadingPriority { get; set; } = LoadingPriority.Normal;

    public event Action<Scene, Scene>? ActiveSceneChanged;

    public event Action<Scene, LoadSceneMode>? SceneLoaded;

    /// <summary>Runs once, after the first scene's objects have woken and before any of them starts.</summary>
    public event Action? AfterFirstSceneLoad;

    public void Register(int buildIndex, string name, SceneBuilder builder)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        registry[buildIndex] = (name, builder);
    }

    public bool IsRegistered(int buildIndex) => registry.ContainsKey(buildIndex);

    public int BuildIndexOf(string name)
    {
        foreach (var (index, entry) in registry)
            if (entry.Name == name) return index;
        return -1;
    }

    public string? NameOf(int buildIndex) => registry.TryGetValue(buildIndex, out var entry) ? entry.Name : null;

    /// <summary>Loads a scene in place of the current one. Inside a frame the swap happens at the end of the frame.</summary>
    public void LoadScene(int buildIndex)
    {
        RequireRegistered(buildIndex);
        if (runtime.InFrame) pendingLoad = buildIndex;
        else Swap(buildIndex);
    }

    public void LoadScene(string name) => LoadScene(RequireName(name));

    public AsyncOperation LoadSceneAsync(int buildIndex)
    {
        RequireRegistered(buildIndex);
        var operation = new AsyncOperation(buildIndex);
        backgroundLoads.Add(operation);
        return operation;
    }

    public AsyncOperation LoadSceneAsync(string name) => LoadSceneAsync(RequireName(name));

    /// <summary>End-of-frame work: a pending direct load, then one step of the first background load.</summary>
    internal void ProcessEndOfFrame()
    {
        if (pendingLoad is { } index)
        {
            pendingLoad = null;
            Swap(index);
            return;
        }
        if (backgroundLoads.Count == 0) return;
        var operation = backgroundLoads[0];
        if (operation.Progress < ActivationThreshold)
        {
            operation.Progress = MathF.Min(ActivationThreshold, operation.Progress + BackgroundProgressStep);
            return;
        }
        if (!operation.AllowSceneActivation) return;
        backgroundLoads.RemoveAt(0);
        Swap(operation.BuildIndex);
        operation.Complete();
    }

    private void Swap(int buildIndex)
    {
        var (name, builder) = registry[buildIndex];
        var previous = ActiveScene;
        runtime.DestroySceneObjects(previous);
        previous.IsLoaded = false;

        var scene = new Scene(buildIndex, name) { IsLoaded = true };
        ActiveScene = scene;
        buildingScene = scene;
        try
        {
            builder(runtime, scene);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Building scene {name} failed");
        }
        finally
        {
            buildingScene = null;
        }

        Raise(ActiveSceneChanged, h => h(previous, scene), "activeSceneChanged");
        Raise(SceneLoaded, h => h(scene, LoadSceneMode.Single), "sceneLoaded");
        if (!firstSceneLoaded)
        {
            firstSceneLoaded = true;
            Raise(AfterFirstSceneLoad, h => h(), "after first scene load");
        }
    }

    /// <summary>Calls every listener on its own, so one that throws does not silence the others.</summary>
    private static void Raise<THandler>(THandler? handlers, Action<THandler> call, string what) where THandler : Delegate
    {
        if (handlers is null) return;
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                call((THandler)handler);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"A {what} listener failed");
            }
        }
    }

    private void RequireRegistered(int buildIndex)
    {
        if (!registry.ContainsKey(buildIndex))
            throw new ArgumentOutOfRangeException(nameof(buildIndex), $"No scene with build index {buildIndex}");
    }

    private int RequireName(string name)
    {
        var index = BuildIndexOf(name);
        return index >= 0 ? index : throw new ArgumentException($"No scene named '{name}'", nameof(name));
    }
}
