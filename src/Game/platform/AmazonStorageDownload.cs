/*
 * Start refuses bad names, a missing network or an index with no address, then sends one GET and
 * returns; OnCompleted later turns the request's final state into a save, a failure or a
 * fall-back. The fall-back is not a loop: OnConnectionFailed asks the controller for a new
 * download at the next index with the same callbacks, so an instance serves a single address. The
 * cancel flag lives in the controller: Start clears it, and OnProgress takes it.
 */
using Platform.Http;

namespace Ruvirev;

/// <summary>
/// One download attempt against one base address. A connection failure or connection time-out moves on to the
/// next address when the fall-back is on; any other end runs exactly one of the two callbacks.
/// </summary>
internal sealed class AmazonStorageDownload
{
    private const string STORAGE_MEDIA_SUFFIX = "?alt=media";

    private readonly AmazonStorageController m_controller;
    private readonly string m_fileName;
    private readonly string m_fileDestination;
    private readonly bool m_isEncryption;
    private readonly Action? m_downloadSuccess;
    private readonly Action? m_downloadFailed;
    private readonly Action<float>? m_downloadProgress;
    private readonly bool m_isUseURLBackup;
    private readonly int m_indexURL;
    /// <summary>
    /// Empty until Start builds it for the address in use; the cancel event reports this escaped
    /// form, not the plain file name.
    /// </summary>
    private string m_requestName = "";
    /// <summary>
    /// Null until Start has passed its checks. It is assigned before Send because OnProgress aborts
    /// through it.
    /// </summary>
    private HttpGetRequest? m_request;

    public AmazonStorageDownload(AmazonStorageController controller, string fileName, string fileDestination, bool isEncryption,
        Action? downloadSuccess, Action? downloadFailed, Action<float>? downloadProgress, bool isUseURLBackup, int indexURL)
    {
        m_controller = controller;
        m_fileName = fileName;
        m_fileDestination = fileDestination;
        m_isEncryption = isEncryption;
        m_downloadSuccess = downloadSuccess;
        m_downloadFailed = downloadFailed;
        m_downloadProgress = downloadProgress;
        m_isUseURLBackup = isUseURLBackup;
        m_indexURL = indexURL;
    }

    public void Start()
    {
        // The name becomes part of the address and the destination is written later, so both are
        // checked before anything is sent. A name such as "../a.ogg" ends here, with the failure
        // callback run inside the caller's own call.
        if (!m_controller.IsAllowedName(m_fileName) || !m_controller.IsAllowedDestination(m_fileDestination))
        {
            OVLog.LogErrorTag(AmazonStorageController.LOG_TAG, "Refusing to download '{0}' to '{1}'", m_fileName, m_fileDestination);
            m_downloadFailed?.Invoke();
            return;
        }
        if (!m_controller.IsNetworkReachable)
        {
            TrackingManager.Instance.LogEvent(TrackingEventName.DOWNLOAD_FILE_NO_NETWORK);
            m_downloadFailed?.Invoke();
            return;
        }
        // Guards the lookup below. With no addresses the count is 0, so even index 0 stops here.
        if (m_indexURL < 0 || m_indexURL >= m_controller.CountURL)
        {
            OVLog.LogErrorTag(AmazonStorageController.LOG_TAG, "No storage address to download '{0}' from", m_fileName);
            m_downloadProgress?.Invoke(0f);
            m_downloadFailed?.Invoke();
            return;
        }
        var baseUrl = m_controller.Urls[m_indexURL];
        if (m_indexURL > 0) TrackingManager.Instance.LogEvent(TrackingEventName.DOWNLOAD_FILE_BACKUP_URL_START, baseUrl);
        // A cancel left over from before would otherwise abort this attempt at its first progress
        // report.
        m_controller.ClearCancel();
        var isStorageStyle = baseUrl.Contains(AmazonStorageController.URL_FIREBASE_STORAGE, StringComparison.Ordinal);
        m_requestName = RequestName(m_fileName, isStorageStyle);
        // Trimming makes a base address with or without a closing slash give the same result. An
        // unusable address counts as a connection failure, so the next one still gets its turn.
        if (!Uri.TryCreate(baseUrl.TrimEnd('/') + "/" + m_requestName, UriKind.Absolute, out var address) || !HttpGetRequest.IsWebAddress(address))
        {
            OVLog.LogErrorTag(AmazonStorageController.LOG_TAG, "'{0}' is not an http or https storage address", baseUrl);
            OnConnectionFailed();
            return;
        }
        m_request = new HttpGetRequest(address, m_controller.Runtime.MainThread, m_controller.Timeouts);
        m_request.Send(OnCompleted, m_downloadProgress is null ? null : OnProgress);
    }

