namespace Platform.SaveStore;

/// <summary>
/// How the store reads and writes one file. A new record holds the store's defaults:
/// no encryption and the default password.
/// </summary>
public sealed class SaveSettings
{
    public SaveEncryption Encryption { get; set; } = SaveEncryption.None;

    /// <summary>
    /// The password for <see cref="SaveEncryption.Aes"/>; null means the store's default password
    /// (see <see cref="SaveKeySource"/>). Ignored without encryption.
    /// </summary>
    public string? Password { get; set; }
}
