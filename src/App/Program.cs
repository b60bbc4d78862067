/*
 * Main runs the start-up as a chain in which each step depends on the one before: arguments, data
 * folder, folder lock, log file, runtime, window. A step that fails returns its own exit code at
 * once, so later steps may rely on the folder existing and on the lock having been tried. Problems
 * found before the log file opens go to standard error, later ones through Log. The window host
 * then holds control until the game ends, and the finally block closes the log.
 */
using Engine;
using Engine.Device;
using Engine.Diagnostics;
using Engine.Raylib;
using Engine.Storage;
using Ruvirev;

namespace App;

/// <summary>The desktop game: reads the command line, sets up the data folder and the log, composes the game and runs its window.</summary>
public static class Program
{
    /// <summary>The folder name under the user's data folder (~/.local/share/virurar).</summary>
    public const string DataFolderName = "virurar";

    public const string LogFileName = "game.log";

    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitBadArguments = 2;
    public const int ExitDataFolderInUse = 3;

    public static int Main(string[] args)
    {
        if (!CommandLine.TryParse(args, out var commandLine, out var error)) return BadArguments(error);
        if (commandLine.ShowHelp)
        {
            Console.WriteLine(CommandLine.Usage);
            return ExitOk;
        }

        var dataFolder = DataFolder.Locate(commandLine.DataDir, DataFolderName);
        if (!DataFolder.TryCreate(dataFolder, out var problem))
        {
            // The same failure has two exit codes: 2 with the usage text when the user named the
            // folder, 1 when the default location failed.
            if (commandLine.DataDir is not null) return BadArguments($"--data-dir '{commandLine.DataDir}' cannot be the data folder: {problem}");
            Console.Error.WriteLine($"DrinkSim: the data folder '{dataFolder}' cannot be made: {problem}; give another with --data-dir");
            return ExitFailed;
        }
        // Before anything is read or written there: a second copy must not touch the first one's files.
        if (!DataFolderLock.TryTake(dataFolder, out var folderLock))
        {
            Console.Error.WriteLine($"another copy of the game is using {dataFolder}");
            return ExitDataFolderInUse;
        }
        // Disposed when Main returns, after the finally block below, so the log file is closed
        // before another copy can take the folder. The lock may hold no file at all, because
        // TryTake also succeeds where none could be made.
        using var heldFolder = folderLock;
        var logFile = OpenLogFile(dataFolder);
        try
        {
            var leftovers = AtomicFile.RemoveLeftovers(dataFolder);
            if (leftovers > 0) Log.Info($"DrinkSim: removed {leftovers} temporary file(s) an interrupted earlier run left");
            var runtime = new GameRuntime(new RuntimeOptions
            {
                DataFolder = dataFolder,
                ResourceRoots = [Path.Combine(AppContext.BaseDirectory, "Resources")],
                DeepLinkUrl = commandLine.DeepLink,
            });
            // Without --scene the splash screen comes first; naming its index explicitly takes the
            // same path, including the art painted ahead below.
            var firstScene = commandLine.Scene ?? SceneID.SplashScreen;
            Engine.Imaging.Painter.WarmUp(runtime.Workers);
            if (firstScene == SceneID.SplashScreen) Ruvirev.Scenes.SplashScreenScene.PaintArtAhead(runtime.Workers);
            var host = new WindowHost(runtime, new WindowHostOptions
            {
                MaxFrames = commandLine.Frames,
                ScreenshotPath = commandLine.Screenshot,
            });
            // Nothing of the game touches the window before its first scene, so it is composed while the window opens.
            host.Run(firstScene, beforeFirstScene: () =>
            {
                GameComposition.Compose(runtime);
                if (commandLine.StartupReport) runtime.AddSystem(new StartupReport());
            });
            return ExitOk;
        }
        catch (WindowUnavailableException e)
        {
            // An expected failure, so only its message is logged; the general handler below logs
            // the whole exception.
            Log.Error($"DrinkSim: {e.Message}");
            return ExitFailed;
        }
        catch (Exception e)
        {
            Log.Exception(e, "DrinkSim stopped");
            return ExitFailed;
        }
        finally
        {
            if (logFile is not null)
            {
                // Unregistered before it is closed, so no later log line is sent to a disposed
                // sink.
                Log.RemoveSink(logFile);
                logFile.Dispose();
            }
        }
    }

    private static int BadArguments(string problem)
    {
        Console.Error.WriteLine($"DrinkSim: {problem}");
        Console.Error.WriteLine(CommandLine.Usage);
        return ExitBadArguments;
    }

    /// <summary>
    /// Registers the sink as well as opening it; on null the game runs on without a log file.
    /// </summary>
    private static FileLogSink? OpenLogFile(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "logs", LogFileName);
        try
        {
            var sink = new FileLogSink(path);
            Log.AddSink(sink);
            return sink;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"DrinkSim: no log file at '{path}': {e.Message}");
            return null;
        }
    }
}
