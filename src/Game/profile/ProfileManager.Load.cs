using System.Text.Json;
using Engine.Storage;
using Platform.SaveStore;

namespace Ruvirev;

public partial class ProfileManager
{
    private const string BAD_FILE_SUFFIX = ".bad";

    /// <summary>Replaces the profile (an account sync); refused for no profile.</summary>
    public void SyncData(UserDataModel? userData, bool isReloadGame = false)
    {
        if (userData is null)
        {
            OVLog.LogErrorTag(LOG_TAG, "SyncData refused: no profile given; the current one is kept");
            return;
        }
        UserData = MendLoaded(userData);
        SaveLocalUserData();
        if (isReloadGame) GameManager.Instance.ReloadGame();
    }

    internal void OnSignOutFirebase(object? sender)
    {
        UserData = new UserDataModel();
        SaveLocalUserData();
        GameManager.Instance.ReloadGame();
    }

    private void LoadUserData()
    {
        lock (m_lockSaveData)
        {
            var store = Runtime.Services.Get<ISaveStore>();
            if (!store.Exists(GameDataFilePath.USER_DATA, OVGameConfig.SaveSetting))
            {
                CreateNewUserData();
                return;
            }
            var loaded = ReadUserData(store, out var problem);
            if (loaded is null)
            {
                OVLog.LogErrorTag(LOG_TAG, "The saved profile is unusable (" + problem + "); a new profile begins");
                MoveAsideBadFile();
                CreateNewUserData();
                return;
            }
            UserData = MendLoaded(loaded);
        }
    }

    private static UserDataModel? ReadUserData(ISaveStore store, out string problem)
    {
        string text;
        try
        {
            text = store.Load(GameDataFilePath.USER_DATA, OVGameConfig.SaveSetting);
        }
        catch (SaveStoreException e)
        {
            problem = e.Message;
            return null;
        }
        try
        {
            var record = Json.FromJson<UserDataModel>(text);
            problem = record is null ? "no profile in the text" : "";
            return record;
        }
        catch (JsonException e)
        {
            problem = "not a profile record: " + e.Message;
            return null;
        }
    }

    /// <summary>
    /// A new profile stamped with the first run, written at once: the throttle would drop a save this early in
    /// the run, and the first-run stamp must reach the file even if nothing else ever saves.
    /// </summary>
    private void CreateNewUserData()
    {
        UserData = new UserDataModel { FirstTimePlayGame = DateStamp.Format(Runtime.Clock.LocalNow) };
        WriteUserData();
    }

    /// <summary>Keeps a file that does not open or does not read as a profile, so replacing it loses nothing.</summary>
    private void MoveAsideBadFile()
    {
        var path = Path.Combine(Runtime.App.PersistentDataPath, GameDataFilePath.USER_DATA);
        try
        {
            File.Move(path, path + BAD_FILE_SUFFIX, overwrite: true);
            OVLog.LogTag(LOG_TAG, "Moved the unusable save file aside to " + GameDataFilePath.USER_DATA + BAD_FILE_SUFFIX);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            OVLog.LogErrorTag(LOG_TAG, "Could not move the unusable save file aside; it is left as it is: " + e.Message);
        }
    }

    /// <summary>A file may hold null for a list or record; the rest of the game expects them present.</summary>
    private static UserDataModel MendLoaded(UserDataModel data)
    {
        data.ListSaveCups ??= [];
        data.ListSaveCups.RemoveAll(cup => cup is null);
        data.UserMiniGameData ??= new();
        data.UserMiniGameData.ListHighScore ??= [];
        data.UserMiniGameData.ListHighScore.RemoveAll(entry => entry is null);
        data.ListSongOwned ??= [];
        data.ListSongFavorited ??= [];
        data.ListHighScore ??= [];
        data.ListHighScore.RemoveAll(score => score is null);
        return data;
    }
}
