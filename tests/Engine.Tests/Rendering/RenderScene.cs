using System.Numerics;
using Engine.Hosting;
using Engine.Imaging;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

/// <summary>
/// A headless runtime on a 200x200 screen with a main camera of orthographic size 1 at the origin, so one world
/// unit is 100 pixels and world (x, y) lands on screen (100 + 100x, 100 - 100y).
/// </summary>
public sealed class RenderScene : IDisposable
{
    private readonly TestHost host = new();

    public RenderScene()
    {
        Runtime.Screen.SetSize(200, 200);
        var cameraObject = new GameObject(Runtime, "Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.LocalPosition = new Vector3(0, 0, -10);
        Camera = cameraObject.AddComponent<Camera>();
        Camera.OrthographicSize = 1f;
    }

    public GameRuntime Runtime => host.Runtime;

    public HeadlessHost Host => host.Host;

    public Camera Camera { get; }

    public RenderSystem Rendering => Runtime.Rendering;

    /// <summary>A sprite of a fresh texture; ppu 100 makes it (width/100) x (height/100) units.</summary>
    public static Sprite MakeSprite(int width, int height, Vector2? pivot = null, float pixelsPerUnit = 100f, Vector4 border = default) =>
        Sprite.Create(new Image(width, height), new Rect(0, 0, width, height), pivot ?? Sprite.CenterPivot, pixelsPerUnit, border);

    public SpriteRenderer AddSprite(string name, Color tint, int order = 0, Transform? parent = null, Sprite? sprite = null)
    {
        var renderer = new GameObject(Runtime, name, parent).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite ?? MakeSprite(100, 100);
        renderer.Color = tint;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>Builds the draw list as the render stage would.</summary>
    public ReadOnlySpan<DrawCommand> Build()
    {
        Rendering.Build();
        return Rendering.DrawList.Commands;
    }

    public List<DrawCommand> Frame() => [.. Build()];

    public void Dispose() => host.Dispose();
}
