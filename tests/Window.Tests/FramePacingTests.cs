using Engine.Raylib;

namespace Window.Tests;

public sealed class FramePacingTests
{
    [Theory]
    [InlineData(1, -1, 60, true, 60)]    // the default: every vertical blank
    [InlineData(1, 30, 144, true, 144)]  // under vertical sync the frame-rate target is ignored
    [InlineData(2, -1, 120, true, 60)]   // every second blank
    [InlineData(1, -1, 0, true, 60)]     // a monitor that does not say its rate
    [InlineData(0, 30, 60, false, 30)]   // sync off: the target paces
    [InlineData(0, -1, 60, false, 0)]    // sync off and no target: as fast as it goes
    [InlineData(0, 0, 60, false, 0)]
    public void Pacing_follows_what_the_game_sets(int vSyncCount, int targetFrameRate, int refreshRate, bool vSync, int fps)
    {
        Assert.Equal(new FramePacing(vSync, fps), FramePacing.For(vSyncCount, targetFrameRate, refreshRate));
    }
}
