/*
 * Starts tweens that move, scale or shake a transform. Each one is built from a getter and a
 * setter over a live property, on the tween system of the transform's runtime, and the system then
 * steps it. Setting the transform as target is what lets DoKill and IsTweening find the tween
 * later. Nothing here stops an earlier tween, so two that write the same axis overwrite each other
 * on each step.
 */
using System.Numerics;
using Engine;

namespace Platform.Tweening;

/// <summary>Tweens of a transform, made on its runtime's tween system with the transform as their target.</summary>
public static class TransformTweenExtensions
{
    public static Tween DoMove(this Transform transform, Vector3 endValue, float duration) =>
        System(transform).To(() => transform.Position, v => transform.Position = v, endValue, duration).SetTarget(transform);

    /// <summary>
    /// Writes all three axes, so a DoLocalMoveX, DoLocalMoveY or DoShakePosition running beside it
    /// competes for the same values.
    /// </summary>
    public static Tween DoLocalMove(this Transform transform, Vector3 endValue, float duration) =>
        System(transform).To(() => transform.LocalPosition, v => transform.LocalPosition = v, endValue, duration).SetTarget(transform);

    /// <summary>
    /// The setter reads the position afresh and swaps only x: at (1, 2, 3) a step to 5 writes (5,
    /// 2, 3). A DoLocalMoveY can therefore run at the same time without losing its y.
    /// </summary>
    public static Tween DoLocalMoveX(this Transform transform, float endValue, float duration) =>
        System(transform).To(() => transform.LocalPosition.X, x => transform.LocalPosition = transform.LocalPosition with { X = x },
            endValue, duration).SetTarget(transform);

    public static Tween DoLocalMoveY(this Transform transform, float endValue, float duration) =>
        System(transform).To(() => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition with { Y = y },
            endValue, duration).SetTarget(transform);

    public static Tween DoScale(this Transform transform, Vector3 endValue, float duration) =>
        System(transform).To(() => transform.LocalScale, v => transform.LocalScale = v, endValue, duration).SetTarget(transform);

    /// <summary>
    /// Ends on a uniform scale rather than multiplying the current one: 2 takes (1, 3, 1) to (2, 2,
    /// 2).
    /// </summary>
    public static Tween DoScale(this Transform transform, float endValue, float duration) =>
        transform.DoScale(new Vector3(endValue), duration);

    /// <summary>
    /// Leaves x and z to other tweens, but DoShakeScale writes y too and would compete with it.
    /// </summary>
    public static Tween DoScaleY(this Transform transform, float endValue, float duration) =>
        System(transform).To(() => transform.LocalScale.Y, y => transform.LocalScale = transform.LocalScale with { Y = y },
            endValue, duration).SetTarget(transform);

    /// <summary>Shakes the local position in the plane (z untouched); it ends where it started.</summary>
    public static Tween DoShakePosition(this Transform transform, float duration, float strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true) =>
        System(transform).Shake(
            () => new Vector2(transform.LocalPosition.X, transform.LocalPosition.Y),
            v => transform.LocalPosition = new Vector3(v, transform.LocalPosition.Z),
            duration, strength, vibrato, randomness, fadeOut).SetTarget(transform);

    /// <summary>Shakes the local x and y scale (z untouched); it ends on the scale it started with.</summary>
    public static Tween DoShakeScale(this Transform transform, float duration, float strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true) =>
        System(transform).Shake(
            () => new Vector2(transform.LocalScale.X, transform.LocalScale.Y),
            v => transform.LocalScale = new Vector3(v, transform.LocalScale.Z),
            duration, strength, vibrato, randomness, fadeOut).SetTarget(transform);

    /// <summary>
    /// Within this class the name hides the System namespace in expressions, so write Math.Abs
    /// there, not System.Math.Abs.
    /// </summary>
    private static TweenSystem System(Transform transform) => Tweens.Of(transform.Runtime);
}
