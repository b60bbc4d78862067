/*
 * Offers the JSON tests one field of each supported kind, with non-default starting values that
 * reveal an unwanted overwrite.
 */
namespace Engine.Tests.Storage;

public class CupRecord
{
    public int level = 7;
    public string name = "cup";
    public Mood mood = Mood.Happy;
    public double ratio = 0.5;
    public float volume = 0.25f;
    public List<Item> items = [];
    public Item? best;
    public readonly int fixedValue = 1;

    [NonSerialized]
    public int scratch = 4;

    public int Hidden { get; set; } = 9;
}
