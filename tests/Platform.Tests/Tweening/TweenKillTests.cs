using System.Numerics;
using Engine;
using Engine.Diagnostics;
using Platform.Tests.Support;
using Platform.Tweening;

namespace Platform.Tests.Tweening;

public class TweenKillTests
{
    [Theory]
    [InlineData(false, 5f, 0)]
    [InlineData(true, 10f, 1)]
    public void KillStaysOrJumpsToTheEnd(bool complete, float expectedX, int expectedCompletions)
    {
        using var f = new TweenFixture();
        var completions = 0;
        var kills = 0;
        var tween = f.Transform.DoLocalMoveX(10f, 1f).SetEase(Ease.Linear)
            .OnComplete(() => completions++).OnKill(() => kills++);
        f.Step(2);

        tween.Kill(complete);
        tween.Kill(complete);
        f.Step(8);

        Assert.Equal(expectedX, f.Transform.LocalPosition.X);
        Assert.Equal(expectedCompletions, completions);
        Assert.Equal(1, kills);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void CompletingATweenThatHasNotStartedReadsItsStartAndLandsOnTheEnd()
    {
        using var f = new TweenFixture();
        var tween = f.Transform.DoScale(new Vector3(2f, 3f, 1f), 1f).SetDelay(5f);

        tween.Kill(complete: true);

        Assert.Equal(new Vector3(2f, 3f, 1f), f.Transform.LocalScale);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void KillTweensOfTouchesOnlyThatTargetOrId()
    {
        using var f = new TweenFixture();
        var other = new GameObject(f.Runtime, "Other").Transform;
        f.Transform.DoLocalMoveX(10f, 1f);
        f.Transform.DoScale(2f, 1f);
        var byId = other.DoLocalMoveY(4f, 1f).SetId("panel");
        var survivor = other.DoLocalMoveX(4f, 1f);

        Assert.Equal(2, f.Tweens.KillTweensOf(f.Transform, complete: true));
        Assert.Equal(1, f.Tweens.KillTweensOf("panel"));

        Assert.Equal(new Vector3(10f, 0f, 0f), f.Transform.LocalPosition);
        Assert.Equal(new Vector3(2f), f.Transform.LocalScale);
        Assert.False(f.Transform.IsTweening());
        Assert.False(byId.IsActive);
        Assert.True(survivor.IsActive);
        Assert.True(other.IsTweening());
    }

    [Fact]
    public void ATweenWhoseTargetIsDestroyedIsKilledWithoutTouchingIt()
    {
        using var f = new TweenFixture();
        using var log = new LogCapture();
        var writes = 0;
        var completions = 0;
        var kills = 0;
        var tween = f.Tweens.To(() => 0f, _ => writes++, 1f, 1f).SetTarget(f.Transform)
            .OnComplete(() => completions++).OnKill(() => kills++);
        var moved = f.Transform.DoLocalMoveX(5f, 1f);
        f.Step(1);
        var writesBefore = writes;

        GameRuntime.DestroyObject(f.Subject);
        f.Step(1);
        moved.Kill(complete: true);
        f.Step(4);

        Assert.Equal(writesBefore, writes);
        Assert.False(tween.IsActive);
        Assert.False(tween.IsComplete);
        Assert.False(moved.IsComplete);
        Assert.Equal((0, 1), (completions, kills));
        Assert.Equal(0, f.Tweens.ActiveCount);
        Assert.False(log.Has(LogLevel.Error, "Tween"));
    }

    [Fact]
    public void AFailingTweenIsLoggedAndKilledWhileOthersRunOn()
    {
        using var f = new TweenFixture();
        using var log = new LogCapture();
        var broken = f.Tweens.To(() => 0f, _ => throw new InvalidOperationException("setter broke"), 1f, 1f);
        var healthy = f.Transform.DoLocalMoveX(1f, 1f);

        f.Step(4);

        Assert.False(broken.IsActive);
        Assert.True(healthy.IsComplete);
        Assert.True(log.Has(LogLevel.Error, "setter broke"));
    }

    [Fact]
    public void ACallbackThatStartsANewTweenOnTheSameTargetKeepsIt()
    {
        using var f = new TweenFixture();
        f.Transform.DoLocalMoveX(1f, 0.5f).OnComplete(() => f.Transform.DoLocalMoveX(0f, 0.5f).SetEase(Ease.Linear));

        f.Step(2);
        Assert.True(f.Transform.IsTweening());
        f.Step(1);
        Assert.Equal(0.5f, f.Transform.LocalPosition.X);
        f.Step(1);
        Assert.Equal(0f, f.Transform.LocalPosition.X);
        Assert.False(f.Transform.IsTweening());
    }
}
