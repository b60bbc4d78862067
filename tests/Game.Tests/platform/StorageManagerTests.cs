/*
 * Checks StorageManager's downloads from request to file: addresses, fall-back between bases,
 * cancelling, broken bodies, encryption and refused names. A test prepares answers on the loopback
 * server, hands base addresses to SetupURLBackup, starts the download through a DownloadProbe and
 * steps frames until a callback has run. It then compares the callback counts, the files in the
 * data folder, the requests the server saw and the analytics events. Host and server are created
 * anew for each test, and SetupURLBackup or a configuration update has to come before a download
 * that should succeed.
 */
using System.Text;
using Engine.Device;
using Game.Tests.analytics;
using Game.Tests.Support;
using Platform.Http;
using Ruvirev;

namespace Game.Tests.platform;

/// <summary>Downloads against a real HTTP server on the loopback address, driven frame by frame.</summary>
public sealed class StorageManagerTests : IDisposable
{
    private readonly GameTestHost m_test = new();
    private readonly LoopbackHttpServer m_server = new();

    /// <summary>
    /// Analytics must be ready before a download starts, because several tests read the outcome
    /// from its recorded events.
    /// </summary>
    public StorageManagerTests() => AnalyticsTestKit.MakeReady(m_test);

    public void Dispose()
    {
        m_server.Dispose();
        m_test.Dispose();
    }

    [Fact]
    public void A_file_in_a_folder_downloads_with_progress_into_the_same_folder()
    {
        var body = Pattern(300_000);
        // The space is escaped as %20 while the slash stays a path separator. The base set below
        // ends in a slash, yet the request must not contain a double one.
        m_server.Serve("/files/songs/a%20b.ogg", body);
        StorageManager.Instance.SetupURLBackup([m_server.Base() + "/"]);
        var probe = new DownloadProbe();

        probe.Download("songs/a b.ogg");
        FrameWait.Until(m_test, () => probe.IsOver, "the download");

        Assert.Equal((1, 0), (probe.Successes, probe.Failures));
        Assert.Equal(body, File.ReadAllBytes(Path.Combine(m_test.DataFolder, "songs", "a b.ogg")));
        Assert.Equal(1f, probe.Progress[^1]);
        // Comparing the list with its own sorted copy proves that progress never runs backwards;
        // equal neighbours are allowed.
        Assert.Equal(probe.Progress.Order(), probe.Progress);
        // No temporary file may be left beside the finished one.
        Assert.Empty(Directory.GetFiles(Path.Combine(m_test.DataFolder, "songs"), "*.tmp"));
    }

    [Fact]
    public void A_storage_style_base_is_asked_for_the_name_as_one_escaped_part()
    {
        // A base containing this marker switches to the other address form: the whole name becomes
        // one segment, so "songs/a.ogg" turns into "songs%2Fa.ogg", followed by "?alt=media".
        m_server.Serve("/" + AmazonStorageController.URL_FIREBASE_STORAGE + "/o/songs%2Fa.ogg?alt=media", Pattern(10));
        StorageManager.Instance.SetupURLBackup([m_server.Base(AmazonStorageController.URL_FIREBASE_STORAGE + "/o")]);
        var probe = new DownloadProbe();

        probe.Download("songs/a.ogg");
        FrameWait.Until(m_test, () => probe.IsOver, "the download");

        Assert.Equal(1, probe.Successes);
        Assert.Equal(["/firebasestorage/o/songs%2Fa.ogg?alt=media"], m_server.Requests);
    }

    [Fact]
    public void Connection_failures_fall_back_through_the_bases_and_the_third_one_succeeds()
    {
        m_server.Serve("/files/a.json", Pattern(64));
        // The first two bases refuse the connection, which is the kind of failure that moves on to
        // the next base when backup is on.
        string[] bases = [LoopbackHttpServer.ClosedBase(), LoopbackHttpServer.ClosedBase(), m_server.Base()];
        StorageManager.Instance.SetupURLBackup(bases);
        var probe = new DownloadProbe();

        probe.Download("a.json", isUseURLBackup: true);
        FrameWait.Until(m_test, () => probe.IsOver, "the download");
        // The extra frames give a wrongly repeated callback time to arrive before the counts are
        // compared.
        m_test.Step(3);

        Assert.Equal((1, 0), (probe.Successes, probe.Failures));
        // The first base is the normal address and logs no backup event. Each later base logs a
        // start, and only the one that delivered logs a success.
        Assert.Equal(
            [$"download_file_backup_url_start(id={bases[1]})", $"download_file_backup_url_start(id={bases[2]})", $"download_file_backup_url_success(id={bases[2]})"],
            DownloadEvents());
    }

