/*
 * Checks the preference store, in memory and on disk, with most of the weight on what happens when
 * the file is bad. Tests that apply to both kinds run once for each through Create; the others use
 * FilePreferenceStore directly and look at the folder afterwards. Unusable content is expected to
 * be moved aside under a ".damaged-" name and reported once through the log callback, after which
 * the store starts empty. Reading back through a second store on the same folder proves that a
 * value reached the disk.
 */
using Brakka.Platform.Persistence;

namespace Brakka.Platform.Tests.Persistence;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each gets a folder of its
    /// own, which Dispose removes.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "brakka-prefs-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Cases that use the memory store never create the folder.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    public static TheoryData<string> Kinds => new() { "file", "memory" };

    private IPreferenceStore Create(string kind) => kind == "file" ? new FilePreferenceStore(folder) : new PreferenceStore();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Keys_hold_one_typed_value(string kind)
    {
        var prefs = Create(kind);
        prefs.SetInt("EULA", 1);
        prefs.SetString("Language", "de");

        Assert.True(prefs.HasKey("EULA"));
        Assert.Equal(1, prefs.GetInt("EULA"));
        Assert.Equal("de", prefs.GetString("Language"));
        // Asking for a value as the other type behaves like a missing key: the caller's fallback
        // comes back and nothing is converted or thrown.
        Assert.Equal("fallback", prefs.GetString("EULA", "fallback"));
        Assert.Equal(7, prefs.GetInt("Language", 7));
        Assert.Equal(0, prefs.GetInt("Rated"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Delete_key_and_delete_all(string kind)
    {
        var prefs = Create(kind);
        prefs.SetInt("IntAd", 1);
        prefs.SetString("DisplayName", "Grubek");

        prefs.DeleteKey("IntAd");
        // Deleting a key that was never set is allowed.
        prefs.DeleteKey("Never");
        Assert.False(prefs.HasKey("IntAd"));
        Assert.True(prefs.HasKey("DisplayName"));

        prefs.DeleteAll();
        Assert.False(prefs.HasKey("DisplayName"));
    }

    [Fact]
    public void Values_survive_a_new_store_on_the_same_folder()
    {
        var prefs = new FilePreferenceStore(folder);
        prefs.SetInt("EULA", 1);
        prefs.SetString("Language", "Grünland \"quoted\"");
        prefs.DeleteKey("Missing");

        var again = new FilePreferenceStore(folder);
        Assert.Equal(1, again.GetInt("EULA"));
        Assert.Equal("Grünland \"quoted\"", again.GetString("Language"));
        // The preferences file must be the only one left, so a temporary file remaining after a
        // write fails here.
        Assert.Equal([FilePreferenceStore.DefaultFileName], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("{\"EULA\":true}")]
    [InlineData("{\"EULA\":1.5}")]
    [InlineData("{\"EULA\":1")]
    public void A_damaged_file_is_kept_aside_and_the_store_starts_empty(string content)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, FilePreferenceStore.DefaultFileName), content);
        var logged = new List<string>();

        var prefs = new FilePreferenceStore(folder, logged.Add);

        Assert.False(prefs.HasKey("EULA"));
        var aside = Assert.Single(Directory.GetFiles(folder, FilePreferenceStore.DefaultFileName + ".damaged-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        // There must be exactly one log entry, and it names the copy so that the file can be found
        // again.
        Assert.Contains(Path.GetFileName(aside), Assert.Single(logged));
    }

    private string PreferencesPath => Path.Combine(folder, FilePreferenceStore.DefaultFileName);

    // What can stand under the file's name instead of usable preferences.
    public static TheoryData<string> UnusableFixtures => new() { "huge", "folder" };

    private void Place(string fixture)
    {
        Directory.CreateDirectory(folder);
        switch (fixture)
        {
            case "huge":
                // The JSON is valid and only its size is wrong: 9 characters before the spaces and
                // 1 after them put the file 10 bytes over the limit.
                File.WriteAllText(PreferencesPath, "{\"EULA\":1" + new string(' ', (int)GuardedFile.DefaultMaxBytes) + "}");
                break;
            case "folder":
                // The entry inside makes the folder non-empty, so it cannot be cleared away with a
                // plain, non-recursive delete.
                Directory.CreateDirectory(Path.Combine(PreferencesPath, "inside"));
                break;
        }
    }

    [Theory]
    [MemberData(nameof(UnusableFixtures))]
    public void What_cannot_be_used_is_kept_aside_and_the_store_writes_afresh(string fixture)
    {
        Place(fixture);
        var logged = new List<string>();

        var prefs = new FilePreferenceStore(folder, logged.Add);
        prefs.SetInt("EULA", 1);

        // Entries are listed rather than files, because in the "folder" case the thing kept aside
        // is a directory.
        Assert.Single(Directory.GetFileSystemEntries(folder, FilePreferenceStore.DefaultFileName + ".damaged-*"));
        Assert.Contains("kept it as", Assert.Single(logged));
        Assert.Equal(1, new FilePreferenceStore(folder).GetInt("EULA"));
    }

    // A folder in the way of the temporary file fails the write as a full disk does.
    [Theory]
    [InlineData(".tmp")]
    [InlineData("")]
    public void A_failed_write_is_logged_and_the_values_live_on_in_memory(string blockedSuffix)
    {
        var logged = new List<string>();
        var prefs = new FilePreferenceStore(folder, logged.Add);
        prefs.SetString("Language", "de");
        // The first SetString has already written the file. It has to go before a folder can take
        // its name, and the check at the end expects no files at all.
        if (File.Exists(PreferencesPath)) File.Delete(PreferencesPath);
        // With ".tmp" the temporary file cannot be created; with the empty suffix the folder
        // occupies the final name instead.
        Directory.CreateDirectory(PreferencesPath + blockedSuffix);

        prefs.SetInt("EULA", 1);

        Assert.Equal(1, prefs.GetInt("EULA"));
        Assert.Contains("could not be written", Assert.Single(logged));
        // Only files are listed, so the blocking folder does not count, but a temporary file left
        // by the failed write would.
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Fact]
    public void Only_the_newest_damaged_copies_are_kept()
    {
        Directory.CreateDirectory(folder);
        // The four names carry the stamps of 1 to 4 January 2020. The stamp runs from year down to
        // millisecond, so ordinal order is also order in time.
        var older = Enumerable.Range(1, 4).Select(day => DataFiles.DamagedName(PreferencesPath, new DateTime(2020, 1, day, 0, 0, 0, DateTimeKind.Utc))).ToList();
        foreach (var copy in older) File.WriteAllText(copy, "old");
        File.WriteAllText(PreferencesPath, "damaged");

        _ = new FilePreferenceStore(folder);

        var kept = Directory.GetFiles(folder, FilePreferenceStore.DefaultFileName + ".damaged-*").Order(StringComparer.Ordinal).ToList();
        Assert.Equal(3, kept.Count);
        // Four old copies and the new one make five, of which three stay: those of 3 and 4 January
        // and the one just made. The two oldest are deleted.
        Assert.Equal(older[^2..], kept[..2]);
        Assert.Equal("damaged", File.ReadAllText(kept[^1]));
    }
}
