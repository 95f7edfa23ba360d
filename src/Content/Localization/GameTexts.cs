using Brakka.Platform.Localization;
using Brakka.Platform.Persistence;

namespace Brakka.Content.Localization;

/// <summary>The game's text tables, copied beside the program; languages without a table of their own speak English.</summary>
public static class GameTexts
{
    public const string Fallback = "en";

    public static readonly IReadOnlyList<string> Languages =
        ["en", "de", "zh", "cs", "da", "nl", "fi", "fr", "it", "lt", "no", "pl", "pt", "ro", "ru", "es", "tr", "hu"];

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "Localization");

    public static LocalizationTable Create(IPreferenceStore preferences) =>
        new(LocalizationFiles.LoadFolder(Folder), Languages, Fallback, preferences);
}
