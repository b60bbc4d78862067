using Engine.Imaging;
using Engine.Threading;

namespace Platform.SaveStore;

/// <summary>
/// The save-file store as the game calls it: texts under keys in named files, and PNG images.
/// Every failure raises <see cref="SaveStoreException"/>.
/// </summary>
public interface ISaveStore
{
    bool Exists(string fileName, SaveSettings settings);

    /// <summary>
    /// Whether the key of files with these settings can be had this run. When it cannot (see
    /// <see cref="SaveKeySource"/>), no such file opens or is written, and every one stays as it is.
    /// </summary>
    bool IsKeyAvailable(SaveSettings settings);

    /// <summary>Stores the text under <see cref="SaveStore.DefaultKey"/>.</summary>
    void Save(string text, string fileName, SaveSettings settings);

    void Save(string key, string text, string fileName, SaveSettings settings);

    /// <summary>Loads the text under <see cref="SaveStore.DefaultKey"/>.</summary>
    string Load(string fileName, SaveSettings settings);

    string Load(string key, string fileName, SaveSettings settings);

    void Delete(string fileName, SaveSettings settings);

    /// <summary>Readies what the first load of the file will need (its key) on a worker; loads behave the same without it.</summary>
    void PrepareToLoad(string fileName, SaveSettings settings, IWorkerScheduler workers);

    void SaveImage(Image image, string fileName, SaveSettings settings);

    Image LoadImage(string fileName, SaveSettings settings);
}
