namespace Engine.Diagnostics;

/// <summary>Appends every line, stamped, to a file the player can read (the host puts it under the data folder).</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter writer;
    private readonly object gate = new();

    public FileLogSink(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        FilePath = path;
    }

    public string FilePath { get; }

    public void Write(LogLevel level, string message)
    {
        lock (gate) writer.WriteLine($"{System.DateTime.UtcNow:O} {level,-7} {message}");
    }

    public void Dispose()
    {
        lock (gate) writer.Dispose();
    }
}
