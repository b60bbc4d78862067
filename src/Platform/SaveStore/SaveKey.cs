using System.Security.Cryptography;

namespace Platform.SaveStore;

/// <summary>
/// The keys derived from a password and one file's salt: the AES key and a short check value
/// that tells a wrong password apart from a damaged file.
/// </summary>
internal sealed class SaveKey
{
    public const int SaltLength = 16;
    public const int CheckLength = 16;
    private const int KeyLength = 32;

    private SaveKey(string password, byte[] salt, int iterations, byte[] encryptionKey, byte[] check)
    {
        Password = password;
        Salt = salt;
        Iterations = iterations;
        EncryptionKey = encryptionKey;
        Check = check;
    }

    public string Password { get; }

    public byte[] Salt { get; }

    public int Iterations { get; }

    public byte[] EncryptionKey { get; }

    public byte[] Check { get; }

    public static SaveKey Derive(string password, byte[] salt, int iterations)
    {
        var master = Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, KeyLength);
        var encryptionKey = HKDF.Expand(HashAlgorithmName.SHA256, master, KeyLength, "save-file encryption"u8.ToArray());
        var check = HKDF.Expand(HashAlgorithmName.SHA256, master, CheckLength, "save-file password check"u8.ToArray());
        CryptographicOperations.ZeroMemory(master);
        return new SaveKey(password, salt, iterations, encryptionKey, check);
    }

    public bool Matches(string password, ReadOnlySpan<byte> salt, int iterations) =>
        iterations == Iterations && salt.SequenceEqual(Salt) && string.Equals(password, Password, StringComparison.Ordinal);
}
