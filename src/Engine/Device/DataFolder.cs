using System.Diagnostics.CodeAnalysis;

namespace Engine.Device;

/// <summary>Finds the folder where the game keeps the player's data.</summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "VIRURAR_DATA_DIR";

    /// <summary>
    /// The first of: the command line's folder (<c>--data-dir</c>), the folder in <see cref="EnvironmentVariable"/>,
    /// <c>$XDG_DATA_HOME/&lt;app&gt;</c>, <c>~/.local/share/&lt;app&gt;</c>, as a full path; nothing is created.
    /// </summary>
    public static string Locate(string? commandLineDir, string appFolderName) =>
        Locate(commandLineDir, appFolderName, Environment.GetEnvironmentVariable);

    public static string Locate(string? commandLineDir, string appFolderName, Func<string, string?> environment)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(appFolderName);
        ArgumentNullException.ThrowIfNull(environment);
        return Path.GetFullPath(Choose(commandLineDir, appFolderName, environment));
    }

    /// <summary>Creates the folder (and its parents) unless it is there; false, with the reason, when it cannot be.</summary>
    public static bool TryCreate(string folder, [NotNullWhen(false)] out string? problem)
    {
        try
        {
            if (File.Exists(folder))
            {
                problem = "it is a file, not a folder";
                return false;
            }
            Directory.CreateDirectory(folder);
            problem = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            problem = e.Message;
            return false;
        }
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
