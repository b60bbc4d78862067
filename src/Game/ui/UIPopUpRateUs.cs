using System.Globalization;
using Engine.Rendering;
using Engine.UI;

namespace Ruvirev.Core.UI;

/// <summary>
/// Asks for a star rating: four or five stars lead to the store's review sheet, fewer just close; "never" marks the
/// player as done for good; the feedback box takes a written note, which is thanked for and kept nowhere.
/// </summary>
public partial class UIPopUpRateUs : UIPopUp
{
    private const string LOG_TAG = "[UIPopUpRateUs]";
    private const int REVIEW_STAR_THRESHOLD = 3;

    public List<Button> m_btnStars = [];
    public Button? m_btnNever;
    public Button? m_btnCancel;
    public Button? m_btnSubmit;
    public InputField? m_inputReview;

    /// <summary>A star as it shows lit (under the pointer, or before the one under it) and unlit.</summary>
    public Sprite? m_spriteStarLit;
    public Sprite? m_spriteStarUnlit;

    /// <summary>The star chosen, -1 until one is.</summary>
    public int starRate = -1;
    private string m_contentReview = "";

    /// <summary>The buttons are wired as the popup is made, so they work from its first frame.</summary>
    protected override void Awake()
    {
        for (var i = 0; i < m_btnStars.Count; i++)
        {
            var star = i + 1;
            m_btnStars[i].OnClick.AddListener(() => OnButtonStar(star));
        }
        m_btnNever?.OnClick.AddListener(OnButtonNever);
        m_btnCancel?.OnClick.AddListener(OnButtonCancel);
        m_btnSubmit?.OnClick.AddListener(OnButtonSubmit);
        m_inputReview?.OnValueChanged.AddListener(OnReviewChanged);
    }

    /// <summary>Every opening asks afresh: no star is lit until the player points at one.</summary>
    public override void UpdateView() => LightStars(0);

    /// <summary>Lights the first <paramref name="count"/> stars and dims the others.</summary>
    public void LightStars(int count)
    {
        for (var i = 0; i < m_btnStars.Count; i++)
        {
            if (m_btnStars[i].TargetGraphic is Image star) star.Sprite = i < count ? m_spriteStarLit : m_spriteStarUnlit;
        }
    }

    public override void TrackingShowPopup() => TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_RATE_SHOW);

    public override void TrackingClosePopup() => TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_RATE_CLOSE);

    public void OnButtonStar(int index)
    {
        starRate = index;
        TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_RATE_RATING, TrackingEventParameterName.ID, index.ToString(CultureInfo.InvariantCulture));
        if (starRate > REVIEW_STAR_THRESHOLD)
        {
            ProfileManager.Instance.IsRated = true;
            AppReviewManager.Instance.StartRequestReview();
        }
        ClosePopUp(true, false);
    }

    public void OnButtonNever()
    {
        ProfileManager.Instance.IsRated = true;
        ClosePopUp(true, false);
    }

    public void OnButtonCancel()
    {
        TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_RATE_CLOSE_REVIEW);
        ClosePopUp(true, false);
    }

    public void OnReviewChanged(string str) => m_contentReview = str ?? "";

    /// <summary>An empty box gets a reminder over the popup; a written note closes it with thanks.</summary>
    public void OnButtonSubmit()
    {
        if (string.IsNullOrEmpty(m_contentReview))
        {
            Notify(Term(ScriptLocalization.FAILED, FALLBACK_FAILED), Term(ScriptLocalization.WRITE_YOUR_FEEDBACK, FALLBACK_WRITE_YOUR_FEEDBACK));
            return;
        }
        ClosePopUp(true, false);
        Notify(Term(ScriptLocalization.SUCCESS, FALLBACK_SUCCESS), Term(ScriptLocalization.THANKS_FOR_REVIEW, FALLBACK_THANKS_FOR_REVIEW));
        TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_RATE_REVIEW);
    }

    private static void Notify(string title, string text)
    {
        if (UIPopUpManager.Instance is { } manager) manager.CreateNotificationPopUp(title, text);
        else OVLog.LogWarning($"{LOG_TAG} no popup manager for the notice '{title}'");
    }
}