    /// <summary>
    /// The text of each case is passed to the assertions, so a failing row names itself.
    /// </summary>
    public static TheoryData<string, bool, bool, bool> SingleFailures => new()
    {
        // case, first base refuses the connection (else it answers 404), a second base is configured, backup on
        { "refused, no base left, backup on", true, false, true },
        { "refused, backup off", true, true, false },
        { "404 is not retried on the second base", false, true, true },
    };

    [Theory]
    [MemberData(nameof(SingleFailures))]
    public void A_failure_with_no_base_left_or_a_failing_status_calls_back_once(string name, bool refuses, bool withSecond, bool backup)
    {
        // The second base could deliver the file, so an unwanted fall-back would show up as a
        // success and as a request under "/second".
        m_server.Serve("/second/a.json", Pattern(8));
        // The live first base has nothing at "/files/a.json" and so answers 404. That is an answer
        // and not a connection failure, which is why backup being on makes no difference.
        var first = refuses ? LoopbackHttpServer.ClosedBase() : m_server.Base();
        StorageManager.Instance.SetupURLBackup(withSecond ? [first, m_server.Base("second")] : [first]);
        var probe = new DownloadProbe();

        probe.Download("a.json", isUseURLBackup: backup);
        FrameWait.Until(m_test, () => probe.IsOver, "the download");
        m_test.Step(3);

        Assert.True((0, 1) == (probe.Successes, probe.Failures), name);
        Assert.DoesNotContain(m_server.Requests, r => r.StartsWith("/second", StringComparison.Ordinal));
        Assert.False(File.Exists(Path.Combine(m_test.DataFolder, "a.json")), name);
    }

    [Fact]
    public void Cancelling_a_slow_body_aborts_it_announces_it_and_keeps_the_good_file()
    {
        var destination = Path.Combine(m_test.DataFolder, "big.ogg");
        // An older copy sits at the destination, so the last assertion can tell whether the
        // aborted download touched it.
        File.WriteAllText(destination, "the good copy");
        // Only 1000 of the 200,000 bytes arrive and then the body stalls, so the download can't
        // finish by itself before the cancel takes effect.
        m_server.ServeStalled("/files/big.ogg", Pattern(200_000), sent: 1000);
        StorageManager.Instance.SetupURLBackup([m_server.Base()]);
        var cancelled = 0;
        m_test.Runtime.MakeCurrent();
        EventDispatcher.Instance.RegisterListener(OVEventID.DownloadSongFailed, _ => cancelled++);
        // The cancel comes from inside a progress report, so the manager has to cope with being
        // called back into while it is reporting.
        var probe = new DownloadProbe { OnProgress = _ => StorageManager.Instance.CancelDownloadFile() };

        probe.Download("big.ogg");
        FrameWait.Until(m_test, () => probe.IsOver, "the cancelled download");
        m_test.Step(3);

        Assert.Equal((0, 1), (probe.Successes, probe.Failures));
        // One value only: after the cancel no further progress may be reported.
        Assert.Single(probe.Progress);
        Assert.Equal(1, cancelled);
        Assert.Equal(["download_file_cancel(id=big.ogg)"], DownloadEvents());
        Assert.Equal("the good copy", File.ReadAllText(destination));
    }

    [Fact]
    public void A_truncated_body_fails_and_leaves_the_previous_file_whole()
    {
        var destination = Path.Combine(m_test.DataFolder, "cut.ogg");
        File.WriteAllText(destination, "the good copy");
        // The connection ends after 20,000 of the 50,000 promised bytes. The short body must count
        // as a failure and must not replace the existing file.
        m_server.ServeTruncated("/files/cut.ogg", Pattern(50_000), sent: 20_000);
        StorageManager.Instance.SetupURLBackup([m_server.Base()]);
        var probe = new DownloadProbe();

        probe.Download("cut.ogg");
        FrameWait.Until(m_test, () => probe.IsOver, "the truncated download");

        Assert.Equal((0, 1), (probe.Successes, probe.Failures));
        Assert.Equal("the good copy", File.ReadAllText(destination));
    }

