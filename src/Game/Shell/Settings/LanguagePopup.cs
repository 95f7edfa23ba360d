using Brakka.Platform.Objects;
using Brakka.Platform.Services;

namespace Brakka.Game.Shell.Settings;

/// <summary>The language menu's choice: the table's language, with the chosen code stored under "Language".</summary>
public class LanguagePopup : Behaviour
{
    public const string PreferenceKey = "Language";

    public void ChangeLanguage(string languageCode) => Choose(languageCode);

    /// <summary>Sets a listed language and stores its code; an unlisted code changes nothing.</summary>
    public static bool Choose(string languageCode)
    {
        var services = AppServices.Current;
        if (!services.Localization.SetLanguage(languageCode)) return false;
        services.Preferences.SetString(PreferenceKey, languageCode);
        return true;
    }
}
