/*
 * Supplies the records the JSON tests read and write, with enum values that differ from their
 * positions and starting values that show whether a key was applied.
 */
namespace Engine.Tests.Storage;

public enum Mood
{
    Calm = 0,
    Happy = 3,
}

public class Item
{
    public string id = "";
    public int[] counts = [];
}

public class CupRecord
{
    public int level = 7;
    public string name = "cup";
    public Mood mood = Mood.Happy;
    public double ratio = 0.5;
    public float volume = 0.25f;
    public List<Item> items = [];
    public Item? best;
    /// <summary>
    /// A readonly field, a NonSerialized field and a property must all stay out of the JSON.
    /// </summary>
    public readonly int fixedValue = 1;

    [NonSerialized]
    public int scratch = 4;

    public int Hidden { get; set; } = 9;
}

public class Numbers
{
    public double d;
    public float f;
}

// Declared before its base on purpose: metadata order alone would put its own field first.
public class DerivedRecord : BaseRecord
{
    public int derivedFirst;
    public int derivedSecond;
}

public class BaseRecord
{
    public int zeta;
    public int alpha;
    public int mid;
}
