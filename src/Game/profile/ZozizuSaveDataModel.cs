namespace Ruvirev.Virurar;

/// <summary>One saved custom cup: its shape and the toppings put into it, in order.</summary>
public class ZozizuSaveDataModel
{
    public int CupID;

    /// <summary>Unset on a new record; whoever stores a cup gives it a list.</summary>
    public List<ToppingType>? cupDataModel;
}
