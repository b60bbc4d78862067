namespace Platform.SaveStore;

/// <summary>
/// The one error of the save store. The message names the file and the reason; it never
/// holds a password or key.
/// </summary>
public sealed class SaveStoreException : Exception
{
    /// <param name="hint">A further word for the player or the developer, appended to the reason.</param>
    public SaveStoreException(SaveStoreError reason, string filePath, Exception? inner = null, string? hint = null)
        : base($"Save file '{filePath}': {Describe(reason)}{(hint is null ? "" : " (" + hint + ")")}", inner)
    {
        Reason = reason;
        FilePath = filePath;
    }

    public SaveStoreError Reason { get; }

    public string FilePath { get; }

    /// <summary>
    /// The file is there but its content cannot be used (damaged, foreign, written with another key or for another
    /// kind of content): setting it aside loses nothing. Anything else is a fault of the store or the disk, and the
    /// file must stay where it is.
    /// </summary>
    public bool IsBadContent => Reason is SaveStoreError.Damaged or SaveStoreError.NotASaveFile or SaveStoreError.WrongPassword
        or SaveStoreError.EncryptionMismatch or SaveStoreError.WrongContent or SaveStoreError.UnsupportedVersion
        or SaveStoreError.KeyNotFound;

    private static string Describe(SaveStoreError reason) => reason switch
    {
        SaveStoreError.FileNotFound => "the file does not exist",
        SaveStoreError.KeyNotFound => "the file holds no entry under the requested key",
        SaveStoreError.NotASaveFile => "the file is not a save file of this store",
        SaveStoreError.UnsupportedVersion => "the file was written by a newer format version",
        SaveStoreError.EncryptionMismatch => "the file's encryption does not match the settings",
        SaveStoreError.WrongContent => "the file holds another kind of content",
        SaveStoreError.WrongPassword => "the file does not open with this password",
        SaveStoreError.Damaged => "the file is truncated or damaged",
        SaveStoreError.NotAnImage => "the file does not hold a PNG image",
        SaveStoreError.InvalidName => "the name is empty or leaves the data folder",
        SaveStoreError.KeyUnavailable => "the default save password could not be read or created",
        SaveStoreError.ReadFailed => "the file could not be read",
        SaveStoreError.WriteFailed => "the file could not be written; the previous file is kept",
        _ => reason.ToString(),
    };
}
