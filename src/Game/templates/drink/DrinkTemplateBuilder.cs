using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Ruvirev.Art;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>Pieces the drink screens share: cameras and the canvas the main camera draws behind the glass.</summary>
public static class DrinkTemplateBuilder
{
    /// <summary>Half the view's height in world units; the drink scenes lay the glass out for it.</summary>
    public const float CAMERA_SIZE = 5f;

    /// <summary>Canvas units per world unit on a canvas drawn by that camera: the reference height over the view's.</summary>
    public const float CANVAS_UNITS_PER_WORLD_UNIT = 1920f / (2f * CAMERA_SIZE);

    public static readonly Color CAMERA_CLEAR = Color.Hex("#FFD9C2");

    /// <summary>The room the desktop's tilt outline takes: a phone as tall as the corner buttons.</summary>
    public static readonly Vector2 TILT_SLOT_SIZE = new(84f, 140f);

    /// <summary>The scene's main camera at the origin.</summary>
    public static Camera AddCamera(GameObject root)
    {
        var go = root.Runtime.CreateTemplate("Main Camera");
        go.Tag = Camera.MainCameraTag;
        go.Transform.SetParent(root.Transform, worldPositionStays: false);
        var camera = go.AddComponent<Camera>();
        camera.OrthographicSize = CAMERA_SIZE;
        camera.BackgroundColor = CAMERA_CLEAR;
        return camera;
    }

    /// <summary>Where the desktop's tilt simulation shows its phone outline, <paramref name="position"/> from the top-left corner.</summary>
    public static void AddTiltSlot(GameObject parent, Vector2 position)
    {
        var slot = Node(parent, "TiltSlot");
        Place(slot, new Vector2(0f, 1f), TILT_SLOT_SIZE, position);
        slot.AddComponent<TiltIndicatorSlot>();
    }

    /// <summary>A canvas the camera draws behind everything of the world: the backdrop, and the glass's anchors.</summary>
    public static Canvas AddBackCanvas(GameObject root, Camera camera)
    {
        var go = Node(root, "BackCanvas");
        var canvas = AddCanvas(go, -100);
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        return canvas;
    }

    /// <summary>A line of white text lifted by a soft shadow, at <paramref name="position"/> from <paramref name="anchor"/>.</summary>
    public static Text AddLabel(GameObject parent, string name, string value, float fontSize, Vector2 anchor, Vector2 size, Vector2 position, Color? color = null)
    {
        var node = Node(parent, name);
        Place(node, anchor, size, position);
        return AddText(node, value, fontSize, color ?? UIPalette.TEXT_DARK);
    }
}