    [Fact]
    public void A_body_announced_far_larger_than_it_is_fails_like_any_cut_body()
    {
        var destination = Path.Combine(m_test.DataFolder, "huge.ogg");
        File.WriteAllText(destination, "the good copy");
        // The announced size is 3,221,225,472 bytes, above the largest int, and the L suffix keeps
        // the shift itself from overflowing. Only 4096 bytes follow, so code that trusts the
        // announced length for a buffer or an int would break here.
        m_server.ServeCut("/files/huge.ogg", announced: 3L << 30, sent: Pattern(4096));
        StorageManager.Instance.SetupURLBackup([m_server.Base()]);
        var probe = new DownloadProbe();

        probe.Download("huge.ogg");
        FrameWait.Until(m_test, () => probe.IsOver, "the download of a body announced at 3 GB");

        Assert.Equal((0, 1), (probe.Successes, probe.Failures));
        Assert.Equal("the good copy", File.ReadAllText(destination));
    }

    [Fact]
    public void No_answer_within_the_connect_time_out_fails_once_without_a_fall_back()
    {
        // The server takes the request but sends no answer, so only the 200 millisecond limit set
        // below can end the wait; the other limit stays at 30 seconds.
        m_server.ServeNothing("/files/slow.json");
        m_server.Serve("/second/slow.json", Pattern(8));
        StorageManager.Instance.SetupURLBackup([m_server.Base(), m_server.Base("second")]);
        ((AmazonStorageController)StorageManager.Instance.StorageController!).Timeouts = new HttpTimeouts(TimeSpan.FromMilliseconds(200), TimeSpan.FromSeconds(30));
        var probe = new DownloadProbe();

        // Backup is off, so the second base, though configured and able to answer, must not appear
        // among the requests.
        probe.Download("slow.json", isUseURLBackup: false);
        FrameWait.Until(m_test, () => probe.IsOver, "the time-out");

        Assert.Equal((0, 1), (probe.Successes, probe.Failures));
        Assert.Equal(["/files/slow.json"], m_server.Requests);
    }

