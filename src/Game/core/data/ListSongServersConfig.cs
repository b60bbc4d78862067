namespace Ruvirev;

/// <summary>The song catalogue with its versions.</summary>
public class ListSongServersConfig
{
    public int Version;
    public int MinVersionSupport;
    public List<SongDataModel> ListSong = [];

    public SongDataModel? GetSongData(int songID) => ListSong.FirstOrDefault(s => s.ID == songID);

    public List<SongDataModel> GetAllSong() => ListSong;

    /// <summary>The songs of the given ids in that order; unknown ids are skipped, repeated ids repeat.</summary>
    public List<SongDataModel> GetListSong(List<int> listIDs)
    {
        var songs = new List<SongDataModel>();
        foreach (var id in listIDs)
            if (GetSongData(id) is { } song) songs.Add(song);
        return songs;
    }

    public List<SongDataModel> GetListSong(SongTag tag) =>
        ListSong.Where(s => s.Tags is not null && s.Tags.Contains(tag)).ToList();
}
