/*
 * Nests inside a cup record, starting with empty text and no counts.
 */
namespace Engine.Tests.Storage;

public class Item
{
    public string id = "";
    public int[] counts = [];
}
