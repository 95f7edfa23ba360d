/*
 * Checks the save store contract on files and in memory, and then what only the file store must
 * withstand. Shared rules run against both kinds through Create, so the memory store has to throw
 * the same exceptions as the disk. The file tests put obstacles at the ".tmp" path, cut files
 * short or place folders under a save's name. They expect a failed write to leave the previous
 * value readable and damaged content to surface as InvalidDataException.
 */
using Brakka.Platform.Persistence;

namespace Brakka.Platform.Tests.Persistence;

public sealed class SaveStoreTests : IDisposable
{
    /// <summary>
    /// The random part keeps test cases apart, since each runs on a new instance of the class with
    /// its own folder.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "brakka-store-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    public static TheoryData<string> Kinds => new() { "file", "memory" };

    private ISaveStore Create(string kind) => kind == "file" ? new FileSaveStore(folder) : new MemorySaveStore();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Stores_replaces_and_deletes_a_value(string kind)
    {
        var store = Create(kind);
        Assert.False(store.Exists("SaveGame.dat"));

        store.SaveText("SaveGame.dat", "first");
        store.SaveText("SaveGame.dat", "second");

        Assert.True(store.Exists("SaveGame.dat"));
        Assert.Equal("second", store.LoadText("SaveGame.dat"));
        store.Delete("SaveGame.dat");
        Assert.False(store.Exists("SaveGame.dat"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Loading_a_missing_value_fails(string kind) =>
        Assert.Throws<FileNotFoundException>(() => Create(kind).LoadText("FirstTime"));

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Rename_moves_the_value_and_never_overwrites(string kind)
    {
        var store = Create(kind);
        store.SaveText("a", "kept");
        store.SaveText("b", "other");

        // The refused rename must leave both values alone; the next call relies on "a" still being
        // there.
        Assert.Throws<IOException>(() => store.Rename("a", "b"));
        store.Rename("a", "c");

        Assert.False(store.Exists("a"));
        Assert.Equal("kept", store.LoadText("c"));
        Assert.Equal("other", store.LoadText("b"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Copy_keeps_both_values_and_replaces_the_second_name(string kind)
    {
        var store = Create(kind);
        store.SaveText("SaveGame.dat", "current");
        store.SaveText("SaveGame.dat.bak", "older");

        // Unlike Rename, Copy overwrites an existing target, which is what replacing a backup
        // needs.
        store.Copy("SaveGame.dat", "SaveGame.dat.bak");

        Assert.Equal("current", store.LoadText("SaveGame.dat"));
        Assert.Equal("current", store.LoadText("SaveGame.dat.bak"));
        // The names are sorted before comparing, so the test does not depend on the order in which
        // the store lists them.
        Assert.Equal(["SaveGame.dat", "SaveGame.dat.bak"], store.NamesStartingWith("SaveGame.dat").Order(StringComparer.Ordinal));
        Assert.Empty(store.NamesStartingWith("Other"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("../SaveGame.dat")]
    [InlineData("sub/SaveGame.dat")]
    [InlineData("sub\\SaveGame.dat")]
    public void Names_that_leave_the_folder_are_refused(string name)
    {
        Assert.Throws<ArgumentException>(() => Create("file").SaveText(name, "x"));
        // The memory store has no folder to leave but refuses the same names, even in a mere
        // Exists, so a bad name does not go unnoticed until files are used.
        Assert.Throws<ArgumentException>(() => Create("memory").Exists(name));
    }

    [Fact]
    public void File_holds_the_binary_framing_and_no_temporary_file_remains()
    {
        var store = new FileSaveStore(folder);
        store.SaveText("SaveGame.dat", "abc");

        // The file holds the marker 1, the length 3 and the three letters, with nothing before or
        // after them.
        Assert.Equal(new byte[] { 1, 3, (byte)'a', (byte)'b', (byte)'c' }, File.ReadAllBytes(store.PathOf("SaveGame.dat")));
        Assert.Equal(["SaveGame.dat"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_failed_write_leaves_the_previous_file_whole()
    {
        var store = new FileSaveStore(folder);
        store.SaveText("SaveGame.dat", "previous");
        // A folder under the temporary name makes the write fail before the real file is touched.
        // The test leaves the exception type open.
        Directory.CreateDirectory(store.PathOf("SaveGame.dat") + ".tmp");

        Assert.ThrowsAny<Exception>(() => store.SaveText("SaveGame.dat", "next"));
        Assert.Equal("previous", store.LoadText("SaveGame.dat"));
    }

    [Fact]
    public void A_truncated_file_fails_as_invalid_data()
    {
        var store = new FileSaveStore(folder);
        store.SaveText("SaveGame.dat", "abcdef");
        var bytes = File.ReadAllBytes(store.PathOf("SaveGame.dat"));
        // The full file has 8 bytes: marker, length 6 and six letters. The first four keep the
        // announced length but only "ab" of the text.
        File.WriteAllBytes(store.PathOf("SaveGame.dat"), bytes[..4]);

        Assert.Throws<InvalidDataException>(() => store.LoadText("SaveGame.dat"));
    }

    [Fact]
    public void Values_survive_a_new_store_on_the_same_folder()
    {
        new FileSaveStore(folder).SaveText("FirstTime", "1");
        Assert.Equal("1", new FileSaveStore(folder).LoadText("FirstTime"));
    }

    [Fact]
    public void Damaged_name_carries_a_utc_stamp()
    {
        // The time is passed as local on purpose: the name must come out in UTC whatever the time
        // zone of the machine running the test.
        var local = new DateTime(2025, 3, 1, 10, 11, 12, 123, DateTimeKind.Utc).ToLocalTime();
        Assert.Equal("SaveGame.dat.damaged-20250301T101112123Z", DataFiles.DamagedName("SaveGame.dat", local));
    }

    [Fact]
    public void A_folder_under_a_name_is_a_stored_value_that_fails_as_invalid_data_and_can_be_moved_aside()
    {
        var store = new FileSaveStore(folder);
        Directory.CreateDirectory(store.PathOf("SaveGame.dat"));
        File.WriteAllText(Path.Combine(store.PathOf("SaveGame.dat"), "inside"), "x");

        // The folder counts as stored, so a caller sees something under the name and can move it
        // aside instead of taking the save for missing.
        Assert.True(store.Exists("SaveGame.dat"));
        Assert.Throws<InvalidDataException>(() => store.LoadText("SaveGame.dat"));
        // Rename has to work on a folder too and carry its contents along; after that the name is
        // free for a new save.
        store.Rename("SaveGame.dat", "SaveGame.dat.damaged-1");

        Assert.Equal("x", File.ReadAllText(Path.Combine(store.PathOf("SaveGame.dat.damaged-1"), "inside")));
        store.SaveText("SaveGame.dat", "new");
        Assert.Equal("new", store.LoadText("SaveGame.dat"));
        Assert.Equal(["SaveGame.dat", "SaveGame.dat.damaged-1"], store.NamesStartingWith("SaveGame.dat").Order(StringComparer.Ordinal));
        // Delete must remove the folder with the file still inside it.
        store.Delete("SaveGame.dat.damaged-1");
        Assert.False(Directory.Exists(store.PathOf("SaveGame.dat.damaged-1")));
    }

    [Fact]
    public void A_temporary_file_that_reads_back_different_fails_the_write_and_leaves_the_previous_file()
    {
        var store = new FileSaveStore(folder);
        store.SaveText("SaveGame.dat", "previous");
        // A device that takes the bytes and keeps none.
        File.CreateSymbolicLink(store.PathOf("SaveGame.dat") + ".tmp", "/dev/null");

        var failure = Assert.Throws<IOException>(() => store.SaveText("SaveGame.dat", "next"));

        Assert.Contains("read back different", failure.Message);
        Assert.Equal("previous", store.LoadText("SaveGame.dat"));
        // The failed write must also clear its temporary entry away, here the link itself.
        Assert.False(Path.Exists(store.PathOf("SaveGame.dat") + ".tmp"));
    }
}
