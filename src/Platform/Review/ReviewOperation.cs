using Engine.Routines;

namespace Platform.Review;

/// <summary>A step of the review flow under way; a routine yields it to wait until the step has ended.</summary>
public class ReviewOperation : CustomYieldInstruction
{
    public bool IsDone { get; private set; }

    public ReviewErrorCode Error { get; private set; }

    public override bool KeepWaiting => !IsDone;

    internal void Complete(ReviewErrorCode error)
    {
        Error = error;
        IsDone = true;
    }
}
