/*
 * Holds the state of one routine but no stepping logic: RoutineScheduler pushes nested enumerators
 * onto Stack, writes Wait at each yield and sets IsFinished, which routines waiting on this one
 * read.
 */
using System.Collections;

namespace Engine.Routines;

/// <summary>A running routine: a stack of enumerators (nested routines run inside their parent) and what it waits on.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal Coroutine(Behaviour? owner, IEnumerator root)
    {
        Owner = owner;
        Stack.Push(root);
    }

    internal Behaviour? Owner { get; }

    internal Stack<IEnumerator> Stack { get; } = new();

    internal WaitState Wait;

    public bool IsFinished { get; internal set; }

    internal enum WaitKind
    {
        None,
        NextFrame,
        ScaledTime,
        RealTime,
        EndOfFrame,
        FixedUpdate,
        Until,
        While,
        Custom,
        Routine,
        SceneLoad,
    }

    /// <summary>
    /// Besides YieldFrame, only the field that Kind calls for is set; ScaledTime and RealTime share
    /// Until.
    /// </summary>
    internal struct WaitState
    {
        public WaitKind Kind;
        public int YieldFrame;
        public double Until;
        public Func<bool>? Condition;
        public CustomYieldInstruction? Custom;
        public Coroutine? Other;
        public Scenes.AsyncOperation? Operation;
    }
}
