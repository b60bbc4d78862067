/*
 * Assembles a glass as a tree of objects and returns its parts in a GlassRig. Build places and
 * scales the root first, then the helpers add children in the glass's own units, taking their
 * measures from the CupShape. Water and Surface are made before the liquid, which holds references
 * to both, and the walls and anchors before the GlassShapeController, which receives them as two
 * arrays in the same order. Child and Renderer are the building blocks the other helpers share.
 */
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Ruvirev.Virurar;

namespace Ruvirev.Scenes;

/// <summary>
/// Builds a glass: its back and front, the mask that keeps the liquid inside, the liquid body the manager raises and
/// turns, the liquid that follows it (drawn, floating, "Water", air above, "Player" collider), the mouth, the bubble
/// spawner, the topping spawn point, three walls placed from interface anchors and a lid that keeps toppings in.
/// </summary>
public static class GlassRigBuilder
{
    public const float WALL_THICKNESS = 0.3f;
    public const float LIQUID_EXTENT = 8f;
    public const float MOUTH_DEPTH = 0.26f;
    public const float LIQUID_BODY_SCALE = 2.6f;
    public const float SPAWN_BELOW_MOUTH = 0.16f;
    public const float BUBBLE_SPAWNER_SCALE = 0.32f;
    public const float BUBBLE_EVERY = 0.12f;

    /// <summary>
    /// Higher orders draw in front, so toppings (20) are seen through the liquid (30), while
    /// bubbles, foam and the glass front lie over it.
    /// </summary>
    public const int ORDER_BACK = 10;
    public const int ORDER_TOPPING = 20;
    public const int ORDER_LIQUID = 30;
    public const int ORDER_BUBBLE = 31;
    public const int ORDER_FOAM = 32;
    public const int ORDER_FRONT = 40;

    /// <summary>A glass of <paramref name="shape"/> at <paramref name="position"/>, its anchors on <paramref name="anchors"/> (a canvas drawn by the main camera).</summary>
    public static GlassRig Build(GameRuntime runtime, CupShape shape, Vector3 position, float scale, Canvas anchors, bool mouthEats, Transform? parent = null)
    {
        var glass = new GameObject(runtime, "Glass", parent);
        glass.Transform.Position = position;
        // The scale must not be zero, because the spawn point and the bubble markers are worked
        // out by dividing by it. Z stays 1, so depths set on children are not stretched.
        glass.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var mask = glass.AddComponent<SpriteMask>();
        var back = Renderer(glass, "GlassBack", ORDER_BACK, masked: false);

        var water = Child(glass, "Water", new Vector2(0f, MainGameManager.WATER_START_Y));
        water.Transform.LocalScale = new Vector3(LIQUID_BODY_SCALE, LIQUID_BODY_SCALE, 1f);
        // Surface hangs under Water, so it moves and turns with that body. Child sets z to 0,
        // which is why the depth is assigned afterwards.
        var surface = Child(water, "Surface", Vector2.Zero);
        surface.Transform.LocalPosition = new Vector3(0f, 0f, MainGameManager.SURFACE_Z);

        var (liquid, liquidRenderer, foam) = BuildLiquid(glass, water.Transform, surface.Transform, shape);
        // Dividing by the scale keeps the point 0.4 units left of the centre, measured outside the
        // glass: at scale 2 the local x is -0.2. The height is in glass units, 0.26 + 0.16 = 0.42
        // below the rim, which leaves it 0.16 under the mouth's lower edge.
        var spawn = Child(glass, "ToppingSpawn", new Vector2(-0.4f / scale, shape.RimY - MOUTH_DEPTH - SPAWN_BELOW_MOUTH));
        var mouth = BuildMouth(glass, shape, mouthEats);
        var bubbles = BuildBubbles(glass, shape);
        var front = Renderer(glass, "GlassFront", ORDER_FRONT, masked: false);
        var (walls, anchorRects) = BuildWalls(glass, shape, anchors);
        BuildLid(glass, shape);

        var controller = glass.AddComponent<GlassShapeController>();
        controller.arrayPosColliderInUI = anchorRects;
        controller.m_arrayCollider = walls;
        controller.m_mainCanvas = anchors;
        // The camera is read once, so the main camera has to be set before Build runs.
        controller.m_mainCamera = runtime.Rendering.MainCamera;
        controller.m_waterSurfaces = [liquidRenderer];
        return new GlassRig
        {
            Glass = glass.Transform, Shape = shape, Scale = scale, ShapeController = controller, Water = water.Transform,
            Surface = surface.Transform, Liquid = liquid, LiquidRenderer = liquidRenderer, Foam = foam, Mouth = mouth,
            Bubbles = bubbles, SpawnPoint = spawn.Transform, Walls = walls, Anchors = anchorRects, Back = back, Front = front,
            Mask = mask,
        };
    }

