using System.Numerics;
using Engine.Diagnostics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// An orthographic camera: its transform gives the centre and rotation of the view, <see cref="OrthographicSize"/>
/// half its height in world units; the width follows the screen's aspect. Screen points are pixels, origin top-left,
/// y down; viewport points are normalised, (0,0) bottom-left, (1,1) top-right. The z of a screen point is the
/// distance in front of the camera, as the world's z minus the camera's.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    private float orthographicSize = 5f;

    /// <summary>Half the height of the view in world units.</summary>
    public float OrthographicSize
    {
        get => orthographicSize;
        set
        {
            if (value > 0f && float.IsFinite(value)) orthographicSize = value;
            else Log.Warning($"Camera '{Name}': orthographic size {value} ignored, it stays {orthographicSize}");
        }
    }

    /// <summary>What the screen is cleared to before the frame is drawn.</summary>
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Screen width over height.</summary>
    public float Aspect => ScreenSize.X / ScreenSize.Y;

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => ScreenSize.Y / (2f * orthographicSize);

    private Vector2 ScreenSize => new(Runtime.Screen.Width, Runtime.Screen.Height);

    /// <summary>Maps world points (y up) to pixels of a screen of <paramref name="screenSize"/> (y down).</summary>
    public Matrix3x2 WorldToScreenMatrix(Vector2 screenSize)
    {
        var position = Transform.Position;
        var scale = screenSize.Y / (2f * orthographicSize);
        return Matrix3x2.CreateTranslation(-position.X, -position.Y) *
            Matrix3x2.CreateRotation(-Transform.Rotation * Mathf.Deg2Rad) *
            Matrix3x2.CreateScale(scale, -scale) *
            Matrix3x2.CreateTranslation(screenSize.X / 2f, screenSize.Y / 2f);
    }

    public Matrix3x2 ScreenToWorldMatrix(Vector2 screenSize) =>
        Matrix3x2.Invert(WorldToScreenMatrix(screenSize), out var inverse) ? inverse : Matrix3x2.Identity;

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var screen = Vector2.Transform(world.ToVector2(), WorldToScreenMatrix(ScreenSize));
        return new Vector3(screen, world.Z - Transform.Position.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var world = Vector2.Transform(screen.ToVector2(), ScreenToWorldMatrix(ScreenSize));
        return new Vector3(world, Transform.Position.Z + screen.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var size = ScreenSize;
        return ScreenToWorldPoint(new Vector3(viewport.X * size.X, (1f - viewport.Y) * size.Y, viewport.Z));
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var screen = WorldToScreenPoint(world);
        var size = ScreenSize;
        return new Vector3(screen.X / size.X, 1f - screen.Y / size.Y, screen.Z);
    }

    internal override void InvokeOnEnable() => Runtime.Rendering.AddCamera(this);

    internal override void InvokeOnDisable() => Runtime.Rendering.RemoveCamera(this);
}
