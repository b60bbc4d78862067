using System.Numerics;

namespace Engine.UI;

/// <summary>Conversions between screen points and interface rectangles, through the canvas a rectangle lies in.</summary>
public static class RectTransformUtility
{
    /// <summary>The local point of <paramref name="rt"/> under a screen point (pixels, y down); false outside any canvas.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rt, Vector2 screen, out Vector2 local)
    {
        local = default;
        var canvas = rt.GetComponentInParent<Canvas>();
        if (canvas is null) return false;
        var toScreen = canvas.LocalToScreen(rt);
        if (!Matrix3x2.Invert(toScreen, out var toLocal)) return false;
        local = Vector2.Transform(screen, toLocal);
        return true;
    }

    public static bool RectangleContainsScreenPoint(RectTransform rt, Vector2 screen) =>
        ScreenPointToLocalPointInRectangle(rt, screen, out var local) && rt.ContainsLocal(local);

    /// <summary>The screen point (pixels, y down) of a local point of <paramref name="rt"/>; the local point itself outside any canvas.</summary>
    public static Vector2 LocalPointToScreenPoint(RectTransform rt, Vector2 local)
    {
        var canvas = rt.GetComponentInParent<Canvas>();
        return canvas is null ? local : Vector2.Transform(local, canvas.LocalToScreen(rt));
    }
}
