using Engine;

namespace Platform.Tweening;

/// <summary>Kills and queries the tweens whose target is a component (a transform, an image...).</summary>
public static class ComponentTweenExtensions
{
    /// <summary>Kills the component's tweens; with <paramref name="complete"/> they jump to their ends first.</summary>
    public static int DoKill(this Component component, bool complete = false) =>
        Tweens.Of(component.Runtime).KillTweensOf(component, complete);

    public static bool IsTweening(this Component component) => Tweens.Of(component.Runtime).IsTweening(component);
}
