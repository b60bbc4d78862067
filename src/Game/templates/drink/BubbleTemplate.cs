using Engine.Physics;
using Engine.Rendering;
using Ruvirev.Art;
using Ruvirev.Virurar;

namespace Ruvirev.Templates;

/// <summary>
/// The pooled bubble: a glassy circle the glass's mask keeps inside the drink, nearly weightless so the liquid lifts it
/// against the gravity, and meeting nothing but the liquid and the air above it.
/// </summary>
public static class BubbleTemplate
{
    public const string PATH = "Virurar/Buble";
    public const int PICTURE = 64;

    /// <summary>Drawn width at scale 1, in the spawner's units; its collider has the spawner's fixed size.</summary>
    public const float DRAWN_SIZE = 1.05f;

    public const float MASS = 0.012f;
    public const float GRAVITY_SCALE = 0.45f;

    private static readonly Lazy<Sprite> m_sprite = new(PaintSprite);

    public static void Register(GameRuntime runtime) => runtime.Resources.RegisterObject(PATH, () => Build(runtime));

    public static GameObject Build(GameRuntime runtime)
    {
        var root = runtime.CreateTemplate(VirurarConfig.Buble);
        root.Layer = DrinkLayers.BUBBLE;
        var renderer = root.AddComponent<SpriteRenderer>();
        renderer.Sprite = m_sprite.Value;
        renderer.SortingOrder = GlassRigBuilder.ORDER_BUBBLE;
        renderer.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        var body = root.AddComponent<Rigidbody2D>();
        body.Mass = MASS;
        body.GravityScale = GRAVITY_SCALE;
        body.FreezeRotation = true;
        root.AddComponent<CircleCollider2D>();
        root.AddComponent<BubleBehaviour>();
        return root;
    }

    private static Sprite PaintSprite() => ArtSprite.Paint("Bubble", PICTURE, PICTURE, PICTURE / DRAWN_SIZE, Sprite.CenterPivot,
        canvas => BackdropArt.PaintBubble(canvas, PICTURE / 2f, PICTURE / 2f, PICTURE / 2f - 2f, 1.6f));
}
