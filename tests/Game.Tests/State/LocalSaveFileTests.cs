/*
 * Follows the save game between the record in memory and the store. SaveProgress turns the record
 * into JSON, base64 and a frame, and keeps the file it replaces as the backup; Initialize goes the
 * other way, falls back to the backup and then to defaults, and renames damaged files. Tests put
 * bytes into the store or save a record, call Initialize, and look at Save, localScore, alerts,
 * log and the names left in the store. Replacing globalVariables.save before Initialize plays a
 * restart, so what is found afterwards came from the store.
 */
using System.Text;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Game.Troops.Items;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Persistence;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Tests.State;

// One test puts its own drawing in the sprite registry for a while.
[Collection(ProcessWideContent.Name)]
public class LocalSaveFileTests : StateTest
{
    /// <summary>
    /// Title, text and button are compared as one string joined by bars, so a change of wording in
    /// the game must be made here as well.
    /// </summary>
    private const string CorruptAlert =
        "Fail|Local Savegame corrupted - load from server - if it happens again, try reinstalling the game|Ok";

    /// <summary>
    /// Takes raw JSON text rather than a record, so a test can build a file whose frame and base64
    /// are valid while the JSON inside is not.
    /// </summary>
    private static byte[] FileFor(string json) => SaveFraming.Frame(Convert.ToBase64String(Encoding.UTF8.GetBytes(json)));

    [Fact]
    public void The_file_is_the_framed_base64_of_the_json()
    {
        globalVariables.SaveProgress();

        var expected = FileFor(SaveGameJson.ToJson(new BrakkaSaveGame()));
        Assert.Equal(expected, store.GetBytes("SaveGame.dat"));
    }

    [Fact]
    public void A_saved_record_loads_back_equal_apart_from_the_squad_fix_up_and_the_values_out_of_range()
    {
        globalVariables.save = SaveSamples.Played();
        globalVariables.SaveProgress();
        // Without this fresh record the comparison below would pass even if nothing were loaded.
        globalVariables.save = new BrakkaSaveGame();

        globalVariables.Initialize();

        var expected = SaveSamples.Played();
        // The sample holds values out of range in these two fields, and loading brings them back
        // as 0.
        expected.Harz = 0;
        expected.Achievement_24_Progress = 0;
        // The engineer (ally 3) is not won yet; at building level 7 the first slot holds the first mercenary.
        expected.SquadSlot1 = 0;
        SaveSamples.AssertSame(expected, Save);
        // The score at load is kept in localScore, which SaveProgress later uses as the lower
        // bound for writing.
        Assert.Equal(globalVariables.GetScore(), globalVariables.localScore);
        Assert.Empty(alerts);
    }

    [Fact]
    public void Without_a_file_the_defaults_stay_and_nothing_is_shown()
    {
        var before = Save;
        globalVariables.Initialize();

        // Same checks the instance: with no file the record is kept, not replaced by an equal one.
        Assert.Same(before, Save);
        Assert.Equal(0, globalVariables.localScore);
        Assert.Empty(alerts);
    }

    [Fact]
    public void A_file_with_unknown_and_missing_keys_loads()
    {
        store.SetBytes("SaveGame.dat", FileFor("{\"QuestsLvl\":12,\"FieldOfAFutureVersion\":\"x\"}"));

        globalVariables.Initialize();

        Assert.Equal(12, Save.QuestsLvl);
        // The JSON has no UTCOffset, so 999 shows that a missing key keeps the field's starting
        // value and does not become zero.
        Assert.Equal(999, Save.UTCOffset);
        Assert.Empty(alerts);
    }

