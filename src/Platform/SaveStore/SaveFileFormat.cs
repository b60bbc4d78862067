using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Platform.SaveStore;

/// <summary>
/// The byte layout of a save file. Every file starts with "VSAV", a version, the encryption and
/// the content kind, then:
/// <list type="bullet">
/// <item>without encryption: the SHA-256 of the body, the body;</item>
/// <item>with AES-GCM: iteration count (uint32, little endian), salt (16), password check (16),
/// nonce (12), tag (16), the encrypted body. Everything before the tag is authenticated too.</item>
/// </list>
/// </summary>
internal static class SaveFileFormat
{
    public const byte Version = 1;

    /// <summary>
    /// Headers claiming more rounds are refused as damage, so a forged file cannot stall a load: the store writes 1 or
    /// 600,000, and this bound leaves room above that and no more.
    /// </summary>
    public const int MaxIterations = 1_000_000;

    private const int PreambleLength = 8;
    private const int DigestLength = 32;
    private const int NonceLength = 12;
    private const int TagLength = 16;
    private const int SaltOffset = PreambleLength + 4;
    private const int CheckOffset = SaltOffset + SaveKey.SaltLength;
    private const int NonceOffset = CheckOffset + SaveKey.CheckLength;
    private const int TagOffset = NonceOffset + NonceLength;
    private const int SealedBodyOffset = TagOffset + TagLength;
    private const int PlainBodyOffset = PreambleLength + DigestLength;

    private static ReadOnlySpan<byte> Magic => "VSAV"u8;

    public static byte[] WritePlain(SaveContent content, ReadOnlySpan<byte> body)
    {
        var file = new byte[PlainBodyOffset + body.Length];
        WritePreamble(file, SaveEncryption.None, content);
        SHA256.HashData(body, file.AsSpan(PreambleLength, DigestLength));
        body.CopyTo(file.AsSpan(PlainBodyOffset));
        return file;
    }

    public static byte[] WriteSealed(SaveContent content, SaveKey key, ReadOnlySpan<byte> body)
    {
        var file = new byte[SealedBodyOffset + body.Length];
        WritePreamble(file, SaveEncryption.Aes, content);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(PreambleLength), (uint)key.Iterations);
        key.Salt.CopyTo(file.AsSpan(SaltOffset));
        key.Check.CopyTo(file.AsSpan(CheckOffset));
        RandomNumberGenerator.Fill(file.AsSpan(NonceOffset, NonceLength));
        using var aes = new AesGcm(key.EncryptionKey, TagLength);
        aes.Encrypt(
            file.AsSpan(NonceOffset, NonceLength),
            body,
            file.AsSpan(SealedBodyOffset),
            file.AsSpan(TagOffset, TagLength),
            file.AsSpan(0, TagOffset));
        return file;
    }

    /// <summary>Bytes of a file's start that <see cref="IsSealed"/> needs.</summary>
    public const int SealedMarkLength = 6;

    /// <summary>Bytes of a sealed file's start that <see cref="ReadHeader"/> and <see cref="HoldsCheckOf"/> need.</summary>
    public const int SealedHeaderLength = SealedBodyOffset;

    /// <summary>Whether a file starting with <paramref name="head"/> is a save file sealed with a key.</summary>
    public static bool IsSealed(ReadOnlySpan<byte> head) =>
        head.Length >= SealedMarkLength && head[..Magic.Length].SequenceEqual(Magic) && head[5] == (byte)SaveEncryption.Aes;

    /// <summary>Reads and checks the header; the file is long enough for its kind afterwards.</summary>
    public static SaveFileHeader ReadHeader(ReadOnlySpan<byte> file, string path)
    {
        // A file cut short inside the magic is a damaged save file, not a foreign one.
        var lead = Math.Min(file.Length, Magic.Length);
        if (!file[..lead].SequenceEqual(Magic[..lead]))
            throw new SaveStoreException(SaveStoreError.NotASaveFile, path);
        if (file.Length < PreambleLength)
            throw new SaveStoreException(SaveStoreError.Damaged, path);
        if (file[4] != Version)
            throw new SaveStoreException(SaveStoreError.UnsupportedVersion, path);
        if (file[5] > (byte)SaveEncryption.Aes || file[6] > (byte)SaveContent.Bytes || file[7] != 0)
            throw new SaveStoreException(SaveStoreError.Damaged, path);

        var encryption = (SaveEncryption)file[5];
        var content = (SaveContent)file[6];
        if (encryption == SaveEncryption.None)
        {
            if (file.Length < PlainBodyOffset)
                throw new SaveStoreException(SaveStoreError.Damaged, path);
            return new SaveFileHeader(encryption, content, 0, []);
        }

        if (file.Length < SealedBodyOffset)
            throw new SaveStoreException(SaveStoreError.Damaged, path);
        var iterations = BinaryPrimitives.ReadUInt32LittleEndian(file[PreambleLength..]);
        if (iterations is 0 or > MaxIterations)
            throw new SaveStoreException(SaveStoreError.Damaged, path);
        return new SaveFileHeader(encryption, content, (int)iterations, file.Slice(SaltOffset, SaveKey.SaltLength).ToArray());
    }

    public static byte[] OpenPlain(ReadOnlySpan<byte> file, string path)
    {
        var body = file[PlainBodyOffset..];
        Span<byte> digest = stackalloc byte[DigestLength];
        SHA256.HashData(body, digest);
        if (!CryptographicOperations.FixedTimeEquals(digest, file.Slice(PreambleLength, DigestLength)))
            throw new SaveStoreException(SaveStoreError.Damaged, path);
        return body.ToArray();
    }

    /// <summary>Whether the password check of a sealed file's header is the key's: the file was sealed with its password.</summary>
    public static bool HoldsCheckOf(ReadOnlySpan<byte> head, SaveKey key) =>
        CryptographicOperations.FixedTimeEquals(key.Check, head.Slice(CheckOffset, SaveKey.CheckLength));

    public static byte[] OpenSealed(ReadOnlySpan<byte> file, SaveKey key, string path)
    {
        if (!HoldsCheckOf(file, key))
            throw new SaveStoreException(SaveStoreError.WrongPassword, path);
        var body = new byte[file.Length - SealedBodyOffset];
        try
        {
            using var aes = new AesGcm(key.EncryptionKey, TagLength);
            aes.Decrypt(
                file.Slice(NonceOffset, NonceLength),
                file[SealedBodyOffset..],
                file.Slice(TagOffset, TagLength),
                body,
                file[..TagOffset]);
        }
        catch (AuthenticationTagMismatchException e)
        {
            throw new SaveStoreException(SaveStoreError.Damaged, path, e);
        }
        return body;
    }

    private static void WritePreamble(Span<byte> file, SaveEncryption encryption, SaveContent content)
    {
        Magic.CopyTo(file);
        file[4] = Version;
        file[5] = (byte)encryption;
        file[6] = (byte)content;
    }
}
