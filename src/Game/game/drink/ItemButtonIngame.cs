using Engine.Rendering;
using Engine.UI;
using Platform.Pooling;
using Ruvirev.Core.UI;

namespace Ruvirev.Virurar;

/// <summary>
/// One button of the item panel: a topping button drops its topping into the glass, a background button changes the
/// picture behind it. Every tap first announces the template's topping type on the event bus.
/// </summary>
public class ItemButtonIngame : MonoBehaviour
{
    private const string LOG_TAG = "[ItemButtonIngame]";

    /// <summary>Toppings appear between the spawn point's x and this world x.</summary>
    public const float SPAWN_X_LIMIT = 0.4f;

    public Image? m_imgButton;
    public ToppingType m_enumTopping;
    internal GameObject? m_toppingTemplate;
    internal Vector3 m_posCreate;
    internal Sprite? m_spriteBg;
    internal Image? m_imgBg;
    internal bool m_isButtonBackground;
    internal Transform? m_parentCreatePTop;

    /// <summary>The topping this button drops; none for a background button.</summary>
    public GameObject? ToppingTemplate => m_toppingTemplate;

    public void Setup(Sprite? sprite, GameObject? toppingTemplate, Vector3 posCreate, Transform? parent)
    {
        if (m_imgButton is { } icon) icon.Sprite = sprite;
        m_toppingTemplate = toppingTemplate;
        m_posCreate = posCreate;
        m_parentCreatePTop = parent;
    }

    public void SetupBackground(Sprite? icon, Sprite? sprite, Image? image)
    {
        if (m_imgButton is { } button) button.Sprite = icon;
        m_spriteBg = sprite;
        m_imgBg = image;
        m_isButtonBackground = true;
    }

    /// <summary>The tap: announce, click, then either swap the background or drop a topping at a random place and angle.</summary>
    public void OnCreateTopping()
    {
        this.PostEvent(VirurarConfig.EventTopping, m_enumTopping);
        SoundManager.Instance.PlayButtonSound();
        if (m_isButtonBackground)
        {
            if (m_imgBg is { } background) background.Sprite = m_spriteBg;
            return;
        }
        SoundManager.Instance.PlayButtonSound();
        if (m_toppingTemplate is null)
        {
            OVLog.LogWarning($"{LOG_TAG} '{Name}' has no topping template");
            return;
        }
        // Named after the topping the button drops: the event's type is the template's, the same for every button.
        OVLog.LogTag(LOG_TAG, $"topping button tapped: {m_toppingTemplate.GetComponent<ToppingBehaviour>()?.m_toppingType.ToString() ?? m_toppingTemplate.Name}");
        var random = Runtime.Random;
        var at = new Vector3(random.Range(m_posCreate.X, SPAWN_X_LIMIT), m_posCreate.Y, m_posCreate.Z);
        var spawned = Pools.Of(Runtime).Spawn(m_toppingTemplate.Name, at, random.Range(0f, 360f));
        if (spawned is null)
        {
            ShowOutOfStock();
            return;
        }
        MainGameManager.CountTopping += 1;
        spawned.Transform.SetParent(m_parentCreatePTop, worldPositionStays: true);
        if (spawned.GetComponent<ToppingBehaviour>() is { } topping) FindObjectOfType<MainGameManager>()?.RecordToppingSpawned(topping);
    }

    private static void ShowOutOfStock()
    {
        if (UIPopUpManager.Instance is { } popUps) popUps.CreateNotificationPopUp(VirurarConfig.txt_Notification, VirurarConfig.txt_NullStock);
        else OVLog.LogWarning($"{LOG_TAG} out of stock, and no popup manager to say so");
    }
}
