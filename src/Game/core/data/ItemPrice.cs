namespace Ruvirev;

/// <summary>What an item costs: a kind of price and an amount.</summary>
public class ItemPrice
{
    public PriceType Type;
    public int Value;

    public ItemPrice()
    {
    }

    public ItemPrice(PriceType newType, int newValue)
    {
        Type = newType;
        Value = newValue;
    }

    public bool IsType(PriceType type) => type == Type;

    /// <summary>Reads a member name or number; text that is neither raises the parse error.</summary>
    public bool IsType(string typeStr)
    {
        var type = Enum.Parse<PriceType>(typeStr);
        return Enum.IsDefined(type) && type == Type;
    }
}
