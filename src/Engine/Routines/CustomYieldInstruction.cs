namespace Engine.Routines;

/// <summary>A wait of its own kind: the routine stays suspended while <see cref="KeepWaiting"/> is true.</summary>
public abstract class CustomYieldInstruction : YieldInstruction
{
    public abstract bool KeepWaiting { get; }

    internal Func<bool> KeepWaitingCheck => keepWaitingCheck ??= () => KeepWaiting;

    private Func<bool>? keepWaitingCheck;
}
