using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>
/// A headless runtime on a 1080x1920 screen with scripted input. An overlay canvas of scale 1 puts canvas point
/// (x, y) (origin at the screen's centre, y up) on screen pixel (540 + x, 960 - y).
/// </summary>
public sealed class UiScene : IDisposable
{
    private readonly TestHost host = new();

    public UiScene(int width = 1080, int height = 1920)
    {
        Runtime.Screen.SetSize(width, height);
        Runtime.Input.Source = Input;
    }

    public GameRuntime Runtime => host.Runtime;

    public HeadlessHost Host => host.Host;

    public ScriptedInputSource Input { get; } = new();

    public EventSystem Ui => Runtime.Ui;

    public Canvas AddCanvas(string name = "Canvas", int sortingOrder = 0, Transform? parent = null)
    {
        var go = new GameObject(Runtime, name, parent);
        go.AddComponent<RectTransform>();
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A rectangle with centred anchors and pivot at <paramref name="position"/> of its parent's centre.</summary>
    public RectTransform AddRect(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rt = new GameObject(Runtime, name, parent).AddComponent<RectTransform>();
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    public Image AddImage(string name, Transform parent, Vector2 position, Vector2 size) =>
        AddRect(name, parent, position, size).GameObject.AddComponent<Image>();

    public Button AddButton(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var image = AddImage(name, parent, position, size);
        return image.GameObject.AddComponent<Button>();
    }

    /// <summary>The screen pixel of a canvas point of a scale-1 overlay canvas on this screen.</summary>
    public Vector2 Screen(float x, float y) => new(Runtime.Screen.Width / 2f + x, Runtime.Screen.Height / 2f - y);

    public void Step(int frames = 1) => Host.StepFrames(frames);

    /// <summary>Press in one frame, release in the next.</summary>
    public void Click(Vector2 screen) => PressAndRelease(screen, screen);

    public void PressAndRelease(Vector2 press, Vector2 release)
    {
        Input.PressPointer(press);
        Step();
        Input.MovePointer(release);
        Input.ReleasePointer();
        Step();
    }

    public List<DrawCommand> Commands() => [.. Runtime.Rendering.DrawList.Commands];

    public void Dispose() => host.Dispose();
}
