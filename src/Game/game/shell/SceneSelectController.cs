using Engine.UI;
using Platform.Tweening;
using Ruvirev.Ads;

namespace Ruvirev;

/// <summary>
/// The drink select: a one-drink carousel stepped with next and previous (wrapping at both ends, the new drink
/// sliding into place), and the drink button that starts the drink scene with the chosen drink. The shown drink is
/// kept across visits within a run.
/// </summary>
public class SceneSelectController : MonoBehaviour
{
    public const float SLIDE_OFFSET = 70f;
    public const float SLIDE_DURATION = 0.2f;

    public Image m_imgItem = null!;
    public Image m_imgTag = null!;
    public Text m_txtTag = null!;
    public ItemDataModel[] m_arrayGlass = [];
    private RectTransform m_itemRect = null!;
    private Vector3 m_originPosItem;
    private int m_countOfItem;
    private static int m_currentItem;

    public static int CurrentItem => m_currentItem;

    protected override void Start()
    {
        if (Runtime.Prefs.GetInt(OVPlayerPrefsDefine.FIRST_TIME_IN_SELECT_SCENE, 0) != 0) ShowInterstitialChangeScene();
        else Runtime.Prefs.SetInt(OVPlayerPrefsDefine.FIRST_TIME_IN_SELECT_SCENE, 1);
        m_itemRect = m_imgItem.RectTransform!;
        m_countOfItem = m_arrayGlass.Length;
        m_originPosItem = new Vector3(m_itemRect.AnchoredPosition.X, m_itemRect.AnchoredPosition.Y, 0f);
        RefreshView();
    }

    public void RefreshView()
    {
        if (m_countOfItem == 0) return;
        var item = m_arrayGlass[Math.Clamp(m_currentItem, 0, m_countOfItem - 1)];
        m_imgItem.Sprite = item.Item;
        m_imgItem.SetNativeSize();
        m_imgTag.Sprite = item.Tag;
        m_imgTag.SetNativeSize();
        m_txtTag.Value = item.TagContent;
    }

    /// <summary>Steps to the next or previous drink, wrapping, and slides the new one in from 70 units that side.</summary>
    public void OnButtonSwitch(bool isNext)
    {
        SoundManager.Instance.PlaySound(OVSoundPath.SWITCH_PATH);
        SoundManager.Instance.PlayButtonSound();
        float startX;
        if (isNext)
        {
            m_currentItem = m_currentItem >= m_countOfItem - 1 ? 0 : m_currentItem + 1;
            startX = m_originPosItem.X + SLIDE_OFFSET;
        }
        else
        {
            m_currentItem = m_currentItem <= 0 ? m_countOfItem - 1 : m_currentItem - 1;
            startX = m_originPosItem.X - SLIDE_OFFSET;
        }
        // A slide still running from a quick earlier press gives way to this one.
        m_itemRect.DoKill();
        m_itemRect.AnchoredPosition = new Vector2(startX, m_originPosItem.Y);
        m_itemRect.DoLocalMoveX(m_originPosItem.X, SLIDE_DURATION);
        RefreshView();
    }

    public void OnButtonNext() => OnButtonSwitch(true);

    public void OnButtonPrevious() => OnButtonSwitch(false);

    public void OnButtonDrink()
    {
        ProfileManager.Instance.CurrentLevel = m_currentItem;
        SoundManager.Instance.PlayButtonSound();
        OVSceneManager.Instance.LoadScene(SceneID.MainGame);
    }

    public void OnButtonBack()
    {
        SoundManager.Instance.PlayButtonSound();
        OVSceneManager.Instance.LoadScene(SceneID.MenuHome);
    }

    /// <summary>Clears the run's state, as a new process starts with it.</summary>
    internal static void ResetStatics() => m_currentItem = 0;

    private static void ShowInterstitialChangeScene() => AdsManager.Instance.ShowAdsInterstitialChangeScene(false, null);
}
