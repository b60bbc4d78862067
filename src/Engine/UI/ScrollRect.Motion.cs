/*
 * Computes the content's motion after a release, one frame per call, and the resistance felt when
 * a drag pulls it past an edge. LateUpdate refreshes the bounds, lets Glide change a copy of the
 * anchored position, then writes it back; the velocity field carries the speed between frames.
 */
using System.Numerics;

namespace Engine.UI;

public partial class ScrollRect
{
    /// <summary>After a release: springs back inside the view (elastic) or glides on, slowing down (inertia).</summary>
    private void Glide(ref Vector2 position, float deltaTime)
    {
        var offset = CalculateOffset(Vector2.Zero);
        if (offset == Vector2.Zero && velocity == Vector2.Zero) return;
        for (var axis = 0; axis < 2; axis++)
        {
            var p = axis == 0 ? position.X : position.Y;
            var v = axis == 0 ? velocity.X : velocity.Y;
            var o = axis == 0 ? offset.X : offset.Y;
            if (MovementType == ScrollMovementType.Elastic && o != 0f)
            {
                // The target p + o is where the content's edge meets the view's; v goes in by
                // reference, so the release speed feeds the spring.
                p = SmoothDamp(p, p + o, ref v, Elasticity, deltaTime);
                if (MathF.Abs(v) < 1f) v = 0f;
            }
            else if (Inertia)
            {
                // The power makes slowing independent of frame rate: at 0.135, two steps of half a
                // second each keep about 0.37, together 0.135.
                v *= MathF.Pow(DecelerationRate, deltaTime);
                if (MathF.Abs(v) < 1f) v = 0f;
                p += v * deltaTime;
            }
            else v = 0f;
            if (axis == 0) { position.X = p; velocity.X = v; }
            else { position.Y = p; velocity.Y = v; }
        }
        // The bounds still describe the content before this step, so the offset is taken for the
        // move since then.
        if (MovementType == ScrollMovementType.Clamped) position += CalculateOffset(position - Content!.AnchoredPosition);
    }

    /// <summary>
    /// Grows ever more slowly and stays below viewSize: 100 past the edge of a 200 view gives about
    /// 43.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    /// <summary>A critically damped spring toward <paramref name="target"/> over about <paramref name="smoothTime"/> seconds.</summary>
    private static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (speed + omega * change) * deltaTime;
        speed = (speed - omega * temp) * decay;
        var output = target + (change + temp) * decay;
        // True once the step reaches or passes the target from either side; landing there exactly
        // prevents overshoot.
        if (target - current > 0f == output > target)
        {
            output = target;
            speed = 0f;
        }
        return output;
    }
}
