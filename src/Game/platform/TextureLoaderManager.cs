using Engine.Imaging;
using Engine.Scenes;
using Platform.Http;
using Platform.SaveStore;

namespace Ruvirev;

/// <summary>
/// Player avatars by user id: from the memory cache (emptied on every scene load), from the picture saved earlier
/// under "Avatar/", from the social network's picture host, or, for test bots, from the picture packaged with the
/// game. Only the first of several callers asking for one download hears of it; a failed download is tried again
/// by the next request.
/// </summary>
public partial class TextureLoaderManager : SingletonMono<TextureLoaderManager>
{
    private const string LOG_TAG = "[TextureLoaderManager]";
    public const string AVATAR_FOLDER = "Avatar/";
    public const string PICTURE_EXTENSION = ".png";
    public const string PICTURE_PATH = "/picture?type=large";
    public const string TEST_BOT_MARK = "test_bot_";

    /// <summary>Pictures are public: the saved ones are plain PNG files.</summary>
    private static readonly SaveSettings AVATAR_SAVE_SETTING = new() { Encryption = SaveEncryption.None };

    private Dictionary<string, Image> m_dictTextureReset = null!;
    private List<string> m_requestRunning = null!;
    private bool m_isInit;

    /// <summary>The picture host the user id follows; empty when none is configured.</summary>
    public string m_pictureHost = "";

    /// <summary>Picture addresses being downloaded.</summary>
    internal IReadOnlyList<string> RequestsRunning => m_requestRunning;

    public void Initialize()
    {
        if (m_isInit) return;
        m_isInit = true;
        m_dictTextureReset = new Dictionary<string, Image>(StringComparer.Ordinal);
        m_requestRunning = [];
        if (Runtime.Services.TryGet<AvatarSource>(out var source)) m_pictureHost = source.PictureHost;
        Runtime.Scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        if (m_isInit) Runtime.Scenes.SceneLoaded -= OnSceneLoaded;
    }

    public void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        m_dictTextureReset.Clear();
        m_requestRunning.Clear();
    }

    /// <summary>The callback gets the picture and <paramref name="userID"/>; a refused id, a second request while one runs, or a failed download gets no call.</summary>
    public void DownloadAvatar(string userID, Action<Image, string> actionSuccess)
    {
        Initialize();
        if (!IsAllowedUserId(userID)) return;
        if (userID.Contains(TEST_BOT_MARK, StringComparison.Ordinal))
        {
            LoadAvatarBot(userID, actionSuccess);
            return;
        }
        var url = PictureAddress(userID);
        if (m_dictTextureReset.TryGetValue(url, out var cached))
        {
            actionSuccess(cached, userID);
            return;
        }
        var path = AVATAR_FOLDER + userID + PICTURE_EXTENSION;
        if (LoadSavedPicture(path) is { } saved)
        {
            m_dictTextureReset.TryAdd(url, saved);
            actionSuccess(saved, userID);
            return;
        }
        if (m_requestRunning.Contains(url)) return;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !HttpGetRequest.IsWebAddress(address))
        {
            OVLog.LogTag(LOG_TAG, $"No picture host to download the avatar of '{userID}' from");
            return;
        }
        m_requestRunning.Add(url);
        new HttpGetRequest(address, Runtime.MainThread).Send(request => OnDownloaded(request, url, path, userID, actionSuccess));
    }

    /// <summary>Gives the cached picture of <paramref name="url"/> and the address, or nothing and nothing.</summary>
    public void CheckAvatarAgain(string url, Action<Image?, string?> success)
    {
        Initialize();
        if (m_dictTextureReset.TryGetValue(url, out var cached)) success(cached, url);
        else success(null, null);
    }

    /// <summary>The host, then the user id as one escaped part of the path, then the picture's path.</summary>
    internal string PictureAddress(string userID) =>
        m_pictureHost.Length == 0 ? "" : m_pictureHost.TrimEnd('/') + "/" + Uri.EscapeDataString(userID) + PICTURE_PATH;

    private void OnDownloaded(HttpGetRequest request, string url, string path, string userID, Action<Image, string> actionSuccess)
    {
        m_requestRunning.Remove(url);
        if (request.State != HttpRequestState.Finished || !request.IsSuccessStatus)
        {
            OVLog.LogTag(LOG_TAG, $"The avatar of '{userID}' did not download: {(request.State == HttpRequestState.Finished ? request.StatusCode : request.State)}");
            return;
        }
        if (!PngCodec.TryDecode(request.Body, out var picture, out var error))
        {
            OVLog.LogWarning($"{LOG_TAG} The avatar of '{userID}' is not a picture ({error}); nothing is kept");
            return;
        }
        m_dictTextureReset.TryAdd(url, picture);
        actionSuccess(picture, userID);
        try
        {
            Runtime.Services.Get<ISaveStore>().SaveImage(picture, path, AVATAR_SAVE_SETTING);
        }
        catch (SaveStoreException e)
        {
            OVLog.LogErrorTag(LOG_TAG, $"The avatar of '{userID}' could not be saved: {e.Message}");
        }
    }

    /// <summary>The picture saved earlier, or null when there is none or it cannot be read (a new download then replaces it).</summary>
    private Image? LoadSavedPicture(string path)
    {
        var store = Runtime.Services.Get<ISaveStore>();
        try
        {
            return store.Exists(path, AVATAR_SAVE_SETTING) ? store.LoadImage(path, AVATAR_SAVE_SETTING) : null;
        }
        catch (SaveStoreException e)
        {
            OVLog.LogWarning($"{LOG_TAG} The saved avatar '{path}' is unreadable: {e.Message}");
            return null;
        }
    }

    /// <summary>A user id becomes a file name: one that is empty, rooted, holds "..", or leaves the data folder is refused.</summary>
    private bool IsAllowedUserId(string? userID)
    {
        if (!string.IsNullOrEmpty(userID) && !Path.IsPathRooted(userID) && !userID.Split('/', '\\').Contains("..")
            && DataFolderPath.TryResolve(Runtime.App.PersistentDataPath, AVATAR_FOLDER + userID + PICTURE_EXTENSION, out _))
            return true;
        OVLog.LogWarning($"{LOG_TAG} Refusing the user id '{userID}' as an avatar name");
        return false;
    }
}
