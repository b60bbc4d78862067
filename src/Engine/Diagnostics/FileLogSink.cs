using System.Text;

namespace Engine.Diagnostics;

/// <summary>
/// Appends every line, stamped, to a file the player can read (the host puts it under the data folder). A log must
/// never take the game down: a line that cannot be written (a full disk) is dropped, and so is a close that fails.
/// The first failure is told once on the error stream, since the log file itself is what cannot be written.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Stream stream;
    private readonly TextWriter failureReport;
    private readonly object gate = new();
    private bool failed;
    private bool disposed;

    /// <exception cref="IOException">The file cannot be opened for appending.</exception>
    /// <exception cref="UnauthorizedAccessException">The file or its folder is not ours to write.</exception>
    public FileLogSink(string path)
        : this(OpenForAppending(path), Console.Error)
    {
    }

    /// <param name="stream">Where the lines go; this sink owns it and closes it.</param>
    /// <param name="failureReport">Hears the first failure to write or close.</param>
    public FileLogSink(Stream stream, TextWriter failureReport)
    {
        this.stream = stream;
        this.failureReport = failureReport;
    }

    public void Write(LogLevel level, string message)
    {
        var line = Utf8.GetBytes($"{System.DateTime.UtcNow:O} {level,-7} {message}\n");
        lock (gate)
        {
            if (disposed) return;
            try
            {
                stream.Write(line);
                stream.Flush();
            }
            catch (Exception e)
            {
                ReportOnce(e);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (disposed) return;
            disposed = true;
            try
            {
                stream.Dispose();
            }
            catch (Exception e)
            {
                ReportOnce(e);
            }
        }
    }

    private void ReportOnce(Exception e)
    {
        if (failed) return;
        failed = true;
        try
        {
            failureReport.WriteLine($"Log file: a line could not be written ({e.Message}); lines that do not reach the file are dropped");
        }
        catch (IOException)
        {
            // Nowhere is left to tell it.
        }
    }

    // Unbuffered: each line reaches the file as it is logged, so a close has nothing left over to write. A disk that
    // fills in the middle of a line may still keep the start of it.
    private static FileStream OpenForAppending(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
