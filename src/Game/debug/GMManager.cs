using Engine.UI;
using Ruvirev.Core.UI;

namespace Ruvirev;

/// <summary>
/// The testers' tool: a popup listing every field of the debug configuration and of the live remote configuration
/// as a row of controls, generated from each record's fields, so a field added to a record shows up here by
/// itself. Edits go straight into the records; closing stores the debug configuration (the remote one lasts
/// until it is replaced or the game restarts).
/// </summary>
public partial class GMManager : UIPopUp
{
    public const string DEBUG_CONFIG_TITLE = "Debug Config";
    public const string REMOTE_CONFIG_TITLE = "Remote Config";

    public Transform m_contentParent = null!;

    /// <summary>Template of a section header; the text of its child 0 is the title.</summary>
    public GameObject m_lable = null!;

    /// <summary>Template of a text row; the text of its child 0 is the field name.</summary>
    public InputField m_inputField = null!;

    /// <summary>Template of a switch row; the text of its child 1 is the field name.</summary>
    public Toggle m_toggle = null!;

    private RemoteConfigDataModel m_remoteConfigData = null!;
    private OVDebugDataModel m_gameConfigData = null!;

    /// <summary>Puts each row's control back to its field's value, for the records may change while the popup is hidden.</summary>
    private readonly List<Action> m_showValues = [];

    protected override void Awake()
    {
        m_remoteConfigData = GameManager.Instance.RemoteConfigData;
        m_gameConfigData = OVGameConfig.Instance.DebugConfig;
        CreateDataConfig();
        CreateDataRemote();
    }

    public void CreateDataConfig() => CreateSection(DEBUG_CONFIG_TITLE, m_gameConfigData);

    public void CreateDataRemote() => CreateSection(REMOTE_CONFIG_TITLE, m_remoteConfigData);

    public override void UpdateView()
    {
        foreach (var show in m_showValues) show();
    }

    /// <summary>Closes like any popup, then stores the debug configuration, edited or not.</summary>
    public override void ClosePopUp(bool hasSound = true, bool closeByButtonBack = false)
    {
        base.ClosePopUp(hasSound, false);
        OVGameConfig.Instance.SaveDebugConfig(m_gameConfigData);
    }
}
