/*
 * Checks where TextureLoaderManager gets an avatar: from memory, from the saved PNG, from the
 * picture host or, for test bots, from packaged pictures. AvatarGame joins a game host, a loopback
 * server and the loader pointed at it, and each test calls DownloadAvatar and steps frames until
 * the callback has run or RequestsRunning is empty. The server's request list tells a download
 * from a local answer. Identifiers become both an address and a file path, so the tests also fix
 * which ones are refused.
 */
using Engine.Imaging;
using Game.Tests.Support;
using Ruvirev;

namespace Game.Tests.platform;

public class TextureLoaderManagerTests
{
    /// <summary>
    /// Width and height differ so that swapped sides are noticed.
    /// </summary>
    private static readonly byte[] Picture = PngCodec.Encode(Solid(3, 2, Rgba32.Hex("#FF6FA8")));

    [Fact]
    public void A_downloaded_avatar_is_cached_saved_and_after_a_scene_load_read_back_from_its_file()
    {
        using var avatars = new AvatarGame();
        // The slash in "ana/7" is escaped in the address, but in the data folder it makes a
        // subfolder: Avatar/ana/7.png.
        avatars.Server.Serve("/pics/ana%2F7/picture?type=large", Picture);
        var heard = new List<(Image Picture, string Id)>();

        avatars.Loader.DownloadAvatar("ana/7", (p, id) => heard.Add((p, id)));
        Assert.Empty(heard);
        FrameWait.Until(avatars.Test, () => heard.Count == 1, "the avatar download");

        Assert.Equal("ana/7", heard[0].Id);
        Assert.Equal((3, 2), (heard[0].Picture.Width, heard[0].Picture.Height));
        var saved = Path.Combine(avatars.Test.DataFolder, "Avatar", "ana", "7.png");
        Assert.True(PngCodec.TryDecode(File.ReadAllBytes(saved), out _, out _), "the saved file is a plain PNG");

        avatars.Loader.DownloadAvatar("ana/7", (p, _) => heard.Add((p, "cache")));
        // No frame is stepped, so a cached avatar is delivered within the call, and it is the very
        // same Image object.
        Assert.Same(heard[0].Picture, heard[1].Picture);

        avatars.Test.RegisterEmptyScenes();
        // Loading a scene empties the memory cache but not the folder. The third call therefore
        // yields a different Image decoded from the file, and the request list still holds one
        // entry.
        avatars.Test.Runtime.Scenes.LoadScene(0);
        avatars.Loader.DownloadAvatar("ana/7", (p, _) => heard.Add((p, "file")));
        Assert.Equal(3, heard.Count);
        Assert.NotSame(heard[0].Picture, heard[2].Picture);
        Assert.Equal(["/pics/ana%2F7/picture?type=large"], avatars.Server.Requests);
    }

    [Fact]
    public void A_second_request_while_the_first_runs_sends_nothing_and_only_the_first_caller_hears()
    {
        using var avatars = new AvatarGame();
        avatars.Server.Serve("/pics/bo/picture?type=large", Picture);
        var heard = new List<string>();

        avatars.Loader.DownloadAvatar("bo", (_, _) => heard.Add("first"));
        avatars.Loader.DownloadAvatar("bo", (_, _) => heard.Add("second"));
        // Waits for the running request to end and not for a callback, so a late answer to the
        // second caller would be seen too.
        FrameWait.Until(avatars.Test, () => avatars.Loader.RequestsRunning.Count == 0, "the avatar download");

        Assert.Equal(["first"], heard);
        Assert.Single(avatars.Server.Requests);
    }

    [Theory]
    [InlineData("not a picture, just text", 200)]
    [InlineData("", 200)]
    [InlineData("missing", 404)]
    public void A_failed_download_or_a_body_that_is_no_picture_calls_nothing_keeps_nothing_and_is_tried_again(string body, int status)
    {
        using var avatars = new AvatarGame();
        avatars.Server.Serve("/pics/cy/picture?type=large", System.Text.Encoding.UTF8.GetBytes(body), status);
        var heard = 0;

        // The second attempt proves that a failure clears the running entry and leaves nothing
        // cached or saved; otherwise the server would see one request and not two.
        for (var attempt = 1; attempt <= 2; attempt++)
        {
            avatars.Loader.DownloadAvatar("cy", (_, _) => heard++);
            FrameWait.Until(avatars.Test, () => avatars.Loader.RequestsRunning.Count == 0, "the avatar download");
        }

        Assert.Equal(0, heard);
        Assert.Equal(2, avatars.Server.Requests.Count);
        // Even the folder must be absent, so it may be created only once a picture has been
        // decoded.
        Assert.False(Directory.Exists(Path.Combine(avatars.Test.DataFolder, "Avatar")));
    }

