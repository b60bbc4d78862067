/*
 * Shows one cup shape and hands a tap on it, with the tile's id, to the controller received in
 * Setup. The tap handler doesn't move the tick itself: Setup reads it from the static
 * CupSelecting, and SetSelected compares ids later.
 */
using Engine.Rendering;
using Engine.UI;

namespace Ruvirev.Virurar;

/// <summary>A tile of the cup-shape chooser, ticked while its shape is the chosen one.</summary>
public class ItemSelectCups : MonoBehaviour
{
    public Image? m_imgCup;
    public GameObject? m_imgTick;
    internal int m_cupID;
    internal ZozizuModeController? m_controller;

    public void Setup(Sprite? spriteCup, int ID, ZozizuModeController controller)
    {
        if (m_imgCup is { } image)
        {
            image.Sprite = spriteCup;
            image.SetNativeSize();
        }
        m_cupID = ID;
        m_controller = controller;
        m_imgTick?.SetActive(ID == ZozizuModeController.CupSelecting);
    }

    public void SetSelected(int id) => m_imgTick?.SetActive(m_cupID == id);

    public void OnButtonSelectCup()
    {
        SoundManager.Instance.PlayButtonSound();
        // Until Setup has supplied a controller, a tap only clicks.
        m_controller?.OnSelectCup(m_cupID);
    }
}
