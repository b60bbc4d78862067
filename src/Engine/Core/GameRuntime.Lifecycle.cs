using System.Buffers;
using Engine.Diagnostics;

namespace Engine;

public sealed partial class GameRuntime
{
    private readonly List<MonoBehaviour> pendingStart = [];
    private readonly List<MonoBehaviour> startBatch = [];

    /// <summary>Awake (once) then OnEnable when enabled; the object is active in the hierarchy.</summary>
    internal void WakeBehaviour(Behaviour behaviour)
    {
        if (!behaviour.AwakeCalled)
        {
            behaviour.AwakeCalled = true;
            Invoke(behaviour, b => b.InvokeAwake(), "Awake");
            if (behaviour is MonoBehaviour mono && mono.IsAlive) pendingStart.Add(mono);
        }
        if (behaviour.IsAlive && behaviour.Enabled && !behaviour.EnableCalled && behaviour.GameObject.ActiveInHierarchy)
        {
            behaviour.EnableCalled = true;
            Invoke(behaviour, b => b.InvokeOnEnable(), "OnEnable");
        }
    }

    private void DisableBehaviour(Behaviour behaviour)
    {
        if (!behaviour.EnableCalled) return;
        behaviour.EnableCalled = false;
        Invoke(behaviour, b => b.InvokeOnDisable(), "OnDisable");
    }

    internal void OnBehaviourEnabledChanged(Behaviour behaviour)
    {
        if (!behaviour.GameObject.ActiveInHierarchy) return;
        if (behaviour.Enabled) WakeBehaviour(behaviour);
        else DisableBehaviour(behaviour);
    }

    /// <summary>
    /// Runs the callbacks of a subtree whose activity in the hierarchy just changed: the root, then the descendants
    /// reached through objects that are active themselves. Callbacks may add or remove components and children, so
    /// each level works on a snapshot; the snapshots are pooled arrays, as pooled objects switch on and off every frame.
    /// </summary>
    internal void OnHierarchyActivationChanged(GameObject root, bool active)
    {
        if (!active) Routines.StopAllOf(root);
        var components = Snapshot(root.Components, out var componentCount);
        try
        {
            for (var i = 0; i < componentCount; i++)
            {
                if (components[i] is not Behaviour behaviour || !behaviour.IsAlive) continue;
                if (active) WakeBehaviour(behaviour);
                else DisableBehaviour(behaviour);
            }
        }
        finally
        {
            Release(components, componentCount);
        }
        var children = Snapshot(root.Transform.Children, out var childCount);
        try
        {
            for (var i = 0; i < childCount; i++)
                if (children[i].GameObject.ActiveSelf) OnHierarchyActivationChanged(children[i].GameObject, active);
        }
        finally
        {
            Release(children, childCount);
        }
    }

    private static T[] Snapshot<T>(IReadOnlyList<T> items, out int count)
    {
        count = items.Count;
        var copy = ArrayPool<T>.Shared.Rent(count);
        for (var i = 0; i < count; i++) copy[i] = items[i];
        return copy;
    }

    private static void Release<T>(T[] copy, int count)
    {
        if (copy.Length == 0) return;
        Array.Clear(copy, 0, count);
        ArrayPool<T>.Shared.Return(copy);
    }

    /// <summary>Start for every woken behaviour that is now active and enabled, in the order they woke.</summary>
    private void RunPendingStarts()
    {
        if (pendingStart.Count == 0) return;
        startBatch.Clear();
        var kept = 0;
        for (var i = 0; i < pendingStart.Count; i++)
        {
            var behaviour = pendingStart[i];
            if (!behaviour.IsAlive) continue;
            if (behaviour.IsActiveAndEnabled) startBatch.Add(behaviour);
            else pendingStart[kept++] = behaviour;
        }
        pendingStart.RemoveRange(kept, pendingStart.Count - kept);
        foreach (var behaviour in startBatch)
        {
            if (!behaviour.IsActiveAndEnabled || behaviour.StartCalled) continue;
            behaviour.StartCalled = true;
            if ((behaviour.Callbacks & CallbackMask.Start) != 0) Invoke(behaviour, static b => ((MonoBehaviour)b).InvokeStart(), "Start");
        }
        startBatch.Clear();
    }

    /// <summary>Calls one callback; what it throws is logged and never stops the others.</summary>
    internal static void Invoke(Behaviour behaviour, Action<Behaviour> call, string callback)
    {
        try
        {
            call(behaviour);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{behaviour.GetType().Name}.{callback} on '{behaviour.Name}'");
        }
    }

    /// <summary>Tells every live behaviour, then <see cref="ApplicationPauseChanged"/>, that the application was paused or resumed.</summary>
    public void SetApplicationPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        foreach (var behaviour in behaviours.ToArray())
            if (behaviour.IsAlive && behaviour.AwakeCalled)
                Invoke(behaviour, b => ((MonoBehaviour)b).OnApplicationPause(paused), "OnApplicationPause");
        ApplicationPauseChanged?.Invoke(paused);
    }

    /// <summary>Raised after OnApplicationPause has reached every behaviour; true when the application went to the background.</summary>
    public event Action<bool>? ApplicationPauseChanged;

    /// <summary>OnApplicationQuit to every live behaviour; the host calls it before closing.</summary>
    public void NotifyQuit()
    {
        foreach (var behaviour in behaviours.ToArray())
            if (behaviour.IsAlive && behaviour.AwakeCalled)
                Invoke(behaviour, b => ((MonoBehaviour)b).OnApplicationQuit(), "OnApplicationQuit");
        Quitting?.Invoke();
    }

    /// <summary>Raised after OnApplicationQuit has reached every behaviour (preferences flush here).</summary>
    public event Action? Quitting;
}
