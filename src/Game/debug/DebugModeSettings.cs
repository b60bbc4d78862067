namespace Ruvirev;

/// <summary>
/// The developers' switch for debug mode: <see cref="VARIABLE"/>=1 turns it on, which loads the stored debug
/// configuration and shows the testers' tool. Unset (as on a player's machine) debug mode stays off.
/// </summary>
public sealed record DebugModeSettings(bool IsDebugMode)
{
    public const string VARIABLE = "VIRURAR_DEBUG";

    public static DebugModeSettings FromEnvironment(Func<string, string?> environment) => new(environment(VARIABLE)?.Trim() == "1");
}
