using Engine.Diagnostics;

namespace Engine.Device;

/// <summary>Finds the folder where the game keeps the player's data.</summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "VIRURAR_DATA_DIR";

    /// <summary>
    /// The first of: the command line's folder (<c>--data-dir</c>), the folder in <see cref="EnvironmentVariable"/>,
    /// <c>$XDG_DATA_HOME/&lt;app&gt;</c>, <c>~/.local/share/&lt;app&gt;</c>. The folder is created; a failure is
    /// logged and the path is still returned, so each later write reports its own failure.
    /// </summary>
    public static string Resolve(string? commandLineDir, string appFolderName) =>
        Resolve(commandLineDir, appFolderName, Environment.GetEnvironmentVariable);

    public static string Resolve(string? commandLineDir, string appFolderName, Func<string, string?> environment)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(appFolderName);
        ArgumentNullException.ThrowIfNull(environment);

        var folder = Path.GetFullPath(Choose(commandLineDir, appFolderName, environment));
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"DataFolder: could not create '{folder}': {e.Message}");
        }
        return folder;
    }

    private static string Choose(string? commandLineDir, string appFolderName, Func<string, string?> environment)
    {
        if (!string.IsNullOrWhiteSpace(commandLineDir)) return commandLineDir;
        if (environment(EnvironmentVariable) is { Length: > 0 } fromEnvironment) return fromEnvironment;
        // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        if (environment("XDG_DATA_HOME") is { Length: > 0 } xdg && Path.IsPathRooted(xdg)) return Path.Combine(xdg, appFolderName);
        var home = environment("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", appFolderName);
    }
}
