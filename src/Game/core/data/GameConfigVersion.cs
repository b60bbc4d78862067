namespace Ruvirev;

/// <summary>Version of the packaged game data.</summary>
public class GameConfigVersion
{
    public int Version;
    public int VersionSongServes;
}
