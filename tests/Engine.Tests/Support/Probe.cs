/*
 * Writes each callback to the event log before running the optional hook, so entries made by a
 * hook come after the probe's own.
 */
namespace Engine.Tests.Support;

/// <summary>A behaviour that writes every life-cycle call as "objectName.Callback" to the current event log.</summary>
public class Probe : MonoBehaviour
{
    public Action<Probe>? OnAwake;
    public Action<Probe>? OnUpdate;

    /// <summary>
    /// The log is picked when the probe is constructed. Call EventLog.Begin before adding probes:
    /// one that already exists keeps writing to the older log.
    /// </summary>
    private readonly EventLog log = EventLog.Current;

    protected void Write(string what) => log.Add($"{GameObject.Name}.{what}");

    protected override void Awake()
    {
        Write("Awake");
        OnAwake?.Invoke(this);
    }

    protected override void OnEnable() => Write("OnEnable");

    protected override void Start() => Write("Start");

    protected override void FixedUpdate() => Write("FixedUpdate");

    protected override void Update()
    {
        Write("Update");
        OnUpdate?.Invoke(this);
    }

    protected override void LateUpdate() => Write("LateUpdate");

    protected override void OnDisable() => Write("OnDisable");

    protected override void OnDestroy() => Write("OnDestroy");
}
