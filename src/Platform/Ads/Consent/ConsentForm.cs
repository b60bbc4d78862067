namespace Platform.Ads.Consent;

/// <summary>A loaded consent form. On this machine showing it stands for the user answering at once: ads may be requested afterwards.</summary>
public sealed class ConsentForm
{
    private readonly ConsentService service;

    internal ConsentForm(ConsentService service)
    {
        this.service = service;
    }

    /// <summary>Shows the form; <paramref name="dismissed"/> runs on the main thread once the user has answered.</summary>
    public void Show(Action<FormError?> dismissed) => service.ShowForm(dismissed);
}
