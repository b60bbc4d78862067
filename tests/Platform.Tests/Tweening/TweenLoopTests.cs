using Platform.Tweening;

namespace Platform.Tests.Tweening;

public class TweenLoopTests
{
    [Theory]
    [InlineData(LoopType.Restart, 2, 1.25f, 2.5f)]
    [InlineData(LoopType.Restart, 2, 2f, 10f)]
    [InlineData(LoopType.Yoyo, 2, 0.5f, 5f)]
    [InlineData(LoopType.Yoyo, 2, 1.25f, 7.5f)]
    [InlineData(LoopType.Yoyo, 2, 1.5f, 5f)]
    [InlineData(LoopType.Yoyo, 2, 2f, 0f)]
    [InlineData(LoopType.Yoyo, 3, 3f, 10f)]
    [InlineData(LoopType.Incremental, 2, 1.5f, 15f)]
    [InlineData(LoopType.Incremental, 2, 2f, 20f)]
    public void LoopsPlayAsTheirTypeSays(LoopType loopType, int loops, float seconds, float expectedX)
    {
        using var f = new TweenFixture();
        f.Transform.DoLocalMoveX(10f, 1f).SetEase(Ease.Linear).SetLoops(loops, loopType);

        f.Step((int)(seconds / 0.25f));

        Assert.Equal(expectedX, f.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void YoyoWithAnEaseMirrorsItOnTheWayBack()
    {
        using var f = new TweenFixture();
        f.Transform.DoLocalMoveY(8f, 1f).SetLoops(2, LoopType.Yoyo);

        f.Step(2);
        var there = f.Transform.LocalPosition.Y;
        f.Step(4);
        Assert.Equal(there, f.Transform.LocalPosition.Y, 4);
    }

    [Fact]
    public void AnInfiniteLoopIsStillRunningAfterManyLoops()
    {
        using var f = new TweenFixture();
        var completions = 0;
        var tween = f.Transform.DoScaleY(2f, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo)
            .OnComplete(() => completions++);

        f.Step(1001);

        Assert.True(tween.IsPlaying);
        Assert.Equal(0, completions);
        Assert.Equal(1.5f, f.Transform.LocalScale.Y, 4);

        tween.Kill(complete: true);
        Assert.Equal(1, completions);
        Assert.InRange(f.Transform.LocalScale.Y, 1f, 2f);
    }
}
