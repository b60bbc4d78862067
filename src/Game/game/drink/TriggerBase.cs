using Engine.Events;
using Engine.Physics;

namespace Ruvirev.Virurar;

/// <summary>
/// The glass's mouth. The liquid coming in starts the gulp and the stay event (drinking, every frame); the
/// liquid's "Player" collider going out ends them. A mouth that eats takes the toppings that reach it.
/// </summary>
public class TriggerBase : MonoBehaviour
{
    public const string TAG_ITEM = "Item";
    public const string TAG_PLAYER = "Player";

    public EngineEvent? m_eventOnTrigerPlayer;
    public EngineEvent? m_eventOnTrigerExitPlayer;
    public EngineEvent? m_eventOnTrigerStay;
    public bool m_isDestroy;
    internal bool m_isTriggerStay;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(VirurarConfig.TagWater))
        {
            m_eventOnTrigerPlayer?.Invoke();
            m_isTriggerStay = true;
            SoundManager.Instance.PlaySoundInstance(OVSoundPath.EATS_PATH[0]);
        }
        if (m_isDestroy && other.CompareTag(TAG_ITEM)) EatTopping(other.GameObject);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!other.CompareTag(TAG_PLAYER)) return;
        m_eventOnTrigerExitPlayer?.Invoke();
        m_isTriggerStay = false;
        SoundManager.Instance.StopSound(OVSoundPath.EATS_PATH[0]);
    }

    protected override void Update()
    {
        if (m_isTriggerStay) m_eventOnTrigerStay?.Invoke();
    }

    /// <summary>A topping reached the mouth and is gone from the glass.</summary>
    public void EatTopping(GameObject topping)
    {
        MainGameManager.CountTopping -= 1;
        topping.SetActive(false);
        // Toppings go fast; the drink's end (or the game's quit) stores the count with the rest.
        AchievementManager.Instance.LogProgress(AchievementID.TOPPING_EATEN, 1, saveData: false);
    }
}
