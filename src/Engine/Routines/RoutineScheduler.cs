/*
 * Keeps routines in one list, in start order, and steps them all through Advance. Start adds a
 * routine and steps it at once; the three Resume methods, one for each stage of the frame, walk
 * the list and step those whose wait belongs there and is over. Advance runs the top enumerator
 * until SetWait records something to wait on, which IsReady later tests. An ended routine stays
 * listed until a Resume pass finishes and sweeps it out.
 */
using System.Collections;
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Timing;

namespace Engine.Routines;

/// <summary>
/// Runs routines. A routine runs to its first yield when started, then resumes at the point of the frame its
/// wait belongs to: after Update for frames, time and conditions; after drawing for end of frame; after a fixed
/// step for fixed waits. A routine ends with its owner's destruction or deactivation.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly GameClock clock;
    private readonly List<Coroutine> routines = [];

    internal RoutineScheduler(GameClock clock)
    {
        this.clock = clock;
    }

    public int Count => routines.Count;

    public Coroutine Start(Behaviour? owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var coroutine = new Coroutine(owner, routine);
        // Listed before its first step, so a StopAll made from inside that step finds it. A
        // routine that never yields comes back already finished.
        routines.Add(coroutine);
        Advance(coroutine);
        return coroutine;
    }

    /// <summary>A task that completes on the main thread once the wait is over; for code that awaits engine waits.</summary>
    public Task WaitAsync(YieldInstruction instruction, Behaviour? owner = null)
    {
        // Keeps awaiting code from running inside TrySetResult, in the middle of Advance.
        var completion = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Start(owner, WaitThen(instruction, completion));
        return completion.Task;
    }

    public void Stop(Coroutine routine) => Finish(routine);

    public void StopAll(Behaviour owner)
    {
        // Only the flag changes, so the list stays intact for a Resume that may be walking it. A
        // routine that stops itself this way still runs on to its next yield.
        foreach (var routine in routines)
            if (ReferenceEquals(routine.Owner, owner)) routine.IsFinished = true;
    }

    internal void StopAllOf(GameObject gameObject)
    {
        foreach (var routine in routines)
            if (routine.Owner is { } owner && owner.IsAttached && ReferenceEquals(owner.GameObject, gameObject))
                routine.IsFinished = true;
    }

    internal void ResumeAfterUpdate() => Resume(kind => kind is not (Coroutine.WaitKind.EndOfFrame or Coroutine.WaitKind.FixedUpdate));

    internal void ResumeEndOfFrame() => Resume(kind => kind == Coroutine.WaitKind.EndOfFrame);

    internal void ResumeAfterFixedStep() => Resume(kind => kind == Coroutine.WaitKind.FixedUpdate);

    private void Resume(Func<Coroutine.WaitKind, bool> belongsHere)
    {
        // Routines started during the pass land past this count and wait for a later one. Nothing
        // is removed until the loop ends, so the indexes hold.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = routines[i];
            if (routine.IsFinished || !belongsHere(routine.Wait.Kind)) continue;
            // A destroyed, detached or inactive owner ends the routine for good, even if its wait
            // is not over; reactivating the owner later does not bring it back.
            if (!OwnerAllowsRunning(routine))
            {
                routine.IsFinished = true;
                continue;
            }
            if (IsReady(routine)) Advance(routine);
        }
        routines.RemoveAll(r => r.IsFinished);
    }

    private static bool OwnerAllowsRunning(Coroutine routine) =>
        routine.Owner is null || (routine.Owner.IsAlive && routine.Owner.IsAttached && routine.Owner.GameObject.ActiveInHierarchy);

    private bool IsReady(Coroutine routine)
    {
        ref var wait = ref routine.Wait;
        // A wait set in frame 10 is not over at that frame's own ResumeAfterUpdate (10 > 10 is
        // false) and can end from frame 11 on, so even zero seconds costs a frame. Conditions skip
        // this test and may pass in the frame they were yielded.
        var laterFrame = clock.FrameCount > wait.YieldFrame;
        return wait.Kind switch
        {
            Coroutine.WaitKind.None => true,
            Coroutine.WaitKind.NextFrame => laterFrame,
            Coroutine.WaitKind.ScaledTime => laterFrame && clock.FrameTime >= wait.Until,
            Coroutine.WaitKind.RealTime => laterFrame && clock.RealtimeSinceStartup >= wait.Until,
            Coroutine.WaitKind.EndOfFrame => true,
            Coroutine.WaitKind.FixedUpdate => true,
            Coroutine.WaitKind.Until => Check(routine, wait.Condition!, expected: true),
            Coroutine.WaitKind.While => Check(routine, wait.Condition!, expected: false),
            Coroutine.WaitKind.Custom => Check(routine, wait.Custom!.KeepWaitingCheck, expected: false),
            Coroutine.WaitKind.Routine => wait.Other!.IsFinished,
            Coroutine.WaitKind.SceneLoad => wait.Operation!.IsDone,
            _ => true,
        };
    }

    /// <summary>
    /// A condition that throws ends its routine: false keeps Resume from stepping it, and the flag
    /// has it removed in the same pass.
    /// </summary>
    private static bool Check(Coroutine routine, Func<bool> condition, bool expected)
    {
        try
        {
            return condition() == expected;
        }
        catch (Exception e)
        {
            Log.Exception(e, "A routine's wait condition failed");
            routine.IsFinished = true;
            return false;
        }
    }

    /// <summary>Steps the routine until it yields a wait that is not yet over, or ends.</summary>
    private void Advance(Coroutine routine)
    {
        // When a parent yields a child enumerator, the child is pushed and stepped at once; when
        // it ends it is popped and the parent goes on in the same call, so nesting itself costs no
        // frame.
        while (!routine.IsFinished)
        {
            var top = routine.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Routine of {routine.Owner?.GetType().Name ?? "engine"} failed");
                // The failure ends the whole stack; parent enumerators do not get to catch it.
                Finish(routine);
                return;
            }
            if (!moved)
            {
                routine.Stack.Pop();
                if (routine.Stack.Count == 0)
                {
                    Finish(routine);
                    return;
                }
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                routine.Stack.Push(nested);
                continue;
            }
            SetWait(routine, top.Current);
            // A routine or load that is already over is passed at once. Other waits, even a
            // condition that already holds, are left to Resume.
            if (routine.Wait.Kind is Coroutine.WaitKind.Routine && routine.Wait.Other!.IsFinished) continue;
            if (routine.Wait.Kind is Coroutine.WaitKind.SceneLoad && routine.Wait.Operation!.IsDone) continue;
            return;
        }
    }

    private void SetWait(Coroutine routine, object? yielded)
    {
        var wait = new Coroutine.WaitState { YieldFrame = clock.FrameCount };
        switch (yielded)
        {
            case null:
                wait.Kind = Coroutine.WaitKind.NextFrame;
                break;
            case WaitForSeconds s:
                wait.Kind = Coroutine.WaitKind.ScaledTime;
                // Yielded at FrameTime 5.0 with 0.5 seconds, this ends at the first later frame
                // whose time is at least 5.5.
                wait.Until = clock.FrameTime + s.Seconds;
                break;
            case WaitForSecondsRealtime r:
                wait.Kind = Coroutine.WaitKind.RealTime;
                wait.Until = clock.RealtimeSinceStartup + r.Seconds;
                break;
            case WaitForEndOfFrame:
                wait.Kind = Coroutine.WaitKind.EndOfFrame;
                break;
            case WaitForFixedUpdate:
                wait.Kind = Coroutine.WaitKind.FixedUpdate;
                break;
            case WaitUntil u:
                wait.Kind = Coroutine.WaitKind.Until;
                wait.Condition = u.Condition;
                break;
            case WaitWhile w:
                wait.Kind = Coroutine.WaitKind.While;
                wait.Condition = w.Condition;
                break;
            case CustomYieldInstruction c:
                wait.Kind = Coroutine.WaitKind.Custom;
                wait.Custom = c;
                break;
            case Coroutine other:
                wait.Kind = Coroutine.WaitKind.Routine;
                wait.Other = other;
                break;
            case AsyncOperation operation:
                wait.Kind = Coroutine.WaitKind.SceneLoad;
                wait.Operation = operation;
                break;
            // Any other object, such as a yielded number, waits one frame like null.
            default:
                wait.Kind = Coroutine.WaitKind.NextFrame;
                break;
        }
        routine.Wait = wait;
    }

    /// <summary>
    /// Leaves the list alone, since Resume may be walking it by index.
    /// </summary>
    private static void Finish(Coroutine routine)
    {
        routine.IsFinished = true;
        routine.Stack.Clear();
    }

    private static IEnumerator WaitThen(YieldInstruction instruction, TaskCompletionSource completion)
    {
        yield return instruction;
        completion.TrySetResult();
    }
}
