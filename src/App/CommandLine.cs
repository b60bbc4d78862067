using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Ruvirev;

namespace App;

/// <summary>
/// The desktop game's command line: <c>--data-dir DIR</c>, <c>--frames N</c>, <c>--screenshot PATH</c>,
/// <c>--deeplink URL</c>, <c>--scene N</c> (also as <c>--name=value</c>) and <c>--startup-report</c>.
/// </summary>
public sealed record CommandLine
{
    private const int FirstScene = SceneID.SplashScreen;
    private const int LastScene = SceneID.Minigame_Pop;

    public const string Usage = "usage: DrinkSim [--data-dir DIR] [--frames N] [--screenshot PATH] [--deeplink URL] [--scene N] [--startup-report]";

    /// <summary>The persistent data folder; null lets the usual rules pick it.</summary>
    public string? DataDir { get; init; }

    /// <summary>Quit after this many frames.</summary>
    public int? Frames { get; init; }

    /// <summary>Save the last frame here as a PNG.</summary>
    public string? Screenshot { get; init; }

    /// <summary>The address the game is opened with, as a phone opens an app from a link; it is only read, never opened.</summary>
    public string? DeepLink { get; init; }

    /// <summary>Open this scene (a build index) in place of the first one: a way straight into one screen.</summary>
    public int? Scene { get; init; }

    public bool ShowHelp { get; init; }

    /// <summary>Quit on the home scene's first frame, printing how long the start-up took.</summary>
    public bool StartupReport { get; init; }

    /// <summary>Reads the arguments; false with a message naming the fault for anything it does not understand.</summary>
    public static bool TryParse(IReadOnlyList<string> args, [NotNullWhen(true)] out CommandLine? result, [NotNullWhen(false)] out string? error)
    {
        result = null;
        var parsed = new CommandLine();
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = Split(args[i]);
            if (name is "--help" or "-h")
            {
                parsed = parsed with { ShowHelp = true };
                continue;
            }
            if (name is "--startup-report" && inlineValue is null)
            {
                parsed = parsed with { StartupReport = true };
                continue;
            }
            if (name is not ("--data-dir" or "--frames" or "--screenshot" or "--deeplink" or "--scene"))
            {
                error = $"unknown option '{args[i]}'";
                return false;
            }
            var value = inlineValue ?? (i + 1 < args.Count ? args[++i] : null);
            if (string.IsNullOrWhiteSpace(value))
            {
                error = $"{name} needs a value";
                return false;
            }
            switch (name)
            {
                case "--data-dir":
                    parsed = parsed with { DataDir = value };
                    break;
                case "--screenshot":
                    parsed = parsed with { Screenshot = value };
                    break;
                case "--deeplink":
                    parsed = parsed with { DeepLink = value };
                    break;
                case "--scene":
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var scene) || scene is < FirstScene or > LastScene)
                    {
                        error = $"--scene needs a build index from {FirstScene} to {LastScene}, not '{value}'";
                        return false;
                    }
                    parsed = parsed with { Scene = scene };
                    break;
                default:
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames <= 0)
                    {
                        error = $"--frames needs a whole number above 0, not '{value}'";
                        return false;
                    }
                    parsed = parsed with { Frames = frames };
                    break;
            }
        }
        result = parsed;
        error = null;
        return true;
    }

    private static (string Name, string? Value) Split(string arg)
    {
        var equals = arg.IndexOf('=');
        return arg.StartsWith("--", StringComparison.Ordinal) && equals > 2 ? (arg[..equals], arg[(equals + 1)..]) : (arg, null);
    }
}
