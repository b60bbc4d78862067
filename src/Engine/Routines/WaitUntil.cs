namespace Engine.Routines;

/// <summary>Resumes on the first frame where the condition holds (checked once per frame, after Update).</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}
