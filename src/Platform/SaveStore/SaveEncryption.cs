namespace Platform.SaveStore;

/// <summary>How a save file's contents are protected.</summary>
public enum SaveEncryption
{
    /// <summary>Stored readable, with a checksum so damage is still noticed.</summary>
    None = 0,

    /// <summary>AES-GCM with a key derived from the settings' password.</summary>
    Aes = 1,
}
