using Engine.Imaging;

namespace Ruvirev;

public partial class TextureLoaderManager
{
    private const int FALLBACK_SIZE = 2;

    /// <summary>The packaged picture of a test bot; a missing or unreadable one gives a small blank picture all the same.</summary>
    public void LoadAvatarBot(string userID, Action<Image, string> actionSuccess)
    {
        Initialize();
        if (!IsAllowedUserId(userID)) return;
        StartCoroutine(LoadAvatarBotRoutine(userID, actionSuccess));
    }

    private IEnumerator LoadAvatarBotRoutine(string userID, Action<Image, string> actionSuccess)
    {
        var url = Path.Combine(Runtime.App.StreamingAssetsPath, AVATAR_FOLDER + userID + PICTURE_EXTENSION);
        if (m_dictTextureReset.TryGetValue(url, out var cached))
        {
            actionSuccess(cached, userID);
            yield break;
        }
        // The packaged file is read as a request is: the picture arrives on a later frame.
        yield return null;
        var picture = ReadPackagedPicture(url) ?? Blank();
        m_dictTextureReset.TryAdd(url, picture);
        actionSuccess(picture, userID);
    }

    private static Image? ReadPackagedPicture(string path)
    {
        try
        {
            return File.Exists(path) && PngCodec.TryDecode(File.ReadAllBytes(path), out var picture, out _) ? picture : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static Image Blank()
    {
        var image = new Image(FALLBACK_SIZE, FALLBACK_SIZE);
        image.Fill(Rgba32.White);
        return image;
    }
}
