using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Ruvirev.Art;

namespace Ruvirev.Virurar;

/// <summary>
/// Gives a glass its cup shape when it wakes: the drawn glass and its mask, the liquid's inside, the walls and the
/// anchors they are placed from, the lid, the mouth, the bubble markers, the topping spawn point and the picture of the
/// closed cup (shaken in the custom-cup build). The drink game
/// pours into a fixed shape; the custom cup takes the shape the player chose.
/// </summary>
public class GlassFitter : MonoBehaviour
{
    public const float WALL_THICKNESS = 0.3f;
    public const float MOUTH_DEPTH = 0.2f;
    public const float SPAWN_BELOW_MOUTH = 0.35f;
    public const float SPAWN_WORLD_X = -0.4f;

    public int m_cupID;
    public bool m_useChosenCup;
    public float m_canvasUnitsPerWorldUnit = 192f;
    public SpriteRenderer? m_back;
    public SpriteRenderer? m_front;
    public SpriteMask? m_mask;
    public LiquidVolume? m_liquid;
    public BoxCollider2D? m_mouth;
    public BoxCollider2D? m_lid;
    public BoxCollider2D[] m_walls = [];
    public RectTransform[] m_anchors = [];
    public Transform[] m_bubbleMarkers = [];
    public Transform? m_spawn;
    public Image? m_cupPicture;

    public CupShape Shape { get; private set; } = CupCatalog.Shapes[0];

    protected override void Awake() => Fit(CupCatalog.Of(m_useChosenCup ? ZozizuModeController.CupSelecting : m_cupID));

    public void Fit(CupShape shape)
    {
        Shape = shape;
        var art = CupArt.For(shape);
        if (m_back is { } back) back.Sprite = art.Back;
        if (m_front is { } front) front.Sprite = art.Front;
        if (m_mask is { } mask) mask.Sprite = art.Mask;
        if (m_liquid is { } liquid) liquid.m_interior = shape.Interior();
        if (m_cupPicture is { } picture) picture.Sprite = art.Closed;
        FitWalls(shape);
        FitMouthAndLid(shape);
        FitMarkers(shape);
    }

    private void FitWalls(CupShape shape)
    {
        var inside = shape.Interior();
        (Vector2 From, Vector2 To)[] edges = [(inside[3], inside[0]), (inside[1], inside[2]), (inside[0], inside[1])];
        for (var i = 0; i < edges.Length && i < m_walls.Length; i++)
        {
            var (from, to) = edges[i];
            var along = to - from;
            var outward = Vector2.Normalize(new Vector2(along.Y, -along.X));
            var center = (from + to) / 2f + outward * (WALL_THICKNESS / 2f);
            var wall = m_walls[i];
            wall.Transform.LocalPosition = new Vector3(center, 0f);
            wall.Transform.LocalRotation = MathF.Atan2(along.Y, along.X) * Mathf.Rad2Deg;
            wall.Size = new Vector2(along.Length() + 2f * WALL_THICKNESS, WALL_THICKNESS);
            if (i < m_anchors.Length) m_anchors[i].AnchoredPosition = wall.Transform.Position.ToVector2() * m_canvasUnitsPerWorldUnit;
        }
    }

    private void FitMouthAndLid(CupShape shape)
    {
        if (m_mouth is { } mouth)
        {
            mouth.Transform.LocalPosition = new Vector3(0f, shape.RimY - MOUTH_DEPTH / 2f, 0f);
            mouth.Size = new Vector2(2f * shape.TopHalfWidth, MOUTH_DEPTH);
        }
        if (m_lid is { } lid)
        {
            lid.Transform.LocalPosition = new Vector3(0f, shape.RimY + WALL_THICKNESS / 2f, 0f);
            lid.Size = new Vector2(2f * (shape.TopHalfWidth + WALL_THICKNESS), WALL_THICKNESS);
        }
    }

    /// <summary>Bubbles start just under the bottom (the spawner takes them three units below its markers); toppings drop in under the mouth.</summary>
    private void FitMarkers(CupShape shape)
    {
        var scale = Transform.LossyScale.Y;
        var lift = WaterDrinkBehaviour.SPAWN_DROP / scale;
        var bottom = CupShape.BOTTOM_Y;
        var side = shape.BottomHalfWidth * 0.8f;
        Vector2[] markers = [new(0f, bottom - 0.15f + lift), new(-side, bottom), new(0f, bottom + 0.35f + lift), new(side, bottom)];
        for (var i = 0; i < markers.Length && i < m_bubbleMarkers.Length; i++) m_bubbleMarkers[i].LocalPosition = new Vector3(markers[i], 0f);
        if (m_spawn is { } spawn)
        {
            var y = shape.RimY - MOUTH_DEPTH - SPAWN_BELOW_MOUTH;
            spawn.LocalPosition = new Vector3(Transform.InverseTransformPoint(new Vector2(SPAWN_WORLD_X, 0f)).X, y, 0f);
        }
    }
}
