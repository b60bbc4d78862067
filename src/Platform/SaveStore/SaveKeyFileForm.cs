namespace Platform.SaveStore;

/// <summary>What the text of the installation's key file turns out to be.</summary>
internal enum SaveKeyFileForm
{
    /// <summary>The key followed by its own check, and the check holds.</summary>
    Checked,

    /// <summary>The key alone, as key files were first written: it opens saves, but damage to it cannot be seen.</summary>
    Unchecked,

    /// <summary>Anything else: a cut or altered key, or text that never was one.</summary>
    Damaged,
}
