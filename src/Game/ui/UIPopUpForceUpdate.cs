using Engine.UI;

namespace Ruvirev.Core.UI;

/// <summary>
/// The update popup: on its own canvas above everything, kept across scene loads. Forced, it has no cancel and
/// stays for the rest of the run; offered, cancel hides it. Not a managed popup.
/// </summary>
public class UIPopUpForceUpdate : MonoBehaviour
{
    public const string STORE_URL_PREFIX = "market://details?id=";

    public GameObject? m_btnCancel;
    public Button? m_btnUpdate;
    public string? m_urlNewGame;

    protected override void Awake()
    {
        DontDestroyOnLoad(GameObject);
        m_btnUpdate?.OnClick.AddListener(OnButtonUpdate);
        if (m_btnCancel != null && m_btnCancel!.GetComponent<Button>() is { } cancel) cancel.OnClick.AddListener(OnButtonCancel);
    }

    public void Setup(bool isForceUpdate, string? urlNewGame = null)
    {
        m_urlNewGame = urlNewGame;
        if (m_btnCancel != null) m_btnCancel!.SetActive(!isForceUpdate);
    }

    /// <summary>
    /// Opens the new game, else this game's store page, else the store link of this app; the popup stays.
    /// Only https addresses really open; the store link is logged and opens nothing on this desktop.
    /// </summary>
    public void OnButtonUpdate()
    {
        var url = !string.IsNullOrEmpty(m_urlNewGame) ? m_urlNewGame!
            : !string.IsNullOrEmpty(OVGameConfig.Instance.O_Core_ForceUpdate_URL_Android) ? OVGameConfig.Instance.O_Core_ForceUpdate_URL_Android
            : STORE_URL_PREFIX + Runtime.App.Identifier;
        Runtime.App.OpenUrl(url);
    }

    public void OnButtonCancel() => GameObject.SetActive(false);
}
