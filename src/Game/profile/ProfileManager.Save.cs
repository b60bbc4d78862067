using Engine.Storage;
using Platform.SaveStore;

namespace Ruvirev;

public partial class ProfileManager
{
    /// <summary>Seconds of game time between two accepted save requests, and the delay before the write.</summary>
    private const float MIN_TIME_SAVE = 0.2f;

    /// <summary>Real seconds before a failed write is tried again; each further failure doubles it, up to the cap.</summary>
    private const float FIRST_RETRY_DELAY = 5f;
    private const float MAX_RETRY_DELAY = 60f;

    private float m_lastTimeSave;
    private int m_pendingWrites;
    private bool m_isDirty;
    private bool m_isRetrying;
    private string? m_storeProblem;

    /// <summary>Set once the game has begun to quit: no later frame runs a delayed write.</summary>
    private bool m_isQuitting;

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
            if (m_isQuitting)
            {
                // Another subsystem's last state, handed over while the game quits after the profile's own final write.
                WriteUserData();
                return;
            }
            var now = Runtime.Clock.Time;
            if (now - m_lastTimeSave < MIN_TIME_SAVE) return;
            m_lastTimeSave = now;
            StartCoroutine(SaveUserDataRoutine());
        }
    }

    /// <summary>
    /// An accepted save still waiting, or a failed one, would be lost with the process, so it is written now; a
    /// save asked for later in the quit is written at once.
    /// </summary>
    protected override void OnApplicationQuit()
    {
        m_isQuitting = true;
        if (m_pendingWrites == 0 && !m_isDirty) return;
        StopAllCoroutines();
        m_pendingWrites = 0;
        m_isRetrying = false;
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
    /// Writes the profile as it is now. A failed write is tried once more at once; the store replaces the file
    /// atomically, so the old copy stays until the new one is complete and is never deleted first, and only a file
    /// that no longer opens is set aside before the second try. A write that fails twice leaves the profile dirty:
    /// it is tried again a little later, by the next accepted request, and when the game quits.
    /// </summary>
    private void WriteUserData()
    {
        if (m_storeProblem is not null) return;
        var text = Json.ToJson(UserData);
        var store = Runtime.Services.Get<ISaveStore>();
        if (TrySave(store, text, out var first)) return;
        if (first.Reason == SaveStoreError.KeyUnavailable)
        {
            KeepSavedFiles(first.Message);
            return;
        }
        OVLog.LogErrorTag(LOG_TAG, "Saving the profile failed, trying once more: " + first.Message);
        if (first.IsBadContent && !MoveAsideBadFile()) return;
        if (TrySave(store, text, out var second)) return;
        OVLog.LogErrorTag(LOG_TAG, "Saving the profile failed again; it stays in memory and is tried again later: " + second.Message);
        m_isDirty = true;
        if (m_isRetrying) return;
        m_isRetrying = true;
        StartCoroutine(RetryFailedWriteRoutine());
    }

    private bool TrySave(ISaveStore store, string text, out SaveStoreException failure)
    {
        try
        {
            store.Save(text, GameDataFilePath.USER_DATA, OVGameConfig.SaveSetting);
            m_isDirty = false;
            failure = null!;
            return true;
        }
        catch (SaveStoreException e)
        {
            failure = e;
            return false;
        }
    }

    private IEnumerator RetryFailedWriteRoutine()
    {
        var delay = FIRST_RETRY_DELAY;
        while (m_isDirty && m_storeProblem is null)
        {
            yield return new WaitForSecondsRealtime(delay);
            if (m_isDirty) WriteUserData();
            delay = MathF.Min(delay * 2f, MAX_RETRY_DELAY);
        }
        m_isRetrying = false;
    }

    /// <summary>
    /// The save store cannot be used this run (its key cannot be read, the disk refuses): the files stay as they
    /// are, nothing is written over them, and the profile lives in memory until the game ends.
    /// </summary>
    private void KeepSavedFiles(string problem)
    {
        if (m_storeProblem is not null) return;
        m_storeProblem = problem;
        m_isDirty = false;
        OVLog.LogErrorTag(LOG_TAG, "The save files cannot be used this run (" + problem + "); they are kept as they are and the profile stays in memory");
    }
}
