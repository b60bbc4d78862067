namespace Ruvirev;

/// <summary>One pooled event of a <see cref="SoundIngameController"/>, set in the scene.</summary>
public class SoundIngameData
{
    public string Event = "";
    public int NumberPreload;
    public bool AllowInstantiateMore = true;
}
