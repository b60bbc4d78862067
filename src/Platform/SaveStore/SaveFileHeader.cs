namespace Platform.SaveStore;

/// <summary>What the header of a save file says about its body.</summary>
/// <param name="Iterations">Key-derivation rounds; 0 without encryption.</param>
/// <param name="Salt">The file's salt; empty without encryption.</param>
internal readonly record struct SaveFileHeader(SaveEncryption Encryption, SaveContent Content, int Iterations, byte[] Salt);
