using System.Text;
using System.Text.Json;

namespace Platform.Bridge;

/// <summary>The file-browser plugin: the places a player keeps files on, and the facts of one song file.</summary>
public sealed class FileBrowserPlugin
{
    internal FileBrowserPlugin()
    {
    }

    /// <summary>The user's home folder, then the removable drives mounted for the user, one absolute path a line.</summary>
    public string GetExternalDrives()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var user = Environment.UserName;
        var drives = new List<string>();
        if (!string.IsNullOrEmpty(home)) drives.Add(home);
        foreach (var mounts in (string[])[$"/media/{user}", $"/run/media/{user}"])
        {
            try
            {
                if (Directory.Exists(mounts)) drives.AddRange(Directory.GetDirectories(mounts).Order(StringComparer.Ordinal));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A mount folder the user may not list has no drives to offer.
            }
        }
        return string.Join('\n', drives);
    }

    /// <summary>A JSON object: "path", "duration" (milliseconds, or null) and "artist" (or null).</summary>
    public string GetSongInformation(string path)
    {
        var facts = MediaFileFacts.Read(path);
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream))
        {
            writer.WriteStartObject();
            writer.WriteString("path", path);
            if (facts?.DurationMs is { } duration) writer.WriteNumber("duration", duration);
            else writer.WriteNull("duration");
            if (facts?.Artist is { } artist) writer.WriteString("artist", artist);
            else writer.WriteNull("artist");
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
