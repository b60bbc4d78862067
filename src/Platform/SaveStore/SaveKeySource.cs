using System.Security.Cryptography;
using System.Text;
using Engine.Diagnostics;
using Engine.Storage;

namespace Platform.SaveStore;

/// <summary>
/// The store's default password, in this order: the environment variable
/// <see cref="PasswordVariable"/>; the first line of the file named by <see cref="PasswordFileVariable"/>;
/// otherwise a random key of this installation, created once in <see cref="KeyFileName"/> in the
/// data folder, readable by the owner only. The password is never logged or shown.
/// </summary>
public sealed class SaveKeySource
{
    public const string PasswordVariable = "VIRURAR_SAVE_PASSWORD";
    public const string PasswordFileVariable = "VIRURAR_SAVE_PASSWORD_FILE";
    public const string KeyFileName = ".save_key";

    /// <summary>Random bytes of a key this source makes.</summary>
    private const int KeyLength = 32;

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    private readonly Func<string, string?> environment;
    private readonly object gate = new();
    private string? password;
    private SaveStoreException? unavailable;

    /// <param name="dataFolder">The persistent data folder that holds the installation key.</param>
    /// <param name="environment">Reads an environment variable; the process environment when null.</param>
    public SaveKeySource(string dataFolder, Func<string, string?>? environment = null)
    {
        KeyFilePath = Path.Combine(Path.GetFullPath(dataFolder), KeyFileName);
        this.environment = environment ?? Environment.GetEnvironmentVariable;
    }

    public string KeyFilePath { get; }

    /// <summary>
    /// The password; read or created on first use and kept. Raises <see cref="SaveStoreException"/> when it is
    /// unavailable, and keeps raising it for the rest of the run: a key that could not be read is not guessed
    /// again, and no key made later in the run can stand in for it.
    /// </summary>
    internal string Password
    {
        get
        {
            lock (gate)
            {
                if (password is not null) return password;
                if (unavailable is not null) throw new SaveStoreException(SaveStoreError.KeyUnavailable, unavailable.FilePath, unavailable);
                try
                {
                    return password = Resolve();
                }
                catch (SaveStoreException e)
                {
                    unavailable = e;
                    throw;
                }
            }
        }
    }

    /// <summary>Whether the password is this installation's key file rather than a configured one.</summary>
    internal bool UsesKeyFile { get; private set; }

    /// <summary>
    /// Whether the password is a key of the form this source makes (32 random bytes in base64) read from the key
    /// file. A key file holding anything else is taken as a password a person chose.
    /// </summary>
    internal bool IsRandomKey { get; private set; }

    private string Resolve()
    {
        if (environment(PasswordVariable) is { Length: > 0 } fromVariable)
            return fromVariable;
        if (environment(PasswordFileVariable) is { Length: > 0 } passwordFile)
            return ReadPasswordFile(passwordFile);
        UsesKeyFile = true;
        var key = ReadOrCreateKeyFile();
        IsRandomKey = HasTheFormOfAMadeKey(key);
        return key;
    }

    private static bool HasTheFormOfAMadeKey(string key)
    {
        Span<byte> bytes = stackalloc byte[KeyLength];
        return Convert.TryFromBase64String(key, bytes, out var written) && written == KeyLength;
    }

    private static string ReadPasswordFile(string passwordFile)
    {
        try
        {
            var firstLine = File.ReadLines(passwordFile).FirstOrDefault()?.Trim();
            if (!string.IsNullOrEmpty(firstLine))
                return firstLine;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SaveStoreException(SaveStoreError.KeyUnavailable, passwordFile, e);
        }
        throw new SaveStoreException(SaveStoreError.KeyUnavailable, passwordFile);
    }

    /// <summary>
    /// The installation key. A new one is made only while no sealed save exists: a key file that is missing or
    /// empty while such saves exist means the key that opens them is lost or damaged, and a new key would make
    /// every one of them unopenable, so the key is unavailable instead and the saves stay as they are.
    /// </summary>
    private string ReadOrCreateKeyFile()
    {
        try
        {
            if (File.Exists(KeyFilePath))
            {
                var existing = File.ReadAllText(KeyFilePath).Trim();
                if (existing.Length > 0)
                {
                    KeepOwnerOnly();
                    return existing;
                }
                RefuseNewKeyWhileSealedSavesExist("is empty");
                Log.Warning($"The save key file '{KeyFilePath}' is empty and no encrypted save exists; a new key replaces it.");
                return CreateKeyFile(replace: true);
            }
            RefuseNewKeyWhileSealedSavesExist(Directory.Exists(KeyFilePath) ? "is a folder" : "is missing");
            return CreateKeyFile(replace: false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SaveStoreException(SaveStoreError.KeyUnavailable, KeyFilePath, e);
        }
    }

    private void RefuseNewKeyWhileSealedSavesExist(string state)
    {
        if (FindSealedSave() is not { } save) return;
        Log.Error($"The save key file '{KeyFilePath}' {state} while encrypted saves such as '{save}' exist; "
            + "no new key is made, the saves are kept as they are");
        throw new SaveStoreException(SaveStoreError.KeyUnavailable, KeyFilePath);
    }

    /// <summary>A save file of the data folder sealed with a key, if any (temporary files and set-aside copies do not count).</summary>
    private string? FindSealedSave()
    {
        var folder = Path.GetDirectoryName(KeyFilePath)!;
        if (!Directory.Exists(folder)) return null;
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, AttributesToSkip = FileAttributes.ReparsePoint };
        Span<byte> head = stackalloc byte[SaveFileFormat.SealedMarkLength];
        foreach (var file in Directory.EnumerateFiles(folder, "*", options))
        {
            var name = Path.GetFileName(file);
            if (file == KeyFilePath || name.EndsWith(AtomicFile.TemporarySuffix, StringComparison.Ordinal) || SetAsideFile.IsSetAsideName(name))
                continue;
            try
            {
                using var stream = File.OpenRead(file);
                if (stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) == head.Length && SaveFileFormat.IsSealed(head))
                    return file;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A file that cannot be read cannot tell; the others still can.
            }
        }
        return null;
    }

    private string CreateKeyFile(bool replace)
    {
        var key = Convert.ToBase64String(RandomNumberGenerator.GetBytes(KeyLength));
        var temporary = AtomicFile.WriteTemporary(KeyFilePath, Encoding.UTF8.GetBytes(key));
        try
        {
            AtomicFile.Replace(temporary, KeyFilePath, overwrite: replace);
        }
        catch (IOException) when (!replace && File.Exists(KeyFilePath))
        {
            // Another process created the key first; its key is the installation's key.
            File.Delete(temporary);
            return ReadOrCreateKeyFile();
        }
        Log.Info($"Created the save key file '{KeyFilePath}'.");
        return key;
    }

    private void KeepOwnerOnly()
    {
        if (OperatingSystem.IsWindows() || (File.GetUnixFileMode(KeyFilePath) & Others) == 0)
            return;
        File.SetUnixFileMode(KeyFilePath, OwnerOnly);
        Log.Warning($"The save key file '{KeyFilePath}' was readable by others; it is now owner-only.");
    }
}
