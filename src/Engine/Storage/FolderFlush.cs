using System.Runtime.InteropServices;

namespace Engine.Storage;

/// <summary>
/// Flushes a folder's entries to the disk, so a rename inside it survives a power cut. Unix file systems need it;
/// elsewhere the rename is durable on its own, and a folder that cannot be flushed costs only that guarantee.
/// </summary>
internal static class FolderFlush
{
    private const int ReadOnly = 0;

    /// <returns>True when the folder's entries reached the disk; false where the platform needs no flush or it failed.</returns>
    public static bool Flush(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD()) return false;
        var descriptor = Open(folder, ReadOnly);
        if (descriptor < 0) return false;
        try
        {
            return Sync(descriptor) == 0;
        }
        finally
        {
            _ = Close(descriptor);
        }
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
