using Brakka.Platform.Diagnostics;
using Brakka.Platform.Persistence;
using Brakka.Platform.Rendering;

namespace Brakka;

public static partial class globalVariables
{
    public const string SaveFileName = "SaveGame.dat";

    /// <summary>Loads the local save once at start-up, fixes the first squad slot and loads the icon tables.</summary>
    public static void Initialize()
    {
        LoadLocalSave();
        FixFirstSquadSlot();
        LoadLootIcons();
    }

    /// <summary>Writes the local save unless its score fell below the score at load; never throws.</summary>
    public static void SaveProgress()
    {
        try
        {
            if (GetScore() < localScore && !mogling && !serverLoad)
            {
                Log.Warning("error local savegame was corrupted - no save");
                return;
            }
            StateHooks.saveStore.SaveText(SaveFileName, Convert.ToBase64String(SaveGameJson.ToUtf8(save)));
        }
        catch (Exception e)
        {
            Log.Warning($"The local save was not written, the previous file stays: {e.Message}");
        }
    }

    private static void LoadLocalSave()
    {
        var store = StateHooks.saveStore;
        try
        {
            if (!store.Exists(SaveFileName)) return;
            save = SaveGameJson.FromUtf8(Convert.FromBase64String(store.LoadText(SaveFileName)));
            localScore = GetScore();
        }
        catch (Exception e)
        {
            localScore = 0;
            SetDamagedSaveAside(store, e);
            StateHooks.showNativeAlert("Fail",
                "Local Savegame corrupted - load from server - if it happens again, try reinstalling the game", "Ok");
        }
    }

    // A damaged save is kept for inspection, never deleted; the game goes on with the record it held.
    private static void SetDamagedSaveAside(ISaveStore store, Exception readError)
    {
        string aside = DataFiles.DamagedName(SaveFileName, DateTime.UtcNow);
        try
        {
            store.Rename(SaveFileName, aside);
            Log.Warning($"The local save could not be read ({readError.Message}); kept it as {aside}");
        }
        catch (Exception e)
        {
            Log.Error($"The local save could not be read ({readError.Message}) nor set aside ({e.Message})");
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
