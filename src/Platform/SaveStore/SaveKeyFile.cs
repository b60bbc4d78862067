using System.Security.Cryptography;
using System.Text;

namespace Platform.SaveStore;

/// <summary>
/// The text of the installation's key file: one line of the key (32 random bytes in base64) and, after a dash, the
/// first bytes of its SHA-256 in hex. The check shows a flipped or cut key as damaged before any save is opened
/// with it. A key written before the check existed is the key alone.
/// </summary>
internal static class SaveKeyFile
{
    private const int KeyBytes = 32;
    private const int KeyChars = 44;
    private const int CheckBytes = 8;
    private const char Separator = '-';

    /// <summary>A new random key, as the store's password.</summary>
    public static string NewKey() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(KeyBytes));

    /// <summary>The file's text for the key.</summary>
    public static byte[] Format(string key) => Encoding.ASCII.GetBytes(key + Separator + CheckOf(key) + "\n");

    /// <summary>The form of a key file's text (surrounding white space aside) and the key it holds, if any.</summary>
    public static SaveKeyFileForm Parse(string text, out string key)
    {
        var line = text.Trim();
        key = line.Length >= KeyChars ? line[..KeyChars] : "";
        if (!IsKey(key)) return SaveKeyFileForm.Damaged;
        if (line.Length == KeyChars) return SaveKeyFileForm.Unchecked;
        return line[KeyChars] == Separator && line[(KeyChars + 1)..] == CheckOf(key) ? SaveKeyFileForm.Checked : SaveKeyFileForm.Damaged;
    }

    /// <summary>Strictly the base64 of 32 bytes: the decoder's tolerance of white space inside would let damage through.</summary>
    private static bool IsKey(string text)
    {
        if (text.Length != KeyChars || !text.EndsWith('=') || text[..^1].Any(c => !char.IsAsciiLetterOrDigit(c) && c is not '+' and not '/'))
            return false;
        Span<byte> bytes = stackalloc byte[KeyBytes];
        return Convert.TryFromBase64String(text, bytes, out var written) && written == KeyBytes;
    }

    private static string CheckOf(string key) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(key)).AsSpan(0, CheckBytes));
}
