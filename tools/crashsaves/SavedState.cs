using System.Text.Json;
using Engine.Storage;
using Platform.SaveStore;
using Ruvirev;

namespace CrashSaves;

/// <summary>Reads what the two files hold, as the next launch would: the profile's level and the preference's value.</summary>
internal static class SavedState
{
    public const string PrefKey = "crash_state";

    /// <summary>The level the profile file holds; null when it does not load (torn, damaged) or is missing.</summary>
    public static int? Profile(string folder)
    {
        try
        {
            var store = new SaveStore(folder, new SaveKeySource(folder));
            return Json.FromJson<UserDataModel>(store.Load(GameDataFilePath.USER_DATA, OVGameConfig.SaveSetting))?.Level;
        }
        catch (Exception e) when (e is SaveStoreException or JsonException)
        {
            Console.Error.WriteLine($"crashsaves: the profile does not load: {e.Message}");
            return null;
        }
    }

    /// <summary>The preference's value (0 before the file was first written, as the game reads it); null when the file does not read or lacks it.</summary>
    public static int? Prefs(string folder)
    {
        var path = Path.Combine(folder, Engine.GameRuntime.PreferencesFileName);
        if (!File.Exists(path)) return 0;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            return document.RootElement.GetProperty(PrefKey).GetProperty("value").GetInt32();
        }
        catch (Exception e) when (e is IOException or JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Console.Error.WriteLine($"crashsaves: the preferences do not load: {e.Message}");
            return null;
        }
    }
}
