using System.Diagnostics;
using Engine.Storage;
using Window.Tests.Support;

namespace Window.Tests.App;

/// <summary>The desktop game on a data folder whose disk is full: a small file system of its own, filled to the brim.</summary>
[Collection(WindowCollection.Name)]
public sealed class FullDiskTests
{
    private static readonly TimeSpan RunLimit = TimeSpan.FromSeconds(60);

    private static readonly string[] Saves = ["user_data", "prefs.json", ".save_key", "RemoteConfigData"];

    [WindowFact(NeedsRoot = true)]
    public void A_run_on_a_full_disk_quits_cleanly_with_the_old_saves_whole_and_saves_again_once_there_is_room()
    {
        Display.Ensure();
        using var folder = new TempFolder();
        var disk = folder.File("disk");
        Directory.CreateDirectory(disk);
        Command("mount", "-t", "tmpfs", "-o", "size=4m", "tmpfs", disk);
        try
        {
            var data = Path.Combine(disk, "data");
            RunToHome(data);
            var before = Saves.ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(data, name)));
            var filler = Path.Combine(disk, "filler");
            Fill(filler);
            foreach (var log in Directory.GetFiles(data, "*", SearchOption.AllDirectories).Where(file => !Saves.Contains(Path.GetFileName(file))))
                Fill(log);

            var full = RunToHome(data);

            Assert.Contains("Log file: a line could not be written", full, StringComparison.Ordinal);
            Assert.All(before, save => Assert.True(save.Value.AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(data, save.Key))), $"{save.Key} changed"));
            Assert.Empty(Directory.GetFiles(data, "*.tmp", SearchOption.AllDirectories));

            File.Delete(filler);
            RunToHome(data);

            // The first run and the one after the room was made counted their opening; the full one could not.
            Assert.Equal(2, new PlayerPrefs(Path.Combine(data, "prefs.json")).GetInt("game_open"));
        }
        finally
        {
            Command("umount", disk);
        }
    }

    /// <summary>Runs the game to its home scene and its quit, which must end well; returns all it printed.</summary>
    private static string RunToHome(string data)
    {
        var (exitCode, output, errors) = GameProcess.Run(RunLimit, "--data-dir", data, "--startup-report", "--frames", "3000");
        Assert.True(exitCode == 0, $"the game exited with {exitCode}: {output}{errors}");
        return output + errors;
    }

    /// <summary>Appends to the file until the disk refuses, down to the last byte of its last block.</summary>
    private static void Fill(string path)
    {
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        foreach (var size in new[] { 64 * 1024, 1 })
        {
            var chunk = new byte[size];
            Array.Fill(chunk, (byte)'\n');
            try
            {
                while (true) stream.Write(chunk);
            }
            catch (IOException)
            {
                // Full at this chunk size; the smaller one takes what is left.
            }
        }
    }

    private static void Command(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(RunLimit), $"{program} did not end within {RunLimit.TotalSeconds} s");
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', args)} failed: {errors}");
    }
}
