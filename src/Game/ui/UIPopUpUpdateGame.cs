using Engine.UI;

namespace Ruvirev.Core.UI;

/// <summary>Points the player to the new game named by the remote configuration.</summary>
public class UIPopUpUpdateGame : UIPopUp
{
    public Button? m_btnUpdate;

    /// <summary>The buttons are wired as the popup is made, so they work from its first frame.</summary>
    protected override void Awake()
    {
        m_btnUpdate?.OnClick.AddListener(OnButtonUpdate);
    }

    public override void TrackingShowPopup() => TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_UPDATE_GAME_SHOW);

    public override void TrackingClosePopup() => TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_UPDATE_GAME_CLOSE);

    /// <summary>Opens the new game's address (only an https address really opens), then closes.</summary>
    public void OnButtonUpdate()
    {
        Runtime.App.OpenUrl(GameManager.Instance.RemoteConfigData.OUpdateNewGame);
        TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_UPDATE_GAME_CLICK);
        ClosePopUp(true, false);
    }
}
