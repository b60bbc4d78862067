namespace Platform.Tweening;

/// <summary>A tween that animates nothing: its duration is a wait, and its OnComplete is the delayed call.</summary>
internal sealed class CallbackTween(TweenSystem system, float delay) : Tween(system, delay)
{
    private protected override void CaptureStart() { }

    private protected override void Apply(float eased, int loop) { }
}
