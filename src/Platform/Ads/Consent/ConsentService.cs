namespace Platform.Ads.Consent;

/// <summary>
/// The user-consent service on this machine: whether ads may be requested, the consent-information update and the
/// consent form. By default no consent is needed and ads may be requested; a test may ask for a form first, or
/// make the update or the form fail. Answers come on the main thread at the end of a frame.
/// </summary>
public sealed class ConsentService
{
    public const string Name = "Consent";
    public const double AnswerDelay = 0.1;

    private readonly LocalAdsNetwork network;
    private bool answered;

    internal ConsentService(LocalAdsNetwork network)
    {
        this.network = network;
    }

    /// <summary>Scripted: the user must answer a consent form before ads may be requested.</summary>
    public bool FormRequired { get; set; }

    /// <summary>Scripted: the next information updates fail with this error.</summary>
    public FormError? UpdateError { get; set; }

    /// <summary>Scripted: the next form loads fail with this error.</summary>
    public FormError? FormLoadError { get; set; }

    public bool CanRequestAds() => !FormRequired || answered;

    public void Update(ConsentRequestParameters parameters, Action<FormError?> completed)
    {
        ArgumentNullException.ThrowIfNull(completed);
        network.Record(Name, nameof(Update), detail: parameters.TagForUnderAgeOfConsent ? "under age" : null);
        var error = UpdateError;
        network.Answers.OnMain(AnswerDelay, () => completed(error));
    }

    public void LoadForm(Action<ConsentForm?, FormError?> loaded)
    {
        ArgumentNullException.ThrowIfNull(loaded);
        network.Record(Name, nameof(LoadForm));
        var error = FormLoadError;
        network.Answers.OnMain(AnswerDelay, () =>
        {
            if (error is null) loaded(new ConsentForm(this), null);
            else loaded(null, error);
        });
    }

    internal void ShowForm(Action<FormError?> dismissed)
    {
        ArgumentNullException.ThrowIfNull(dismissed);
        network.Record(Name, nameof(ShowForm));
        network.Answers.OnMain(AnswerDelay, () =>
        {
            answered = true;
            dismissed(null);
        });
    }
}
