using Engine.Physics;
using Engine.Rendering;
using Ruvirev.Virurar;

namespace Ruvirev.Templates;

/// <summary>
/// One template per topping, named as the topping (the name is its pool's name): a picture, a body that tumbles and
/// floats, never slipping through the glass, and the topping's behaviour with its looks and its wet tint.
/// </summary>
public static class ToppingTemplates
{
    public const string PATH = "Virurar/Toppings/";
    public const string TAG_ITEM = TriggerBase.TAG_ITEM;

    public static string PathOf(ToppingType type) => PATH + type;

    public static void Register(GameRuntime runtime)
    {
        foreach (var info in ToppingCatalog.Toppings) runtime.Resources.RegisterObject(PathOf(info.Type), () => Build(runtime, info));
    }

    public static GameObject Build(GameRuntime runtime, ToppingInfo info)
    {
        var root = runtime.CreateTemplate(info.PoolName);
        root.Tag = TAG_ITEM;
        root.Layer = DrinkLayers.TOPPING;
        var renderer = root.AddComponent<SpriteRenderer>();
        renderer.Sprite = info.Icon;
        renderer.SortingOrder = GlassRigBuilder.ORDER_TOPPING;
        var body = root.AddComponent<Rigidbody2D>();
        body.Mass = info.Mass;
        body.AngularDrag = 0.6f;
        body.CollisionDetection = CollisionDetectionMode2D.Continuous;
        var collider = info.IsCube ? Cube(root, info.Radius) : Ball(root, info.Radius);
        collider.Friction = 0.35f;
        collider.Bounciness = 0.12f;
        var topping = root.AddComponent<ToppingBehaviour>();
        topping.m_toppingRenderer = renderer;
        topping.m_toppingType = info.Type;
        topping.m_InWaterColor = info.InWaterColor;
        topping.m_arraySprite = info.Sprites.ToArray();
        return root;
    }

    private static Collider2D Cube(GameObject root, float halfSide)
    {
        var box = root.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(2f * halfSide, 2f * halfSide);
        return box;
    }

    private static Collider2D Ball(GameObject root, float radius)
    {
        var circle = root.AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        return circle;
    }
}
