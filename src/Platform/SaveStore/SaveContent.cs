namespace Platform.SaveStore;

/// <summary>What the body of a save file holds.</summary>
internal enum SaveContent : byte
{
    /// <summary>A JSON object of key to text.</summary>
    Entries = 0,

    /// <summary>Raw bytes, such as an encrypted picture.</summary>
    Bytes = 1,
}
