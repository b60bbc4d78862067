using System.Text.RegularExpressions;

namespace Engine.Storage;

/// <summary>
/// Keeps a file that can no longer be used beside it, under the first free name of <c>name.bad</c>,
/// <c>name.bad.1</c>, <c>name.bad.2</c> ...: a copy set aside never replaces an earlier one, so nothing set aside
/// is ever lost by setting aside again.
/// </summary>
public static partial class SetAsideFile
{
    public const string Suffix = ".bad";

    private const int MaxCopies = 10_000;

    /// <summary>Moves the file to its first free set-aside name and returns that path.</summary>
    /// <exception cref="IOException">The file could not be moved, or every name is taken.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder is not ours to change.</exception>
    public static string Move(string path) => ToFreeName(path, target => File.Move(path, target, overwrite: false));

    /// <summary>
    /// Keeps a copy of the file, as it is now, under its first free set-aside name and returns that path; the file
    /// itself stays. The copy lands whole or not at all.
    /// </summary>
    /// <exception cref="IOException">The file could not be read or copied, or every name is taken.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder is not ours to change.</exception>
    public static string Copy(string path)
    {
        var bytes = File.ReadAllBytes(path);
        return ToFreeName(path, target => AtomicFile.WriteAllBytes(target, bytes, overwrite: false));
    }

    private static string ToFreeName(string path, Action<string> placeAt)
    {
        for (var copy = 0; copy < MaxCopies; copy++)
        {
            var target = copy == 0 ? path + Suffix : $"{path}{Suffix}.{copy}";
            if (Taken(target)) continue;
            try
            {
                placeAt(target);
            }
            catch (IOException) when (Taken(target) && (File.Exists(path) || Directory.Exists(path)))
            {
                // Another process took this name first; the next one is free.
                continue;
            }
            FolderFlush.Flush(Path.GetDirectoryName(Path.GetFullPath(target))!);
            return target;
        }
        throw new IOException($"No free name is left to set '{path}' aside");
    }

    /// <summary>Whether a file name is one that <see cref="Move"/> gives.</summary>
    public static bool IsSetAsideName(string fileName) => SetAsideName().IsMatch(fileName);

    private static bool Taken(string path) => File.Exists(path) || Directory.Exists(path);

    [GeneratedRegex(@"\.bad(\.\d+)?$", RegexOptions.CultureInvariant)]
    private static partial Regex SetAsideName();
}
