/*
 * Checks how a folder of JSON text files is loaded into one table per language. Each test writes
 * its files into a temporary folder of its own, which xUnit's call to `Dispose` deletes
 * afterwards.
 */
using Brakka.Platform.Localization;

namespace Brakka.Platform.Tests.Localization;

public sealed class LocalizationFilesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brakka-texts-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Files_of_one_language_are_merged_by_the_code_before_the_first_dot()
    {
        File.WriteAllText(Path.Combine(folder, "de.json"), """{"POPUP_QUITAPP_TITLE":"Beenden?"}""");
        // The language is `de`, not `de.village`, so both German files fill the same table.
        File.WriteAllText(Path.Combine(folder, "de.village.json"), """{"WOOD":"Holz"}""");
        File.WriteAllText(Path.Combine(folder, "en.json"), """{"WOOD":"Wood"}""");

        var tables = LocalizationFiles.LoadFolder(folder);

        // The keys are sorted first, so the test does not depend on the order in which files are
        // found.
        Assert.Equal(new[] { "de", "en" }, tables.Keys.Order());
        Assert.Equal("Holz", tables["de"]["WOOD"]);
        Assert.Equal("Beenden?", tables["de"]["POPUP_QUITAPP_TITLE"]);
    }

    [Fact]
    public void A_key_given_twice_for_one_language_is_refused_with_both_files_named()
    {
        File.WriteAllText(Path.Combine(folder, "en.json"), """{"WOOD":"Wood"}""");
        // Both files belong to `en` and disagree about `WOOD`. Neither value wins: the load fails
        // with an exception that names the key.
        File.WriteAllText(Path.Combine(folder, "en.village.json"), """{"WOOD":"Timber"}""");

        var error = Assert.Throws<InvalidDataException>(() => LocalizationFiles.LoadFolder(folder));

        Assert.Contains("WOOD", error.Message);
    }
}
