namespace Ruvirev;

/// <summary>
/// Downloads named files from the storage base addresses into the data folder. The game manager hands the
/// addresses over each time it adopts a configuration; until then there is no controller and every download fails
/// at once.
/// </summary>
public class StorageManager : SingletonMono<StorageManager>
{
    private const string LOG_TAG = "[StorageManager]";

    private bool m_isInit;

    public IStorageController? StorageController;

    /// <summary>The data folder once set up; empty before.</summary>
    public static string FILE_PATH = "";

    /// <summary>Sets up on the first call; every call replaces the list of base addresses.</summary>
    public void SetupURLBackup(IReadOnlyList<string> urls)
    {
        Initialize(urls);
        StorageController!.SetUp(urls);
    }

    public void Initialize(IReadOnlyList<string> urls)
    {
        if (m_isInit) return;
        m_isInit = true;
        FILE_PATH = Runtime.App.PersistentDataPath;
        var controller = GameObject.AddComponent<AmazonStorageController>();
        StorageController = controller;
        controller.SetUp(urls);
    }

    /// <summary>Downloads <paramref name="fileName"/> (a relative name, folders allowed) to the same name under the data folder.</summary>
    public void DownloadFile(string fileName, bool isEncryption = false, Action? downloadSuccess = null, Action? downloadFailed = null,
        Action<float>? downloadProgress = null, bool isUseURLBackup = false)
    {
        if (StorageController is null)
        {
            OVLog.LogErrorTag(LOG_TAG, "No storage addresses are set up; '{0}' is not downloaded", fileName);
            downloadProgress?.Invoke(0f);
            downloadFailed?.Invoke();
            return;
        }
        StorageController.DownloadFile(fileName, Path.Combine(FILE_PATH, fileName ?? ""), isEncryption, downloadSuccess, downloadFailed, downloadProgress, isUseURLBackup, 0);
    }

    public void CancelDownloadFile() => StorageController?.CancelDownloadFile();

    /// <summary>Clears the run's state, as a new process starts with it.</summary>
    internal static void ResetStatics() => FILE_PATH = "";
}
