namespace Platform.SaveStore;

/// <summary>An operation of the save store, as recorded in <see cref="SaveStore.Calls"/>.</summary>
public enum SaveStoreOperation
{
    Exists,
    Save,
    Load,
    Delete,
    SaveImage,
    LoadImage,
}
