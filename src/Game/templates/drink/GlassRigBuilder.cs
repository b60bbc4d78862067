using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Ruvirev.Art;
using Ruvirev.Virurar;

namespace Ruvirev.Templates;

/// <summary>
/// Builds the template of a glass: its back and front, the mask that keeps the liquid inside, the liquid body the
/// manager raises and turns, the liquid that follows it (drawn, floating, "Water", the air above it as "Top", the
/// "Player" collider), the mouth, the bubble spawner, the topping spawn point, three walls placed from interface
/// anchors and a lid that keeps toppings in. The glass's <see cref="GlassFitter"/> sizes all of it when it wakes.
/// </summary>
public static class GlassRigBuilder
{
    public const float LIQUID_EXTENT = 8f;
    public const float LIQUID_BODY_SCALE = 2.6f;
    public const float BUBBLE_SPAWNER_SCALE = 0.32f;
    public const float BUBBLE_EVERY = 0.12f;
    public const int WALL_COUNT = 3;
    public const int MARKER_COUNT = 4;

    public const int ORDER_BACK = 10;
    public const int ORDER_LIQUID = 30;
    public const int ORDER_BUBBLE = 31;
    public const int ORDER_FOAM = 32;

    /// <summary>Toppings sit in front of the drink, so what floats reads at a glance; the glass's front is over them.</summary>
    public const int ORDER_TOPPING = 34;
    public const int ORDER_FRONT = 40;

    /// <summary>
    /// A glass under <paramref name="parent"/> at <paramref name="position"/> in a world whose camera looks at the
    /// origin, <paramref name="scale"/> world units to its own unit; its anchors go on <paramref name="anchors"/>, a
    /// canvas the main camera draws.
    /// </summary>
    public static GlassRig Build(GameObject parent, Vector2 position, float scale, Canvas anchors, bool mouthEats)
    {
        var glass = Child(parent, "Glass", position);
        glass.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var fitter = glass.AddComponent<GlassFitter>();
        fitter.m_mask = glass.AddComponent<SpriteMask>();
        fitter.m_back = Renderer(Child(glass, "GlassBack", Vector2.Zero), ORDER_BACK, masked: false);

        var water = Child(glass, "Water", new Vector2(0f, MainGameManager.WATER_START_Y));
        water.Transform.LocalScale = new Vector3(LIQUID_BODY_SCALE, LIQUID_BODY_SCALE, 1f);
        var surface = Child(water, "Surface", Vector2.Zero);
        surface.Transform.LocalPosition = new Vector3(0f, 0f, MainGameManager.SURFACE_Z);

        var (liquid, liquidRenderer, foam) = BuildLiquid(glass, water.Transform, surface.Transform);
        fitter.m_liquid = liquid;
        var spawn = Child(glass, "ToppingSpawn", Vector2.Zero);
        fitter.m_spawn = spawn.Transform;
        var mouth = BuildMouth(glass, mouthEats);
        fitter.m_mouth = mouth.GetComponent<BoxCollider2D>();
        var bubbles = BuildBubbles(glass, fitter);
        fitter.m_front = Renderer(Child(glass, "GlassFront", Vector2.Zero), ORDER_FRONT, masked: false);
        BuildWalls(glass, anchors, fitter);
        fitter.m_lid = Solid(Child(glass, "Lid", Vector2.Zero));

        var controller = glass.AddComponent<GlassShapeController>();
        controller.arrayPosColliderInUI = fitter.m_anchors;
        controller.m_arrayCollider = Array.ConvertAll(fitter.m_walls, wall => wall.Transform);
        controller.m_mainCanvas = anchors;
        controller.m_waterSurfaces = [liquidRenderer];
        return new GlassRig
        {
            Glass = glass.Transform, Fitter = fitter, ShapeController = controller, Water = water.Transform, Surface = surface.Transform,
            Liquid = liquid, LiquidRenderer = liquidRenderer, Foam = foam, Mouth = mouth, Bubbles = bubbles, SpawnPoint = spawn.Transform,
        };
    }

