using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The minimum, preferred and flexible sizes layout reads from an element: a <see cref="LayoutElement"/>'s values
/// when set, else what its layout group, text or image asks for (0 for anything else, as for an empty object).
/// </summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rt, int axis)
    {
        var element = Element(rt);
        return element is not null && element.Min(axis) >= 0f ? element.Min(axis) : 0f;
    }

    public static float GetPreferredSize(RectTransform rt, int axis, ITextMeasurer measurer)
    {
        var element = Element(rt);
        if (element is not null && element.Preferred(axis) >= 0f) return element.Preferred(axis);
        float preferred;
        if (rt.GameObject.GetComponent<LayoutGroup>() is { Enabled: true } group) preferred = group.GetPreferredSize(axis, measurer);
        else if (rt.GameObject.GetComponent<Text>() is { Enabled: true } text) preferred = Axis(text.GetPreferredSize(measurer), axis);
        else if (rt.GameObject.GetComponent<Image>() is { Enabled: true, Sprite: not null } image) preferred = Axis(image.NativeSize, axis);
        else preferred = 0f;
        return MathF.Max(preferred, GetMinSize(rt, axis));
    }

    public static float GetFlexibleSize(RectTransform rt, int axis)
    {
        var element = Element(rt);
        return element is not null && element.Flexible(axis) >= 0f ? element.Flexible(axis) : 0f;
    }

    /// <summary>Whether a group lays the child out: active, and not marked to ignore layout.</summary>
    public static bool TakesPart(Transform child) =>
        child is RectTransform && child.GameObject.IsAlive && child.GameObject.ActiveSelf &&
        child.GameObject.GetComponent<LayoutElement>() is not { Enabled: true, IgnoreLayout: true };

    internal static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static LayoutElement? Element(RectTransform rt) =>
        rt.GameObject.GetComponent<LayoutElement>() is { Enabled: true } element ? element : null;
}
