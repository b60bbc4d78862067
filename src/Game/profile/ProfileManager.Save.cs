using Engine.Storage;
using Platform.SaveStore;

namespace Ruvirev;

public partial class ProfileManager
{
    /// <summary>Seconds of game time between two accepted save requests, and the delay before the write.</summary>
    private const float MIN_TIME_SAVE = 0.2f;

    private float m_lastTimeSave;
    private int m_pendingWrites;

    /// <summary>
    /// Requests a save. Unforced requests are dropped in the drink-play scene; any request within
    /// <see cref="MIN_TIME_SAVE"/> of the last accepted one is dropped (the write already waiting takes its change).
    /// </summary>
    public void SaveLocalUserData(bool forceSave = false)
    {
        lock (m_lockSaveData)
        {
            if (m_userData is null)
            {
                // Writing now would put "null" over the player's file.
                OVLog.LogErrorTag(LOG_TAG, "Save requested before the profile was loaded; ignored");
                return;
            }
            if (!forceSave && OVSceneManager.Instance.CurrentSceneSave == SceneID.MainGame) return;
            var now = Runtime.Clock.Time;
            if (now - m_lastTimeSave < MIN_TIME_SAVE) return;
            m_lastTimeSave = now;
            StartCoroutine(SaveUserDataRoutine());
        }
    }

    /// <summary>An accepted save still waiting would be lost with the process, so it is written now.</summary>
    protected override void OnApplicationQuit()
    {
        if (m_pendingWrites == 0) return;
        StopAllCoroutines();
        m_pendingWrites = 0;
        WriteUserData();
    }

    private IEnumerator SaveUserDataRoutine()
    {
        m_pendingWrites++;
        yield return new WaitForSeconds(MIN_TIME_SAVE);
        m_pendingWrites--;
        WriteUserData();
    }

    /// <summary>
    /// Writes the profile as it is now. A failed write is tried once more. The store replaces the file
    /// atomically, so the old copy stays until the new one is complete and is never deleted first; only a
    /// file that no longer opens is moved aside before the second try.
    /// </summary>
    private void WriteUserData()
    {
        var text = Json.ToJson(UserData);
        var store = Runtime.Services.Get<ISaveStore>();
        try
        {
            store.Save(text, GameDataFilePath.USER_DATA, OVGameConfig.SaveSetting);
            return;
        }
        catch (SaveStoreException e)
        {
            OVLog.LogErrorTag(LOG_TAG, "Saving the profile failed, trying once more: " + e.Message);
            if (DoesNotOpen(e.Reason)) MoveAsideBadFile();
        }
        try
        {
            store.Save(text, GameDataFilePath.USER_DATA, OVGameConfig.SaveSetting);
        }
        catch (SaveStoreException e)
        {
            OVLog.LogErrorTag(LOG_TAG, "Saving the profile failed again; it stays in memory for the next save: " + e.Message);
        }
    }

    private static bool DoesNotOpen(SaveStoreError reason) => reason is SaveStoreError.Damaged or SaveStoreError.NotASaveFile
        or SaveStoreError.WrongPassword or SaveStoreError.EncryptionMismatch or SaveStoreError.WrongContent
        or SaveStoreError.UnsupportedVersion;
}
