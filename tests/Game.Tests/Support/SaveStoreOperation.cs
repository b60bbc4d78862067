namespace Game.Tests.Support;

/// <summary>An operation of the save store, as <see cref="RecordingSaveStore"/> records it.</summary>
public enum SaveStoreOperation
{
    Exists,
    Save,
    Load,
    Delete,
    SaveImage,
    LoadImage,
}
