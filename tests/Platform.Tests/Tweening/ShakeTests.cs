using System.Numerics;
using Engine;
using Platform.Tweening;

namespace Platform.Tests.Tweening;

public class ShakeTests
{
    public static TheoryData<string, bool> Shakes => new()
    {
        { "position", true },
        { "position", false },
        { "scale", true },
        { "anchored", true },
    };

    [Theory]
    [MemberData(nameof(Shakes))]
    public void AShakeMovesWithinItsStrengthAndReturnsExactlyToItsStart(string kind, bool fadeOut)
    {
        using var f = new TweenFixture();
        f.Transform.LocalPosition = new Vector3(1.3f, -2.7f, 0.5f);
        f.Transform.LocalScale = new Vector3(0.9f, 1.1f, 1f);
        var anchored = new Vector2(33.3f, -7.1f);
        var (read, tween) = Start(f, kind, fadeOut, () => anchored, v => anchored = v);
        var start = read();

        var furthest = 0f;
        for (var i = 0; i < 60; i++)
        {
            f.Step(1, 1.0 / 64.0);
            furthest = MathF.Max(furthest, Vector2.Distance(start, read()));
        }
        f.Step(4, 1.0 / 64.0);

        Assert.InRange(furthest, 0.05f, 0.5f + 1e-4f);
        Assert.False(tween.IsActive);
        Assert.Equal(start, read());
        Assert.Equal(0.5f, f.Transform.LocalPosition.Z);
    }

    [Fact]
    public void KillingAShakeWithCompletingAlsoRestoresTheStart()
    {
        using var f = new TweenFixture();
        f.Transform.LocalPosition = new Vector3(4f, 4f, 0f);
        var tween = f.Transform.DoShakePosition(5f, 10f, 10, 90f);
        f.Step(3, 1.0 / 64.0);
        Assert.NotEqual(new Vector3(4f, 4f, 0f), f.Transform.LocalPosition);

        tween.Kill(complete: true);

        Assert.Equal(new Vector3(4f, 4f, 0f), f.Transform.LocalPosition);
    }

    private static (Func<Vector2> Read, Tween Tween) Start(TweenFixture f, string kind, bool fadeOut,
        Func<Vector2> getAnchored, Action<Vector2> setAnchored)
    {
        Transform t = f.Transform;
        return kind switch
        {
            "position" => (() => new Vector2(t.LocalPosition.X, t.LocalPosition.Y), t.DoShakePosition(1f, 0.5f, 10, 90f, fadeOut)),
            "scale" => (() => new Vector2(t.LocalScale.X, t.LocalScale.Y), t.DoShakeScale(1f, 0.5f, 10, 90f, fadeOut)),
            _ => (getAnchored, f.Tweens.Shake(getAnchored, setAnchored, 1f, 0.5f, 10, 90f, fadeOut)),
        };
    }
}
