/*
 * Puts save, backup and checksum files in a chosen state into a data folder, starts the game on it
 * and checks what was loaded, what was written and what was set aside. Files are prepared before
 * the boot, since loading happens on the way to the village. SaveProgress then shows whether later
 * saves respect what the load decided. Different wood amounts in the current and previous saves
 * tell which of the two was used.
 */
using System.Text;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Quests;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Platform.Persistence;

namespace Brakka.Game.Tests.Shell.Saves;

/// <summary>
/// Start-ups on real save files that a device, an editor or a kill can leave behind: the player's progress is
/// loaded or kept whole, and whatever cannot be used is kept aside, never lost.
/// </summary>
public sealed class LostProgressTests : IDisposable
{
    private readonly SaveFolder folder = new();

    /// <summary>
    /// Each access builds a new object, so a test may edit its copy without touching the value it
    /// later compares with.
    /// </summary>
    private static BrakkaSaveGame Current => new() { Wood = 1234, QuestsLvl = 6, HousesLvl = 8 };
    private static BrakkaSaveGame Previous => new() { Wood = 777, QuestsLvl = 5, HousesLvl = 7 };

    public void Dispose() => folder.Dispose();

    public static TheoryData<string> OpenFaults => new() { "input/output error", "no read permission" };

    /// <summary>
    /// The first fault comes from the file system itself, the second is injected through the run's
    /// save store.
    /// </summary>
    [Theory]
    [MemberData(nameof(OpenFaults))]
    public void A_save_that_cannot_be_opened_is_left_whole_said_so_and_nothing_is_written(string fault)
    {
        File.WriteAllBytes(folder.BackupPath, SaveFolder.FileOf(Previous));
        var backup = File.ReadAllBytes(folder.BackupPath);
        // The link exists as a file, but reading it from the start gives an input/output error on
        // Linux, so this row depends on that system.
        if (fault == "input/output error") File.CreateSymbolicLink(folder.SavePath, "/proc/self/mem");
        else File.WriteAllBytes(folder.SavePath, SaveFolder.FileOf(Current));
        using var run = new ShellRun(dataFolder: folder.Path);
        // Only the save is made unreadable; the backup stays readable. The fault is set before the
        // boot, which does the loading.
        if (fault == "no read permission")
            run.Saves.ReadFault = name => name == globalVariables.SaveFileName ? new UnauthorizedAccessException("Access denied") : null;

        var alerts = SaveFolder.BootToTheVillage(run);
        run.Clock.SaveProgress();

        Assert.Contains(alerts, text => text.Contains("could not be opened"));
        Assert.Empty(folder.DamagedCopies);
        // The backup keeps its bytes although the game has started and tried to save, so
        // unreadable progress is never pushed out by a fresh game.
        Assert.Equal(backup, File.ReadAllBytes(folder.BackupPath));
        Assert.Equal(0, run.Saves.Writes(globalVariables.SaveFileName));
        // A link still in place proves that no file was renamed over it. In the other row the save
        // is a plain file and has no link target.
        Assert.Equal(fault == "input/output error", new FileInfo(folder.SavePath).LinkTarget is not null);
        Assert.False(File.Exists(folder.At(SaveChecksums.FileName)));
    }

    [Fact]
    public void A_lone_backup_that_cannot_be_opened_is_left_whole_through_every_save_of_the_run()
    {
        File.WriteAllBytes(folder.BackupPath, SaveFolder.FileOf(Previous));
        var backup = File.ReadAllBytes(folder.BackupPath);
        using var run = new ShellRun(dataFolder: folder.Path);
        run.Saves.ReadFault = name => name == globalVariables.BackupFileName ? new IOException("Input/output error") : null;

        var alerts = SaveFolder.BootToTheVillage(run);
        run.Clock.SaveProgress();
        // After the first save there is a file that could take the backup's place, so a second
        // save is needed to show that the unread backup is not overwritten.
        run.Clock.SaveProgress();

        Assert.Contains(alerts, text => text.Contains("could not be opened"));
        Assert.Equal(backup, File.ReadAllBytes(folder.BackupPath));
        Assert.Empty(folder.DamagedCopies);
    }

    [Fact]
    public void With_only_the_backup_left_the_backup_is_loaded_and_becomes_the_save()
    {
        File.WriteAllBytes(folder.BackupPath, SaveFolder.FileOf(Previous));
        using var run = new ShellRun(dataFolder: folder.Path);

        SaveFolder.BootToTheVillage(run);

        Assert.Equal(Previous.Wood, globalVariables.save.Wood);
        // The test makes no SaveProgress call, so the backup's content must have reached the
        // save's place during the start itself.
        Assert.Equal(Previous.QuestsLvl, SaveFolder.Read(folder.SavePath).QuestsLvl);
        Assert.Contains(run.Logged, line => line.Contains("is missing"));
    }

