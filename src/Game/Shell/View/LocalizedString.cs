using Brakka.Game.State.Numbers;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Services;
using Brakka.Platform.UI;

namespace Brakka.Game.Shell.View;

/// <summary>
/// Shows a text of the localisation table on its label, with "$VALUE$" and "$VALUE2$" filled in, and shows it
/// again in the new language whenever the language changes. A key set in the scene always wins.
/// </summary>
public class LocalizedString : Behaviour
{
    private const string Value = "$VALUE$";
    private const string Value2 = "$VALUE2$";

    public TextKey snippet;
    public Label? textfield;

    // The text last asked for, to show it again in a new language, and the text built from it.
    private TextKey cachedSnippet;
    private readonly StringFast cachedReplace = new(16);
    private readonly StringFast cachedReplace2 = new(16);
    private string cachedColor = "";
    private readonly StringFast filled = new(32);
    private LocalizationTable? table;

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

    public void SetText(TextKey snip, string replace, string replace2, string valueColor) =>
        SetText(snip, replace.AsSpan(), replace2.AsSpan(), valueColor);

    /// <summary>
    /// Shows the text of <paramref name="snip"/> with its values filled in. Counters ask for the same text most
    /// frames: the label keeps what it shows while the characters are the same, and nothing is allocated.
    /// </summary>
    public void SetText(TextKey snip, ReadOnlySpan<char> replace, ReadOnlySpan<char> replace2 = default, string valueColor = "")
    {
        cachedSnippet = snip;
        cachedReplace.Set(replace);
        cachedReplace2.Set(replace2);
        cachedColor = valueColor;
        Build();
    }

    private void Build()
    {
        var text = cachedSnippet.IsEmpty ? "" : Table.Get(cachedSnippet);
        if (cachedReplace.Length == 0)
        {
            Show(text == cachedSnippet.Name ? text : BuildString(text));
            return;
        }
        filled.Clear();
        var rest = text.AsSpan();
        while (rest.Length > 0)
        {
            if (rest.StartsWith(Value))
            {
                AppendValue(cachedReplace);
                rest = rest[Value.Length..];
            }
            else if (cachedReplace2.Length > 0 && rest.StartsWith(Value2))
            {
                AppendValue(cachedReplace2);
                rest = rest[Value2.Length..];
            }
            else
            {
                filled.Append(rest[0]);
                rest = rest[1..];
            }
        }
        if (Field is { } field) field.SetText(filled.AsSpan());
    }

    private void AppendValue(StringFast value)
    {
        if (cachedColor.Length == 0)
        {
            filled.Append(value.AsSpan());
            return;
        }
        filled.Append("<color=#").Append(cachedColor).Append('>').Append(value.AsSpan()).Append("</color>");
    }

    public void RefreshStrings()
    {
        if (!snippet.IsEmpty) Show(BuildString(Table.Get(snippet)));
        else if (!cachedSnippet.IsEmpty) Build();
    }

    public void OnChangeLanguage() => RefreshStrings();

    public string BuildString(string? str) => string.IsNullOrEmpty(str) ? snippet.Name : str;

    private LocalizationTable Table => table ??= AppServices.Current.Localization;

    private Label? Field => textfield ??= GetComponent<Label>();

    private void Show(string text)
    {
        if (Field is { } field) field.Text = text;
    }
}
