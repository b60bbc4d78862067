using System.Diagnostics;
using System.Globalization;
using Engine;
using Ruvirev;

namespace App;

/// <summary>
/// For <c>--startup-report</c>: once the home scene has run its first frame, prints how long that took from the
/// process's start and how much of it the start-up sequence spent in its waits, then quits.
/// </summary>
internal sealed class StartupReport : IFrameSystem
{
    private bool homeSwappedIn;

    public FrameStage Stage => FrameStage.EndOfFrame;

    public void Run(GameRuntime runtime)
    {
        if (runtime.Scenes.ActiveScene.BuildIndex != SceneID.MenuHome || runtime.QuitRequested) return;
        if (!homeSwappedIn)
        {
            // The swap happened at the end of this frame; the next one is the home scene's first.
            homeSwappedIn = true;
            return;
        }
        var total = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        var waits = runtime.Services.Get<StartupTimings>().WaitSeconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"startup: home scene's first frame {total:F3} s after the process started; start-up waits {waits:F3} s; beyond them {total - waits:F3} s"));
        runtime.Quit();
    }
}
