using System.Text.Json;
using Engine.Storage;
using Platform.SaveStore;

namespace Ruvirev;

public partial class ProfileManager
{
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

    /// <summary>
    /// Loads the saved profile, or begins a new one. Only a file whose content cannot be used (damaged, foreign,
    /// wrongly keyed, not a profile) is set aside for the new one; when the store itself cannot be used (its key
    /// cannot be read, the disk fails) the files stay as they are and the run keeps its profile in memory.
    /// </summary>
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
            var loaded = ReadUserData(store, out var problem, out var isBadContent);
            if (loaded is not null)
            {
                UserData = MendLoaded(loaded);
                return;
            }
            if (!isBadContent)
            {
                KeepSavedFiles(problem);
                UserData = NewUserData();
                return;
            }
            OVLog.LogErrorTag(LOG_TAG, "The saved profile is unusable (" + problem + "); a new profile begins");
            if (!MoveAsideBadFile())
            {
                UserData = NewUserData();
                return;
            }
            CreateNewUserData();
        }
    }

    private static UserDataModel? ReadUserData(ISaveStore store, out string problem, out bool isBadContent)
    {
        string text;
        try
        {
            text = store.Load(GameDataFilePath.USER_DATA, OVGameConfig.SaveSetting);
        }
        catch (SaveStoreException e)
        {
            problem = e.Message;
            isBadContent = e.IsBadContent;
            return null;
        }
        isBadContent = true;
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

    private UserDataModel NewUserData() => new() { FirstTimePlayGame = DateStamp.Format(Runtime.Clock.LocalNow) };

    /// <summary>
    /// A new profile stamped with the first run, written at once: the throttle would drop a save this early in
    /// the run, and the first-run stamp must reach the file even if nothing else ever saves.
    /// </summary>
    private void CreateNewUserData()
    {
        UserData = NewUserData();
        WriteUserData();
    }

    /// <summary>
    /// Sets aside a file that does not open or does not read as a profile, beside any copy set aside before, so
    /// replacing it loses nothing. False when it could not be moved: then nothing may be written over it this run.
    /// </summary>
    private bool MoveAsideBadFile()
    {
        var path = Path.Combine(Runtime.App.PersistentDataPath, GameDataFilePath.USER_DATA);
        try
        {
            var kept = SetAsideFile.Move(path);
            OVLog.LogTag(LOG_TAG, "Moved the unusable save file aside to " + Path.GetFileName(kept));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            KeepSavedFiles("the unusable save file could not be moved aside: " + e.Message);
            return false;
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
