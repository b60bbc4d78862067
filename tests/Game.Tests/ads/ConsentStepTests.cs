/*
 * Runs the consent step alone, through the facade, against a scripted consent service. Each row
 * sets whether a form is required and which stage fails, then steps two seconds and checks
 * completion, the form count, the SDK start count and the consent value passed to the mediation
 * SDK.
 */
using Game.Tests.Support;
using Platform.Ads.Consent;
using Ruvirev;

namespace Game.Tests.ads;

/// <summary>The consent form's path: every branch ends the consent step and starts the mediation SDK exactly once; a consent error never blocks it.</summary>
public class ConsentStepTests
{
    /// <summary>
    /// User consent is true when no form is needed or the form is answered, and false in both
    /// failure rows, though the SDK still starts there.
    /// </summary>
    [Theory]
    [InlineData("no consent needed", false, false, false, false, true)]
    [InlineData("a form answered", true, false, false, true, true)]
    [InlineData("the update fails", true, true, false, false, false)]
    [InlineData("the form does not load", true, false, true, false, false)]
    public void The_consent_form_path(string situation, bool formRequired, bool updateFails, bool formLoadFails, bool formShown, bool userConsent)
    {
        using var test = new GameTestHost();
        var consent = test.Ads.Consent;
        consent.FormRequired = formRequired;
        if (updateFails) consent.UpdateError = new FormError(1, "offline");
        if (formLoadFails) consent.FormLoadError = new FormError(2, "no form");

        AdsManager.Instance.InitConsent(true);
        test.StepSeconds(2);

        Assert.True(AdsManager.Instance.IsConsentCompleted, situation);
        // The answered form expects this flag to be true together with completion, so it does not
        // drop when the step ends.
        Assert.Equal(formShown, AdsManager.Instance.IsConsentShowing);
        Assert.Equal(formShown ? 1 : 0, test.Ads.Calls.Count(c => c.Operation == "ShowForm"));
        Assert.Equal(1, test.Ads.Calls.Count(c => c.Operation == "InitializeSdk"));
        Assert.Equal(userConsent, test.Ads.Mediation.HasUserConsent);
    }
}
