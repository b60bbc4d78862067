using System.Numerics;
using Engine.Timing;

namespace Platform.Tweening;

/// <summary>
/// Shakes a 2D value around the value read at the start: it moves through <c>vibrato</c> points a second, each
/// <c>strength</c> away from the start (shrinking towards the end with fade-out), each direction turned about
/// half a turn from the last, give or take <c>randomness</c> degrees, and it ends exactly on the start value.
/// </summary>
internal sealed class ShakeTween : Tween
{
    private readonly Func<Vector2> getter;
    private readonly Action<Vector2> setter;
    private readonly EngineRandom random;
    private readonly float strength;
    private readonly float randomness;
    private readonly bool fadeOut;

    // The path as offsets from the start: zero, the shake points, zero.
    private readonly Vector2[] path;
    private Vector2 origin;

    public ShakeTween(TweenSystem system, EngineRandom random, Func<Vector2> getter, Action<Vector2> setter,
        float duration, float strength, int vibrato, float randomness, bool fadeOut)
        : base(system, duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.random = random;
        this.strength = float.IsFinite(strength) ? strength : 0f;
        this.randomness = float.IsFinite(randomness) ? Math.Clamp(randomness, 0f, 180f) : 0f;
        this.fadeOut = fadeOut;
        var points = (int)Math.Clamp(MathF.Round(Math.Max(0, vibrato) * Duration), 1f, 10_000f);
        path = new Vector2[points + 2];
    }

    private protected override void CaptureStart()
    {
        origin = getter();
        var points = path.Length - 2;
        var angle = random.Range(0f, 360f);
        for (var i = 1; i <= points; i++)
        {
            var size = fadeOut ? strength * (points - i + 1) / points : strength;
            var radians = angle * MathF.PI / 180f;
            path[i] = new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * size;
            angle += 180f + random.Range(-randomness, randomness);
        }
    }

    private protected override void Apply(float eased, int loop)
    {
        if (eased <= 0f || eased >= 1f)
        {
            setter(origin);
            return;
        }
        var segments = path.Length - 1;
        var position = eased * segments;
        var index = Math.Min((int)position, segments - 1);
        setter(origin + Vector2.Lerp(path[index], path[index + 1], position - index));
    }
}