    [Fact]
    public void A_folder_in_the_saves_place_is_kept_aside_and_the_game_saves_again()
    {
        Directory.CreateDirectory(folder.SavePath);
        // The file inside shows later that the folder was moved aside with its content, not
        // emptied or created anew.
        File.WriteAllText(Path.Combine(folder.SavePath, "inside.txt"), "kept");
        using var run = new ShellRun(dataFolder: folder.Path);

        SaveFolder.BootToTheVillage(run);
        run.Clock.SaveProgress();

        var aside = Assert.Single(folder.DamagedCopies);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "inside.txt")));
        Assert.True(File.Exists(folder.SavePath));
        Assert.Equal(globalVariables.save.Wood, SaveFolder.Read(folder.SavePath).Wood);
    }

    [Fact]
    public void Values_out_of_their_range_are_brought_into_it_with_a_log_line_and_the_game_runs_and_saves()
    {
        // Each value breaks a limit of its own, and the expected repairs differ: QuestsLvl goes
        // from -1 to 0, WarriorLvl from -3 to 1, Harz from -40 to 0, and both squad slots to -1.
        var edited = Current;
        edited.QuestsLvl = -1;
        edited.WarriorLvl = -3;
        edited.MeatAmount = -5;
        edited.Harz = -40;
        edited.SquadSlot2 = 4;
        edited.SquadSlot3 = 9;
        edited.MAX_MERCS = 3;
        edited.DoggyTimerD = new DateTime(9999, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.WriteAllBytes(folder.SavePath, SaveFolder.FileOf(edited));
        using var run = new ShellRun(dataFolder: folder.Path);

        SaveFolder.BootToTheVillage(run);
        run.Host.RunFor(2);
        run.Clock.SaveProgress();

        var saved = SaveFolder.Read(folder.SavePath);
        Assert.Equal(0, saved.QuestsLvl);
        Assert.Equal(1, saved.WarriorLvl);
        Assert.Equal(0, saved.MeatAmount);
        Assert.Equal(0, saved.Harz);
        Assert.Equal(-1, saved.SquadSlot2);
        Assert.Equal(-1, saved.SquadSlot3);
        // The repaired time depends on the clock, so it is checked to lie within a day of now; the
        // year 9999 is far outside.
        Assert.InRange(saved.DoggyTimerD, DateTime.UtcNow.AddDays(-1), DateTime.UtcNow.AddDays(1));
        // A repair must not be silent: each of these fields needs its own log line.
        foreach (var field in new[] { "QuestsLvl", "WarriorLvl", "MeatAmount", "Harz", "SquadSlot2", "SquadSlot3", "DoggyTimerD" })
            Assert.Contains(run.Logged, line => line.StartsWith("The save was repaired: " + field, StringComparison.Ordinal));
    }

    [Fact]
    public void Levels_past_their_cap_come_back_to_it_and_a_value_grown_infinite_is_saved_finite_and_told()
    {
        var edited = Current;
        edited.AxeUpgradeLvl = 5000;
        edited.OrcsUpgradeLvl = 5000;
        File.WriteAllBytes(folder.SavePath, SaveFolder.FileOf(edited));
        using var run = new ShellRun(dataFolder: folder.Path);

        SaveFolder.BootToTheVillage(run);
        run.Host.RunFor(2);
        // With the levels back at their cap, the wood limit computed from them must be a usable
        // number, not infinity.
        Assert.True(double.IsFinite(globalVariables.GetAxeBrosMaxWood(globalVariables.save.OrcsUpgradeLvl, globalVariables.save.AxeUpgradeLvl)));
        // Set after loading, so the repair at load cannot catch it and the save has to. It writes
        // double.MaxValue instead.
        globalVariables.save.CrystalSiloCurrentCrystals = double.PositiveInfinity;
        run.Clock.SaveProgress();
        // The alert that names the field is read only after two frames.
        run.Host.Step(2);

        var saved = SaveFolder.Read(folder.SavePath);
        Assert.Equal(180, saved.AxeUpgradeLvl);
        Assert.Equal(180, saved.OrcsUpgradeLvl);
        Assert.Equal(double.MaxValue, saved.CrystalSiloCurrentCrystals);
        Assert.Contains("CrystalSiloCurrentCrystals", run.Find<NativeAlertView>()!.message!.Text);
    }

    [Fact]
    public void A_temporary_file_that_reads_back_different_is_not_renamed_over_the_save()
    {
        File.WriteAllBytes(folder.SavePath, SaveFolder.FileOf(Current));
        using var run = new ShellRun(dataFolder: folder.Path);
        SaveFolder.BootToTheVillage(run);
        // A device that takes every byte and keeps none, as a failed flush can.
        File.CreateSymbolicLink(folder.SavePath + ".tmp", "/dev/null");
        // Differs from the wood on disk, so the check below can tell whether this save got
        // through.
        globalVariables.save.Wood = 99999;

        run.Clock.SaveProgress();

        // Renaming the temporary file would have put the link in the save's place. No link and the
        // old wood amount mean the rename was held back.
        Assert.Null(new FileInfo(folder.SavePath).LinkTarget);
        Assert.Equal(Current.Wood, SaveFolder.Read(folder.SavePath).Wood);
        Assert.Contains(run.Logged, line => line.Contains("read back different"));
    }

    [Fact]
    public void A_byte_changed_inside_a_key_brings_back_the_backup_and_keeps_the_changed_save_aside()
    {
        // The first run prepares a checked pair: its first SaveProgress writes the previous
        // values, and the second writes the current wood and leaves the earlier save as the
        // backup.
        using (var first = new ShellRun(dataFolder: folder.Path))
        {
            File.WriteAllBytes(folder.SavePath, SaveFolder.FileOf(Previous));
            SaveFolder.BootToTheVillage(first);
            first.Clock.SaveProgress();
            globalVariables.save.Wood = Current.Wood;
            first.Clock.SaveProgress();
        }
        // Undoes the layers of the file in turn: the frame, then Base64, then UTF-8, down to the
        // JSON text.
        string json = Encoding.UTF8.GetString(Convert.FromBase64String(SaveFraming.Unframe(File.ReadAllBytes(folder.SavePath))));
        // One letter of a key changes and the text is framed again, so the frame and the JSON are
        // still well formed. Only a comparison with the checksum noted by the first run can reveal
        // the change.
        var flipped = SaveFolder.FileOfJson(json.Replace("\"Wood\":", "\"Wopd\":"));
        File.WriteAllBytes(folder.SavePath, flipped);
        using var run = new ShellRun(dataFolder: folder.Path);

        var alerts = SaveFolder.BootToTheVillage(run);

        Assert.Equal(Previous.Wood, globalVariables.save.Wood);
        Assert.Contains(alerts, text => text.Contains("previous save was loaded"));
        // The changed save is kept byte for byte, so nothing in it is lost by going back to the
        // backup.
        Assert.Equal(flipped, File.ReadAllBytes(Assert.Single(folder.DamagedCopies)));
    }

    [Fact]
    public void A_changed_save_without_a_checked_backup_is_loaded_as_it_is_and_a_copy_kept()
    {
        using (var first = new ShellRun(dataFolder: folder.Path))
        {
            SaveFolder.BootToTheVillage(first);
            first.Clock.SaveProgress();
        }
        // Without the backup there is nothing to fall back on. The save written next does not come
        // from the first run, so it fails the check but is still the best copy there is.
        File.Delete(folder.BackupPath);
        File.WriteAllBytes(folder.SavePath, SaveFolder.FileOf(Current));
        using var run = new ShellRun(dataFolder: folder.Path);

        SaveFolder.BootToTheVillage(run);

        Assert.Equal(Current.Wood, globalVariables.save.Wood);
        Assert.Equal(Current.Wood, SaveFolder.Read(Assert.Single(folder.DamagedCopies)).Wood);
    }

    [Fact]
    public void An_ally_not_yet_won_in_a_squad_slot_stays_home_from_the_quest()
    {
        // The shaman (ally 4) comes with his totem's level; this save has none.
        var edited = new BrakkaSaveGame { QuestsLvl = 5, HousesLvl = 8, MAX_MERCS = 2, SquadSlot1 = 0, SquadSlot2 = 4 };
        File.WriteAllBytes(folder.SavePath, SaveFolder.FileOf(edited));
        using var run = new ShellRun(dataFolder: folder.Path);
        // Sends the start straight into the quest instead of the village, where the squad can be
        // looked at.
        globalVariables.forceLoadScene = "Quest_6";
        run.Boot();

        Assert.True(run.Host.RunUntil(() => run.ActiveScene == "Quest_6" && BaseQuest.Current is not null, 30));
        run.Host.RunFor(1);

        Assert.Equal(-1, globalVariables.save.SquadSlot2);
        // Inactive objects are searched too, so a shaman that was created and merely hidden would
        // also fail. The archers found below prove that the squad did come out.
        Assert.Empty(run.Host.Engine.Scenes.FindObjectsOfType<OrcShaman>(includeInactive: true));
        Assert.NotEmpty(run.Host.Engine.Scenes.FindObjectsOfType<OrcArcher>(includeInactive: false));
    }

    [Fact]
    public void A_folder_in_the_checksums_place_is_kept_aside_and_the_game_saves_with_its_check_again()
    {
        File.WriteAllBytes(folder.SavePath, SaveFolder.FileOf(Current));
        // A folder under this name blocks the checksum file from being written until it is moved
        // away.
        Directory.CreateDirectory(folder.At(SaveChecksums.FileName));
        using var run = new ShellRun(dataFolder: folder.Path);

        SaveFolder.BootToTheVillage(run);
        globalVariables.save.Wood = 99999;
        run.Clock.SaveProgress();

        Assert.Equal(99999, SaveFolder.Read(folder.SavePath).Wood);
        Assert.True(File.Exists(folder.At(SaveChecksums.FileName)));
        // The folder itself is set aside under a new name, which frees its place for the file
        // checked above.
        Assert.Single(Directory.GetDirectories(folder.Path, SaveChecksums.FileName + ".damaged-*"));
    }
}
