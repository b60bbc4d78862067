namespace Platform.Tweening;

/// <summary>A tween from the value its getter reads at the start to a fixed end value, written through its setter.</summary>
internal sealed class ValueTween<T>(TweenSystem system, Func<T, T, float, T> lerp, Func<T> getter, Action<T> setter, T endValue, float duration)
    : Tween(system, duration)
{
    private T start = default!;

    private protected override void CaptureStart() => start = getter();

    // An incremental loop n runs from start + n * (end - start), which is the same line at progress n + eased.
    private protected override void Apply(float eased, int loop) => setter(lerp(start, endValue, eased + loop));
}
