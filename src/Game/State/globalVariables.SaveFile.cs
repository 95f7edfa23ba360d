using Brakka.Game.State.Storage;
using Brakka.Game.Troops.Items;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Persistence;
using Brakka.Platform.Rendering;

namespace Brakka.Game.State;

public static partial class globalVariables
{
    public const string SaveFileName = "SaveGame.dat";

    /// <summary>The previous save, kept when a new one is written and loaded when the save is damaged.</summary>
    public const string BackupFileName = SaveFileName + ".bak";

    private const string CorruptedMessage = "Local Savegame corrupted - load from server - if it happens again, try reinstalling the game";
    private const string RestoredMessage = "Local Savegame corrupted - the previous save was loaded - if it happens again, try reinstalling the game";
    private static string UnreadableMessage(string reason) => $"Local Savegame could not be opened ({reason}) - it was left as it is and this run will not save - close the game, make the file readable and start again";
    private static string ClampedMessage(string fields) => $"Some values had grown too large to be saved ({fields}) - they were set to the largest value a save holds";
    private const int ReadAttempts = 3;

    private enum ReadOutcome { Read, Damaged, Unreadable }

    /// <summary>Loads the local save once at start-up, brings its values into range, fixes the first squad slot and loads the icon tables.</summary>
    public static void Initialize()
    {
        bool loaded = LoadLocalSave();
        BringIntoRange(save);
        // Taken after the repairs, so a value brought down into range does not make the score guard refuse every save.
        localScore = loaded ? GetScore() : 0;
        FixFirstSquadSlot();
        LoadLootIcons();
    }

    /// <summary>Repairs values a save can hold but the game cannot run with, with a log line for each.</summary>
    public static void BringIntoRange(BrakkaSaveGame record)
    {
        foreach (var change in SaveRanges.Repair(record, DateTime.UtcNow)) Log.Warning("The save was repaired: " + change);
    }

    /// <summary>Writes the local save unless its score fell below the score at load, keeping the previous one as the backup; never throws.</summary>
    public static void SaveProgress()
    {
        var store = StateHooks.saveStore;
        if (ReferenceEquals(store, State.unreadableStore))
        {
            Log.Warning($"{SaveFileName} could not be opened at start; nothing is written so it stays as it is");
            return;
        }
        try
        {
            if (GetScore() < localScore && !mogling && !serverLoad)
            {
                Log.Warning("error local savegame was corrupted - no save");
                return;
            }
            TellClampedValues(SaveRanges.MakeFinite(save));
            string text = SaveGameJson.ToBase64(save);
            string checksum = SaveChecksums.Of(text);
            SaveChecksums.Record(store, checksum, State.writtenChecksum, Log.Warning);
            KeepBackup(store);
            store.SaveText(SaveFileName, text);
            State.writtenChecksum = checksum;
        }
        catch (Exception e)
        {
            Log.Warning($"The local save was not written, the previous file stays: {e.Message}");
        }
    }

    private static void TellClampedValues(List<string> fields)
    {
        if (fields.Count == 0) return;
        Log.Warning($"Values past the stored range were set to the largest finite value: {string.Join(", ", fields)}");
        if (!fields.Any(State.clampedFieldsTold.Add)) return;
        StateHooks.showNativeAlert("Fail", ClampedMessage(string.Join(", ", fields)), "Ok");
    }

    private static void KeepBackup(ISaveStore store)
    {
        try
        {
            if (store.Exists(SaveFileName)) store.Copy(SaveFileName, BackupFileName);
        }
        catch (Exception e)
        {
            Log.Warning($"The previous local save could not be kept as {BackupFileName}: {e.Message}");
        }
    }

    /// <summary>Whether a save was loaded; the record stays the default one otherwise.</summary>
    private static bool LoadLocalSave()
    {
        var store = StateHooks.saveStore;
        State.unreadableStore = null;
        State.writtenChecksum = null;
        State.clampedFieldsTold.Clear();
        var checksums = SaveChecksums.Load(store, Log.Warning);
        if (!Exists(store, SaveFileName))
        {
            if (Exists(store, BackupFileName) && Read(store, BackupFileName, out var lone, out var loneText) == ReadOutcome.Read)
            {
                Log.Warning($"{SaveFileName} is missing; loaded the previous save from {BackupFileName}");
                Use(lone, loneText);
                Restore(store);
                return true;
            }
            return false;
        }
        switch (Read(store, SaveFileName, out var record, out var text))
        {
            case ReadOutcome.Unreadable:
                return false;
            case ReadOutcome.Read when checksums is null || checksums.Holds(text):
                return Use(record, text);
            case ReadOutcome.Read:
                LoadChangedSave(store, checksums, record, text);
                return true;
        }
        bool restored = Exists(store, BackupFileName) && Read(store, BackupFileName, out var backup, out var backupText) == ReadOutcome.Read
            && Use(backup, backupText);
        if (restored) Restore(store);
        StateHooks.showNativeAlert("Fail", restored ? RestoredMessage : CorruptedMessage, "Ok");
        return restored;
    }

