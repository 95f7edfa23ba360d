/*
 * Feeds KeyListGenerator small JSON files through GeneratorRun.Of and checks what a developer
 * would meet. Names taken from the files compile, misspelt names stop the compile, and a file that
 * can't give usable names is reported as a BRK diagnostic.
 */
namespace Brakka.KeyGenerator.Tests;

public class KeyListGeneratorTests
{
    /// <summary>
    /// The last two keys aren't valid C# names: the generated ones put an underscore for each unfit
    /// character, giving ___ and Not_Translated.
    /// </summary>
    private const string Texts = """{ "QUEST_TITLE": "Quest $VALUE$", "???": "???", "Not Translated": "Not translated" }""";
    /// <summary>
    /// Covers a variation named like its own group (DoggyCute) and one with a space, which becomes
    /// ButWhatIsTree_Really.
    /// </summary>
    private const string Sounds = """{ "Interface": ["InterfaceClick", "Bought"], "DoggyCute": ["DoggyCute"], "OrcVoices": ["ButWhatIsTree Really"] }""";

    [Fact]
    public void Code_that_names_the_keys_and_sounds_of_the_files_compiles()
    {
        var run = GeneratorRun.Of("""
            namespace Sample;
            public static class Uses
            {
                public static string Key => TextKeys.QUEST_TITLE.Name + TextKeys.___.Name + TextKeys.Not_Translated.Name;
                public static Brakka.Platform.Audio.SoundName Click => SoundNames.Interface.InterfaceClick;
                public static Brakka.Platform.Audio.SoundName Cute => SoundNames.DoggyCute.DoggyCute;
                public static Brakka.Platform.Audio.SoundName Line => SoundNames.OrcVoices.ButWhatIsTree_Really;
                public static Brakka.Platform.Audio.SoundGroupName Group => SoundNames.Interface.Group;
            }
            """, ("/game/en.quests.json", "Texts", Texts), ("/game/SoundNames.json", "Sounds", Sounds), ("/game/de.quests.json", "", "{}"));

        Assert.Empty(run.GeneratorDiagnostics);
        Assert.Empty(run.CompilerErrors);
        // The English text becomes the key's doc comment, so an editor can show it where the key
        // is used.
        Assert.Contains("/// <summary>Quest $VALUE$</summary>", run.Sources["TextKeys.g.cs"]);
    }

    /// <summary>
    /// The compiler gives CS0117 for a name missing on a type and CS1061 for one missing on a
    /// value. Keys and groups are therefore looked up on the classes TextKeys and SoundNames, but a
    /// variation on the value that SoundNames.Interface returns.
    /// </summary>
    [Theory]
    [InlineData("TextKeys.QUEST_TITEL", "CS0117")]
    [InlineData("SoundNames.Interface.Bougth", "CS1061")]
    [InlineData("SoundNames.Interfaces.Bought", "CS0117")]
    public void A_misspelt_key_or_sound_does_not_compile(string use, string error)
    {
        var run = GeneratorRun.Of($"namespace Sample; public static class Uses {{ public static object Used => {use}; }}",
            ("/game/en.quests.json", "Texts", Texts), ("/game/SoundNames.json", "Sounds", Sounds));

        Assert.Contains(run.CompilerErrors, e => e.Id == error);
    }

    [Theory]
    [InlineData("""{ "A": "a", """, "BRK001", "line 1")]
    [InlineData("""{ "A": 3 }""", "BRK001", "only objects, arrays and strings")]
    [InlineData("""{ "A": ["a", {}] }""", "BRK001", "'A' holds neither a string nor a list of strings")]
    [InlineData("""[ "A" ]""", "BRK001", "the file holds no object")]
    [InlineData("""{ "A B": "a", "A_B": "b" }""", "BRK002", "'A B' and 'A_B' both give the C# name A_B")]
    public void A_text_file_the_keys_cannot_come_from_is_an_error_naming_the_file(string json, string id, string message)
    {
        // The code is a bare namespace that uses no key, and Assert.Single demands exactly one
        // diagnostic for the file.
        var run = GeneratorRun.Of("namespace Sample;", ("/game/en.broken.json", "Texts", json));

        var error = Assert.Single(run.GeneratorDiagnostics);
        Assert.Equal(id, error.Id);
        Assert.Contains("/game/en.broken.json", error.GetMessage());
        Assert.Contains(message, error.GetMessage());
    }

    [Fact]
    public void A_variation_that_would_hide_its_groups_name_is_an_error()
    {
        // Each group already has a member called Group, which gives the name of the group itself,
        // so a variation of that name would clash with it.
        var run = GeneratorRun.Of("namespace Sample;", ("/game/SoundNames.json", "Sounds", """{ "Interface": ["Group"] }"""));

        Assert.Equal("BRK002", Assert.Single(run.GeneratorDiagnostics).Id);
    }
}
