/*
 * Works out a country code for the player from what the device reports. The mobile network is
 * asked first because it reflects a place, while the language table can only guess one. Nothing is
 * stored, so each call asks the device again.
 */
using Engine.Device;

namespace Ruvirev;

public partial class GameManager
{
    /// <summary>
    /// Each language maps to a single country, so a Spanish device without a network code gives
    /// "MX" wherever it is. The indexer form lets a repeated language overwrite the earlier entry
    /// silently instead of throwing.
    /// </summary>
    private static readonly Dictionary<SystemLanguage, string> COUTRY_CODES = new()
    {
        [SystemLanguage.Afrikaans] = "ZA", [SystemLanguage.Arabic] = "SA", [SystemLanguage.Basque] = "US",
        [SystemLanguage.Belarusian] = "BY", [SystemLanguage.Bulgarian] = "BJ", [SystemLanguage.Catalan] = "ES",
        [SystemLanguage.Chinese] = "CN", [SystemLanguage.Czech] = "HK", [SystemLanguage.Danish] = "DK",
        [SystemLanguage.Dutch] = "BE", [SystemLanguage.English] = "US", [SystemLanguage.Estonian] = "EE",
        [SystemLanguage.Faroese] = "FU", [SystemLanguage.Finnish] = "FI", [SystemLanguage.French] = "FR",
        [SystemLanguage.German] = "DE", [SystemLanguage.Greek] = "JR", [SystemLanguage.Hebrew] = "IL",
        [SystemLanguage.Icelandic] = "IS", [SystemLanguage.Indonesian] = "ID", [SystemLanguage.Italian] = "IT",
        [SystemLanguage.Japanese] = "JP", [SystemLanguage.Korean] = "KR", [SystemLanguage.Latvian] = "LV",
        [SystemLanguage.Lithuanian] = "LT", [SystemLanguage.Norwegian] = "NO", [SystemLanguage.Polish] = "PL",
        [SystemLanguage.Portuguese] = "BR", [SystemLanguage.Romanian] = "RO", [SystemLanguage.Russian] = "RU",
        [SystemLanguage.SerboCroatian] = "SP", [SystemLanguage.Slovak] = "SK", [SystemLanguage.Slovenian] = "SI",
        [SystemLanguage.Spanish] = "MX", [SystemLanguage.Swedish] = "SE", [SystemLanguage.Thai] = "TH",
        [SystemLanguage.Turkish] = "TR", [SystemLanguage.Ukrainian] = "UA", [SystemLanguage.Vietnamese] = "VN",
        [SystemLanguage.ChineseSimplified] = "CN", [SystemLanguage.ChineseTraditional] = "CN", [SystemLanguage.Unknown] = "US",
        [SystemLanguage.Hungarian] = "HU",
    };

    /// <summary>
    /// The mobile network's country, else the country of the system language (a language missing from the table
    /// counts as "US"), upper case.
    /// </summary>
    public string GetCountryCode()
    {
        var code = AndroidJavaUti.GetNetworkCountryISO();
        // Null and empty network answers are treated alike, so the method still returns a code
        // without one.
        if (string.IsNullOrEmpty(code)) code = COUTRY_CODES.GetValueOrDefault(Runtime.App.SystemLanguage, "US");
        // Matters for network codes, as the table is already upper case: "vn" becomes "VN". The
        // invariant form keeps a Turkish locale from turning "i" into a dotted capital.
        return code.ToUpperInvariant();
    }
}
