using System.Text.Json;
using Engine;
using Engine.Diagnostics;

namespace Platform.Localisation;

/// <summary>
/// Term tables per language, read from the text resources "Localization/&lt;Language&gt;" (a JSON object of term to
/// text). The current language follows the device's language when a table exists for it, else English. A term
/// with no translation yields empty text, never the term itself, so callers can put their own words in its place.
/// Tables load on first use and stay for the run.
/// </summary>
public sealed class Localization
{
    public const string ResourceFolder = "Localization";
    public const string DefaultLanguage = "English";

    private readonly GameRuntime runtime;
    private readonly Dictionary<string, Dictionary<string, string>?> tables = new(StringComparer.OrdinalIgnoreCase);
    private string? currentLanguage;

    private Localization(GameRuntime runtime)
    {
        this.runtime = runtime;
    }

    /// <summary>Registers the localisation of a runtime; a second call returns the first.</summary>
    public static Localization Install(GameRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        if (runtime.Services.TryGet<Localization>(out var existing)) return existing;
        var localization = new Localization(runtime);
        runtime.Services.Add(localization);
        return localization;
    }

    public static Localization Of(GameRuntime runtime) => Install(runtime);

    /// <summary>The language terms are read in; set to a language without a table, it falls back to English.</summary>
    public string CurrentLanguage
    {
        get => currentLanguage ??= Supported(runtime.App.SystemLanguage.ToString());
        set => currentLanguage = Supported(value);
    }

    public bool HasLanguage(string language) => Table(language) is not null;

    /// <summary>The term's text in <paramref name="language"/> (the current one when null); empty when it has none.</summary>
    public string Translate(string term, string? language = null)
    {
        if (string.IsNullOrEmpty(term)) return "";
        var table = Table(language ?? CurrentLanguage);
        return table is not null && table.TryGetValue(term, out var text) ? text : "";
    }

    private string Supported(string? language) =>
        !string.IsNullOrEmpty(language) && HasLanguage(language) ? language : DefaultLanguage;

    private Dictionary<string, string>? Table(string language)
    {
        if (tables.TryGetValue(language, out var cached)) return cached;
        var table = Read(language);
        tables[language] = table;
        return table;
    }

    private Dictionary<string, string>? Read(string language)
    {
        var text = runtime.Resources.LoadText(ResourceFolder + "/" + language);
        if (text is null) return null;
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(text) is { } terms
                ? new Dictionary<string, string>(terms, StringComparer.Ordinal)
                : null;
        }
        catch (JsonException e)
        {
            Log.Warning($"Localisation: the {language} table is unreadable and is not used: {e.Message}");
            return null;
        }
    }
}
