using Engine.Rendering;
using Engine.UI;

namespace Ruvirev.Virurar;

/// <summary>A tile of the saved-cups row: the counter with its add button, or one saved cup with its remove button.</summary>
public class ItemGlassSave : MonoBehaviour
{
    public Text? m_textCountGlass;
    public Button[] m_buttonAddRemove = [];
    public GameObject? m_objectCount;
    public Image? m_imgGlass;
    internal int m_idCup;
    internal ZozizuModeController? m_controller;

    /// <summary>The counter tile: "3/9" below nine saved cups, with the add button; "FULL" without it from nine on.</summary>
    public void Setup(int count)
    {
        SetButton(0, count < ZozizuModeController.MAX_SAVED_CUPS);
        SetButton(1, false);
        if (m_textCountGlass is { } text)
            text.Value = count > ZozizuModeController.MAX_SAVED_CUPS - 1 ? VirurarConfig.txt_Full : count.ToString(System.Globalization.CultureInfo.InvariantCulture) + VirurarConfig.txt_PerNine;
    }

    /// <summary>The tile of saved cup <paramref name="id"/>: its picture (without one the tile keeps its own) and a remove button.</summary>
    public void Setup(Sprite? imgCup, int id, ZozizuModeController controller)
    {
        if (m_imgGlass is { } image && imgCup is not null)
        {
            image.Sprite = imgCup;
            image.SetNativeSize();
        }
        m_objectCount?.SetActive(false);
        SetButton(0, false);
        SetButton(1, true);
        m_idCup = id;
        m_controller = controller;
    }

    public void OnButtonUse()
    {
        SoundManager.Instance.PlayButtonSound();
        OVSceneManager.Instance.LoadScene(SceneID.MainGame, null, true);
    }

    public void OnButtonRemove()
    {
        SoundManager.Instance.PlayButtonSound();
        var cups = ProfileManager.Instance.ListSaveCups;
        if (m_idCup >= 0 && m_idCup < cups.Count) cups.RemoveAt(m_idCup);
        ProfileManager.Instance.SaveLocalUserData(false);
        m_controller?.InitGlass();
        OVSceneManager.Instance.LoadScene(SceneID.ZozizuMode, null, true);
    }

    private void SetButton(int index, bool shown)
    {
        if (index < m_buttonAddRemove.Length) m_buttonAddRemove[index].GameObject.SetActive(shown);
    }
}
