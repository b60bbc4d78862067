/*
 * Picks a sprite on every enable, then waits for a trigger contact with the water tag. The first
 * such contact sets m_isPlayeSound, which makes later ones return early, and branches on the type:
 * ice clinks and keeps its colour, while other toppings splash and take the wet tint.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Ruvirev.Virurar;

/// <summary>A topping in the glass: a random look each time it comes out of the pool, and one splash when it first meets the liquid.</summary>
public class ToppingBehaviour : MonoBehaviour
{
    public const int ICE_SOUND_COUNT = 5;

    public SpriteRenderer? m_toppingRenderer;
    public ToppingType m_toppingType;
    public Color m_InWaterColor = Color.White;
    public Sprite[] m_arraySprite = [];
    internal bool m_isPlayeSound;

    protected override void OnEnable()
    {
        if (m_arraySprite.Length > 0 && m_toppingRenderer is { } renderer)
            renderer.Sprite = m_arraySprite[Runtime.Random.Range(0, m_arraySprite.Length)];
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (m_isPlayeSound || !other.CompareTag(VirurarConfig.TagWater)) return;
        m_isPlayeSound = true;
        var isIce = m_toppingType == ToppingType.Ice;
        if (isIce)
        {
            PlayIceClink();
        }
        else
        {
            SoundManager.Instance.PlaySound(OVSoundPath.TOPPING_PATH);
            if (m_toppingRenderer is { } renderer) renderer.Color = m_InWaterColor;
        }
        if (isIce) PlayIceClink();
    }

    /// <summary>
    /// The index is drawn from ICE_SOUND_COUNT, not from the array's length, so ICES_PATH needs at
    /// least that many entries.
    /// </summary>
    private void PlayIceClink() => SoundManager.Instance.PlaySound(OVSoundPath.ICES_PATH[Runtime.Random.Range(0, ICE_SOUND_COUNT)]);
}