    /// <summary>
    /// The name as the server is asked for it: a storage-style address takes it as one escaped part ("songs%2Fa.ogg")
    /// followed by "?alt=media"; a plain one keeps its folders, each part escaped.
    /// </summary>
    internal static string RequestName(string fileName, bool isStorageStyle) => isStorageStyle
        ? Uri.EscapeDataString(fileName) + STORAGE_MEDIA_SUFFIX
        : string.Join('/', fileName.Split('/').Select(Uri.EscapeDataString));

    /// <summary>
    /// An unknown or zero total is reported as 0, which also avoids dividing by zero; 512 of 2048
    /// bytes gives 0.25.
    /// </summary>
    private void OnProgress(long received, long total)
    {
        m_downloadProgress!(total > 0 ? (float)received / total : 0f);
        // Read after the progress callback, so a cancel made inside that callback takes effect in
        // this same report.
        if (!m_controller.TakeCancel()) return;
        m_request!.Abort();
        m_controller.PostEvent(OVEventID.DownloadSongFailed);
        TrackingManager.Instance.LogEvent(TrackingEventName.DOWNLOAD_FILE_CANCEL, m_requestName);
    }

    private void OnCompleted(HttpGetRequest request)
    {
        switch (request.State)
        {
            // Must stay ahead of the plain Finished case, which would otherwise take successful
            // answers too.
            case HttpRequestState.Finished when request.IsSuccessStatus:
                OnFinished(request.Body);
                break;
            // The server was reached but refused, for example with 404, so the other addresses are
            // not tried.
            case HttpRequestState.Finished:
                OVLog.LogErrorTag(AmazonStorageController.LOG_TAG, "'{0}' answered {1}", request.Address, request.StatusCode);
                m_downloadFailed?.Invoke();
                break;
            case HttpRequestState.Error or HttpRequestState.ConnectionTimedOut:
                OVLog.LogErrorTag(AmazonStorageController.LOG_TAG, "'{0}' failed: {1}", request.Address, request.Error);
                OnConnectionFailed();
                break;
            // The remaining states, an aborted request among them, end in failure without a
            // fall-back.
            default:
                OVLog.LogTag(AmazonStorageController.LOG_TAG, "'{0}' ended: {1}", request.Address, request.State);
                m_downloadFailed?.Invoke();
                break;
        }
    }

    private void OnFinished(byte[] body)
    {
        // Success is reported only once the file is written. SaveFile has already logged its own
        // error.
        if (!m_controller.SaveFile(m_fileDestination, body, m_isEncryption))
        {
            m_downloadFailed?.Invoke();
            return;
        }
        m_downloadSuccess?.Invoke();
        if (m_indexURL >= 1) TrackingManager.Instance.LogEvent(TrackingEventName.DOWNLOAD_FILE_BACKUP_URL_SUCCESS, m_controller.Urls[m_indexURL]);
    }

    /// <summary>The next base address gets the name as it was asked for, not as this attempt rewrote it.</summary>
    private void OnConnectionFailed()
    {
        // With three addresses, indexes 0 and 1 move on and index 2 fails. The new attempt
        // inherits both callbacks, so running the failure callback here as well would report one
        // download twice.
        if (m_isUseURLBackup && m_indexURL < m_controller.CountURL - 1)
        {
            m_controller.DownloadFile(m_fileName, m_fileDestination, m_isEncryption, m_downloadSuccess, m_downloadFailed, m_downloadProgress, true, m_indexURL + 1);
            return;
        }
        m_downloadFailed?.Invoke();
    }
}
