using System.Security.Cryptography;

namespace Platform.SaveStore;

/// <summary>
/// Remembers the derived key of each file, so only the first read or write of a file in a run
/// pays for the key derivation. Later writes keep the file's salt and take a fresh nonce.
/// </summary>
internal sealed class SaveKeyRing
{
    private readonly Dictionary<string, SaveKey> keys = new(StringComparer.Ordinal);

    /// <summary>The key to write a file with: the file's known key, or a new salt.</summary>
    public SaveKey ForWriting(string path, string password, int iterations)
    {
        if (keys.TryGetValue(path, out var known) && known.Iterations == iterations
            && string.Equals(known.Password, password, StringComparison.Ordinal))
            return known;
        return keys[path] = SaveKey.Derive(password, RandomNumberGenerator.GetBytes(SaveKey.SaltLength), iterations);
    }

    /// <summary>The key of a file's salt and iteration count as read from its header.</summary>
    public SaveKey ForReading(string path, string password, ReadOnlySpan<byte> salt, int iterations)
    {
        if (keys.TryGetValue(path, out var known) && known.Matches(password, salt, iterations))
            return known;
        return keys[path] = SaveKey.Derive(password, salt.ToArray(), iterations);
    }

    public void Forget(string path) => keys.Remove(path);
}
