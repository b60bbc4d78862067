/*
 * Checks the camera's conversions between world, screen and viewport coordinates, and how the main
 * camera is chosen. Expected values come from one rule: the orthographic size is half the view
 * height in world units, so pixels per unit are the screen height divided by twice the size. Tests
 * that depend on other dimensions set the screen and size before converting. Comparisons of points
 * go through AssertClose, which allows a small distance.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class CameraTests
{
    [Theory]
    [InlineData(0f, 0f, 100f, 100f)]   // world origin at the screen centre
    [InlineData(1f, 0f, 200f, 100f)]   // the right edge: size 1 is half the view height, 100 px
    [InlineData(0f, 1f, 100f, 0f)]     // y up in the world is y down on the screen
    [InlineData(-0.5f, -0.25f, 50f, 125f)]
    public void Maps_world_to_screen_pixels_by_orthographic_size(float x, float y, float screenX, float screenY)
    {
        using var scene = new RenderScene();
        var screen = scene.Camera.WorldToScreenPoint(new Vector3(x, y, 0));
        Assert.Equal(screenX, screen.X, 3);
        Assert.Equal(screenY, screen.Y, 3);
        // Screen z is the distance from the camera: the point lies at z = 0 and the camera at z =
        // -10.
        Assert.Equal(10f, screen.Z, 3);
    }

    [Fact]
    public void Follows_its_transform_and_screen_size()
    {
        using var scene = new RenderScene();
        scene.Runtime.Screen.SetSize(540, 960);
        scene.Camera.OrthographicSize = 5f;
        scene.Camera.Transform.LocalPosition = new Vector3(3, 1, -10);
        // 960 / (2 * 5) = 96 pixels per unit.
        Assert.Equal(96f, scene.Camera.PixelsPerUnit, 3);
        Assert.Equal(0.5625f, scene.Camera.Aspect, 4);
        AssertClose(new Vector2(270, 480), scene.Camera.WorldToScreenPoint(new Vector3(3, 1, 0)).ToVector2());
        // One unit right and two up from the camera: 96 pixels right and 192 pixels up, which
        // lowers y on the screen.
        AssertClose(new Vector2(270 + 96, 480 - 192), scene.Camera.WorldToScreenPoint(new Vector3(4, 3, 0)).ToVector2());

        // Turned a quarter counter-clockwise, the camera sees the world's up on the right of the screen.
        scene.Camera.Transform.LocalRotation = 90f;
        AssertClose(new Vector2(270 + 96, 480), scene.Camera.WorldToScreenPoint(new Vector3(3, 2, 0)).ToVector2());
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(13f, 470f)]
    [InlineData(539f, 2f)]
    public void Screen_to_world_inverts_world_to_screen(float screenX, float screenY)
    {
        using var scene = new RenderScene();
        scene.Runtime.Screen.SetSize(540, 960);
        scene.Camera.OrthographicSize = 4.2f;
        // Offset, rotation and an uneven size together, so a wrong order of moving and turning, or
        // a missing scale, cannot cancel out.
        scene.Camera.Transform.LocalPosition = new Vector3(-1.5f, 2f, -10);
        scene.Camera.Transform.LocalRotation = 30f;

        // The z of 10 is the distance in front of the camera, which brings the point back to the
        // plane z = 0.
        var world = scene.Camera.ScreenToWorldPoint(new Vector3(screenX, screenY, 10));
        Assert.Equal(0f, world.Z, 4);
        var back = scene.Camera.WorldToScreenPoint(world);
        AssertClose(new Vector2(screenX, screenY), back.ToVector2());
    }

    [Fact]
    public void Viewport_corners_are_the_view_edges_bottom_left_first()
    {
        using var scene = new RenderScene();
        scene.Runtime.Screen.SetSize(100, 200);
        // Viewport coordinates run from 0 to 1 with y upwards, unlike screen pixels. At a half
        // height of 1, the 100 by 200 screen gives a half width of 0.5.
        AssertClose(new Vector2(-0.5f, -1f), scene.Camera.ViewportToWorldPoint(new Vector3(0, 0, 10)).ToVector2());
        AssertClose(new Vector2(0.5f, 1f), scene.Camera.ViewportToWorldPoint(new Vector3(1, 1, 10)).ToVector2());
        AssertClose(new Vector2(1, 1), scene.Camera.WorldToViewportPoint(new Vector3(0.5f, 1f, 0)).ToVector2());
    }

    [Fact]
    public void Main_camera_is_the_first_enabled_tagged_one_else_the_first_enabled()
    {
        using var scene = new RenderScene();
        var tagged = scene.Camera;
        scene.Camera.Tag = "Untagged";
        var other = new GameObject(scene.Runtime, "other").AddComponent<Camera>();
        other.BackgroundColor = Color.Red;
        // Neither camera has the main tag now, so the one created first is taken.
        Assert.Same(tagged, scene.Rendering.MainCamera);

        other.Tag = Camera.MainCameraTag;
        Assert.Same(other, scene.Rendering.MainCamera);
        // ClearColor is read after a build, which brings over the background of the newly chosen
        // camera.
        scene.Build();
        Assert.Equal(Color.Red, scene.Rendering.ClearColor);

        other.Enabled = false;
        // The tag counts only on an enabled camera: with the tagged one off, the choice falls back
        // to the untagged one.
        Assert.Same(tagged, scene.Rendering.MainCamera);
        tagged.GameObject.SetActive(false);
        // Deactivating the object rules its camera out just as disabling the component does, and
        // with none left the result is null.
        Assert.Null(scene.Rendering.MainCamera);
    }

    private static void AssertClose(Vector2 expected, Vector2 actual)
    {
        // The limit of 0.01 applies to pixels and world units alike, depending on what the caller
        // converts.
        Assert.True(Vector2.Distance(expected, actual) < 1e-2f, $"expected {expected}, got {actual}");
    }
}
