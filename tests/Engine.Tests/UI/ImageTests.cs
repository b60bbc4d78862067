/*
 * Checks the draw commands that an Image emits when it is filled or sliced. The fill tests get a
 * 400x100 image from Bar, set the fill, step the scene and then read scene.Commands(), which
 * reflects the state as of that step. Expected corners are given as offsets from the canvas centre
 * and converted with scene.Screen.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class ImageTests
{
    private static Sprite MakeSprite(int width, int height, Vector4 border = default) =>
        Sprite.Create(new Engine.Imaging.Image(width, height), new Rect(0, 0, width, height), Sprite.CenterPivot, 100f, border);

    /// <summary>
    /// Compares by distance, so that rounding in computed corners below 0.01 does not fail a test.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");

    /// <summary>
    /// The caller owns the returned scene and has to dispose it, hence the discard-named using in
    /// each test. Fill method and origin stay at their defaults, on which the radial tests rely.
    /// </summary>
    private static (UiScene Scene, Image Image) Bar(Sprite? sprite)
    {
        var scene = new UiScene();
        var image = scene.AddImage("bar", scene.AddCanvas().Transform, Vector2.Zero, new Vector2(400, 100));
        image.Sprite = sprite;
        image.Type = ImageType.Filled;
        return (scene, image);
    }

    [Fact]
    public void A_horizontal_fill_of_half_draws_the_left_half_of_the_rectangle_and_of_the_sprite()
    {
        var (scene, image) = Bar(MakeSprite(200, 50));
        using var _ = scene;
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 0.5f;

        scene.Step();
        var quad = scene.Commands().Single();

        // Half of the 200 wide sprite is 100 source pixels, and half of the rectangle runs from x
        // -200 to 0. P0, P1 and P2 are the top-left, top-right and bottom-right corners.
        Assert.Equal(new Rect(0, 0, 100, 50), quad.Source);
        Assert.Equal(scene.Screen(-200, 50), quad.P0);
        Assert.Equal(scene.Screen(0, 50), quad.P1);
        Assert.Equal(scene.Screen(0, -50), quad.P2);

        image.FillOrigin = FillOrigin.Right;
        scene.Step();
        Assert.Equal(new Rect(100, 0, 100, 50), scene.Commands().Single().Source);
    }

    /// <summary>
    /// The count is the amount times four, rounded up: 0.25 ends exactly on a quarter and gives 1,
    /// while 0.3 reaches into the second and gives 2.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1)]
    [InlineData(0.3f, 2)]
    [InlineData(0.75f, 3)]
    [InlineData(0.9f, 4)]
    public void A_radial_fill_without_a_sprite_draws_one_quad_per_quarter_started(float amount, int quads)
    {
        var (scene, image) = Bar(null);
        using var _ = scene;
        image.FillAmount = amount;

        scene.Step();

        Assert.Equal(quads, scene.Commands().Count(c => c.Kind == DrawCommandKind.Quad));
    }

    [Fact]
    public void A_radial_quarter_from_the_bottom_clockwise_covers_the_bottom_left_quarter()
    {
        var (scene, image) = Bar(null);
        using var _ = scene;
        // An eighth is half of the first quarter. The sweep runs from the bottom middle to the
        // bottom-left corner, which leaves a triangle, so the quad repeats its last point.
        image.FillAmount = 0.125f;

        scene.Step();
        var quad = scene.Commands().Single();

        AssertNear(scene.Screen(0, 0), quad.P0);
        AssertNear(scene.Screen(0, -50), quad.P1);
        AssertNear(scene.Screen(-200, -50), quad.P2);
        AssertNear(quad.P2, quad.P3);
    }

    [Fact]
    public void A_radial_fill_of_a_sprite_masks_the_whole_sprite_with_the_swept_part()
    {
        var (scene, image) = Bar(MakeSprite(200, 50));
        using var _ = scene;
        // 0.6 of four quarters is 2.4, so three quads form the mask. The sprite follows once,
        // undivided, as command 5.
        image.FillAmount = 0.6f;

        scene.Step();
        var kinds = scene.Commands().Select(c => c.Kind).ToArray();

        Assert.Equal(
            [DrawCommandKind.BeginMask, DrawCommandKind.Quad, DrawCommandKind.Quad, DrawCommandKind.Quad,
             DrawCommandKind.BeginMaskedContent, DrawCommandKind.Quad, DrawCommandKind.EndMask],
            kinds);
        Assert.Equal(new Rect(0, 0, 200, 50), scene.Commands()[5].Source);
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_native_size_follows_the_sprite()
    {
        using var scene = new UiScene();
        var image = scene.AddImage("panel", scene.AddCanvas().Transform, Vector2.Zero, new Vector2(400, 300));
        image.Sprite = MakeSprite(60, 60, border: new Vector4(20, 20, 20, 20));
        image.Type = ImageType.Sliced;

        scene.Step();
        var quads = scene.Commands();
        Assert.Equal(9, quads.Count);
        // Patch 6 is the top-left corner. It measures 20x20, the same as the sprite border,
        // although the panel is far larger than the sprite.
        Assert.Equal(scene.Screen(-200, 150), quads[6].P0);
        Assert.Equal(scene.Screen(-180, 130), quads[6].P2);

        image.SetNativeSize();
        Assert.Equal(new Vector2(60, 60), image.RectTransform!.Size);
    }
}
