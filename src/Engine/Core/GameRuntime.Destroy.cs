/*
 * Destroys objects and components in two phases. Queueing marks the target as destroyed at once,
 * so it compares equal to null, and puts it on destroyQueue. ProcessDestroys, called late in
 * RunFrame or straight away by the immediate form, then runs the callbacks and unlinks the target.
 * CompactRegistries finally drops marked entries from the runtime's lists. OnDisable and OnDestroy
 * therefore run on something that already reads as destroyed.
 */
using System.Collections;
using Engine.Diagnostics;
using Engine.Routines;

namespace Engine;

public sealed partial class GameRuntime
{
    private readonly List<EngineObject> destroyQueue = [];
    /// <summary>
    /// Set when a destroy finishes, so a pass without any skips the registry scans.
    /// </summary>
    private bool hasDestroyedEntries;

    /// <summary>
    /// Destroys an object or a component at the end of the frame. It reads as destroyed at once; its
    /// OnDisable and OnDestroy run when the frame ends.
    /// </summary>
    public static void DestroyObject(EngineObject? target)
    {
        switch (target)
        {
            case null:
                return;
            case GameObject go when go.IsAlive && !go.IsTemplate:
                go.Runtime.QueueDestroy(go);
                break;
            // Tested before Component because a transform is one too: asking to destroy it takes
            // the whole object.
            case Transform t when t.IsAlive:
                DestroyObject(t.GameObject);
                break;
            case Component c when c.IsAlive && c.IsAttached && !c.GameObject.IsTemplate:
                c.Runtime.QueueDestroy(c);
                break;
        }
    }

    /// <summary>Destroys now, running OnDisable and OnDestroy inside the call.</summary>
    public static void DestroyObjectImmediate(EngineObject? target)
    {
        switch (target)
        {
            case GameObject go when !go.IsTemplate && go.IsAlive:
                go.Runtime.QueueDestroy(go);
                // This drains the whole queue, so deferred destroys asked earlier in the frame
                // complete here as well.
                go.Runtime.ProcessDestroys();
                break;
            case Transform t:
                DestroyObjectImmediate(t.GameObject);
                break;
            case Component c when c.IsAttached && c.IsAlive && !c.GameObject.IsTemplate:
                c.Runtime.QueueDestroy(c);
                c.Runtime.ProcessDestroys();
                break;
        }
    }

    public void DestroyAfter(EngineObject? target, float delaySeconds)
    {
        if (target is null) return;
        Routines.Start(null, DestroyLater(target, delaySeconds));
    }

    private static IEnumerator DestroyLater(EngineObject target, float delay)
    {
        yield return new WaitForSeconds(delay);
        // If the target was destroyed during the wait, the liveness guards make this do nothing.
        DestroyObject(target);
    }

    private void QueueDestroy(GameObject go)
    {
        // The whole subtree is marked, but only its top object is queued, because FinishDestroy
        // walks down from there.
        foreach (var d in go.SelfAndDescendants())
        {
            d.IsDestroyed = true;
            foreach (var c in d.Components) c.IsDestroyed = true;
        }
        destroyQueue.Add(go);
    }

    private void QueueDestroy(Component component)
    {
        component.IsDestroyed = true;
        destroyQueue.Add(component);
    }

    /// <summary>Completes every destroy asked so far: OnDisable, OnDestroy, unlinking.</summary>
    internal void ProcessDestroys()
    {
        // Callbacks may ask for more destroys. Each batch is copied and the queue cleared before
        // it runs, and the loop repeats until nothing new was added.
        while (destroyQueue.Count > 0)
        {
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var target in batch)
            {
                if (target is GameObject go) FinishDestroy(go);
                else FinishDestroy((Component)target);
            }
        }
        if (hasDestroyedEntries) CompactRegistries();
    }

    /// <summary>Tears down every object of a scene, as a single load does before the next scene is built.</summary>
    internal void DestroySceneObjects(Scenes.Scene scene)
    {
        foreach (var root in RootsOf(scene))
            if (!root.IsDestroyed) QueueDestroy(root);
        ProcessDestroys();
    }

    private void FinishDestroy(GameObject go)
    {
        // The object may have been completed already within another entry's subtree, and its
        // callbacks must not run twice.
        if (go.DestroyCompleted) return;
        if (go.Transform.Parent is { } parent) parent.DetachChildForDestroy(go.Transform);
        else go.RemoveFromSceneRoots();
        // Fixed before any callback runs, so changes they make to the hierarchy do not alter what
        // is torn down.
        var all = go.SelfAndDescendants().ToArray();
        foreach (var d in all) Routines.StopAllOf(d);
        // Separate passes over the subtree: for a parent and a child, both are disabled before
        // either gets OnDestroy.
        foreach (var d in all)
            foreach (var c in d.Components.ToArray())
                if (c is Behaviour b) DisableBehaviour(b);
        // A behaviour that never had Awake, such as one on an object that was never active, gets
        // no OnDestroy.
        foreach (var d in all)
            foreach (var c in d.Components.ToArray())
                if (c is Behaviour { AwakeCalled: true } b) Invoke(b, x => x.InvokeOnDestroy(), "OnDestroy");
        foreach (var d in all)
        {
            d.Scene = null;
            d.DestroyCompleted = true;
            foreach (var c in d.Components) c.DestroyCompleted = true;
        }
        hasDestroyedEntries = true;
    }

    private void FinishDestroy(Component component)
    {
        if (!component.IsAttached || component.DestroyCompleted) return;
        // Set before the callbacks, so a nested request for this component stops at the check
        // above.
        component.DestroyCompleted = true;
        if (component is Behaviour b)
        {
            Routines.StopAll(b);
            DisableBehaviour(b);
            if (b.AwakeCalled) Invoke(b, x => x.InvokeOnDestroy(), "OnDestroy");
        }
        // Only the list entry goes; the owner stays set, so OnDestroy and later holders can still
        // read GameObject.
        component.GameObject.RemoveComponentEntry(component);
        hasDestroyedEntries = true;
    }

    private void CompactRegistries()
    {
        hasDestroyedEntries = false;
        // RemoveAll keeps the order of the survivors, so behaviours go on updating in the same
        // sequence.
        objects.RemoveAll(go => go.IsDestroyed);
        components.RemoveAll(c => c.IsDestroyed);
        behaviours.RemoveAll(b => b.IsDestroyed);
        pendingStart.RemoveAll(b => b.IsDestroyed);
        if (destroyQueue.Count > 0) Log.Warning("Objects were destroyed during the destroy pass; they complete next frame");
    }
}
