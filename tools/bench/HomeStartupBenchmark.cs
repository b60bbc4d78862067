using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Bench;

/// <summary>
/// The game from process start to the home scene's first frame (the game's <c>--startup-report</c>), and how much
/// of that the start-up sequence spends in its own waits (ads SDK, remote configuration, app-open ad): a first
/// launch on a fresh data folder, then later launches on it, medians of five runs after one warm-up.
/// </summary>
internal static partial class HomeStartupBenchmark
{
    public const string Mode = "home";

    private const int Runs = 5;

    /// <summary>What the window library says when the X server turned its connection away.</summary>
    private const string DisplayRefused = "Failed to open display";

    private const int DisplayAttempts = 5;
    private static readonly TimeSpan DisplayRetryPause = TimeSpan.FromMilliseconds(500);

    public static int Run()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("bench home opens windows: run it under a display, e.g. xvfb-run -a");
            return 2;
        }
        var game = StartupBenchmark.GamePath();
        if (!File.Exists(game))
        {
            Console.Error.WriteLine($"bench home needs the game built in Release: {game} is missing");
            return 2;
        }
        Measure(game, FreshFolder());
        var firsts = new List<(double Total, double Waits)>();
        var laters = new List<(double Total, double Waits)>();
        for (var i = 0; i < Runs; i++)
        {
            var data = FreshFolder();
            try
            {
                firsts.Add(Measure(game, data));
                laters.Add(Measure(game, data));
            }
            finally
            {
                Directory.Delete(data, recursive: true);
            }
        }
        Report("first launch", firsts);
        Report("later launch", laters);
        return 0;
    }

    private static string FreshFolder() => Directory.CreateTempSubdirectory("virurar-home-").FullName;

    /// <summary>
    /// One run of the game to its home scene. A run whose window library could not reach the display is started
    /// again after a moment: an X server started without -noreset resets as the last window closes and turns the
    /// next one away while it does.
    /// </summary>
    private static (double Total, double Waits) Measure(string game, string data)
    {
        for (var attempt = 1; ; attempt++)
        {
            var (exitCode, output) = RunOnce(game, data);
            var match = ReportLine().Match(output);
            if (exitCode == 0 && match.Success)
                return (double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), double.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture));
            if (attempt >= DisplayAttempts || !output.Contains(DisplayRefused, StringComparison.Ordinal))
                throw new InvalidOperationException($"the game gave no start-up report (exit {exitCode}): {output}");
            Thread.Sleep(DisplayRetryPause);
        }
    }

    private static (int ExitCode, string Output) RunOnce(string game, string data)
    {
        var start = new ProcessStartInfo(game) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "--data-dir", data, "--startup-report" }) start.ArgumentList.Add(arg);
        using var run = Process.Start(start)!;
        var errors = run.StandardError.ReadToEndAsync();
        var output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        return (run.ExitCode, output + errors.Result);
    }

    private static void Report(string what, List<(double Total, double Waits)> runs)
    {
        var total = StartupBenchmark.Median(runs.Select(r => r.Total));
        var waits = StartupBenchmark.Median(runs.Select(r => r.Waits));
        var beyond = StartupBenchmark.Median(runs.Select(r => r.Total - r.Waits));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{what}: home scene's first frame {total:F3} s after process start, of it the start-up's waits {waits:F3} s, beyond the waits {beyond:F3} s (medians of {Runs})"));
    }

    [GeneratedRegex(@"first frame ([0-9.]+) s after the process started; start-up waits ([0-9.]+) s")]
    private static partial Regex ReportLine();
}
