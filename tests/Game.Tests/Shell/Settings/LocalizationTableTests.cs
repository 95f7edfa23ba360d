/*
 * Checks the text lookup of LocalizationTable on a small hand-made table, and then the game's own
 * text files. A lookup goes from the chosen language to English to the key itself, while verbatim
 * texts bypass the tables. The last tests load the real tables and compare their keys.
 */
using Brakka.Content.Localization;
using Brakka.Platform.Localization;
using Brakka.Platform.Persistence;

namespace Brakka.Game.Tests.Shell.Settings;

public class LocalizationTableTests
{
    private readonly PreferenceStore preferences = new();
    private readonly LocalizationTable table;

    public LocalizationTableTests()
    {
        // The gaps are deliberate: German lacks ONLY_EN, and "fr" is listed as a language below
        // but has no table, so both ways of falling back to English are covered.
        var tables = new Dictionary<string, IReadOnlyDictionary<string, string>>
        {
            ["en"] = new Dictionary<string, string> { ["HELLO"] = "Hello", ["ONLY_EN"] = "English only" },
            ["de"] = new Dictionary<string, string> { ["HELLO"] = "Hallo" },
        };
        table = new LocalizationTable(tables, ["en", "de", "fr"], "en", preferences);
    }

    [Theory]
    [InlineData("en", "HELLO", "Hello")]
    [InlineData("de", "HELLO", "Hallo")]
    [InlineData("de", "ONLY_EN", "English only")]
    [InlineData("fr", "HELLO", "Hello")]
    [InlineData("de", "NO_SUCH_KEY", "NO_SUCH_KEY")]
    [InlineData("de", "Bugs?", "Bugs?")]
    public void A_key_is_looked_up_in_the_language_then_in_English_then_comes_back_as_itself(string language, string key, string text)
    {
        table.SetLanguage(language);
        Assert.Equal(text, table.Get(TextKey.Built(key)));
    }

    [Theory]
    [InlineData("HELLO")]
    [InlineData("Savegame on server is newer (120). Load Server Savegame?")]
    [InlineData("")]
    public void A_verbatim_text_is_shown_as_written_even_where_a_key_of_that_name_exists(string text)
    {
        table.SetLanguage("de");
        // With German chosen, the verbatim "HELLO" stays "HELLO", where the built key of that name
        // gives "Hallo".
        Assert.Equal(text, table.Get(TextKey.Verbatim(text)));
        // The two carry the same name, so the kind of key has to count in their equality.
        Assert.NotEqual(TextKey.Built("HELLO"), TextKey.Verbatim("HELLO"));
    }

    [Fact]
    public void Setting_a_language_raises_the_changed_event_and_is_remembered()
    {
        var changes = 0;
        table.LanguageChanged += () => changes++;
        Assert.Null(table.StoredLanguage);

        Assert.True(table.SetLanguage("de"));
        Assert.Equal(1, changes);
        Assert.Equal("de", table.StoredLanguage);
        // The choice must not end up under the plain key "Language"; it is read back through
        // StoredLanguage.
        Assert.False(preferences.HasKey("Language"));
    }

    [Fact]
    public void A_language_that_is_not_listed_cannot_be_chosen()
    {
        var changes = 0;
        table.LanguageChanged += () => changes++;
        // A refused language returns false, keeps the current one and raises no event, so
        // listeners are not made to redraw for nothing.
        Assert.False(table.SetLanguage("xx"));
        Assert.Equal("en", table.CurrentLanguage);
        Assert.Equal(0, changes);
    }

    [Fact]
    public void A_table_that_is_not_an_object_of_texts_is_refused_with_its_name()
    {
        // The text is valid JSON but an array, so it is the shape that is refused. The file name
        // has to be in the message so that the bad table can be found.
        var error = Assert.Throws<InvalidDataException>(() => LocalizationFiles.Parse("[1, 2]", "xx.json"));
        Assert.Contains("xx.json", error.Message);
    }

    [Fact]
    public void The_game_tables_speak_English_and_German_with_the_same_keys()
    {
        var tables = LocalizationFiles.LoadFolder(GameTexts.Folder);
        // The keys are sorted first, so their order in the files does not matter, but a key
        // missing on either side fails.
        Assert.Equal(tables["en"].Keys.Order(), tables["de"].Keys.Order());
        // The first argument is the larger set: each table needs a listed language, while a listed
        // language may go without a table.
        Assert.Subset(GameTexts.Languages.ToHashSet(), tables.Keys.ToHashSet());
    }

    [Theory]
    [InlineData("LOADING_CONNECTING")]
    [InlineData("LOADING_CLOUD")]
    [InlineData("LOADING_SCENE")]
    [InlineData("LOADING_TIP1")]
    [InlineData("LOADING_TIP13")]
    [InlineData("PUSH_NOTIFICATION_WOODFULL")]
    [InlineData("PUSH_NOTIFICATION_DOGGY")]
    [InlineData("PUSH_NOTIFICATION_ZEPPELIN")]
    [InlineData("PUSH_NOTIFICATION_DELEGATES")]
    [InlineData("POPUP_RATEGAME_TITLE")]
    [InlineData("POPUP_RATEGAME_DESCR")]
    public void Every_key_of_the_shell_has_a_text(string key)
    {
        var texts = GameTexts.Create(new PreferenceStore());
        // Asks Contains and not Get, because Get answers a missing key with the key itself, which
        // would pass for a text.
        Assert.True(texts.Contains(TextKey.Built(key)));
    }
}
