using System.Collections;
using System.Numerics;
using Engine.Routines;

namespace Engine;

/// <summary>
/// A behaviour with the engine's life-cycle callbacks. Order: Awake and OnEnable when the object first becomes
/// active (inside AddComponent or Instantiate for an active object), Start before the first Update, then each frame
/// FixedUpdate (per fixed step), Update and LateUpdate; OnDisable and OnDestroy on the way out.
/// </summary>
public abstract partial class MonoBehaviour : Behaviour
{
    private CallbackMask? callbacks;

    internal CallbackMask Callbacks => callbacks ??= CallbackMaskCache.For(GetType());

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    internal override void InvokeAwake() => Awake();

    internal override void InvokeOnEnable() => OnEnable();

    internal override void InvokeOnDisable() => OnDisable();

    internal override void InvokeOnDestroy() => OnDestroy();

    internal void InvokeStart() => Start();

    internal void InvokeFixedUpdate() => FixedUpdate();

    internal void InvokeUpdate() => Update();

    internal void InvokeLateUpdate() => LateUpdate();

    /// <summary>Starts a routine owned by this behaviour; it runs to its first yield at once.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Runtime.Routines.Start(this, routine);

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is not null) Runtime.Routines.Stop(routine);
    }

    public void StopAllCoroutines() => Runtime.Routines.StopAll(this);

    public static void Destroy(EngineObject? target) => GameRuntime.DestroyObject(target);

    public static void DestroyImmediate(EngineObject? target) => GameRuntime.DestroyObjectImmediate(target);

    public void Destroy(EngineObject? target, float delaySeconds) => Runtime.DestroyAfter(target, delaySeconds);

    public T Instantiate<T>(T original, Transform? parent = null) where T : EngineObject => Runtime.Instantiate(original, parent);

    public T Instantiate<T>(T original, Vector3 position, float rotationZ, Transform? parent = null) where T : EngineObject =>
        Runtime.Instantiate(original, position, rotationZ, parent);

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class => Runtime.FindObjectOfType<T>(includeInactive);

    public T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class => Runtime.FindObjectsOfType<T>(includeInactive);

    public void DontDestroyOnLoad(GameObject target) => Runtime.DontDestroyOnLoad(target);
}
