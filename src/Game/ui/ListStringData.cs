namespace Ruvirev;

/// <summary>A list of texts as a record; the list is not made for it.</summary>
public class ListStringData
{
    public List<string>? ListString;
}
