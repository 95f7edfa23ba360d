using Brakka.Platform.Diagnostics;
using Brakka.Platform.Persistence;
using Brakka.Platform.Rendering;

namespace Brakka;

public static partial class globalVariables
{
    public const string SaveFileName = "SaveGame.dat";

    /// <summary>The previous save, kept when a new one is written and loaded when the save is damaged.</summary>
    public const string BackupFileName = SaveFileName + ".bak";

    private const string CorruptedMessage = "Local Savegame corrupted - load from server - if it happens again, try reinstalling the game";
    private const string RestoredMessage = "Local Savegame corrupted - the previous save was loaded - if it happens again, try reinstalling the game";

    /// <summary>Loads the local save once at start-up, fixes the first squad slot and loads the icon tables.</summary>
    public static void Initialize()
    {
        LoadLocalSave();
        FixFirstSquadSlot();
        LoadLootIcons();
    }

    /// <summary>Writes the local save unless its score fell below the score at load, keeping the previous one as the backup; never throws.</summary>
    public static void SaveProgress()
    {
        try
        {
            if (GetScore() < localScore && !mogling && !serverLoad)
            {
                Log.Warning("error local savegame was corrupted - no save");
                return;
            }
            string text = Convert.ToBase64String(SaveGameJson.ToUtf8(save));
            KeepBackup(StateHooks.saveStore);
            StateHooks.saveStore.SaveText(SaveFileName, text);
        }
        catch (Exception e)
        {
            Log.Warning($"The local save was not written, the previous file stays: {e.Message}");
        }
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

    private static void LoadLocalSave()
    {
        var store = StateHooks.saveStore;
        if (!Exists(store, SaveFileName)) return;
        if (TryLoad(store, SaveFileName)) return;
        localScore = 0;
        bool restored = Exists(store, BackupFileName) && TryLoad(store, BackupFileName);
        if (restored) Restore(store);
        StateHooks.showNativeAlert("Fail", restored ? RestoredMessage : CorruptedMessage, "Ok");
    }

    // The backup becomes the save at once, so a run that ends before its first save still finds it.
    private static void Restore(ISaveStore store)
    {
        Log.Warning($"The local save was damaged; loaded the previous one from {BackupFileName}");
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

    // A damaged file is set aside, never deleted; the record held before stays.
    private static bool TryLoad(ISaveStore store, string name)
    {
        try
        {
            save = SaveGameJson.FromUtf8(Convert.FromBase64String(store.LoadText(name)));
            localScore = GetScore();
            return true;
        }
        catch (Exception e)
        {
            SetDamagedFileAside(store, name, e);
            return false;
        }
    }

    private static void SetDamagedFileAside(ISaveStore store, string name, Exception readError)
    {
        string aside = DataFiles.DamagedName(name, DateTime.UtcNow);
        try
        {
            store.Rename(name, aside);
            Log.Warning($"The local save {name} could not be read ({readError.Message}); kept it as {aside}");
            foreach (var old in DataFiles.BeyondNewest(store.NamesStartingWith(DataFiles.DamagedPrefix(name)))) store.Delete(old);
        }
        catch (Exception e)
        {
            Log.Error($"The local save {name} could not be read ({readError.Message}) nor set aside ({e.Message})");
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
        lootIcons = names.Select(Sprites.Find).OfType<SpriteDrawing>().ToList();
        lootTable.Clear();
        foreach (var icon in lootIcons) lootTable[icon.Name] = icon;
    }
}
