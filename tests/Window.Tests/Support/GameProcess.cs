using System.Diagnostics;
using System.Runtime.InteropServices;
using Ruvirev;

namespace Window.Tests.Support;

/// <summary>The desktop game as its own build leaves it, started as its own process, the way a player starts it.</summary>
internal static partial class GameProcess
{
    /// <summary>Starts the game with its log on, its output read into <see cref="Running"/>; the caller ends it.</summary>
    public static Running Start(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(GamePath());
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment[LogSettings.VARIABLE] = "1";
        return new Running(Process.Start(start)!);
    }

    /// <summary>Runs the game to its end and returns its exit code, standard output and standard error.</summary>
    public static (int ExitCode, string Output, string Errors) Run(TimeSpan limit, params string[] args)
    {
        using var game = Start(args);
        return game.WaitForExit(limit);
    }

    /// <summary>The game as its own build leaves it (the configuration these tests were built in), with its native libraries beside it.</summary>
    private static string GamePath()
    {
        var output = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var configuration = output.Parent!.Name;
        var root = output;
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "DrinkSim.slnx"))) root = root.Parent;
        Assert.NotNull(root);
        return Path.Combine(root.FullName, "src", "App", "bin", configuration, output.Name, "DrinkSim.dll");
    }

    /// <summary>A running copy of the game; disposing it kills what is left of it.</summary>
    internal sealed partial class Running : IDisposable
    {
        private readonly Process process;
        private readonly Task<string> errors;
        private readonly List<string> output = [];
        private readonly TaskCompletionSource outputEnded = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Running(Process process)
        {
            this.process = process;
            errors = process.StandardError.ReadToEndAsync();
            process.OutputDataReceived += (_, e) =>
            {
                if (e.Data is null) outputEnded.TrySetResult();
                else lock (output) output.Add(e.Data);
            };
            process.BeginOutputReadLine();
        }

        public string Output
        {
            get
            {
                lock (output) return string.Join('\n', output);
            }
        }

        /// <summary>Waits, at most <paramref name="limit"/>, for a line of its output that holds <paramref name="text"/>.</summary>
        public void WaitForOutput(string text, TimeSpan limit) =>
            WaitUntil(() => Output.Contains(text, StringComparison.Ordinal), $"print \"{text}\"", limit);

        /// <summary>Waits, at most <paramref name="limit"/>, while it runs, until <paramref name="done"/> holds.</summary>
        public void WaitUntil(Func<bool> done, string what, TimeSpan limit)
        {
            var watch = Stopwatch.StartNew();
            while (!done())
            {
                Assert.False(process.HasExited, $"the game exited with {(process.HasExited ? process.ExitCode : 0)} before it did: {what}: {Output}");
                Assert.True(watch.Elapsed < limit, $"the game did not {what} within {limit.TotalSeconds} s: {Output}");
                process.WaitForExit(50);
            }
        }

        public (int ExitCode, string Output, string Errors) WaitForExit(TimeSpan limit)
        {
            if (!process.WaitForExit(limit))
            {
                process.Kill(entireProcessTree: true);
                Assert.Fail($"the game did not end within {limit.TotalSeconds} s: {Output}");
            }
            outputEnded.Task.Wait(limit);
            return (process.ExitCode, Output, errors.Result);
        }

        /// <summary>
        /// Stops it where it stands until <see cref="Resume"/>, as the system's stop signal does: it writes nothing
        /// meanwhile and keeps every file it holds, the data folder's lock too.
        /// </summary>
        public void Pause() => Signal(StopSignal);

        public void Resume() => Signal(ContinueSignal);

        /// <summary>Ends it at once, as a crash or a kill -9 would, and waits until it is gone.</summary>
        public void Kill()
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        public void Dispose()
        {
            if (!process.HasExited) Kill();
            process.Dispose();
        }

        private const int StopSignal = 19;
        private const int ContinueSignal = 18;

        private void Signal(int signal) =>
            Assert.True(SendSignal(process.Id, signal) == 0, $"signal {signal} did not reach the game: error {Marshal.GetLastPInvokeError()}");

        [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
        private static partial int SendSignal(int pid, int signal);
    }
}
