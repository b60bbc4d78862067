namespace Ruvirev;

/// <summary>Downloads named files from a list of base addresses into the data folder.</summary>
public interface IStorageController
{
    /// <summary>Takes the base addresses, in the order a download falls back through them.</summary>
    void SetUp(IReadOnlyList<string> urls);

    /// <summary>
    /// One attempt at the base address <paramref name="indexURL"/>; with <paramref name="isUseURLBackup"/> a
    /// connection failure moves on to the next address. Exactly one of the two callbacks runs, on the main thread.
    /// </summary>
    void DownloadFile(string fileName, string fileDestination, bool isEncryption, Action? downloadSuccess = null, Action? downloadFailed = null,
        Action<float>? downloadProgress = null, bool isUseURLBackup = false, int indexURL = 0);

    /// <summary>Writes the bytes to the file (through the encrypted save store when asked); false, logged, when it could not.</summary>
    bool SaveFile(string fileName, byte[] bytes, bool isEncryption = false);

    /// <summary>Asks the running download to stop at its next progress report.</summary>
    void CancelDownloadFile();
}
