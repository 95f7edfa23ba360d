/*
 * Tints one flag by comparing its language code with the table's current language, at Awake and
 * again on each LanguageChanged. A click only passes the code to LanguagePopup.Choose, or shows a
 * notice for an untranslated language; the repaint is left to the event.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Services;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Settings;

/// <summary>A flag button of the language page: bright for the current language, greyed for the others.</summary>
public class LanguageFlag : Behaviour
{
    public static TextKey NotTranslatedHeader => TextKeys.Not_Translated;
    public static TextKey NotTranslatedText => TextKeys.Language_not_translated_yet__write_us_on_facebook_if_you_want_to_help_us_translating_it;

    public string language = "";
    [Needed] public Image? currentFlag;
    public bool notImplemented;

    /// <summary>The tint that greys a flag of another language.</summary>
    public Color grey = new(0.42f, 0.42f, 0.42f);

    [Needed] public Image? flag;

    private LocalizationTable? table;

    protected override void Awake()
    {
        // BumpyScript starts an endless tween in its Start and kills it only when destroyed, so it
        // has to be disabled here, before that tween exists.
        if (notImplemented && flag?.GetComponent<BumpyScript>() is { } bump) bump.Enabled = false;
        table = AppServices.Current.Localization;
        UpdateLanguageFlag();
        table.LanguageChanged += UpdateLanguageFlag;
    }

    protected override void OnDestroy()
    {
        // The table is kept from Awake so that the handler leaves the same object it joined.
        if (table is not null) table.LanguageChanged -= UpdateLanguageFlag;
    }

    public void UpdateLanguageFlag()
    {
        if (flag is null || table is null) return;
        if (table.CurrentLanguage != language)
        {
            flag.Color = grey;
            return;
        }
        flag.Color = Color.White;
        // Only the flag that matches the current language gets this far, so it alone supplies the
        // sprite.
        if (currentFlag is not null) currentFlag.Sprite = flag.Sprite;
    }

    public void ChangeLanguage()
    {
        if (notImplemented) TextPopup.instance?.ShowInformationPopup(NotTranslatedHeader, NotTranslatedText, null, "", "");
        else LanguagePopup.Choose(language);
    }
}
