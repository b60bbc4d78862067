/*
 * Distinguishes the kinds of reward; an unset RewardDataModel.Type reads as None.
 */
namespace Ruvirev;

public enum RewardType
{
    None = 0,
    Coin = 1,
    Life = 2,
    Song = 3,
}
