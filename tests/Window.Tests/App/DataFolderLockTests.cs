using App;
using Window.Tests.Support;

namespace Window.Tests.App;

/// <summary>Two copies of the desktop game on one data folder, each run as its own process.</summary>
[Collection(WindowCollection.Name)]
public sealed class DataFolderLockTests
{
    private static readonly TimeSpan RunLimit = TimeSpan.FromSeconds(60);

    private const string HomeShown = "[OVSceneManager] Active scene: MenuHome (2)";

    [WindowFact]
    public void A_second_copy_on_a_folder_in_use_says_so_and_exits_with_its_own_code_touching_nothing_there()
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        using var first = StartOnHome(data);
        // Past its start-up writes (the app-open test ad's load, counted in the preferences), then held still: any
        // change to the folder while the second copy runs is the second copy's.
        first.WaitUntil(() => File.ReadAllText(Path.Combine(data, "prefs.json")).Contains("\"ads_appopen_request_success\"", StringComparison.Ordinal),
            "count its app-open ad's load", RunLimit);
        first.Pause();
        var before = Snapshot(data);

        var (exitCode, output, errors) = GameProcess.Run(RunLimit, "--data-dir", data, "--frames", "3");

        var after = Snapshot(data);
        first.Resume();
        Assert.Equal(Program.ExitDataFolderInUse, exitCode);
        Assert.Equal($"another copy of the game is using {data}", errors.Trim());
        Assert.Empty(output);
        Assert.Equal(before.Keys, after.Keys);
        Assert.All(before, file => Assert.True(file.Value == after[file.Key], $"{file.Key} changed"));
    }

    [WindowFact]
    public void A_killed_copy_leaves_no_lock_behind_and_the_next_launch_removes_its_temporary_files()
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        using (var killed = StartOnHome(data)) killed.Kill();
        var prefs = File.ReadAllText(Path.Combine(data, "prefs.json"));
        string[] leftovers = [Path.Combine(data, "prefs.json.4242-0123456789ab.tmp"), Path.Combine(data, "user_data.tmp")];
        foreach (var leftover in leftovers) File.WriteAllText(leftover, "{\"half\":");

        var (exitCode, output, errors) = GameProcess.Run(RunLimit, "--data-dir", data, "--startup-report", "--frames", "3000");

        Assert.True(exitCode == 0, $"the next launch exited with {exitCode}: {output}{errors}");
        Assert.Contains(HomeShown, output, StringComparison.Ordinal);
        Assert.All(leftovers, leftover => Assert.False(File.Exists(leftover), leftover));
        Assert.NotEqual(prefs, File.ReadAllText(Path.Combine(data, "prefs.json")));
    }

    private static GameProcess.Running StartOnHome(string data)
    {
        Display.Ensure();
        var game = GameProcess.Start("--data-dir", data, "--frames", "100000");
        try
        {
            game.WaitForOutput(HomeShown, RunLimit);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Every file of the folder but the lock (which the holder keeps shut to others) and its content.</summary>
    private static SortedDictionary<string, string> Snapshot(string data) =>
        new(Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != DataFolderLock.FileName)
            .ToDictionary(file => Path.GetRelativePath(data, file), file => Convert.ToBase64String(File.ReadAllBytes(file))), StringComparer.Ordinal);
}