    /// <summary>
    /// The last case carries the test bot marker and is refused all the same, so the marker gives
    /// no way round the path check.
    /// </summary>
    [Theory]
    [InlineData("../escape")]
    [InlineData("a/../../escape")]
    [InlineData("..")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    [InlineData("test_bot_../../secret")]
    public void A_user_id_that_would_leave_the_avatar_folder_is_refused(string userID)
    {
        using var avatars = new AvatarGame();
        using var log = new LogCapture();
        var heard = 0;

        avatars.Loader.DownloadAvatar(userID, (_, _) => heard++);
        avatars.Test.Step(3);

        Assert.Equal(0, heard);
        Assert.Empty(avatars.Loader.RequestsRunning);
        Assert.Empty(avatars.Server.Requests);
        Assert.True(log.Contains("Refusing the user id"));
    }

    /// <summary>
    /// Bot 7 has a packaged picture of 128 by 128, while 404 has none and gets a blank 2 by 2
    /// image. The second identifier also shows that the marker counts in the middle of the text.
    /// </summary>
    [Theory]
    [InlineData("test_bot_7", 128)]
    [InlineData("player_test_bot_404", 2)]
    public void A_test_bot_gets_its_packaged_picture_on_a_later_frame_or_a_small_blank_one(string userID, int size)
    {
        using var avatars = new AvatarGame();
        Image? heard = null;

        avatars.Loader.DownloadAvatar(userID, (p, _) => heard = p);
        Assert.Null(heard);
        avatars.Test.Step();

        Assert.Equal((size, size), (heard!.Width, heard.Height));
        Assert.Empty(avatars.Server.Requests);
        Image? again = null;
        avatars.Loader.LoadAvatarBot(userID, (p, _) => again = p);
        avatars.Test.Step();
        // The same object comes back through LoadAvatarBot, so bot pictures, blank ones included,
        // are kept after the first request.
        Assert.Same(heard, again);
    }

    [Fact]
    public void An_unreadable_saved_picture_is_downloaded_again_and_replaced()
    {
        using var avatars = new AvatarGame();
        avatars.Server.Serve("/pics/di/picture?type=large", Picture);
        var saved = Path.Combine(avatars.Test.DataFolder, "Avatar", "di.png");
        Directory.CreateDirectory(Path.GetDirectoryName(saved)!);
        // The file exists but can't be decoded. The loader must treat that as missing, fetch the
        // picture and overwrite the file, or this avatar would stay broken.
        File.WriteAllText(saved, "damaged");
        Image? heard = null;

        avatars.Loader.DownloadAvatar("di", (p, _) => heard = p);
        FrameWait.Until(avatars.Test, () => heard is not null, "the avatar download");

        Assert.True(PngCodec.TryDecode(File.ReadAllBytes(saved), out var replaced, out _));
        Assert.Equal((3, 2), (replaced.Width, replaced.Height));
    }

    [Fact]
    public void Without_a_picture_host_nothing_is_asked_for()
    {
        using var avatars = new AvatarGame();
        // Replaces the address that AvatarGame set; with an empty host no request may even be
        // registered as running.
        avatars.Loader.m_pictureHost = "";
        var heard = 0;

        avatars.Loader.DownloadAvatar("eve", (_, _) => heard++);
        avatars.Test.Step(2);

        Assert.Equal(0, heard);
        Assert.Empty(avatars.Loader.RequestsRunning);
    }

    private static Image Solid(int width, int height, Rgba32 color)
    {
        var image = new Image(width, height);
        image.Fill(color);
        return image;
    }

    /// <summary>A test game whose avatars come from a loopback picture host at "/pics".</summary>
    private sealed class AvatarGame : IDisposable
    {
        /// <summary>
        /// Property initializers run before this body, so the game host already exists when
        /// Instance is first read, and the server is up when its address is taken. Creating either
        /// one later in the body would break that order.
        /// </summary>
        public AvatarGame()
        {
            Loader = TextureLoaderManager.Instance;
            Loader.Initialize();
            Loader.m_pictureHost = Server.Base("pics");
        }

        public GameTestHost Test { get; } = new();

        public LoopbackHttpServer Server { get; } = new();

        public TextureLoaderManager Loader { get; }

        public void Dispose()
        {
            Server.Dispose();
            Test.Dispose();
        }
    }
}
