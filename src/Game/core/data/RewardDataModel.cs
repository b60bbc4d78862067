/*
 * Pairs a reward kind with an amount; TypeString is set separately from Type.
 */
namespace Ruvirev;

public class RewardDataModel
{
    public RewardType Type;
    public string? TypeString;
    public int Value;
}