    /// <summary>
    /// Liquid is a sibling of Water, not its child, so it does not inherit that body's 2.6 scale;
    /// the LiquidVolume gets both transforms by reference instead. Its colliders, drawing and foam
    /// are all on it or under it and so move as one.
    /// </summary>
    private static (LiquidVolume, SpriteRenderer, SurfaceBehaviour) BuildLiquid(GameObject glass, Transform water, Transform surface, CupShape shape)
    {
        var go = Child(glass, "Liquid", Vector2.Zero);
        go.Tag = VirurarConfig.TagWater;
        go.Layer = DrinkLayers.LIQUID;
        var body = go.AddComponent<Rigidbody2D>();
        // A kinematic body is moved by code and not by gravity or by the toppings pressing on it.
        body.BodyType = RigidbodyType2D.Kinematic;
        Region(go, below: true, trigger: true);
        var buoyancy = go.AddComponent<BuoyancyEffector2D>();
        buoyancy.Density = 1f;
        buoyancy.LinearDrag = 2.5f;
        buoyancy.AngularDrag = 1.5f;
        var volume = go.AddComponent<LiquidVolume>();
        volume.m_water = water;
        volume.m_surface = surface;
        volume.m_interior = shape.Interior();

        var drawn = Child(go, "LiquidBody", Vector2.Zero);
        var renderer = Renderer(drawn, "", ORDER_LIQUID, masked: true, onSelf: true);
        var foamObject = Child(go, "Foam", Vector2.Zero);
        var foam = foamObject.AddComponent<SurfaceBehaviour>();
        foam.m_foamRenderer = Renderer(foamObject, "", ORDER_FOAM, masked: true, onSelf: true);

        var top = Child(go, "Top", Vector2.Zero);
        top.Tag = VirurarConfig.TagTop;
        top.Layer = DrinkLayers.TOP;
        // The air side is the one solid box of the three; the liquid and the probe are triggers,
        // which bodies pass through.
        Region(top, below: false, trigger: false);
        var probe = Child(go, "DrinkProbe", Vector2.Zero);
        probe.Tag = VirurarConfig.TagPlayer;
        probe.Layer = DrinkLayers.PROBE;
        Region(probe, below: true, trigger: true);
        return (volume, renderer, foam);
    }

    /// <summary>The mouth: the top of the glass's inside, where the drinker's lips are.</summary>
    private static TriggerBase BuildMouth(GameObject glass, CupShape shape, bool eats)
    {
        // The centre lies half the depth under the rim, so the trigger's upper edge meets the rim:
        // with RimY 2 it spans 1.74 to 2.
        var go = Child(glass, "Mouth", new Vector2(0f, shape.RimY - MOUTH_DEPTH / 2f));
        go.Layer = DrinkLayers.MOUTH;
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(2f * shape.TopHalfWidth, MOUTH_DEPTH);
        var mouth = go.AddComponent<TriggerBase>();
        mouth.m_isDestroy = eats;
        return mouth;
    }

    /// <summary>Bubbles start just under the glass's bottom (the markers sit three units higher, as the spawner expects).</summary>
    private static WaterDrinkBehaviour BuildBubbles(GameObject glass, CupShape shape)
    {
        var go = Child(glass, "Bubbles", Vector2.Zero);
        go.Transform.LocalScale = new Vector3(BUBBLE_SPAWNER_SCALE, BUBBLE_SPAWNER_SCALE, 1f);
        var spawner = go.AddComponent<WaterDrinkBehaviour>();
        spawner.m_speedCreate = BUBBLE_EVERY;
        var scale = glass.Transform.LossyScale.Y;
        // SPAWN_DROP is divided by the glass's overall scale, parents included, to turn it into
        // glass units. A drop of 3 at scale 2 gives a lift of 1.5.
        var lift = WaterDrinkBehaviour.SPAWN_DROP / scale;
        var bottom = CupShape.BOTTOM_Y;
        var side = shape.BottomHalfWidth * 0.8f;
        // The markers are children of the glass, not of the spawner, so the spawner's 0.32 scale
        // does not shrink their spacing. Without the lift, low and high span from 0.15 below the
        // bottom to 0.35 above it; left and right stay at 80% of the half width.
        spawner.m_arrayLimitBuble =
        [
            Child(glass, "BubbleLow", new Vector2(0f, bottom - 0.15f + lift)).Transform,
            Child(glass, "BubbleLeft", new Vector2(-side, bottom)).Transform,
            Child(glass, "BubbleHigh", new Vector2(0f, bottom + 0.35f + lift)).Transform,
            Child(glass, "BubbleRight", new Vector2(side, bottom)).Transform,
        ];
        return spawner;
    }