    private static (LiquidVolume, SpriteRenderer, SurfaceBehaviour) BuildLiquid(GameObject glass, Transform water, Transform surface)
    {
        var go = Child(glass, "Liquid", Vector2.Zero);
        go.Tag = VirurarConfig.TagWater;
        go.Layer = DrinkLayers.LIQUID;
        var body = go.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        Region(go, below: true, trigger: true);
        var buoyancy = go.AddComponent<BuoyancyEffector2D>();
        buoyancy.Density = 1f;
        buoyancy.LinearDrag = 2.5f;
        buoyancy.AngularDrag = 1.5f;
        var volume = go.AddComponent<LiquidVolume>();
        volume.m_water = water;
        volume.m_surface = surface;

        var drawn = Child(go, "LiquidBody", Vector2.Zero);
        // The liquid's picture is a narrow strip of its colours; stretched sideways it covers any tilt of the glass.
        drawn.Transform.LocalScale = new Vector3(LIQUID_EXTENT * DrinkArt.LIQUID_HEIGHT / DrinkArt.EXTENT / DrinkArt.LIQUID_WIDTH, 1f, 1f);
        var renderer = Renderer(drawn, ORDER_LIQUID, masked: true);
        var foamObject = Child(go, "Foam", Vector2.Zero);
        var foam = foamObject.AddComponent<SurfaceBehaviour>();
        foam.m_foamRenderer = Renderer(foamObject, ORDER_FOAM, masked: true);

        var top = Child(go, "Top", Vector2.Zero);
        top.Tag = VirurarConfig.TagTop;
        top.Layer = DrinkLayers.TOP;
        Region(top, below: false, trigger: false);
        var probe = Child(go, "DrinkProbe", Vector2.Zero);
        probe.Tag = VirurarConfig.TagPlayer;
        probe.Layer = DrinkLayers.PROBE;
        Region(probe, below: true, trigger: true);
        return (volume, renderer, foam);
    }

    /// <summary>The mouth: the top of the glass's inside, where the drinker's lips are.</summary>
    private static TriggerBase BuildMouth(GameObject glass, bool eats)
    {
        var go = Child(glass, "Mouth", Vector2.Zero);
        go.Layer = DrinkLayers.MOUTH;
        go.AddComponent<BoxCollider2D>().IsTrigger = true;
        var mouth = go.AddComponent<TriggerBase>();
        mouth.m_isDestroy = eats;
        return mouth;
    }

    private static WaterDrinkBehaviour BuildBubbles(GameObject glass, GlassFitter fitter)
    {
        var go = Child(glass, "Bubbles", Vector2.Zero);
        go.Transform.LocalScale = new Vector3(BUBBLE_SPAWNER_SCALE, BUBBLE_SPAWNER_SCALE, 1f);
        var spawner = go.AddComponent<WaterDrinkBehaviour>();
        spawner.m_speedCreate = BUBBLE_EVERY;
        string[] names = ["BubbleLow", "BubbleLeft", "BubbleHigh", "BubbleRight"];
        spawner.m_arrayLimitBuble = Array.ConvertAll(names, name => Child(glass, name, Vector2.Zero).Transform);
        fitter.m_bubbleMarkers = spawner.m_arrayLimitBuble;
        return spawner;
    }

    private static void BuildWalls(GameObject glass, Canvas canvas, GlassFitter fitter)
    {
        fitter.m_walls = new BoxCollider2D[WALL_COUNT];
        fitter.m_anchors = new RectTransform[WALL_COUNT];
        for (var i = 0; i < WALL_COUNT; i++)
        {
            fitter.m_walls[i] = Solid(Child(glass, $"Wall{i}", Vector2.Zero));
            fitter.m_anchors[i] = UITemplateBuilder.Place(UITemplateBuilder.Node(canvas.GameObject, $"GlassAnchor{i}"), UITemplateBuilder.CENTER,
                new Vector2(10f, 10f), Vector2.Zero);
        }
    }

    private static BoxCollider2D Solid(GameObject go)
    {
        go.Layer = DrinkLayers.GLASS;
        return go.AddComponent<BoxCollider2D>();
    }

    /// <summary>A box covering the liquid's side of the surface line (or the air's), far past the glass either way.</summary>
    private static void Region(GameObject go, bool below, bool trigger)
    {
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = trigger;
        box.Size = new Vector2(LIQUID_EXTENT, LIQUID_EXTENT);
        box.Offset = new Vector2(0f, below ? -LIQUID_EXTENT / 2f : LIQUID_EXTENT / 2f);
    }

    /// <summary>A template object under <paramref name="parent"/>.</summary>
    public static GameObject Child(GameObject parent, string name, Vector2 local)
    {
        var go = parent.Runtime.CreateTemplate(name);
        go.Transform.SetParent(parent.Transform, worldPositionStays: false);
        go.Transform.LocalPosition = new Vector3(local, 0f);
        return go;
    }

    private static SpriteRenderer Renderer(GameObject go, int order, bool masked)
    {
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = order;
        if (masked) renderer.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        return renderer;
    }
}
