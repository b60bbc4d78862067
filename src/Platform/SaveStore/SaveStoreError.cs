namespace Platform.SaveStore;

/// <summary>Why a save-file operation failed.</summary>
public enum SaveStoreError
{
    /// <summary>The file does not exist.</summary>
    FileNotFound,

    /// <summary>The file exists but holds no entry under the key.</summary>
    KeyNotFound,

    /// <summary>The file was not written by this store (another format, or plain text).</summary>
    NotASaveFile,

    /// <summary>The file comes from a newer format version this build cannot read.</summary>
    UnsupportedVersion,

    /// <summary>The file is encrypted and the settings ask for none, or the other way round.</summary>
    EncryptionMismatch,

    /// <summary>The file holds an image where entries were asked for, or entries where an image was.</summary>
    WrongContent,

    /// <summary>The file does not open with the password of the settings.</summary>
    WrongPassword,

    /// <summary>The file is truncated or altered.</summary>
    Damaged,

    /// <summary>The file's picture does not decode as a PNG image.</summary>
    NotAnImage,

    /// <summary>The name is empty or leaves the data folder.</summary>
    InvalidName,

    /// <summary>The default password could not be read or created.</summary>
    KeyUnavailable,

    /// <summary>The file could not be read from disk.</summary>
    ReadFailed,

    /// <summary>The file could not be written, replaced or deleted; the previous file is untouched.</summary>
    WriteFailed,
}
