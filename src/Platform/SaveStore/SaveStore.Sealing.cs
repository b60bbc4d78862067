/*
 * Turns a body of bytes into the contents of a save file and back, plain or sealed as the settings
 * say. Writing takes its key from the key ring with this store's round count, while reading
 * derives it from the salt and rounds in the file's own header. Callers hold the gate, which also
 * guards the key ring shared by both directions.
 */
namespace Platform.SaveStore;

public sealed partial class SaveStore
{
    private byte[] Pack(SaveContent content, byte[] body, string path, SaveSettings settings) =>
        settings.Encryption == SaveEncryption.None
            ? SaveFileFormat.WritePlain(content, body)
            : SaveFileFormat.WriteSealed(content, WritingKey(path, settings), body);

    private SaveKey WritingKey(string path, SaveSettings settings)
    {
        // The password first: reading it is what tells whether it is the installation's random key.
        var password = PasswordOf(settings);
        // A null password alone is not enough for the single round: a default password that comes
        // from elsewhere than the key file gets keyIterations, 600,000 unless the constructor was
        // told otherwise.
        var iterations = settings.Password is null && keySource.UsesKeyFile ? InstallationKeyIterations : keyIterations;
        return keyRing.ForWriting(path, password, iterations);
    }

    /// <summary>The body of a file written with these settings and holding this kind of content.</summary>
    private byte[] Unpack(byte[] file, SaveContent content, string path, SaveSettings settings)
    {
        var header = SaveFileFormat.ReadHeader(file, path);
        // Compared before the key is asked for, so a mismatch costs no derivation and is not
        // reported as a wrong password.
        if (header.Encryption != settings.Encryption)
            throw new SaveStoreException(SaveStoreError.EncryptionMismatch, path);
        if (header.Content != content)
            throw new SaveStoreException(SaveStoreError.WrongContent, path);
        if (header.Encryption == SaveEncryption.None)
            return SaveFileFormat.OpenPlain(file, path);
        var key = keyRing.ForReading(path, PasswordOf(settings), header.Salt, header.Iterations);
        try
        {
            return SaveFileFormat.OpenSealed(file, key, path);
        }
        catch (SaveStoreException e) when (e.Reason == SaveStoreError.WrongPassword && settings.Password is null && keySource.UsesKeyFile)
        {
            // The reason stays WrongPassword, so IsBadContent still holds; only the hint is added.
            throw new SaveStoreException(SaveStoreError.WrongPassword, path, e,
                $"sealed with another key than this installation's {SaveKeySource.KeyFileName}");
        }
    }

    private string PasswordOf(SaveSettings settings) => settings.Password ?? keySource.Password;
}
