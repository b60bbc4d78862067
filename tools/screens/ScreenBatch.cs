/*
 * Takes the screen names from the command line, has each picture drawn by a child process and
 * turns the outcomes into an exit code. Unknown names end the run with 2 before any folder or
 * process is made. The rest go through a parallel loop whose bodies share only the concurrent
 * failures map: each waits for its child, then has PngCheck look at the file. The sorted failures
 * decide between 0 and 1.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;

namespace Screens;

/// <summary>
/// Renders the named screens (all when none is named) into a folder, each by a child process of this tool, a few
/// at a time, then checks every PNG is there and not blank.
/// </summary>
internal static class ScreenBatch
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    public static int Run(string outputFolder, IReadOnlyList<string> names)
    {
        var unknown = names.Where(n => ScreenCatalog.Find(n) is null).ToList();
        if (unknown.Count > 0)
        {
            Console.Error.WriteLine($"screens: no screen named {string.Join(", ", unknown.Select(n => $"'{n}'"))}; --list shows them");
            return 2;
        }
        // Repeated names collapse to one, since two children would otherwise write the same PNG at
        // once.
        var screens = names.Count == 0 ? ScreenCatalog.All : names.Distinct().Select(n => ScreenCatalog.Find(n)!).ToList();
        var folder = Path.GetFullPath(outputFolder);
        Directory.CreateDirectory(folder);

        var failures = new ConcurrentDictionary<string, string>();
        // Half the processors, held between 1 and 4: one processor gives 0, raised to 1, and
        // sixteen give 8, cut to 4.
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) };
        Parallel.ForEach(screens, parallel, screen =>
        {
            var png = Path.Combine(folder, screen.Name + ".png");
            // A picture left by an earlier run would pass the check even if this child wrote
            // nothing.
            File.Delete(png);
            var output = RenderInChild(screen.Name, png, out var exitCode);
            var problem = exitCode == 0 ? PngCheck.Problem(png) : $"the renderer exited with {exitCode}";
            if (problem is null) Console.WriteLine($"{png}  ({screen.Description})");
            else failures[screen.Name] = $"{problem}\n{output}";
        });

        foreach (var (name, reason) in failures.OrderBy(f => f.Key, StringComparer.Ordinal))
            Console.Error.WriteLine($"screens: {name}: {reason}");
        Console.WriteLine($"screens: {screens.Count - failures.Count} of {screens.Count} written to {folder}");
        return failures.IsEmpty ? 0 : 1;
    }

    private static string RenderInChild(string name, string png, out int exitCode)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Run as "dotnet Screens.dll" the process is the dotnet host, which needs the assembly named again.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        foreach (var arg in (string[])["--render-one", name, png]) start.ArgumentList.Add(arg);
        using var child = Process.Start(start)!;
        // Both pipes are drained while the child runs; a full one would block it until the
        // timeout.
        var stdout = child.StandardOutput.ReadToEndAsync();
        var stderr = child.StandardError.ReadToEndAsync();
        if (!child.WaitForExit(Timeout))
        {
            child.Kill(entireProcessTree: true);
            // Any nonzero code makes the caller skip the PNG check and report the returned text.
            exitCode = -1;
            return $"timed out after {Timeout.TotalSeconds} s";
        }
        exitCode = child.ExitCode;
        return stdout.Result + stderr.Result;
    }
}
