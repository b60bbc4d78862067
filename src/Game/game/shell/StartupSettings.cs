namespace Ruvirev;

/// <summary>
/// Which start-up component the first scene holds: the game's own (the default) or, when <see cref="VARIABLE"/> is
/// "template", the framework's template it was made from.
/// </summary>
public sealed record StartupSettings(bool UseFrameworkTemplate)
{
    public const string VARIABLE = "VIRURAR_STARTUP";
    public const string FRAMEWORK_TEMPLATE = "template";

    public static StartupSettings FromEnvironment(Func<string, string?> environment) =>
        new(string.Equals(environment(VARIABLE)?.Trim(), FRAMEWORK_TEMPLATE, StringComparison.OrdinalIgnoreCase));
}
