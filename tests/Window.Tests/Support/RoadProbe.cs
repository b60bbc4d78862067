using System.Numerics;
using Engine;
using Engine.UI;

namespace Window.Tests.Support;

/// <summary>
/// Walks the game the way a player does: on each scene of the road it waits until the scene has settled, then
/// clicks the named button with real mouse events and waits for the next scene. It notes every scene that became
/// active, and quits the game once the last scene of the road is up.
/// </summary>
public sealed class RoadProbe(IReadOnlyList<(int Scene, string Button)> clicks, int lastScene) : IFrameSystem
{
    /// <summary>Frames a scene is left alone before a click, so its start-up and any slide are over.</summary>
    private const int SettleFrames = 20;

    private int step;
    private int framesOnScene;
    private int clickFrame = -1;

    public List<int> Visited { get; } = [];

    public FrameStage Stage => FrameStage.EndOfFrame;

    public void Run(GameRuntime runtime)
    {
        var scene = runtime.Scenes.ActiveScene.BuildIndex;
        if (Visited.Count == 0 || Visited[^1] != scene)
        {
            Visited.Add(scene);
            framesOnScene = 0;
        }
        framesOnScene++;
        if (step == clicks.Count)
        {
            if (scene == lastScene && framesOnScene > SettleFrames) runtime.Quit();
            return;
        }
        var (clickScene, buttonName) = clicks[step];
        if (scene != clickScene) return;
        if (clickFrame < 0 && framesOnScene > SettleFrames)
        {
            FakeInput.Button(ScreenPoint(runtime, buttonName), down: true);
            clickFrame = framesOnScene;
        }
        else if (clickFrame >= 0 && framesOnScene == clickFrame + 2)
        {
            FakeInput.Button(ScreenPoint(runtime, buttonName), down: false);
            clickFrame = -1;
            step++;
            // A click that stays on the scene (the carousel's arrows) lets it settle again before the next one.
            framesOnScene = 0;
        }
    }

    /// <summary>The middle of the active button of that name, as a point of the X screen.</summary>
    private static Vector2 ScreenPoint(GameRuntime runtime, string buttonName)
    {
        var button = runtime.FindObjectsOfType<Button>().Single(b => b.GameObject.Name == buttonName && b.GameObject.ActiveInHierarchy);
        var rect = (RectTransform)button.Transform;
        return Raylib_cs.Raylib.GetWindowPosition() + RectTransformUtility.LocalPointToScreenPoint(rect, rect.Rect.Center);
    }
}
