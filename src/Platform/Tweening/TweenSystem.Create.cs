using System.Numerics;
using Engine.Mathematics;

namespace Platform.Tweening;

public sealed partial class TweenSystem
{
    public Tween To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Add(new ValueTween<float>(this, TweenLerp.Float, getter, setter, endValue, duration));

    public Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Add(new ValueTween<Vector2>(this, TweenLerp.Vector2, getter, setter, endValue, duration));

    public Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Add(new ValueTween<Vector3>(this, TweenLerp.Vector3, getter, setter, endValue, duration));

    public Tween To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Add(new ValueTween<Color>(this, TweenLerp.Color, getter, setter, endValue, duration));

    /// <summary>Fades a colour's alpha; its red, green and blue stay whatever they are at each step.</summary>
    public Tween ToAlpha(Func<Color> getter, Action<Color> setter, float endAlpha, float duration) =>
        To(() => getter().A, alpha => setter(getter().WithAlpha(alpha)), endAlpha, duration);

    /// <summary>
    /// Shakes a 2D value (an anchored position, say) and brings it back exactly to where it started.
    /// Shakes run linearly unless given another ease.
    /// </summary>
    public Tween Shake(Func<Vector2> getter, Action<Vector2> setter, float duration, float strength,
        int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Add(new ShakeTween(this, runtime.Random, getter, setter, duration, strength, vibrato, randomness, fadeOut))
            .SetEase(Ease.Linear);

    /// <summary>Calls <paramref name="callback"/> after <paramref name="delay"/> seconds, of real time unless told otherwise.</summary>
    public Tween DelayedCall(float delay, Action callback, bool ignoreTimeScale = true) =>
        Add(new CallbackTween(this, delay)).SetUpdate(ignoreTimeScale).OnComplete(callback);
}
