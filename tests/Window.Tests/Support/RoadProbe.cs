using System.Numerics;
using Engine;
using Engine.Scenes;
using Engine.UI;

namespace Window.Tests.Support;

/// <summary>
/// Walks the game the way a player does, with real mouse and key events: on each scene of the road it lets the game
/// settle, then takes the next step. A button is clicked only once it is on top at its middle, as a player sees
/// it; a button covered by something else holds the road there, and <see cref="Waiting"/> says what covers it. It
/// notes every scene that became active (a scene loaded again counts again) and quits the game once the last
/// scene of the road is up.
/// </summary>
public sealed class RoadProbe(IReadOnlyList<RoadStep> steps, int lastScene) : IFrameSystem
{
    private const int ClickFrames = 2;

    private Scene? scene;
    private int step;
    private int idleFrames;
    private int heldFrames = -1;
    private Vector2 pressedAt;

    public List<int> Visited { get; } = [];

    /// <summary>What the road waits for now, for the message of a road that never ends.</summary>
    public string Waiting { get; private set; } = "";

    public FrameStage Stage => FrameStage.EndOfFrame;

    public void Run(GameRuntime runtime)
    {
        if (!ReferenceEquals(scene, runtime.Scenes.ActiveScene))
        {
            scene = runtime.Scenes.ActiveScene;
            Visited.Add(scene.BuildIndex);
            idleFrames = 0;
        }
        if (heldFrames >= 0)
        {
            Hold(runtime, steps[step]);
            return;
        }
        idleFrames++;
        if (step == steps.Count)
        {
            Waiting = $"the road's end on scene {lastScene}";
            if (scene.BuildIndex == lastScene && idleFrames > RoadStep.DefaultSettleFrames) runtime.Quit();
            return;
        }
        var next = steps[step];
        Waiting = $"step {step + 1} of {steps.Count}: {next}";
        if (scene.BuildIndex != next.Scene || idleFrames <= next.SettleFrames) return;
        if (next.Button is not null && !TryFindClickPoint(runtime, next, out pressedAt)) return;
        if (next.Key is { } key) FakeInput.Key(key, down: true);
        else
        {
            if (next.Button is null) pressedAt = new Vector2(runtime.Screen.Width / 2f, runtime.Screen.Height / 2f);
            FakeInput.Button(ToXScreen(pressedAt), down: true);
        }
        heldFrames = 0;
    }

    private void Hold(GameRuntime runtime, RoadStep held)
    {
        heldFrames++;
        var over = held.Button is not null || held.Until is null ? heldFrames >= ClickFrames : runtime.FindObjectByName(held.Until) is not null;
        if (!over) return;
        if (held.Key is { } key) FakeInput.Key(key, down: false);
        else FakeInput.Button(ToXScreen(pressedAt), down: false);
        heldFrames = -1;
        idleFrames = 0;
        step++;
    }

    /// <summary>The middle of the button, when the button is what a click there reaches.</summary>
    private bool TryFindClickPoint(GameRuntime runtime, RoadStep click, out Vector2 point)
    {
        point = default;
        var buttons = runtime.FindObjectsOfType<Button>().Where(b => b.GameObject.Name == click.Button && b.GameObject.ActiveInHierarchy).ToArray();
        if (buttons.Length <= click.Nth)
        {
            Waiting += $" (the screen shows {buttons.Length} of them)";
            return false;
        }
        var rect = (RectTransform)buttons[click.Nth].Transform;
        point = RectTransformUtility.LocalPointToScreenPoint(rect, rect.Rect.Center);
        var hit = runtime.Ui.Raycast(point);
        if (hit is not null && hit.Transform.IsChildOf(rect)) return true;
        Waiting += $" (covered by {hit?.GameObject.Name ?? "nothing that takes a click"})";
        return false;
    }

    private static Vector2 ToXScreen(Vector2 screenPoint) => Raylib_cs.Raylib.GetWindowPosition() + screenPoint;
}
