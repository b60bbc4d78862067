using Game.Tests.analytics;
using Platform.Review;
using Ruvirev;
using Ruvirev.Core.UI;

namespace Game.Tests.ui;

/// <summary>
/// The popup canvas on a test game with its profile loaded, the analytics service ready (so events are sent as
/// they happen) and the review stand-in answering, ready to open the rating popups.
/// </summary>
internal sealed class RatingFixture : IDisposable
{
    public RatingFixture(DateTime? startUtc = null)
    {
        Ui = new PopUpFixture(startUtc: startUtc);
        Review = LocalReviewService.Install(Ui.Runtime);
        ProfileManager.Instance.Initialize();
        AnalyticsTestKit.MakeReady(Ui.Test);
        Ui.Analytics.ClearCalls();
    }

    public PopUpFixture Ui { get; }

    public LocalReviewService Review { get; }

    /// <summary>Events sent since the fixture was ready, as "name(p=v,...)".</summary>
    public List<string> Events => AnalyticsTestKit.Events(Ui.Analytics);

    public UIPopUpRateUs OpenRateUs() =>
        Ui.Manager.CreatePopUp<UIPopUpRateUs>(GameDataFilePath.UI_POPUP_RATE_US, PopUpAppearType.ScaleSmallToBig)!;

    public UIPopUpNotification? OpenNotification() =>
        Ui.Manager.m_listPopUp.Select(p => p.GetComponent<UIPopUpNotification>()).FirstOrDefault(n => n is not null && n.GameObject.ActiveSelf);

    public void Dispose() => Ui.Dispose();
}
