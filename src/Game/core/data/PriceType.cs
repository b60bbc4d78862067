/*
 * Lists the kinds of price; 3 is undefined, so ItemPrice.IsType rejects it.
 */
namespace Ruvirev;

public enum PriceType
{
    None = 0,
    Ads = 1,
    Coin = 2,
    Free = 4,
    Level = 5,
    Gacha = 6,
    DailyReward = 7,
}