    // The save reads but is not what the game wrote: the backup is loaded when it is the one the game wrote, and the
    // changed file is kept aside; without such a backup the changed save is all there is, so it is loaded and a copy kept.
    private static void LoadChangedSave(ISaveStore store, SaveChecksums checksums, BrakkaSaveGame record, string text)
    {
        if (Exists(store, BackupFileName) && Read(store, BackupFileName, out var backup, out var backupText) == ReadOutcome.Read
            && checksums.Holds(backupText))
        {
            SetAside(store, SaveFileName, "its checksum is not the one written last");
            Use(backup, backupText);
            Restore(store);
            StateHooks.showNativeAlert("Fail", RestoredMessage, "Ok");
            return;
        }
        string aside = DataFiles.DamagedName(SaveFileName, DateTime.UtcNow);
        try
        {
            store.Copy(SaveFileName, aside);
        }
        catch (Exception e)
        {
            Log.Warning($"A copy of {SaveFileName} could not be kept as {aside}: {e.Message}");
        }
        Log.Warning($"{SaveFileName} does not match its checksum and no backup does; loaded it as it is and kept a copy as {aside}");
        Use(record, text);
    }

    private static bool Use(BrakkaSaveGame record, string text)
    {
        save = record;
        State.writtenChecksum = SaveChecksums.Of(text);
        return true;
    }

    // The backup becomes the save at once, so a run that ends before its first save still finds it.
    private static void Restore(ISaveStore store)
    {
        Log.Warning($"Loaded the previous save from {BackupFileName}");
        try
        {
            store.Copy(BackupFileName, SaveFileName);
        }
        catch (Exception e)
        {
            Log.Warning($"The previous save could not be written back as {SaveFileName}: {e.Message}");
        }
    }

    private static bool Exists(ISaveStore store, string name)
    {
        try
        {
            return store.Exists(name);
        }
        catch (Exception e)
        {
            Log.Warning($"{name} could not be looked up: {e.Message}");
            return false;
        }
    }

    // A file that cannot be opened is not damaged: it is tried again, then left alone. Only a file that was read and
    // did not hold a save is set aside, never deleted; the record held before stays.
    private static ReadOutcome Read(ISaveStore store, string name, out BrakkaSaveGame record, out string text)
    {
        record = save;
        text = "";
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                text = store.LoadText(name);
                break;
            }
            catch (Exception e) when (e is UnauthorizedAccessException or IOException and not FileNotFoundException)
            {
                if (attempt < ReadAttempts) continue;
                Log.Error($"The local save {name} could not be opened ({e.Message}); it is left as it is and nothing is saved in this run");
                StateHooks.showNativeAlert("Fail", UnreadableMessage(e.Message), "Ok");
                // A later write would replace it or, through the backup, the copy before it.
                State.unreadableStore = store;
                return ReadOutcome.Unreadable;
            }
            catch (Exception e)
            {
                SetAside(store, name, e.Message);
                return ReadOutcome.Damaged;
            }
        }
        try
        {
            record = SaveGameJson.FromUtf8(Convert.FromBase64String(text));
            return ReadOutcome.Read;
        }
        catch (Exception e)
        {
            SetAside(store, name, e.Message);
            return ReadOutcome.Damaged;
        }
    }

    private static void SetAside(ISaveStore store, string name, string problem)
    {
        string aside = DataFiles.DamagedName(name, DateTime.UtcNow);
        try
        {
            store.Rename(name, aside);
            Log.Warning($"The local save {name} could not be read ({problem}); kept it as {aside}");
            foreach (var old in DataFiles.BeyondNewest(store.NamesStartingWith(DataFiles.DamagedPrefix(name)))) store.Delete(old);
        }
        catch (Exception e)
        {
            Log.Error($"The local save {name} could not be read ({problem}) nor set aside ({e.Message})");
        }
    }

    // The first slot is empty until building level 5 and from then on holds at least the first mercenary.
    private static void FixFirstSquadSlot()
    {
        if (save.HousesLvl < 5) save.SquadSlot1 = -1;
        else if (save.SquadSlot1 == -1) save.SquadSlot1 = 0;
    }

    // The icon folder is every registered drawing named like a material or a dragon cube.
    public static void LoadLootIcons()
    {
        var names = Enum.GetNames<ItemsAndMaterials.MATS>()
            .Concat(Enumerable.Range(1, 7).Select(n => "DRAGON_CUBE_" + n));
        State.lootIcons = names.Select(Sprites.Find).OfType<SpriteDrawing>().ToList();
        lootTable.Clear();
        foreach (var icon in lootIcons) lootTable[icon.Name] = icon;
    }
}