    /// <summary>
    /// Each entry breaks at another layer: a frame cut short, framed text that is not base64,
    /// base64 around broken JSON, a number beyond 32 bits, a generatorState of 7, JSON without its
    /// last three characters, and bytes with no frame. The Replace relies on the exact spelling of
    /// the key and value in the JSON; if the serializer wrote it differently, that entry would be a
    /// sound file and its row would fail.
    /// </summary>
    public static TheoryData<byte[]> DamagedFiles => new()
    {
        FileFor(SaveGameJson.ToJson(new BrakkaSaveGame()))[..40],
        SaveFraming.Frame("this is not base64!"),
        SaveFraming.Frame(Convert.ToBase64String(Encoding.UTF8.GetBytes("{\"Wood\": oops"))),
        FileFor("{\"HousesLvl\":99999999999}"),
        FileFor(SaveGameJson.ToJson(SaveSamples.Played()).Replace("\"generatorState\":1", "\"generatorState\":7")),
        FileFor(SaveGameJson.ToJson(SaveSamples.Played())[..^3]),
        new byte[] { 7, 7, 7 },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_set_aside_the_alert_shown_and_the_game_starts_from_defaults(byte[] damaged)
    {
        store.SetBytes("SaveGame.dat", damaged);
        // A score other than 0 is planted so that the reset by the failed load can be seen.
        globalVariables.localScore = 17;

        globalVariables.Initialize();

        Assert.Equal([CorruptAlert], alerts);
        Assert.Equal(0, globalVariables.localScore);
        Assert.Equal(1, Save.HousesLvl);
        Assert.False(store.Exists("SaveGame.dat"));
        // Exactly one name is left, so the load renames the damaged file and does not write a new
        // save by itself.
        string aside = Assert.Single(store.Names);
        Assert.StartsWith("SaveGame.dat.damaged-", aside);
        Assert.Equal(damaged, store.GetBytes(aside));
        Assert.Contains(log, entry => entry.Level == LogLevel.Warning && entry.Text.Contains(aside));
    }

    [Fact]
    public void After_a_damaged_file_the_alert_shows_once_and_the_next_save_writes_a_fresh_file()
    {
        store.SetBytes("SaveGame.dat", [1, 9]);
        globalVariables.Initialize();
        Save.Wood = 42;

        // The failed load left localScore at 0, so the score guard lets this nearly empty record
        // through.
        globalVariables.SaveProgress();
        globalVariables.save = new BrakkaSaveGame();
        globalVariables.Initialize();

        // Two loads but one alert: the second one found the file written in between.
        Assert.Single(alerts);
        Assert.Equal(42.0, Save.Wood);
    }

    private const string RestoredAlert =
        "Fail|Local Savegame corrupted - the previous save was loaded - if it happens again, try reinstalling the game|Ok";

    [Fact]
    public void Each_write_keeps_the_file_it_replaces_as_the_backup()
    {
        Save.Wood = 1;
        globalVariables.SaveProgress();
        // The first write has no file to replace, so no backup appears yet.
        Assert.False(store.Exists(globalVariables.BackupFileName));
        var first = store.GetBytes("SaveGame.dat");

        Save.Wood = 2;
        globalVariables.SaveProgress();

        Assert.Equal(first, store.GetBytes("SaveGame.dat.bak"));
        Assert.Equal(FileFor(SaveGameJson.ToJson(Save)), store.GetBytes("SaveGame.dat"));
    }

    // Wood 7 in the backup; what is loaded, what is shown, what is left under which name.
    [Theory]
    [InlineData("damaged", "good", 7.0, RestoredAlert, "SaveGame.dat,SaveGame.dat.bak", "SaveGame.dat.damaged-")]
    [InlineData("damaged", "damaged", 0.0, CorruptAlert, "", "SaveGame.dat.bak.damaged-,SaveGame.dat.damaged-")]
    [InlineData("damaged", "none", 0.0, CorruptAlert, "", "SaveGame.dat.damaged-")]
    [InlineData("none", "good", 7.0, null, "SaveGame.dat,SaveGame.dat.bak", "")]
    [InlineData("good", "damaged", 3.0, null, "SaveGame.dat,SaveGame.dat.bak", "")]
    public void A_damaged_save_falls_back_to_the_backup_before_a_new_game(string main, string backup, double wood, string? alert,
        string whole, string asidePrefixes)
    {
        // The wood tells which file was loaded: 3 comes from the main file, 7 from the backup, 0
        // from neither. For "none" the result is null and nothing is put into the store.
        byte[]? Fixture(string kind, double woodInFile) => kind switch
        {
            "good" => FileFor(SaveGameJson.ToJson(new BrakkaSaveGame { Wood = woodInFile, QuestsLvl = 4 })),
            "damaged" => SaveFraming.Frame("not base64!"),
            _ => null,
        };
        if (Fixture(main, 3) is { } mainBytes) store.SetBytes("SaveGame.dat", mainBytes);
        if (Fixture(backup, 7) is { } backupBytes) store.SetBytes("SaveGame.dat.bak", backupBytes);

        // A restored backup is copied, not moved, so both names exist afterwards. A missing main
        // file is restored without an alert, and a damaged backup stays under its name as long as
        // the main file loads.
        globalVariables.Initialize();

        Assert.Equal(wood, Save.Wood);
        Assert.Equal(wood > 0 ? globalVariables.GetScore() : 0, globalVariables.localScore);
        Assert.Equal(alert is null ? [] : [alert], alerts);
        var names = store.Names.ToList();
        // Names are sorted by ordinal value, so the lists in the rows must be in that order too,
        // with ".bak" before ".damaged-".
        Assert.Equal(whole.Split(',', StringSplitOptions.RemoveEmptyEntries), names.Where(n => !n.Contains(".damaged-")).Order(StringComparer.Ordinal));
        // The part after ".damaged-" depends on the time of the run, so each name is cut behind
        // that marker, which is 9 characters long.
        Assert.Equal(asidePrefixes.Split(',', StringSplitOptions.RemoveEmptyEntries),
            names.Where(n => n.Contains(".damaged-")).Select(n => n[..(n.IndexOf(".damaged-", StringComparison.Ordinal) + 9)]).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_backup_that_came_back_is_the_save_of_the_next_start_also_without_a_save_between()
    {
        store.SetBytes("SaveGame.dat", [1, 9]);
        store.SetBytes("SaveGame.dat.bak", FileFor(SaveGameJson.ToJson(new BrakkaSaveGame { Wood = 7 })));
        globalVariables.Initialize();

        globalVariables.save = new BrakkaSaveGame();
        // Cleared so that the final check speaks for the second load alone, which must find a
        // sound main file without any SaveProgress in between.
        alerts.Clear();
        globalVariables.Initialize();

        Assert.Equal(7.0, Save.Wood);
        Assert.Empty(alerts);
    }

    [Fact]
    public void Only_the_newest_damaged_copies_are_kept()
    {
        var older = Enumerable.Range(1, 4).Select(day => DataFiles.DamagedName("SaveGame.dat", new DateTime(2020, 1, day, 0, 0, 0, DateTimeKind.Utc))).ToList();
        foreach (var name in older) store.SetBytes(name, [1, 0]);
        store.SetBytes("SaveGame.dat", [7]);

        globalVariables.Initialize();

        // DamagedName gives names whose ordinal order is their order in time. The copy made by
        // this run therefore comes last, after the two newest of the four older ones.
        var kept = store.NamesStartingWith("SaveGame.dat.damaged-").Order(StringComparer.Ordinal).ToList();
        Assert.Equal(3, kept.Count);
        Assert.Equal(older[^2..], kept[..2]);
        Assert.Equal([7], store.GetBytes(kept[^1]));
    }

    /// <summary>
    /// At houses level 4 the slot becomes -1 whatever it held. From level 5 on, an empty slot (-1)
    /// is filled with 0, and an ally already won keeps its place.
    /// </summary>
    [Theory]
    [InlineData(4, 2, -1)]
    [InlineData(4, -1, -1)]
    [InlineData(5, -1, 0)]
    [InlineData(5, 2, 2)]
    [InlineData(7, 3, 3)]
    public void The_first_squad_slot_is_fixed_by_the_building_level(int houses, int slot, int expected)
    {
        // Allies 2 and 3 are won by quest 18 and the engineer.
        globalVariables.save = new BrakkaSaveGame { HousesLvl = houses, SquadSlot1 = slot, QuestsLvl = 18, EngineerLvl = 1 };
        globalVariables.SaveProgress();
        globalVariables.save = new BrakkaSaveGame();

        globalVariables.Initialize();

        Assert.Equal(expected, Save.SquadSlot1);
    }

    [Fact]
    public void The_icon_tables_hold_the_drawings_named_like_materials()
    {
        // The sprite registry is shared by the whole process, so the drawing already there is
        // remembered before Register puts another under the same name. The collection on the class
        // keeps its tests from running beside others of that collection.
        var kept = Sprites.Find("TWOHORN");
        var icon = Sprites.Register("TWOHORN");
        try
        {
            globalVariables.Initialize();

            Assert.Contains(icon, globalVariables.lootIcons);
            Assert.Same(icon, globalVariables.lootTable["TWOHORN"]);
            Assert.All(globalVariables.lootTable.Keys, name => Assert.True(
                Enum.IsDefined(typeof(ItemsAndMaterials.MATS), name) || name.StartsWith("DRAGON_CUBE_", StringComparison.Ordinal), name));
        }
        finally
        {
            // Runs even when an assertion throws, so that later tests get the earlier drawing
            // back.
            if (kept is not null) Sprites.Register(kept);
        }
    }

    [Fact]
    public void The_squad_fix_up_also_runs_without_a_file()
    {
        // The default record has houses level 1, too low for a squad slot, so the 4 must turn into
        // -1 although nothing is loaded.
        Save.SquadSlot1 = 4;
        globalVariables.Initialize();
        Assert.Equal(-1, Save.SquadSlot1);
    }

    [Fact]
    public void A_record_whose_score_fell_below_the_score_at_load_is_not_written()
    {
        globalVariables.save = new BrakkaSaveGame { WarriorLvl = 501 };
        globalVariables.SaveProgress();
        globalVariables.Initialize();
        Assert.Equal(500, globalVariables.localScore);
        var written = store.GetBytes("SaveGame.dat");

        // WarriorLvl 501 gave a score of 500 at load; one level less gives 499, which is below it,
        // so this save is refused and logged.
        Save.WarriorLvl = 500;
        globalVariables.SaveProgress();
        // The array instance is compared, not its content: it stays the same as long as nothing
        // writes the file again.
        Assert.Same(written, store.GetBytes("SaveGame.dat"));
        Assert.Contains((LogLevel.Warning, "error local savegame was corrupted - no save"), log);

        // The score is no longer below the 500 from the load, and this is enough to write again.
        Save.WarriorLvl = 501;
        Save.Wood = 1;
        globalVariables.SaveProgress();
        Assert.NotSame(written, store.GetBytes("SaveGame.dat"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_pending_server_load_or_the_developer_switch_lifts_the_guard(bool serverLoad, bool mogling)
    {
        // A default record scores 0, far below 1000, so the guard would refuse this save if
        // neither switch were set.
        globalVariables.localScore = 1000;
        globalVariables.serverLoad = serverLoad;
        globalVariables.mogling = mogling;

        globalVariables.SaveProgress();

        Assert.True(store.Exists("SaveGame.dat"));
    }

    [Fact]
    public void A_record_with_a_non_finite_number_is_saved_with_the_largest_finite_value_and_the_player_told()
    {
        // Infinity has a nearest finite value and becomes double.MaxValue; NaN has none and
        // becomes 0.
        Save.Wood = double.PositiveInfinity;
        Save.MusicVolume = float.NaN;

        globalVariables.SaveProgress();

        // The file is unpacked by hand instead of through Initialize, so the checks see what was
        // written and not what loading might correct.
        var written = SaveGameJson.FromUtf8(Convert.FromBase64String(SaveFraming.Unframe(store.GetBytes("SaveGame.dat"))));
        Assert.Equal(double.MaxValue, written.Wood);
        Assert.Equal(0f, written.MusicVolume);
        Assert.Contains(log, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("Wood"));
        Assert.Contains(alerts, alert => alert.Contains("Wood") && alert.Contains("MusicVolume"));
    }

    [Fact]
    public void A_failing_store_is_swallowed_with_a_log_line()
    {
        StateHooks.saveStore = new BrokenStore();

        // An exception that escaped from here would fail the test; the log must carry the message
        // of the IOException.
        globalVariables.SaveProgress();

        Assert.Contains(log, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("disk full"));
    }

    private sealed class BrokenStore : ISaveStore
    {
        /// <summary>
        /// Exists answers instead of throwing, so a caller that checks first gets past the check
        /// and fails at the operation itself.
        /// </summary>
        public bool Exists(string name) => false;
        public string LoadText(string name) => throw new IOException("disk full");
        public void SaveText(string name, string text) => throw new IOException("disk full");
        public void Delete(string name) => throw new IOException("disk full");
        public void Rename(string name, string newName) => throw new IOException("disk full");
        public void Copy(string name, string newName) => throw new IOException("disk full");
        public IReadOnlyList<string> NamesStartingWith(string prefix) => throw new IOException("disk full");
    }
}
