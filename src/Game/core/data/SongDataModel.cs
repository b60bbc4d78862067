/*
 * Describes a song that ListSongServersConfig finds by ID or by tag; null Tags match no tag.
 */
namespace Ruvirev;

/// <summary>One song of the catalogue.</summary>
public class SongDataModel
{
    public int ID;
    public string? Name;
    public string? SongNameDownload;
    public string? Author;
    public ItemPrice? Price;
    public SongTag[]? Tags;
    public int BackgroundID;
    public bool IsLocal;
    public int ThemesID = -1;
}