    [Fact]
    public void An_encrypted_download_is_stored_through_the_save_store()
    {
        const string text = "{\"Name\":\"Lemonade\",\"Bpm\":120}";
        m_server.Serve("/files/Music/lemonade.json", Encoding.UTF8.GetBytes(text));
        StorageManager.Instance.SetupURLBackup([m_server.Base()]);
        var probe = new DownloadProbe();

        probe.Download("Music/lemonade.json", isEncryption: true);
        FrameWait.Until(m_test, () => probe.IsOver, "the download");

        Assert.Equal(1, probe.Successes);
        // Reading back through the save store with the game's own setting must return the exact
        // text, which shows that the file was written in the form the game later loads.
        Assert.Equal(text, m_test.SaveStore.Load(Path.Combine(m_test.DataFolder, "Music", "lemonade.json"), OVGameConfig.SaveSetting));
        // The raw file must not show the name in plain text, otherwise the encryption flag had no
        // effect.
        Assert.DoesNotContain("Lemonade", File.ReadAllText(Path.Combine(m_test.DataFolder, "Music", "lemonade.json")), StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_as_a_failed_download()
    {
        // A folder already occupies the destination path, so the body arrives in full and the
        // failure happens only when the file is put in place.
        Directory.CreateDirectory(Path.Combine(m_test.DataFolder, "taken", "x"));
        m_server.Serve("/files/taken/x", Pattern(8));
        StorageManager.Instance.SetupURLBackup([m_server.Base()]);
        var probe = new DownloadProbe();

        probe.Download("taken/x");
        FrameWait.Until(m_test, () => probe.IsOver, "the download");
        m_test.Step(3);

        Assert.Equal((0, 1), (probe.Successes, probe.Failures));
        // Just the start of the event is compared, and Assert.Single also proves that the failure
        // was reported once.
        Assert.StartsWith("download_file_failed(id=", Assert.Single(DownloadEvents()), StringComparison.Ordinal);
    }

    /// <summary>
    /// Covers a rooted path, a climb at the start, a climb hidden behind a real folder, the same
    /// with backslashes, and an empty name. "Music/../../outside.ogg" enters one folder and leaves
    /// two, ending beside the data folder.
    /// </summary>
    [Theory]
    [InlineData("/etc/passwd")]
    [InlineData("../outside.ogg")]
    [InlineData("Music/../../outside.ogg")]
    [InlineData("Music\\..\\..\\outside.ogg")]
    [InlineData("")]
    public void Names_that_are_rooted_or_climb_out_are_refused_without_a_request(string name)
    {
        StorageManager.Instance.SetupURLBackup([m_server.Base()]);
        var probe = new DownloadProbe();

        probe.Download(name);

        // No frame is stepped before this check, so the refusal has to call the failure callback
        // within the Download call itself.
        Assert.Equal((0, 1), (probe.Successes, probe.Failures));
        Assert.Empty(m_server.Requests);
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(m_test.DataFolder)!, "outside.ogg")));
    }

    [Fact]
    public void Without_base_addresses_or_network_a_download_fails_at_once()
    {
        var unset = new DownloadProbe();
        unset.Download("a.ogg");
        // With no bases set, or an empty list as below, the failure comes inside the call,
        // together with a single progress report of 0.
        Assert.Equal((0, 1, 0f), (unset.Successes, unset.Failures, Assert.Single(unset.Progress)));

        StorageManager.Instance.SetupURLBackup([]);
        var empty = new DownloadProbe();
        empty.Download("a.ogg");
        Assert.Equal((0, 1, 0f), (empty.Successes, empty.Failures, Assert.Single(empty.Progress)));

        StorageManager.Instance.SetupURLBackup([m_server.Base()]);
        // From here a base is present and the network is what's missing, so this case reaches the
        // connection check.
        m_test.Runtime.App.Network.Simulated = Reachability.NotReachable;
        var offline = new DownloadProbe();
        offline.Download("a.ogg");
        m_test.Step(3);
        Assert.Equal((0, 1), (offline.Successes, offline.Failures));
        // The list covers all three attempts, so it also shows that the two without bases logged
        // no download event.
        Assert.Equal(["download_file_no_network()"], DownloadEvents());
        Assert.Empty(m_server.Requests);
    }

    [Fact]
    public void Every_adopted_configuration_hands_the_configured_bases_to_the_storage()
    {
        // Two configurations are adopted in turn with different bases. The sole request must go to
        // "/other", which proves that the second list replaces the first and is not added to it.
        OVGameConfig.Instance.URLStorages = [m_server.Base()];
        GameManager.Instance.UpdateNewRemoteconfig(new RemoteConfigDataModel(), false);
        m_server.Serve("/other/a.json", Pattern(4));
        OVGameConfig.Instance.URLStorages = [m_server.Base("other")];
        GameManager.Instance.UpdateNewRemoteconfig(new RemoteConfigDataModel(), false);
        var probe = new DownloadProbe();

        probe.Download("a.json");
        FrameWait.Until(m_test, () => probe.IsOver, "the download");

        Assert.Equal(1, probe.Successes);
        Assert.Equal(["/other/a.json"], m_server.Requests);
    }

    /// <summary>
    /// Keeps the recorded order but drops events of other kinds, so tests can compare the whole
    /// list exactly.
    /// </summary>
    private List<string> DownloadEvents() =>
        AnalyticsTestKit.Events(m_test.Analytics).Where(e => e.StartsWith("download_", StringComparison.Ordinal)).ToList();

    private static byte[] Pattern(int length)
    {
        var bytes = new byte[length];
        // The cast wraps at 256, giving 7, 38, 69 and so on. As 31 is odd, 256 bytes in a row are
        // all different, so a lost or shifted piece shows up in a comparison unless the shift is a
        // multiple of 256.
        for (var i = 0; i < length; i++) bytes[i] = (byte)(i * 31 + 7);
        return bytes;
    }
}
