/*
 * Maps a culture's two-letter ISO code to a game language code through a fixed table.
 */
using System.Globalization;

namespace Brakka.Game.Shell.Settings;

/// <summary>The game language for the device's language: the languages the game speaks, else English.</summary>
public static class SystemLanguages
{
    /// <summary>
    /// Norwegian reaches "no" from three codes, since cultures may report Bokmål as "nb" and
    /// Nynorsk as "nn".
    /// </summary>
    private static readonly Dictionary<string, string> byIsoCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["zh"] = "zh",
        ["cs"] = "cs",
        ["da"] = "da",
        ["nl"] = "nl",
        ["fi"] = "fi",
        ["fr"] = "fr",
        ["de"] = "de",
        ["it"] = "it",
        ["lt"] = "lt",
        ["no"] = "no",
        ["nb"] = "no",
        ["nn"] = "no",
        ["pl"] = "pl",
        ["pt"] = "pt",
        ["ro"] = "ro",
        ["ru"] = "ru",
        ["es"] = "es",
        ["tr"] = "tr",
    };

    /// <summary>
    /// The region plays no part: "de-AT" gives "de", while "ja" is not listed and gives "en".
    /// </summary>
    public static string GameLanguage(CultureInfo culture) => byIsoCode.GetValueOrDefault(culture.TwoLetterISOLanguageName, "en");
}
