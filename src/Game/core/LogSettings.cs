namespace Ruvirev;

/// <summary>
/// The developers' switch for the log: <see cref="VARIABLE"/>=1 keeps it on after the configuration wakes. Unset
/// (as on a player's machine) the log is switched off, as a shipped game has it.
/// </summary>
public sealed record LogSettings(bool KeepLog)
{
    public const string VARIABLE = "VIRURAR_LOG";

    public static LogSettings FromEnvironment(Func<string, string?> environment) => new(environment(VARIABLE)?.Trim() == "1");
}
