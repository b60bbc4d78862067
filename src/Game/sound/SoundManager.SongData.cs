using Platform.SaveStore;

namespace Ruvirev;

public partial class SoundManager
{
    /// <summary>
    /// The song's data text: built in, else the file under "Music" (read through the save store, or as plain text
    /// when the store cannot open it), else downloaded there first.
    /// </summary>
    private void LoadSongData(SongDataModel songData)
    {
        var fileName = songData.SongNameDownload + SONG_DATA_EXTENSION;
        var relativePath = GameDataFilePath.MUSIC_PATH + "/" + fileName;
        if (!DataFolderPath.TryResolve(SONG_MP3_PATH, fileName, out var dataPath))
        {
            RefuseSong(songData.SongNameDownload);
            return;
        }
        if (songData.IsLocal && Runtime.Resources.LoadText(GameDataFilePath.MUSIC_PATH + "/" + songData.SongNameDownload) is { } builtIn)
        {
            OnSongDataRead(builtIn);
            return;
        }
        var store = Runtime.Services.Get<ISaveStore>();
        if (!store.Exists(relativePath, OVGameConfig.SaveSetting))
        {
            StorageManager.Instance.DownloadFile(relativePath, false, () =>
            {
                if (!IsMissingAfterDownload(dataPath)) LoadSongData(songData);
            }, () => this.PostEvent(OVEventID.LoadSongFailed));
            return;
        }
        if (ReadSongData(store, relativePath, dataPath) is { } text) OnSongDataRead(text);
        else this.PostEvent(OVEventID.LoadSongFailed);
    }

    private static string? ReadSongData(ISaveStore store, string relativePath, string dataPath)
    {
        try
        {
            return store.Load(relativePath, OVGameConfig.SaveSetting);
        }
        catch (SaveStoreException)
        {
            // Downloaded data is written as plain text, which the store does not open.
        }
        try
        {
            return File.ReadAllText(dataPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            OVLog.LogErrorTag(LOG_TAG, "Song data '{0}' is unreadable: {1}", dataPath, e.Message);
            return null;
        }
    }

    private void OnSongDataRead(string text)
    {
        SongDataString = text;
        m_isLoadSongDataSuccess = true;
        CheckLoadSong();
    }
}
