namespace Platform.Tweening;

public sealed partial class TweenSystem
{
    /// <summary>
    /// Kills every active tween whose target or id is <paramref name="targetOrId"/>; with <paramref name="complete"/>
    /// each first jumps to its end and runs OnComplete. Returns how many were killed.
    /// </summary>
    public int KillTweensOf(object targetOrId, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(targetOrId);
        var killed = 0;
        // Completing runs callbacks that may start tweens; those are past the count and survive.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsActive || !tween.Matches(targetOrId)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    public int KillAll(bool complete = false)
    {
        var killed = 0;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (!tweens[i].IsActive) continue;
            tweens[i].Kill(complete);
            killed++;
        }
        return killed;
    }

    /// <summary>True while a tween with this target or id is active (paused ones included).</summary>
    public bool IsTweening(object targetOrId)
    {
        ArgumentNullException.ThrowIfNull(targetOrId);
        foreach (var tween in tweens)
            if (tween.IsActive && tween.Matches(targetOrId)) return true;
        return false;
    }
}
