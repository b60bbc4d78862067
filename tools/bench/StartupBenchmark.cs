using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Bench;

/// <summary>
/// The game's start-up against a bare Raylib-cs window: each run from launch to the first frame shown and the
/// process gone (the game with <c>--frames 1</c>), wall time and peak resident memory, five runs of each taken in
/// turn after one warm-up run each, medians compared. The game runs on one data folder throughout, as a player's
/// second launch does.
/// </summary>
internal static class StartupBenchmark
{
    public const string Mode = "startup";

    private const int Runs = 5;

    public static int Run()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("bench startup opens windows: run it under a display, e.g. xvfb-run -a -s \"-screen 0 1280x1024x24 -noreset\"");
            return 2;
        }
        var game = GamePath();
        if (!File.Exists(game))
        {
            Console.Error.WriteLine($"bench startup needs the game built in Release: {game} is missing");
            return 2;
        }
        var data = Directory.CreateTempSubdirectory("virurar-startup-").FullName;
        try
        {
            string[] gameRun = [game, "--frames", "1", "--data-dir", data];
            string[] bareRun = [.. Self(), BareWindow.Flag];
            Measure(gameRun);
            Measure(bareRun);
            var games = new List<(double Seconds, double MiB)>();
            var bares = new List<(double Seconds, double MiB)>();
            for (var i = 0; i < Runs; i++)
            {
                games.Add(Measure(gameRun));
                bares.Add(Measure(bareRun));
            }
            var (gameSeconds, gameMiB) = Medians(games);
            var (bareSeconds, bareMiB) = Medians(bares);
            Console.WriteLine($"game to its first frame: {gameSeconds:F3} s, peak {gameMiB:F0} MiB (median of {Runs})");
            Console.WriteLine($"bare Raylib-cs window:   {bareSeconds:F3} s, peak {bareMiB:F0} MiB (median of {Runs})");
            Console.WriteLine($"game / bare: {gameSeconds / bareSeconds:F2}x the time, {gameMiB - bareMiB:+0;-0} MiB of memory");
            return 0;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>One run through a measuring process of its own, whose only child it is.</summary>
    private static (double Seconds, double MiB) Measure(string[] command)
    {
        var start = new ProcessStartInfo(Self()[0]) { RedirectStandardOutput = true };
        if (command.Contains(BareWindow.Flag))
        {
            // The bare window is this tool, built for steady figures; it starts as an ordinary program does.
            start.Environment["DOTNET_TieredCompilation"] = "1";
            start.Environment["DOTNET_gcConcurrent"] = "1";
        }
        foreach (var arg in (string[])[.. Self()[1..], ChildMeasure.Flag, .. command]) start.ArgumentList.Add(arg);
        using var measurer = Process.Start(start)!;
        var line = measurer.StandardOutput.ReadToEnd().Trim();
        measurer.WaitForExit();
        if (measurer.ExitCode != 0) throw new InvalidOperationException($"'{string.Join(' ', command)}' failed");
        var parts = line.Split(' ');
        return (double.Parse(parts[0], CultureInfo.InvariantCulture), long.Parse(parts[1], CultureInfo.InvariantCulture) / 1024.0);
    }

    private static (double Seconds, double MiB) Medians(List<(double Seconds, double MiB)> runs) =>
        (Median(runs.Select(r => r.Seconds)), Median(runs.Select(r => r.MiB)));

    internal static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>This tool's own command: its app host, or the dotnet host and its assembly.</summary>
    private static string[] Self() =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
            ? [Environment.ProcessPath!, Assembly.GetEntryAssembly()!.Location]
            : [Environment.ProcessPath!];

    /// <summary>The game's app host as the solution's Release build leaves it.</summary>
    internal static string GamePath()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "DrinkSim.slnx"))) folder = folder.Parent;
        return Path.Combine(folder?.FullName ?? ".", "src", "App", "bin", "Release", "net10.0", "DrinkSim");
    }
}
