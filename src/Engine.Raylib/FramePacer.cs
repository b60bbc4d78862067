using Engine.Device;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Keeps raylib's vertical sync and frame-rate target in step with what the game has set, touching them only on change.</summary>
internal sealed class FramePacer
{
    private FramePacing? applied;

    public void Apply(AppInfo app, int refreshRate)
    {
        var pacing = FramePacing.For(app.VSyncCount, app.TargetFrameRate, refreshRate);
        if (pacing == applied) return;
        if (applied?.VSync != pacing.VSync)
        {
            if (pacing.VSync) SetWindowState(ConfigFlags.VSyncHint);
            else ClearWindowState(ConfigFlags.VSyncHint);
        }
        SetTargetFPS(pacing.FramesPerSecond);
        applied = pacing;
    }
}
