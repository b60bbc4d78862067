using System.Security.Cryptography;

namespace Platform.SaveStore;

/// <summary>
/// Remembers the derived key of each file, so only the first read or write of a file in a run
/// pays for the key derivation. Later writes keep the file's salt and take a fresh nonce. A read
/// key may be expected ahead (<see cref="Expect"/>): its derivation then runs once, on whichever
/// thread reaches it first, and the read takes the result. Callers hold the store's lock.
/// </summary>
internal sealed class SaveKeyRing
{
    private readonly Dictionary<string, SaveKey> keys = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ExpectedKey> expected = new(StringComparer.Ordinal);

    /// <summary>The key to write a file with: the file's known key, or a new salt.</summary>
    public SaveKey ForWriting(string path, string password, int iterations)
    {
        expected.Remove(path);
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
        if (expected.Remove(path, out var ahead) && ahead.Matches(password, salt, iterations))
            return keys[path] = ahead.Key.Value;
        return keys[path] = SaveKey.Derive(password, salt.ToArray(), iterations);
    }

    /// <summary>
    /// The derivation a coming read of the file will need, not yet run; null when the ring already
    /// holds that key. The caller runs it where it likes (a worker); a read that comes first runs it
    /// itself, or waits for the run under way.
    /// </summary>
    public Lazy<SaveKey>? Expect(string path, string password, byte[] salt, int iterations)
    {
        if (keys.TryGetValue(path, out var known) && known.Matches(password, salt, iterations))
            return null;
        var key = new Lazy<SaveKey>(() => SaveKey.Derive(password, salt, iterations), LazyThreadSafetyMode.ExecutionAndPublication);
        expected[path] = new ExpectedKey(password, salt, iterations, key);
        return key;
    }

    public void Forget(string path)
    {
        keys.Remove(path);
        expected.Remove(path);
    }

    private sealed record ExpectedKey(string Password, byte[] Salt, int Iterations, Lazy<SaveKey> Key)
    {
        public bool Matches(string password, ReadOnlySpan<byte> salt, int iterations) =>
            iterations == Iterations && salt.SequenceEqual(Salt) && string.Equals(password, Password, StringComparison.Ordinal);
    }
}
