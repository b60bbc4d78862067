using System.Text;
using Engine.Device;
using Engine.Storage;
using Platform.Http;
using Platform.SaveStore;

namespace Ruvirev;

/// <summary>
/// The HTTP side of the downloads: one GET per attempt against the base address in use, the body saved whole into
/// the data folder (plain, or as text in the encrypted save store), with progress, cancel and the fall-back to the
/// next base address after a connection failure.
/// </summary>
public class AmazonStorageController : MonoBehaviour, IStorageController
{
    internal const string LOG_TAG = "[Storage]";

    /// <summary>The host word of the cloud-storage download endpoint, whose addresses take the file name as one escaped part.</summary>
    public const string URL_FIREBASE_STORAGE = "firebasestorage";

    private string[] m_urls = [];
    private int m_countURL;
    private bool m_isCancelDownload;

    /// <summary>How long an attempt may wait for its answer, and take in all.</summary>
    public HttpTimeouts Timeouts = HttpTimeouts.Default;

    internal IReadOnlyList<string> Urls => m_urls;

    internal int CountURL => m_countURL;

    internal bool IsNetworkReachable => Runtime.App.InternetReachability != Reachability.NotReachable;

    public void SetUp(IReadOnlyList<string> urls)
    {
        m_urls = urls is null ? [] : [.. urls];
        m_countURL = m_urls.Length;
    }

    public void DownloadFile(string fileName, string fileDestination, bool isEncryption, Action? downloadSuccess = null, Action? downloadFailed = null,
        Action<float>? downloadProgress = null, bool isUseURLBackup = false, int indexURL = 0) =>
        new AmazonStorageDownload(this, fileName, fileDestination, isEncryption, downloadSuccess, downloadFailed, downloadProgress, isUseURLBackup, indexURL).Start();

    /// <summary>
    /// Replaces the file at once (a temporary file renamed over it, parent folders made as needed), so a failed
    /// write leaves the old file whole. A write that fails, or a path outside the data folder, logs
    /// "download_file_failed" with the error and returns false.
    /// </summary>
    public bool SaveFile(string fileName, byte[] bytes, bool isEncryption = false)
    {
        try
        {
            if (!IsAllowedDestination(fileName)) throw new UnauthorizedAccessException($"'{fileName}' is outside the data folder");
            if (isEncryption) Runtime.Services.Get<ISaveStore>().Save(Encoding.UTF8.GetString(bytes), fileName, OVGameConfig.SaveSetting);
            else AtomicFile.WriteAllBytes(fileName, bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SaveStoreException or ArgumentException or NotSupportedException)
        {
            OVLog.LogErrorTag(LOG_TAG, "Could not save '{0}': {1}", fileName, e.Message);
            TrackingManager.Instance.LogEvent(TrackingEventName.DOWNLOAD_FILE_FAILED, e.ToString());
            return false;
        }
    }

    public void CancelDownloadFile() => m_isCancelDownload = true;

    internal bool IsAllowedName(string fileName) => DataFolderPath.TryResolve(Runtime.App.PersistentDataPath, fileName, out _);

    internal bool IsAllowedDestination(string path) => DataFolderPath.IsInside(Runtime.App.PersistentDataPath, path);

    internal void ClearCancel() => m_isCancelDownload = false;

    /// <summary>True once after <see cref="CancelDownloadFile"/>: the flag is cleared as it is taken.</summary>
    internal bool TakeCancel()
    {
        if (!m_isCancelDownload) return false;
        m_isCancelDownload = false;
        return true;
    }
}
