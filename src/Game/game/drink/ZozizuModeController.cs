using Engine.Rendering;
using Engine.UI;

namespace Ruvirev.Virurar;

/// <summary>
/// The custom-cup scene: the row of saved cups with its counter, the cup-shape chooser, and the drink panel where
/// the new cup is built. One panel shows at a time.
/// </summary>
public class ZozizuModeController : MonoBehaviour
{
    private const string LOG_TAG = "[ZozizuModeController]";

    public const int MAX_SAVED_CUPS = 9;

    /// <summary>The cup shape chosen last in this run; the build stores it with the new cup.</summary>
    public static int CupSelecting;

    public GameObject m_buttonOk = null!;
    public GameObject m_panelCups = null!;
    public List<Sprite> m_listSpriteCups = [];
    public Transform m_parentSelectCups = null!;
    public ItemSelectCups m_itemSelectCups = null!;
    public GameObject m_panelGlass = null!;
    public List<ItemGlassSave> m_listGlassSave = [];
    public ItemGlassSave m_itemGlassTemplate = null!;
    public GameObject m_panelDrink = null!;
    public GameObject[] m_arrayStep = [];
    internal List<ZozizuSaveDataModel> m_listCupsData = [];
    internal Transform? m_parrentGlass;
    internal int m_countSaveCups;
    internal int m_cupCount;
    internal List<ItemSelectCups> m_listSelectCups = [];

    protected override void Start()
    {
        RefreshView();
        InitGlass();
        InitializeCups();
    }

    public void RefreshView()
    {
        m_panelGlass.SetActive(true);
        m_panelCups.SetActive(false);
        m_panelDrink.SetActive(false);
    }

    /// <summary>Rebuilds the saved-cups row: the counter tile, then one tile per saved cup.</summary>
    public void InitGlass()
    {
        // Only the counter tile is kept; every cup tile is made again from the profile.
        for (var i = m_listGlassSave.Count - 1; i >= 1; i--)
        {
            Destroy(m_listGlassSave[i].GameObject);
            m_listGlassSave.RemoveAt(i);
        }
        m_buttonOk.SetActive(false);
        m_listCupsData = ProfileManager.Instance.ListSaveCups;
        m_countSaveCups = m_listCupsData.Count;
        var counter = m_listGlassSave[0];
        counter.Setup(m_countSaveCups);
        m_parrentGlass = counter.Transform.Parent;
        for (var id = 0; id < m_countSaveCups; id++)
        {
            var tile = Instantiate(m_itemGlassTemplate, m_parrentGlass);
            tile.Setup(CupSprite(m_listCupsData[id].CupID), id, this);
            tile.Transform.LocalScale = Vector3.One;
            m_listGlassSave.Add(tile);
        }
    }

    /// <summary>Builds the chooser: one tile per cup shape, the last chosen one ticked.</summary>
    public void InitializeCups()
    {
        m_listSelectCups = [];
        m_cupCount = m_listSpriteCups.Count;
        for (var id = 0; id < m_cupCount; id++)
        {
            var tile = Instantiate(m_itemSelectCups, m_parentSelectCups);
            tile.Setup(m_listSpriteCups[id], id, this);
            tile.Transform.LocalScale = Vector3.One;
            m_listSelectCups.Add(tile);
        }
    }

    public void OnSelectCup(int id)
    {
        CupSelecting = id;
        foreach (var tile in m_listSelectCups) tile.SetSelected(CupSelecting);
    }

    public void OnButtonClickAddCup()
    {
        SoundManager.Instance.PlayButtonSound();
        m_panelGlass.SetActive(false);
        m_panelCups.SetActive(true);
        m_buttonOk.SetActive(true);
    }

    public void OnButtonDrink()
    {
        SoundManager.Instance.PlayButtonSound();
        m_panelGlass.SetActive(false);
        m_panelCups.SetActive(false);
        m_panelDrink.SetActive(true);
    }

    public void OnButtonBack()
    {
        SoundManager.Instance.PlayButtonSound();
        OVSceneManager.Instance.LoadScene(SceneID.MenuHome, null, true);
    }

    public void OnButtonClose()
    {
        SoundManager.Instance.PlayButtonSound();
        OVSceneManager.Instance.LoadScene(SceneID.ZozizuMode, null, true);
        AdsManager.Instance.ShowAdsInterstitialChangeScene(false, null);
    }

    /// <summary>The picture of a cup shape; none for a shape this build does not have, whose tile keeps its own picture.</summary>
    internal Sprite? CupSprite(int cupID)
    {
        if (cupID >= 0 && cupID < m_listSpriteCups.Count) return m_listSpriteCups[cupID];
        OVLog.LogWarning($"{LOG_TAG} saved cup of shape {cupID}, but there are {m_listSpriteCups.Count} shapes; its tile keeps its own picture");
        return null;
    }
}
