namespace Engine;

public sealed partial class GameRuntime
{
    /// <summary>At most this many fixed steps run in one frame; a long hitch drops the rest of the backlog.</summary>
    public const int MaxFixedStepsPerFrame = 5;

    private double fixedAccumulator;

    /// <summary>
    /// One frame, in this order:
    /// 1. clock advance, input, then Start of the behaviours woken so far (a behaviour starts before its
    ///    first fixed step);
    /// 2. fixed steps (physics with its contact callbacks, FixedUpdate, fixed-update routines), 50 Hz, capped;
    /// 3. Start of behaviours that woke during the fixed steps, then interface pointer events;
    /// 4. Update;
    /// 5. routines waiting on frames, time and conditions;
    /// 6. LateUpdate;
    /// 7. tweens;
    /// 8. continuations of awaited work (the main-thread context);
    /// 9. drawing (the draw list);
    /// 10. end-of-frame routines;
    /// 11. deferred destroys, then a scene change asked during the frame (or a background load's step);
    /// 12. end-of-frame systems, then the preferences are written when they changed.
    /// While the application is paused the host runs paused frames instead (<see cref="RunPausedFrame"/>); the first
    /// frame after the pause carries the real time that passed, and the clock caps its scaled part.
    /// </summary>
    public void RunFrame(double realDeltaSeconds)
    {
        var previousContext = EnterFrame();
        try
        {
            Clock.BeginFrame(realDeltaSeconds);
            RunSystems(FrameStage.Input);
            RunPendingStarts();
            RunFixedSteps();
            RunPendingStarts();
            RunSystems(FrameStage.BeforeUpdate);
            RunUpdates(CallbackMask.Update);
            Routines.ResumeAfterUpdate();
            RunUpdates(CallbackMask.LateUpdate);
            RunSystems(FrameStage.AfterLateUpdate);
            MainThread.Pump();
            RunSystems(FrameStage.Render);
            Routines.ResumeEndOfFrame();
            ProcessDestroys();
            Scenes.ProcessEndOfFrame();
            RunSystems(FrameStage.EndOfFrame);
            SavePreferences();
        }
        finally
        {
            LeaveFrame(previousContext);
        }
    }

    /// <summary>
    /// A frame shown while the application is paused, as a phone shows another app over the game (a full-screen
    /// ad): real time runs, input is read, the systems that draw over the game run (<see cref="IFrameSystem.RunsWhilePaused"/>)
    /// and the draw list is built again, but no behaviour, routine, tween or game clock moves.
    /// </summary>
    public void RunPausedFrame(double realDeltaSeconds)
    {
        var previousContext = EnterFrame();
        try
        {
            Clock.AdvancePaused(realDeltaSeconds);
            foreach (var stage in PausedStages) RunSystems(stage, pausedOnly: true);
        }
        finally
        {
            LeaveFrame(previousContext);
        }
    }

    private static readonly FrameStage[] PausedStages = [FrameStage.Input, FrameStage.BeforeUpdate, FrameStage.AfterLateUpdate, FrameStage.Render, FrameStage.EndOfFrame];

    /// <summary>A frame runs on this thread with the runtime's main-thread context; the caller's context comes back after.</summary>
    private SynchronizationContext? EnterFrame()
    {
        var previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        MainThread.MainThreadId = Environment.CurrentManagedThreadId;
        InFrame = true;
        return previousContext;
    }

    private void LeaveFrame(SynchronizationContext? previousContext)
    {
        InFrame = false;
        SynchronizationContext.SetSynchronizationContext(previousContext);
    }

    private void RunFixedSteps()
    {
        var step = Clock.FixedDeltaTime;
        if (step <= 0f) return;
        fixedAccumulator += Clock.FrameDeltaTime;
        var steps = 0;
        while (fixedAccumulator >= step && steps < MaxFixedStepsPerFrame)
        {
            fixedAccumulator -= step;
            steps++;
            Clock.FixedTime += step;
            Clock.InFixedStep = true;
            try
            {
                RunSystems(FrameStage.FixedStep);
                RunUpdates(CallbackMask.FixedUpdate);
                Routines.ResumeAfterFixedStep();
            }
            finally
            {
                Clock.InFixedStep = false;
            }
        }
        if (steps == MaxFixedStepsPerFrame && fixedAccumulator >= step) fixedAccumulator = 0;
    }

    private void RunUpdates(CallbackMask which)
    {
        var count = behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = behaviours[i];
            if ((behaviour.Callbacks & which) == 0 || !behaviour.StartCalled || !behaviour.IsActiveAndEnabled) continue;
            try
            {
                switch (which)
                {
                    case CallbackMask.Update: behaviour.InvokeUpdate(); break;
                    case CallbackMask.FixedUpdate: behaviour.InvokeFixedUpdate(); break;
                    case CallbackMask.LateUpdate: behaviour.InvokeLateUpdate(); break;
                }
            }
            catch (Exception e)
            {
                Diagnostics.Log.Exception(e, $"{behaviour.GetType().Name}.{which} on '{behaviour.Name}'");
            }
        }
    }

    private void RunSystems(FrameStage stage, bool pausedOnly = false)
    {
        foreach (var system in systems)
        {
            if (system.Stage != stage || (pausedOnly && !system.RunsWhilePaused)) continue;
            try
            {
                system.Run(this);
            }
            catch (Exception e)
            {
                Diagnostics.Log.Exception(e, $"Engine system {system.GetType().Name}");
            }
        }
    }
}
