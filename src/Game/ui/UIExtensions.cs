using Engine.Rendering;
using Engine.UI;

namespace Ruvirev;

/// <summary>The interface canvas's scale factor, and conversions between world positions and canvas positions.</summary>
public static class UIExtensions
{
    /// <summary>The canvas scaler's own match-width-or-height factor for the screen as it is now.</summary>
    public static float GetScaleFactor(CanvasScaler scaler)
    {
        var screen = scaler.Runtime.Screen;
        return CanvasScaler.MatchedScale(new Vector2(screen.Width, screen.Height), scaler.ReferenceResolution, scaler.MatchWidthOrHeight);
    }

    /// <summary>The world point of <paramref name="parentCanvas"/>'s rectangle that lies over <paramref name="worldPos"/> as the main camera sees it.</summary>
    public static Vector3 WorldToUISpace(Canvas parentCanvas, Vector3 worldPos)
    {
        var camera = parentCanvas.Runtime.Rendering.MainCamera;
        var screen = camera is null ? worldPos : camera.WorldToScreenPoint(worldPos);
        RectTransformUtility.ScreenPointToLocalPointInRectangle(parentCanvas.RectTransform, new Vector2(screen.X, screen.Y), out var local);
        var world = parentCanvas.Transform.TransformPoint(local);
        return new Vector3(world, 0f);
    }

    /// <summary>Where <paramref name="target"/> lies on the canvas, relative to its centre and held inside it.</summary>
    public static Vector2 UIToWorldPosition(Canvas canvas, Camera camera, Vector3 target)
    {
        var viewport = camera.WorldToViewportPoint(target);
        var size = canvas.RectTransform.SizeDelta;
        return new Vector2(
            Math.Clamp(viewport.X, 0f, 1f) * size.X - size.X * 0.5f,
            Math.Clamp(viewport.Y, 0f, 1f) * size.Y - size.Y * 0.5f);
    }
}
