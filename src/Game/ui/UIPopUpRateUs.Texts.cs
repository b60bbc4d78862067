namespace Ruvirev.Core.UI;

public partial class UIPopUpRateUs
{
    // The notices' own English, for a language that has no translation of their terms.
    private const string FALLBACK_FAILED = "Failed";
    private const string FALLBACK_WRITE_YOUR_FEEDBACK = "Please write your feedback first.";
    private const string FALLBACK_SUCCESS = "Success";
    private const string FALLBACK_THANKS_FOR_REVIEW = "Thank you for your review!";

    private static string Term(string translated, string fallback) => string.IsNullOrEmpty(translated) ? fallback : translated;
}
