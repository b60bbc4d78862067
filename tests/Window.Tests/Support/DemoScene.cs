using System.Numerics;
using Engine;
using Engine.Imaging;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using UiImage = Engine.UI.Image;

namespace Window.Tests.Support;

/// <summary>
/// A small scene of the kind the game builds: an orthographic camera, a sprite painted in code, and an interface
/// canvas scaled from 1080x1920 with a title text and a button. On the default 540x960 window the canvas scale
/// is 0.5 and a world unit is 96 pixels, which puts each part at the screen places given here.
/// </summary>
public sealed class DemoScene
{
    public static readonly Color Background = Color.Hex("#2A3B4C");
    public static readonly Rgba32 SpriteColor = Rgba32.Hex("#E94F37");
    public static readonly Color ButtonColor = Color.Hex("#3CB371");

    /// <summary>The sprite's centre: world (-1, -1).</summary>
    public static readonly Vector2 SpriteCenter = new(174, 576);

    /// <summary>The button: canvas (0, -600), 400x160 units.</summary>
    public static readonly Rect ButtonArea = new(170, 740, 200, 80);

    /// <summary>The title's rectangle: canvas (0, 500), 800x200 units.</summary>
    public static readonly Rect TextArea = new(70, 180, 400, 100);

    public Camera Camera { get; private set; } = null!;

    public SpriteRenderer Sprite { get; private set; } = null!;

    public Text Title { get; private set; } = null!;

    public Button Button { get; private set; } = null!;

    public void Build(GameRuntime runtime)
    {
        var camera = new GameObject(runtime, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        Camera = camera.AddComponent<Camera>();
        Camera.OrthographicSize = 5f;
        Camera.BackgroundColor = Background;

        var texture = new Engine.Imaging.Image(64, 64);
        texture.Fill(SpriteColor);
        var sprite = new GameObject(runtime, "Sprite");
        sprite.Transform.LocalPosition = new Vector3(-1, -1, 0);
        Sprite = sprite.AddComponent<SpriteRenderer>();
        Sprite.Sprite = Engine.Rendering.Sprite.Create(texture, pixelsPerUnit: 64);

        var canvasObject = new GameObject(runtime, "Canvas");
        canvasObject.AddComponent<RectTransform>();
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>();

        var title = Rect(runtime, "Title", canvasObject.Transform, new Vector2(0, 500), new Vector2(800, 200));
        Title = title.GameObject.AddComponent<Text>();
        Title.Value = "Virurar";
        Title.FontSize = 96;
        Title.Alignment = TextAnchor.MiddleCenter;
        Title.Color = Color.White;

        var button = Rect(runtime, "Button", canvasObject.Transform, new Vector2(0, -600), new Vector2(400, 160));
        button.GameObject.AddComponent<UiImage>().Color = ButtonColor;
        Button = button.GameObject.AddComponent<Button>();
    }

    private static RectTransform Rect(GameRuntime runtime, string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rect = new GameObject(runtime, name, parent).AddComponent<RectTransform>();
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }
}
