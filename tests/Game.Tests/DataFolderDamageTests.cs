using Engine.Diagnostics;
using Engine.Storage;
using Game.Tests.Support;
using Platform.SaveStore;
using Ruvirev;

namespace Game.Tests;

/// <summary>
/// Every file of the data folder, damaged in every usual way, then the game started on it: it starts, a log line
/// names the file, and nothing good is overwritten. The player's profile still opens (in place or set aside) with
/// the installation's own key, the preferences keep their values, the analytics log keeps its lines, and the bytes
/// of a damaged file the game cannot use are kept unless it is only a copy (the two cached configurations). A
/// damaged or changed key touches no file at all: every save stays byte for byte in place, and opens again once the
/// right key is back.
/// </summary>
public class DataFolderDamageTests
{
    private const string PREFS = "prefs.json";
    private const string EVENTS = "analytics/events.jsonl";

    private static readonly string[] SEALED = [GameDataFilePath.USER_DATA, GameDataFilePath.REMOTE_CONFIG_PATH, GameDataFilePath.DEBUG_DATA, SaveKeySource.KeyFileName];

    /// <summary>The files a changed key must leave byte for byte as they are (the analytics log grows with the run).</summary>
    private static readonly string[] KEPT_BY_A_BAD_KEY = [GameDataFilePath.USER_DATA, GameDataFilePath.REMOTE_CONFIG_PATH, GameDataFilePath.DEBUG_DATA, PREFS];

    public static TheoryData<string, FileDamage> Cases()
    {
        var cases = new TheoryData<string, FileDamage>();
        foreach (var file in new[] { PREFS, GameDataFilePath.USER_DATA, GameDataFilePath.REMOTE_CONFIG_PATH, GameDataFilePath.DEBUG_DATA, SaveKeySource.KeyFileName, EVENTS })
            foreach (var damage in Enum.GetValues<FileDamage>())
                if (damage != FileDamage.AnotherInstallations || SEALED.Contains(file))
                    cases.Add(file, damage);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_starts_on_a_damaged_file_says_so_and_overwrites_nothing_good(string file, FileDamage damage)
    {
        using var first = new GameTestHost();
        DataFolderRun.PlayOnce(first);
        var folder = first.DataFolder;
        var path = Path.Combine(folder, file);
        var goodKey = File.ReadAllBytes(Path.Combine(folder, SaveKeySource.KeyFileName));
        var goodEvents = File.ReadAllBytes(Path.Combine(folder, EVENTS));
        var damaged = FileHarm.Harm(path, damage);
        var isKey = file == SaveKeySource.KeyFileName;
        var keptSaves = DataFolderRun.Snapshot(folder, KEPT_BY_A_BAD_KEY);

        var lines = new CollectingLogSink();
        Log.AddSink(lines);
        Log.Enabled = true;
        try
        {
            // A developer's run: the configuration leaves the log on, so every line the game writes is seen.
            using var second = new GameTestHost(folder, environment: name => name == LogSettings.VARIABLE ? "1" : null);
            DataFolderRun.StartUp(second);
            second.Host.Quit();
        }
        finally
        {
            Log.RemoveSink(lines);
        }

        Assert.DoesNotContain(lines.Lines, line => line.Message.Contains("   at ", StringComparison.Ordinal));
        if (file != EVENTS || damage == FileDamage.Folder)
            Assert.Contains(lines.Lines, line => line.Level >= LogLevel.Warning && line.Message.Contains(Path.GetFileName(file), StringComparison.Ordinal));

        var isCopy = file == GameDataFilePath.REMOTE_CONFIG_PATH || file == GameDataFilePath.DEBUG_DATA;
        if (damaged is not null && !isCopy)
            Assert.True(KeptInPlaceOrAside(path, damaged, prefixOnly: file == EVENTS), $"the damaged {file} is gone");
        if (isKey)
        {
            Assert.Equal(keptSaves, DataFolderRun.Snapshot(folder, KEPT_BY_A_BAD_KEY));
            Assert.Contains(lines.Lines, line => line.Level == LogLevel.Error && line.Message.Contains("the saves were left alone", StringComparison.Ordinal));
            if (damage == FileDamage.Folder) Directory.Delete(path);
            File.WriteAllBytes(path, goodKey);
        }
        if (file != GameDataFilePath.USER_DATA) Assert.True(ProfileOfAnaSurvives(folder), "the profile is gone");
        if (!isCopy) Assert.Equal(9, CachedRemoteConfiguration(folder)?.InterstitialMaxTimePlay);
        if (file != PREFS) Assert.Equal(7, new PlayerPrefs(Path.Combine(folder, PREFS)).GetInt(DataFolderRun.PrefProbe));
        if (file != EVENTS) Assert.True(KeptInPlaceOrAside(Path.Combine(folder, EVENTS), goodEvents, prefixOnly: true), "analytics lines are gone");
    }

    private static bool KeptInPlaceOrAside(string path, byte[] bytes, bool prefixOnly) =>
        Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + "*")
            .Where(candidate => candidate == path || SetAsideFile.IsSetAsideName(candidate))
            .Select(File.ReadAllBytes)
            .Any(kept => prefixOnly ? kept.AsSpan().StartsWith(bytes) : kept.AsSpan().SequenceEqual(bytes));

    private static RemoteConfigDataModel? CachedRemoteConfiguration(string folder) =>
        Json.FromJson<RemoteConfigDataModel>(new RecordingSaveStore(folder).Load(GameDataFilePath.REMOTE_CONFIG_PATH, OVGameConfig.SaveSetting));

    /// <summary>The profile file, or one set aside, opens with the installation's key and holds the named player.</summary>
    private static bool ProfileOfAnaSurvives(string folder)
    {
        var store = new RecordingSaveStore(folder);
        return Directory.GetFiles(folder, GameDataFilePath.USER_DATA + "*")
            .Select(Path.GetFileName)
            .Where(name => name == GameDataFilePath.USER_DATA || SetAsideFile.IsSetAsideName(name!))
            .Any(name =>
            {
                try
                {
                    return Json.FromJson<UserDataModel>(store.Load(name!, OVGameConfig.SaveSetting))?.Name == "Ana";
                }
                catch (SaveStoreException)
                {
                    return false;
                }
            });
    }
}
