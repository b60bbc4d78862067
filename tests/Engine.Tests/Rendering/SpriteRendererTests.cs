/*
 * Checks the quads that a SpriteRenderer adds to the draw list: their corners under nested
 * transforms and flips, the states in which nothing is drawn, and nine-slice layout. Each test
 * sets up a RenderScene, builds a frame and compares screen positions in pixels. Corners and
 * AssertCorners fix the corner order and round the values, so expected positions can be written as
 * whole numbers.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class SpriteRendererTests
{
    /// <summary>A 1 x 0.5 unit sprite on a child (0, 0.25), scale (1, 2), of a parent at (0.5, 0) turned 90 degrees, scale 2.</summary>
    private static SpriteRenderer ParentedSprite(RenderScene scene)
    {
        var parent = new GameObject(scene.Runtime, "parent");
        parent.Transform.LocalPosition = new Vector3(0.5f, 0, 0);
        parent.Transform.LocalRotation = 90f;
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var renderer = scene.AddSprite("child", new Color(1, 0.5f, 0.25f), parent: parent.Transform, sprite: RenderScene.MakeSprite(100, 50));
        renderer.Transform.LocalPosition = new Vector3(0, 0.25f, 0);
        renderer.Transform.LocalScale = new Vector3(1, 2, 1);
        return renderer;
    }

    [Fact]
    public void Quad_corners_carry_the_full_transform_of_a_rotated_scaled_parented_sprite()
    {
        using var scene = new RenderScene();
        var renderer = ParentedSprite(scene);

        var quad = Assert.Single(scene.Frame());
        Assert.Equal(DrawCommandKind.Quad, quad.Kind);
        Assert.Same(renderer.Sprite!.Texture, quad.Texture);
        Assert.Equal(new Rect(0, 0, 100, 50), quad.Source);
        Assert.Equal(renderer.Color, quad.Color);
        // Top left as an example: (-0.5, 0.25) scaled by (1, 2) and moved by (0, 0.25) is (-0.5,
        // 0.75); the parent doubles it to (-1, 1.5), turns it to (-1.5, -1) and moves it to (-1,
        // -1), which is screen (0, 200).
        AssertCorners(quad, new(0, 200), new(0, 0), new(200, 0), new(200, 200));
        // Bounds are in world units: the lowest corner, then a size of 2 x 2, matching the 200
        // pixel square above.
        Assert.Equal(new Rect(-1, -1, 2, 2), Round(renderer.Bounds));
    }

    /// <summary>
    /// The four numbers are indexes into the unflipped corners, 0 top left, 1 top right, 2 bottom
    /// right, 3 bottom left. The pivot is the centre, so a flip keeps the same area and only swaps
    /// corners: FlipX gives 1, 0, 3, 2, and both flips together give the half turn 2, 3, 0, 1.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1, 0, 3, 2)]
    [InlineData(false, true, 3, 2, 1, 0)]
    [InlineData(true, true, 2, 3, 0, 1)]
    public void Flips_mirror_the_quad_about_the_pivot(bool flipX, bool flipY, int tl, int tr, int br, int bl)
    {
        using var scene = new RenderScene();
        var renderer = ParentedSprite(scene);
        var plain = Corners(Assert.Single(scene.Frame()));
        renderer.FlipX = flipX;
        renderer.FlipY = flipY;
        var flipped = Corners(Assert.Single(scene.Frame()));
        Assert.Equal([plain[tl], plain[tr], plain[br], plain[bl]], flipped);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("inactive")]
    [InlineData("parent inactive")]
    [InlineData("destroyed")]
    [InlineData("no sprite")]
    public void Draws_nothing_unless_enabled_active_alive_and_given_a_sprite(string state)
    {
        using var scene = new RenderScene();
        var parent = new GameObject(scene.Runtime, "parent");
        var renderer = scene.AddSprite("s", Color.White, parent: parent.Transform);
        // The frame is built right after the change with no host step in between, so each state,
        // destruction included, has to take effect on drawing at once.
        switch (state)
        {
            case "disabled": renderer.Enabled = false; break;
            case "inactive": renderer.GameObject.SetActive(false); break;
            case "parent inactive": parent.SetActive(false); break;
            case "destroyed": MonoBehaviour.Destroy(renderer.GameObject); break;
            case "no sprite": renderer.Sprite = null; break;
        }
        Assert.Empty(scene.Frame());
    }

    [Fact]
    public void Drawn_again_once_enabled_and_active_again()
    {
        using var scene = new RenderScene();
        var renderer = scene.AddSprite("s", Color.White);
        renderer.Enabled = false;
        // Switching the object off and on must not bring back a renderer that was disabled on its
        // own; both conditions have to hold.
        renderer.GameObject.SetActive(false);
        renderer.GameObject.SetActive(true);
        Assert.Empty(scene.Frame());
        renderer.Enabled = true;
        Assert.Single(scene.Frame());
    }

    [Fact]
    public void Sliced_keeps_borders_and_stretches_the_middle()
    {
        using var scene = new RenderScene();
        // 30x30 pixels at 10 px a unit with 10 px borders: 1-unit corners around a stretched centre.
        var sprite = RenderScene.MakeSprite(30, 30, pivot: Vector2.Zero, pixelsPerUnit: 10, border: new Vector4(10, 10, 10, 10));
        var renderer = scene.AddSprite("panel", Color.White, sprite: sprite);
        renderer.DrawMode = SpriteDrawMode.Sliced;
        // The borders take 1 unit on each side, which leaves 0.5 x 1 for the middle.
        renderer.Size = new Vector2(2.5f, 3f);
        // With the pivot at the bottom left, the panel spans world (-1, -1) to (1.5, 2).
        renderer.Transform.LocalPosition = new Vector3(-1, -1, 0);
        scene.Camera.OrthographicSize = 2f; // 50 px a unit; world (x, y) at (100 + 50x, 100 - 50y)

        var quads = scene.Frame();
        // Indexes 0, 4 and 8 checked below lie on the diagonal from bottom left to top right.
        // Source rectangles count y downwards from the texture's top, so the bottom row starts at
        // y = 20.
        Assert.Equal(9, quads.Count);
        // Bottom-left cell: texture's bottom-left 10x10, world (-1..0, -1..0).
        Assert.Equal(new Rect(0, 20, 10, 10), quads[0].Source);
        AssertCorners(quads[0], new(50, 100), new(100, 100), new(100, 150), new(50, 150));
        // Centre cell: the texture's middle stretched over world (0..0.5, 0..1).
        Assert.Equal(new Rect(10, 10, 10, 10), quads[4].Source);
        AssertCorners(quads[4], new(100, 50), new(125, 50), new(125, 100), new(100, 100));
        // Top-right cell: texture's top-right 10x10 at world (0.5..1.5, 1..2).
        Assert.Equal(new Rect(20, 0, 10, 10), quads[8].Source);
        AssertCorners(quads[8], new(125, 0), new(175, 0), new(175, 50), new(125, 50));
    }

    private static Vector2[] Corners(DrawCommand quad) => [Round(quad.P0), Round(quad.P1), Round(quad.P2), Round(quad.P3)];

    /// <summary>
    /// The corner names refer to the sprite before its transform; for a rotated sprite, topLeft may
    /// land at the bottom left of the screen.
    /// </summary>
    private static void AssertCorners(DrawCommand quad, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft) =>
        Assert.Equal([topLeft, topRight, bottomRight, bottomLeft], Corners(quad));

    /// <summary>
    /// Rotation leaves small floating-point errors that the exact comparisons would trip over;
    /// three decimals remove them.
    /// </summary>
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3));

    private static Rect Round(Rect r) => new(MathF.Round(r.X, 3), MathF.Round(r.Y, 3), MathF.Round(r.Width, 3), MathF.Round(r.Height, 3));
}
