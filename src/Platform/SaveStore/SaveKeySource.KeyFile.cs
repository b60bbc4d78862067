using Engine.Diagnostics;
using Engine.Storage;

namespace Platform.SaveStore;

/// <summary>
/// The installation key file. Its key is used only once it is known to be the key of the saves there: it passes its
/// own check (<see cref="SaveKeyFile"/>) and opens at least one of the sealed saves present. A key file that is
/// damaged, cannot be read, or opens none of them is a fault of the store, not of the saves: every file stays as it
/// is, nothing is sealed with another key, and putting the right key back opens them all again.
/// </summary>
public sealed partial class SaveKeySource
{
    private const string LeftAlone =
        "the saves were left alone; this run keeps its progress in memory, and with the right key back in place they open again";

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>
    /// The installation key. A new one is made only while no sealed save exists: a key file that is missing, empty or
    /// damaged while such saves exist means the key that opens them is lost, and a new key would make every one of
    /// them unopenable.
    /// </summary>
    private string ReadOrCreateKeyFile()
    {
        try
        {
            if (!File.Exists(KeyFilePath))
            {
                RefuseNewKeyWhileSealedSavesExist(Directory.Exists(KeyFilePath) ? "is a folder" : "is missing");
                return CreateKeyFile(replace: false);
            }
            var text = File.ReadAllText(KeyFilePath);
            if (text.Trim().Length == 0)
            {
                RefuseNewKeyWhileSealedSavesExist("is empty");
                Log.Warning($"The save key file '{KeyFilePath}' is empty and no encrypted save exists; a new key replaces it.");
                return CreateKeyFile(replace: true);
            }
            KeepOwnerOnly();
            return KeyOfTheSaves(text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Unavailable($"could not be read or written ({e.Message})", e);
        }
    }

    private string KeyOfTheSaves(string text)
    {
        var form = SaveKeyFile.Parse(text, out var key);
        if (form == SaveKeyFileForm.Damaged)
            return ReplaceDamagedKeyFile();
        var trial = SealedSaves.Try(KeyFilePath, key, out var unopened);
        if (trial == SaveKeyTrial.OpensNone)
            throw Unavailable($"opens none of the encrypted saves, such as '{unopened}' (it is another installation's key, or it has changed)");
        if (form == SaveKeyFileForm.Unchecked && trial == SaveKeyTrial.OpensASave)
            AddCheck(key);
        return key;
    }

    /// <summary>
    /// A damaged key file gives way to a new key only while there is no save it could be the key of; it is set aside
    /// even then. A password of a person's own goes in the environment, never in this file.
    /// </summary>
    private string ReplaceDamagedKeyFile()
    {
        RefuseNewKeyWhileSealedSavesExist($"is damaged (it fails its own check; a password of one's own belongs in ${PasswordVariable})");
        var kept = SetAsideFile.Move(KeyFilePath);
        Log.Warning($"The save key file '{KeyFilePath}' is damaged and no encrypted save exists; it is set aside as '{Path.GetFileName(kept)}' and a new key replaces it.");
        return CreateKeyFile(replace: false);
    }

    private void RefuseNewKeyWhileSealedSavesExist(string state)
    {
        if (SealedSaves.FindAny(KeyFilePath) is not { } save) return;
        throw Unavailable($"{state} while encrypted saves such as '{save}' exist; no new key is made");
    }

    /// <summary>Logs why the key cannot be used and gives the error every use of it raises for the rest of the run.</summary>
    private SaveStoreException Unavailable(string reason, Exception? inner = null)
    {
        Log.Error($"The save key file '{KeyFilePath}' {reason}: {LeftAlone}.");
        return new SaveStoreException(SaveStoreError.KeyUnavailable, KeyFilePath, inner, reason);
    }

    private string CreateKeyFile(bool replace)
    {
        var key = SaveKeyFile.NewKey();
        try
        {
            AtomicFile.WriteAllBytes(KeyFilePath, SaveKeyFile.Format(key), overwrite: replace);
        }
        catch (IOException) when (!replace && File.Exists(KeyFilePath))
        {
            // Another process created the key first; its key is the installation's key.
            return ReadOrCreateKeyFile();
        }
        Log.Info($"Created the save key file '{KeyFilePath}'.");
        return key;
    }

    /// <summary>A key file of the first form, now known to open the saves, is rewritten with its check, all at once.</summary>
    private void AddCheck(string key)
    {
        try
        {
            AtomicFile.WriteAllBytes(KeyFilePath, SaveKeyFile.Format(key));
            Log.Info($"The save key file '{KeyFilePath}' now carries its own check.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save key file '{KeyFilePath}' could not be rewritten with its own check ({e.Message}); it is used as it is.");
        }
    }

    private void KeepOwnerOnly()
    {
        if (OperatingSystem.IsWindows() || (File.GetUnixFileMode(KeyFilePath) & Others) == 0)
            return;
        File.SetUnixFileMode(KeyFilePath, OwnerOnly);
        Log.Warning($"The save key file '{KeyFilePath}' was readable by others; it is now owner-only.");
    }
}
