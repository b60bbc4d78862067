namespace Engine.Storage;

/// <summary>One stored preference: its type and the value of that type.</summary>
internal readonly record struct PrefValue(PrefKind Kind, int Int = 0, float Float = 0f, string String = "")
{
    public static PrefValue Of(int value) => new(PrefKind.Int, Int: value);

    public static PrefValue Of(float value) => new(PrefKind.Float, Float: value);

    public static PrefValue Of(string value) => new(PrefKind.String, String: value);
}