    /// <summary>Left, right and bottom walls just outside the inside's edges, and an anchor for each on the canvas.</summary>
    private static (Transform[], RectTransform[]) BuildWalls(GameObject glass, CupShape shape, Canvas canvas)
    {
        // Corners are used as bottom left, bottom right, top right, top left, and each edge runs
        // counterclockwise. The outward normal below depends on that direction; reversed edges
        // would push the walls into the glass.
        var inside = shape.Interior();
        (Vector2 From, Vector2 To)[] edges = [(inside[3], inside[0]), (inside[1], inside[2]), (inside[0], inside[1])];
        var walls = new Transform[edges.Length];
        var anchors = new RectTransform[edges.Length];
        for (var i = 0; i < edges.Length; i++)
        {
            var (from, to) = edges[i];
            var along = to - from;
            var outward = Vector2.Normalize(new Vector2(along.Y, -along.X));
            // Half a thickness outward puts the wall's inner face on the edge itself: a bottom
            // edge at y -2 gives a centre at -2.15.
            var center = (from + to) / 2f + outward * (WALL_THICKNESS / 2f);
            var wall = Child(glass, $"Wall{i}", center);
            wall.Layer = DrinkLayers.GLASS;
            wall.Transform.LocalRotation = MathF.Atan2(along.Y, along.X) * Mathf.Rad2Deg;
            // One extra thickness at each end makes neighbouring walls overlap, so no gap opens at
            // the corners. An edge of length 2 gets a box 2.6 long.
            wall.AddComponent<BoxCollider2D>().Size = new Vector2(along.Length() + 2f * WALL_THICKNESS, WALL_THICKNESS);
            walls[i] = wall.Transform;
            var anchor = new GameObject(glass.Runtime, $"GlassAnchor{i}", canvas.Transform);
            var rect = anchor.AddComponent<RectTransform>();
            rect.SizeDelta = new Vector2(10f, 10f);
            // The anchor takes the wall's world x and y but the canvas's depth, so it stays in the
            // canvas plane.
            rect.Position = new Vector3(wall.Transform.Position.ToVector2(), canvas.Transform.Position.Z);
            anchors[i] = rect;
        }
        return (walls, anchors);
    }

    /// <summary>
    /// The lid's underside lies on the rim, and it reaches one wall thickness past the opening on
    /// each side. It has no anchor and is not among the walls given to the controller.
    /// </summary>
    private static void BuildLid(GameObject glass, CupShape shape)
    {
        var lid = Child(glass, "Lid", new Vector2(0f, shape.RimY + WALL_THICKNESS / 2f));
        lid.Layer = DrinkLayers.GLASS;
        lid.AddComponent<BoxCollider2D>().Size = new Vector2(2f * (shape.TopHalfWidth + WALL_THICKNESS), WALL_THICKNESS);
    }

    /// <summary>A box covering the liquid's side of the surface line (or the air's), far past the glass either way.</summary>
    private static void Region(GameObject go, bool below, bool trigger)
    {
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = trigger;
        box.Size = new Vector2(LIQUID_EXTENT, LIQUID_EXTENT);
        // The offset puts one edge of the box on the object's origin, the surface line: below it,
        // the box spans y -8 to 0 and x -4 to 4.
        box.Offset = new Vector2(0f, below ? -LIQUID_EXTENT / 2f : LIQUID_EXTENT / 2f);
    }

    private static GameObject Child(GameObject parent, string name, Vector2 local)
    {
        var go = new GameObject(parent.Runtime, name, parent.Transform);
        go.Transform.LocalPosition = new Vector3(local, 0f);
        return go;
    }

    /// <summary>
    /// With onSelf the renderer goes on the given object and the name is ignored, so callers pass
    /// an empty one; otherwise a new child carries it.
    /// </summary>
    private static SpriteRenderer Renderer(GameObject go, string name, int order, bool masked, bool onSelf = false)
    {
        var target = onSelf ? go : Child(go, name, Vector2.Zero);
        var renderer = target.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = order;
        if (masked) renderer.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        return renderer;
    }
}
