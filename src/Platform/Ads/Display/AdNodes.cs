using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;

namespace Platform.Ads.Display;

/// <summary>Small steps for building the test ads' interface: nodes, painted boxes and labels.</summary>
internal static class AdNodes
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);

    public static GameObject Node(GameObject parent, string name)
    {
        var go = new GameObject(parent.Runtime, name, parent.Transform);
        go.AddComponent<RectTransform>();
        return go;
    }

    public static RectTransform Rect(GameObject go) => (RectTransform)go.Transform;

    public static RectTransform Stretch(GameObject go)
    {
        var rt = Rect(go);
        rt.Stretch();
        return rt;
    }

    /// <summary>A fixed size at an anchor of the parent, its centre <paramref name="position"/> from that anchor.</summary>
    public static RectTransform Place(GameObject go, Vector2 anchor, Vector2 size, Vector2 position)
    {
        var rt = Rect(go);
        rt.Place(anchor, size, position);
        return rt;
    }

    /// <summary>A box over the whole of <paramref name="parent"/>: the nine-slice sprite when there is one (its shadow spilling outside), else flat colour.</summary>
    public static Image Box(GameObject parent, Sprite? sprite, float margin, Color flat, string name = "Box")
    {
        var go = Node(parent, name);
        var rt = Stretch(go);
        var image = go.AddComponent<Image>();
        if (sprite is null)
        {
            image.Color = flat;
            return image;
        }
        rt.OffsetMin = new Vector2(-margin, -margin);
        rt.OffsetMax = new Vector2(margin, margin);
        image.Sprite = sprite;
        image.Type = ImageType.Sliced;
        return image;
    }

    public static Text Label(GameObject parent, string name, string value, float fontSize, Color color)
    {
        var go = Node(parent, name);
        Stretch(go);
        var text = go.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.MaxSize = fontSize;
        text.MinSize = MathF.Round(fontSize * 0.5f);
        text.BestFit = true;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A label in a band of <paramref name="parent"/>: <paramref name="top"/> and <paramref name="bottom"/> are fractions of its height from its bottom.</summary>
    public static Text Band(GameObject parent, string name, string value, float fontSize, Color color, float bottom, float top, float inset = 0f)
    {
        var text = Label(parent, name, value, fontSize, color);
        var rt = Rect(text.GameObject);
        rt.AnchorMin = new Vector2(0f, bottom);
        rt.AnchorMax = new Vector2(1f, top);
        rt.OffsetMin = new Vector2(inset, 0f);
        rt.OffsetMax = new Vector2(-inset, 0f);
        return text;
    }
}
