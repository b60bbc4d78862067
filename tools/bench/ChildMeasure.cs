using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Bench;

/// <summary>
/// Runs one program and prints its wall time and peak resident memory. It is meant to run as a process of its own
/// with that program its only child, so the kernel's peak for the reaped children is exactly that program's.
/// </summary>
internal static partial class ChildMeasure
{
    public const string Flag = "--measure";

    private const int RusageChildren = -1;

    /// <summary>Offset of ru_maxrss (kilobytes) in struct rusage on 64-bit Linux: after two timevals.</summary>
    private const int MaxRssOffset = 32;

    public static int Run(string[] command)
    {
        var start = new ProcessStartInfo(command[0]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in command[1..]) start.ArgumentList.Add(arg);
        var watch = Stopwatch.StartNew();
        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEndAsync();
        var errors = child.StandardError.ReadToEndAsync();
        child.WaitForExit();
        var wall = watch.Elapsed.TotalSeconds;
        if (child.ExitCode != 0)
        {
            Console.Error.WriteLine($"{command[0]} exited with {child.ExitCode}\n{output.Result}{errors.Result}");
            return 1;
        }
        Console.WriteLine($"{wall:R} {PeakChildKilobytes()}");
        return 0;
    }

    private static long PeakChildKilobytes()
    {
        var usage = new byte[256];
        if (GetResourceUsage(RusageChildren, usage) != 0) throw new InvalidOperationException("getrusage failed");
        return BitConverter.ToInt64(usage, MaxRssOffset);
    }

    [LibraryImport("libc", EntryPoint = "getrusage")]
    private static partial int GetResourceUsage(int who, byte[] usage);
}
