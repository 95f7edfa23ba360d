/*
 * Tests how a LocalizedString turns a key and up to two values into the text of the Label beside
 * it, and how that text reacts to a language change. Make builds both components on one object
 * through the run's engine, and the tests then call SetText or switch the language through
 * run.Texts and read the label. The last test covers LanguagePopup.Choose, which changes the same
 * current language and stores the choice in the preferences.
 */
using Brakka.Game.Shell.Settings;
using Brakka.Game.Shell.View;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Shell.View;

public sealed class LocalizedStringTests
{
    private readonly TextRun run = new();

    private (LocalizedString Text, Label Label) Make(string editorKey = "")
    {
        var root = run.Host.Engine.Build(() =>
        {
            var go = new GameObject("Text", new RectTransform(), null);
            go.AddComponent<Label>();
            // The editor key is set inside the Build callback, so it is known once Build returns;
            // a label made with GREETING already reads "Hello" at that point.
            go.AddComponent<LocalizedString>().snippet = TextKey.Built(editorKey);
            return go;
        });
        return (root.GetComponent<LocalizedString>()!, root.GetComponent<Label>()!);
    }

    /// <summary>
    /// The second value counts only when the first is given: with "" and "8" both placeholders stay
    /// in the text. A key without a text is shown as the key itself.
    /// </summary>
    [Theory]
    [InlineData("BOTH", "7", "8", "", "7 and 8")]
    [InlineData("BOTH", "7", "", "", "7 and $VALUE2$")]
    [InlineData("BOTH", "", "8", "", "$VALUE$ and $VALUE2$")]
    [InlineData("BOTH", "7", "8", "FFAA00", "<color=#FFAA00>7</color> and <color=#FFAA00>8</color>")]
    [InlineData("GREETING", "", "", "", "Hello")]
    [InlineData("MISSING", "", "", "", "MISSING")]
    [InlineData("", "", "", "", "")]
    public void Values_fill_their_placeholders(string key, string value, string value2, string color, string shown)
    {
        var (text, label) = Make();
        text.SetText(TextKey.Built(key), value, value2, color);
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void An_empty_text_without_values_shows_the_editor_key_and_with_a_value_stays_empty()
    {
        var (text, label) = Make("GREETING");
        text.SetText(TextKey.Built("EMPTY"), "", "", "");
        // The label gets the raw editor key here, not its translation "Hello".
        Assert.Equal("GREETING", label.Text);

        text.SetText(TextKey.Built("EMPTY"), "5", "", "");
        Assert.Equal("", label.Text);
    }

    [Fact]
    public void Asking_again_for_the_shown_text_keeps_it_and_a_text_put_on_the_label_meanwhile_is_replaced()
    {
        var (text, label) = Make();
        text.SetText(TextKey.Built("BOTH"), "7", "8", "");
        var shown = label.Text;

        // The new string has equal content but is another instance, so the repeat must be
        // recognised by value; Assert.Same then proves that the label text was not built anew.
        text.SetText(TextKey.Built("BOTH"), new string("7".AsSpan()), "8", "");
        Assert.Same(shown, label.Text);

        // Remembering the last arguments is not enough to skip the work: the label's present text
        // has to match too, or "other" would stay.
        label.Text = "other";
        text.SetText(TextKey.Built("BOTH"), "7", "8", "");
        Assert.Equal("7 and 8", label.Text);
    }

    [Fact]
    public void A_language_switch_shows_the_last_text_again_with_its_coloured_values()
    {
        var (text, label) = Make();
        text.SetText(TextKey.Built("BOTH"), "7", "8", "FFAA00");

        run.Texts.SetLanguage("de");

        Assert.Equal("<color=#FFAA00>7</color> und <color=#FFAA00>8</color>", label.Text);
    }

    [Fact]
    public void The_editor_key_wins_on_a_language_switch()
    {
        var (text, label) = Make("GREETING");
        Assert.Equal("Hello", label.Text);
        // Without the editor key the switch would repeat this text in German, as in the test
        // above; with it, the label goes back to GREETING.
        text.SetText(TextKey.Built("BOTH"), "1", "2", "");

        run.Texts.SetLanguage("de");

        Assert.Equal("Hallo", label.Text);
    }

    [Fact]
    public void A_destroyed_text_no_longer_follows_the_language()
    {
        var (text, label) = Make("GREETING");
        EngineObject.DestroyImmediate(text.GameObject);

        run.Texts.SetLanguage("de");

        Assert.Equal("Hello", label.Text);
    }

    [Theory]
    [InlineData("de", true)]
    [InlineData("xx", false)]
    public void Choosing_a_language_stores_a_listed_code(string code, bool listed)
    {
        Assert.Equal(listed, LanguagePopup.Choose(code));
        // An unlisted code leaves both the language at "en" and the preference unwritten.
        Assert.Equal(listed ? code : "en", run.Texts.CurrentLanguage);
        Assert.Equal(listed, run.Preferences.HasKey(LanguagePopup.PreferenceKey));
    }
}
