namespace Platform.SaveStore;

/// <summary>
/// The store's default password, in this order: the environment variable
/// <see cref="PasswordVariable"/>; the first line of the file named by <see cref="PasswordFileVariable"/>;
/// otherwise a random key of this installation, created once in <see cref="KeyFileName"/> in the
/// data folder, readable by the owner only (see the key file's part). The password is never logged or shown.
/// </summary>
public sealed partial class SaveKeySource
{
    public const string PasswordVariable = "VIRURAR_SAVE_PASSWORD";
    public const string PasswordFileVariable = "VIRURAR_SAVE_PASSWORD_FILE";
    public const string KeyFileName = ".save_key";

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

    private string Resolve()
    {
        if (environment(PasswordVariable) is { Length: > 0 } fromVariable)
            return fromVariable;
        if (environment(PasswordFileVariable) is { Length: > 0 } passwordFile)
            return ReadPasswordFile(passwordFile);
        UsesKeyFile = true;
        return ReadOrCreateKeyFile();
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
}
