/*
 * Checks that FileLogSink survives a disk that fills up: log calls must not throw, lost lines are
 * reported once on a separate writer, and writing resumes when there is room. FullDiskStream
 * stands for the file, and switching its Full flag makes writes, flushes and the close fail.
 */
using System.Text;
using Engine.Diagnostics;

namespace Engine.Tests.Diagnostics;

public sealed class FileLogSinkTests
{
    [Fact]
    public void A_disk_that_refuses_writes_and_the_close_loses_lines_but_never_throws_and_says_so_once()
    {
        var disk = new FullDiskStream();
        var report = new StringWriter();
        var sink = new FileLogSink(disk, report);

        sink.Write(LogLevel.Info, "kept");
        disk.Full = true;
        sink.Write(LogLevel.Error, "dropped");
        sink.Write(LogLevel.Warning, "dropped too");
        // The close runs while the disk is still full, so Dispose must swallow the stream's
        // exception, and the write after it must be harmless too.
        sink.Dispose();
        sink.Write(LogLevel.Info, "after the close");

        Assert.Single(disk.Lines, line => line.EndsWith(" Info    kept", StringComparison.Ordinal));
        Assert.Equal(1, disk.Closes);
        var told = report.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Two dropped lines and a failed close have differing messages, yet they add up to a
        // single report.
        Assert.Single(told);
        Assert.Contains("No space left on device", told[0], StringComparison.Ordinal);
    }

    [Fact]
    public void Lines_go_through_again_once_the_disk_has_room()
    {
        var disk = new FullDiskStream { Full = true };
        var sink = new FileLogSink(disk, TextWriter.Null);

        sink.Write(LogLevel.Info, "lost");
        disk.Full = false;
        sink.Write(LogLevel.Info, "written");

        Assert.Single(disk.Lines, line => line.EndsWith(" written", StringComparison.Ordinal));
    }

    /// <summary>A file on a disk with no room left: a write or a close while full fails as the system says it.</summary>
    private sealed class FullDiskStream : MemoryStream
    {
        public bool Full { get; set; }

        public int Closes { get; private set; }

        public string[] Lines => Encoding.UTF8.GetString(ToArray()).Split('\n', StringSplitOptions.RemoveEmptyEntries);

        /// <summary>
        /// Only the span overload is overridden, so a sink that wrote through the array overload
        /// would get past the Full check here and fail at Flush at the earliest.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (Full) throw new IOException("No space left on device");
            base.Write(buffer);
        }

        public override void Flush()
        {
            if (Full) throw new IOException("No space left on device");
        }

        /// <summary>
        /// Counts before throwing and does not call the base, so a close that fails is still
        /// counted and the bytes stay readable through Lines.
        /// </summary>
        protected override void Dispose(bool disposing)
        {
            Closes++;
            if (Full) throw new IOException("No space left on device : '/data/logs/game.log'");
        }
    }
}
