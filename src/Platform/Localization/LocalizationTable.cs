using Brakka.Platform.Persistence;

namespace Brakka.Platform.Localization;

/// <summary>
/// The game's texts per language: a current language from a fixed list, lookup by key and a changed event.
/// A language without a table of its own, and a key missing from a table, fall back to the fallback language;
/// a key missing there too comes back as the key itself. The last language set is remembered in the preferences.
/// </summary>
public sealed class LocalizationTable
{
    public const string StoredChoiceKey = "Localization.CurrentLanguage";

    private readonly IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> tables;
    private readonly IPreferenceStore preferences;
    private IReadOnlyDictionary<string, string> current;

    public LocalizationTable(IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> tables, IReadOnlyList<string> languages,
        string fallbackLanguage, IPreferenceStore preferences)
    {
        if (!tables.ContainsKey(fallbackLanguage))
            throw new ArgumentException($"There is no table for the fallback language '{fallbackLanguage}'.", nameof(fallbackLanguage));
        this.tables = tables;
        this.preferences = preferences;
        Languages = languages;
        FallbackLanguage = fallbackLanguage;
        CurrentLanguage = fallbackLanguage;
        current = tables[fallbackLanguage];
    }

    public IReadOnlyList<string> Languages { get; }
    public string FallbackLanguage { get; }
    public string CurrentLanguage { get; private set; }

    public event Action? LanguageChanged;

    /// <summary>The language set last time, or null when none was ever set.</summary>
    public string? StoredLanguage => preferences.HasKey(StoredChoiceKey) ? preferences.GetString(StoredChoiceKey) : null;

    public bool IsListed(string language) => Languages.Contains(language);

    /// <summary>Switches the language and remembers it; false, changing nothing, for a code that is not listed.</summary>
    public bool SetLanguage(string language)
    {
        if (!IsListed(language)) return false;
        CurrentLanguage = language;
        current = tables.GetValueOrDefault(language) ?? tables[FallbackLanguage];
        preferences.SetString(StoredChoiceKey, language);
        LanguageChanged?.Invoke();
        return true;
    }

    /// <summary>The key's text in the current language; a verbatim text comes back as it stands.</summary>
    public string Get(TextKey key)
    {
        if (key.IsVerbatim) return key.Name;
        if (current.TryGetValue(key.Name, out var text)) return text;
        return tables[FallbackLanguage].TryGetValue(key.Name, out var fallback) ? fallback : key.Name;
    }

    public bool Contains(TextKey key) => current.ContainsKey(key.Name) || tables[FallbackLanguage].ContainsKey(key.Name);
}
