namespace Platform.Tweening;

/// <summary>What a looping tween does at the end of each loop.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start value and plays again.</summary>
    Restart,

    /// <summary>Plays forward, then backward, and so on.</summary>
    Yoyo,

    /// <summary>Each loop starts where the last one ended and moves by the same amount again.</summary>
    Incremental,
}
