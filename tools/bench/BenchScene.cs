/*
 * Fills a given runtime with a fixed load for measuring: a camera, a walled box of bodies and a
 * canvas of widgets. Build does everything in one call and places objects by index, without random
 * numbers, so repeated runs start from the same layout. BarePhysicsWorld repeats the walls, body
 * positions and shapes by hand, so a change to them here has to be made there too, or the two no
 * longer measure the same physics.
 */
using System.Numerics;
using Engine;
using Engine.Imaging;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Image = Engine.Imaging.Image;

namespace Bench;

/// <summary>
/// The benchmark's scene: 300 dynamic bodies in a closed box under a gravity that turns, 200 sprites and a
/// canvas of 50 widgets, as heavy as the drink scene gets and then some.
/// </summary>
internal static class BenchScene
{
    /// <summary>
    /// BarePhysicsWorld reads this count as well, so changing it changes both sides of the
    /// comparison.
    /// </summary>
    public const int Bodies = 300;
    public const int Sprites = 200;
    public const int Widgets = 50;

    public static void Build(GameRuntime runtime)
    {
        var camera = new GameObject(runtime, "Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.OrthographicSize = 8f;

        var dot = Sprite.Create(Solid(32, Rgba32.Hex("#FF8040")), 32f);
        BuildContainer(runtime, halfWidth: 4.5f, halfHeight: 7.5f);
        for (var i = 0; i < Bodies; i++)
        {
            var go = new GameObject(runtime, $"body{i}");
            // Rows of 20, spaced 0.4 across and 0.5 up; the division is a whole-number one. Body
            // 45 is in column 5 of row 2, at (-2, -5). Bodies are 0.3 wide, so they start without
            // touching.
            go.Transform.Position = new Vector3(-4f + i % 20 * 0.4f, -6f + i / 20 * 0.5f, 0f);
            var body = go.AddComponent<Rigidbody2D>();
            body.GravityScale = 1f;
            if (i % 2 == 0) go.AddComponent<CircleCollider2D>().Radius = 0.15f;
            else go.AddComponent<BoxCollider2D>().Size = new Vector2(0.3f, 0.3f);
            // The first 200 bodies are drawn; the other 100 add physics work only.
            if (i < Sprites) go.AddComponent<SpriteRenderer>().Sprite = dot;
        }

        var canvasObject = new GameObject(runtime, "Canvas");
        canvasObject.AddComponent<RectTransform>();
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>();
        var panel = Sprite.Create(Solid(16, Rgba32.Hex("#3080F0")), 100f);
        for (var i = 0; i < Widgets; i++)
        {
            var widget = new GameObject(runtime, $"widget{i}", canvasObject.Transform);
            var rect = widget.AddComponent<RectTransform>();
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
            rect.SizeDelta = new Vector2(160f, 60f);
            // Five columns and ten rows around the canvas centre: widget 49 is in column 4 of row
            // 9, at (400, 640).
            rect.AnchoredPosition = new Vector2(-400f + i % 5 * 200f, -800f + i / 5 * 160f);
            if (i % 2 == 0)
            {
                widget.AddComponent<Engine.UI.Image>().Sprite = panel;
                widget.AddComponent<Button>();
            }
            else
            {
                var text = widget.AddComponent<Text>();
                text.Value = $"Label {i}";
                text.FontSize = 32f;
            }
        }
    }

    /// <summary>
    /// Walls are centred on the box's edges and 0.4 thick, so each reaches 0.2 inwards and the free
    /// space is 8.6 by 14.6. They overlap at the corners, which leaves no gap to escape through.
    /// They get a collider but no Rigidbody2D.
    /// </summary>
    private static void BuildContainer(GameRuntime runtime, float halfWidth, float halfHeight)
    {
        var walls = new (Vector2 Position, Vector2 Size)[]
        {
            (new(0f, -halfHeight), new(halfWidth * 2f, 0.4f)),
            (new(0f, halfHeight), new(halfWidth * 2f, 0.4f)),
            (new(-halfWidth, 0f), new(0.4f, halfHeight * 2f)),
            (new(halfWidth, 0f), new(0.4f, halfHeight * 2f)),
        };
        foreach (var (position, size) in walls)
        {
            var wall = new GameObject(runtime, "wall");
            wall.Transform.Position = new Vector3(position, 0f);
            wall.AddComponent<BoxCollider2D>().Size = size;
        }
    }

    /// <summary>
    /// Paints a filled disc that touches all four edges of the square image; the corners are left
    /// unpainted.
    /// </summary>
    private static Image Solid(int size, Rgba32 colour) => Painter.Paint(size, size, canvas =>
    {
        using var paint = ArtPaint.Fill(colour);
        canvas.DrawCircle(size / 2f, size / 2f, size / 2f, paint);
    });
}
