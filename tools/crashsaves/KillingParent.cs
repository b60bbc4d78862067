using System.Diagnostics;

namespace CrashSaves;

/// <summary>
/// Starts the saving child on one data folder again and again, kills it (SIGKILL) a random time after it began
/// saving, and checks what the files hold against what the child reported: the last state it reported saved, or
/// the one it was writing when it died. A file that does not load is torn; a state older than the last reported
/// one is lost. Each child also reports what it loaded, which must be what the check before it found.
/// </summary>
internal sealed class KillingParent
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(60);
    private const int MaxKillDelayMilliseconds = 400;

    private readonly string folder;
    private readonly Random random;

    public KillingParent(string folder, int seed)
    {
        this.folder = folder;
        random = new Random(seed);
    }

    public CrashReport Run(int kills)
    {
        var report = new CrashReport();
        (int Profile, int Prefs)? onDisk = null;
        for (var kill = 0; kill < kills; kill++)
        {
            var (loaded, lastSaved, cycles) = RunChildUntilKilled(random.Next(MaxKillDelayMilliseconds));
            report.Kills++;
            report.Cycles += cycles;
            report.FilesLoaded += 2;
            if (onDisk is { } expected && loaded != expected)
            {
                Console.Error.WriteLine($"crashsaves: kill {kill}: the child loaded {loaded}, the files held {expected}");
                report.Lost++;
            }
            var profile = SavedState.Profile(folder);
            var prefs = SavedState.Prefs(folder);
            report.FilesLoaded += 2;
            if (profile is null || prefs is null)
            {
                report.Torn++;
                onDisk = null;
                continue;
            }
            foreach (var (name, value, floor) in new[] { ("profile", profile.Value, lastSaved ?? loaded.Profile), ("preferences", prefs.Value, lastSaved ?? loaded.Prefs) })
            {
                // The state reported last, or the next one, whose write the kill may have let finish.
                if (value >= floor && value <= Math.Max(floor, lastSaved ?? Math.Max(loaded.Profile, loaded.Prefs)) + 1) continue;
                Console.Error.WriteLine($"crashsaves: kill {kill}: the {name} hold {value}, the child last reported {floor}");
                report.Lost++;
            }
            onDisk = (profile.Value, prefs.Value);
        }
        report.SetAside = Directory.GetFiles(folder, "*.bad*", SearchOption.AllDirectories).Length;
        return report;
    }

    /// <summary>One child: started, left saving for <paramref name="killDelayMilliseconds"/> after it loaded, then killed.</summary>
    private ((int Profile, int Prefs) Loaded, int? LastSaved, int Cycles) RunChildUntilKilled(int killDelayMilliseconds)
    {
        var start = ChildCommand();
        start.ArgumentList.Add("--child");
        start.ArgumentList.Add(folder);
        using var child = Process.Start(start) ?? throw new InvalidOperationException("The saving child did not start");
        var gate = new object();
        (int, int)? loaded = null;
        int? lastSaved = null;
        var cycles = 0;
        using var loadedSignal = new ManualResetEventSlim();
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not { } line) return;
            lock (gate)
            {
                if (Protocol.TryReadLoaded(line, out var p, out var q))
                {
                    loaded = (p, q);
                    loadedSignal.Set();
                }
                else if (Protocol.TryReadSaved(line, out var state))
                {
                    lastSaved = state;
                    cycles++;
                }
            }
        };
        var errors = new List<string>();
        child.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is { } line) lock (gate) errors.Add(line);
        };
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        if (!loadedSignal.Wait(StartTimeout))
        {
            child.Kill();
            lock (gate) throw new TimeoutException("The saving child never reported what it loaded: " + string.Join(Environment.NewLine, errors));
        }
        Thread.Sleep(killDelayMilliseconds);
        child.Kill();
        child.WaitForExit();
        lock (gate) return (loaded!.Value, lastSaved, cycles);
    }

    /// <summary>This tool again, as its own program when it has one beside it, else through the dotnet host.</summary>
    private static ProcessStartInfo ChildCommand()
    {
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "CrashSaves.exe" : "CrashSaves");
        var start = File.Exists(program) ? new ProcessStartInfo(program) : new ProcessStartInfo(Environment.ProcessPath!);
        if (!File.Exists(program)) start.ArgumentList.Add(typeof(KillingParent).Assembly.Location);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        return start;
    }
}
