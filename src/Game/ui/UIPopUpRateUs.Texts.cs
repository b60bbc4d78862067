namespace Ruvirev.Core.UI;

public partial class UIPopUpRateUs
{
    public const string TEXT_FAILED = "Oops!";
    public const string TEXT_WRITE_YOUR_FEEDBACK = "Please write your feedback first.";
    public const string TEXT_SUCCESS = "Thank you!";
    public const string TEXT_THANKS_FOR_REVIEW = "Thanks for your feedback, it helps us make the game better!";
}
