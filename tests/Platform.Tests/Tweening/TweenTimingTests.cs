using System.Numerics;
using Platform.Tweening;

namespace Platform.Tests.Tweening;

public class TweenTimingTests
{
    [Fact]
    public void MoveReachesItsEndExactlyAtItsDurationOnScaledTime()
    {
        using var f = new TweenFixture();
        var tween = f.Transform.DoMove(new Vector3(10f, 4f, 0f), 1f).SetEase(Ease.Linear);

        f.Step(3);
        Assert.Equal(new Vector3(7.5f, 3f, 0f), f.Position);
        Assert.True(tween.IsPlaying);

        f.Step(1);
        Assert.Equal(new Vector3(10f, 4f, 0f), f.Position);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsActive);
        Assert.Equal(0, f.Tweens.ActiveCount);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(50)]
    [InlineData(30)]
    public void OneSecondOfFramesCompletesAOneSecondTweenOnTheLastFrame(int framesPerSecond)
    {
        using var f = new TweenFixture();
        var completed = 0;
        f.Transform.DoLocalMoveX(3f, 1f).OnComplete(() => completed++);

        f.Step(framesPerSecond - 1, 1.0 / framesPerSecond);
        Assert.Equal(0, completed);
        f.Step(1, 1.0 / framesPerSecond);
        Assert.Equal(1, completed);
        Assert.Equal(3f, f.Transform.LocalPosition.X);
    }

    [Fact]
    public void DefaultEaseIsOutQuad()
    {
        using var f = new TweenFixture();
        var tween = f.Transform.DoLocalMoveY(8f, 1f);

        f.Step(2);
        Assert.Equal(Ease.OutQuad, tween.Ease);
        Assert.Equal(6f, f.Transform.LocalPosition.Y, 5);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 10f)]
    public void TimeScaleZeroFreezesOnlyScaledTweens(bool unscaled, float expectedX)
    {
        using var f = new TweenFixture();
        f.Runtime.Clock.TimeScale = 0f;
        f.Transform.DoLocalMoveX(10f, 1f).SetUpdate(unscaled);

        f.Step(8);
        Assert.Equal(expectedX, f.Transform.LocalPosition.X);
    }

    [Fact]
    public void DelayWaitsAndTheStartValueIsReadWhenItEnds()
    {
        using var f = new TweenFixture();
        var starts = 0;
        f.Transform.DoLocalMoveX(10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => starts++);

        f.Step(1);
        f.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
        f.Step(1);
        Assert.Equal(2f, f.Transform.LocalPosition.X);
        Assert.Equal(1, starts);

        f.Step(2);
        Assert.Equal(6f, f.Transform.LocalPosition.X);
        f.Step(2);
        Assert.Equal(10f, f.Transform.LocalPosition.X);
        Assert.Equal(1, starts);
    }

    [Fact]
    public void PausedTweensHoldUntilPlayed()
    {
        using var f = new TweenFixture();
        var tween = f.Transform.DoScale(3f, 1f).SetEase(Ease.Linear);
        f.Step(2);
        tween.Pause();
        f.Step(4);
        Assert.Equal(new Vector3(2f), f.Transform.LocalScale);
        Assert.True(tween.IsActive);
        Assert.False(tween.IsPlaying);

        tween.Play();
        f.Step(2);
        Assert.Equal(new Vector3(3f), f.Transform.LocalScale);
    }

    [Fact]
    public void ATweenStartedDuringAFrameFirstMovesOnTheNextFrame()
    {
        using var f = new TweenFixture();
        var starter = f.Subject.AddComponent<TweenStarter>();
        starter.OnStarted = s => s.Transform.DoLocalMoveX(1f, 1f).SetEase(Ease.Linear);

        f.Step(1);
        Assert.Equal(0f, f.Transform.LocalPosition.X);
        f.Step(1);
        Assert.Equal(0.25f, f.Transform.LocalPosition.X);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void DelayedCallRunsOnRealTimeUnlessAskedForScaledTime(bool ignoreTimeScale, int expectedCalls)
    {
        using var f = new TweenFixture();
        f.Runtime.Clock.TimeScale = 0f;
        var calls = 0;
        f.Tweens.DelayedCall(0.5f, () => calls++, ignoreTimeScale);

        f.Step(1);
        Assert.Equal(0, calls);
        f.Step(4);
        Assert.Equal(expectedCalls, calls);
    }
}
