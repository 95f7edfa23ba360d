using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Services;
using Brakka.Platform.UI;

namespace Brakka;

/// <summary>
/// Shows a text of the localisation table on its label, with "$VALUE$" and "$VALUE2$" filled in, and shows it
/// again in the new language whenever the language changes. A key set in the scene always wins.
/// </summary>
public class LocalizedString : Behaviour
{
    public string snippet = "";
    public Label? textfield;

    private string cachedSnippet = "";
    private string cachedReplace = "";
    private string cachedReplace2 = "";
    private LocalizationTable? table;
    private (string Snip, string Replace, string Replace2, string Color) asked = ("", "", "", "");
    private string? shown;

    protected override void Awake()
    {
        table = AppServices.Current.Localization;
        table.LanguageChanged += OnChangeLanguage;
        RefreshStrings();
    }

    protected override void OnDestroy()
    {
        if (table is not null) table.LanguageChanged -= OnChangeLanguage;
    }

    public void SetText(string snip, string replace, string replace2, string valueColor)
    {
        // Counters ask for the same text most frames: while the label still shows it, nothing is built again.
        if (shown is not null && textfield?.Text == shown && asked == (snip, replace, replace2, valueColor)) return;
        asked = (snip, replace, replace2, valueColor);
        Build(snip, replace, replace2, valueColor);
    }

    private void Build(string snip, string replace, string replace2, string valueColor)
    {
        if (valueColor.Length > 0)
        {
            if (replace.Length > 0) replace = Colored(replace, valueColor);
            if (replace2.Length > 0) replace2 = Colored(replace2, valueColor);
        }
        (cachedSnippet, cachedReplace, cachedReplace2) = (snip, replace, replace2);
        var text = snip.Length == 0 ? "" : Table.Get(snip);
        if (replace.Length > 0)
        {
            text = text.Replace("$VALUE$", replace);
            if (replace2.Length > 0) text = text.Replace("$VALUE2$", replace2);
            Show(text);
            return;
        }
        Show(text == snip ? text : BuildString(text));
    }

    public void RefreshStrings()
    {
        if (snippet.Length > 0) Show(BuildString(Table.Get(snippet)));
        else if (cachedSnippet.Length > 0) Build(cachedSnippet, cachedReplace, cachedReplace2, "");
    }

    public void OnChangeLanguage() => RefreshStrings();

    public string BuildString(string? str) => string.IsNullOrEmpty(str) ? snippet : str;

    private LocalizationTable Table => table ??= AppServices.Current.Localization;

    private void Show(string text)
    {
        textfield ??= GetComponent<Label>();
        if (textfield is null) return;
        textfield.Text = text;
        shown = text;
    }

    private static string Colored(string value, string color) => "<color=#" + color + ">" + value + "</color>";
}
