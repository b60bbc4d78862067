using System.Numerics;
using Engine.UI;

namespace Platform.Tweening;

/// <summary>Tweens of an interface element's anchored position, with the element as their target.</summary>
public static class RectTransformTweenExtensions
{
    /// <summary>Shakes the anchored position; it ends where it started.</summary>
    public static Tween DoShakeAnchorPos(this RectTransform transform, float duration, float strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true) =>
        Tweens.Of(transform.Runtime).Shake(() => transform.AnchoredPosition, v => transform.AnchoredPosition = v,
            duration, strength, vibrato, randomness, fadeOut).SetTarget(transform);
}
