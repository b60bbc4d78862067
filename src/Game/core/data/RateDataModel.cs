/*
 * Holds one rating: stars, review text and a date as text.
 */
namespace Ruvirev;

public class RateDataModel
{
    public int Star;
    public string? ContentReview;
    public string? DateString;
}
