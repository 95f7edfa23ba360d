using Brakka.Game.State.Storage;
namespace Brakka.Game.State;

// Progress that only rises, zeppelin cycle values, and notifications without a stored value.
public static partial class globalVariables
{
    public static void ChangeQuestLvl(int lvl)
    {
        if (save.QuestsLvl >= lvl) return;
        save.QuestsLvl = lvl;
        State.OnQuestLevelChanged?.Invoke(save.QuestsLvl);
    }

    public static void ChangeRedOrcsState(int lvl)
    {
        if (save.RedorcsLetter >= lvl) return;
        save.RedorcsLetter = lvl;
        State.OnRedOrcsStateChanged?.Invoke(save.RedorcsLetter);
    }

    public static void ChangeZeppelinCurrentMaxExplorationLevel(int lvl)
    {
        if (save.ZeppelinCurrentMaxExploration < lvl) save.ZeppelinCurrentMaxExploration = lvl;
    }

    public static void ChangeZeppelinExplorationLevel(int lvl) => save.ZeppelinExplorationLvl = lvl;

    public static void ChangeZeppelinRebuildAmount(int multiplier) => save.ZeppelinRebuildAmount = multiplier;

    /// <summary>Tells the rune views to read the golem runes again; stores nothing.</summary>
    public static void ChangeOgerRunes() => State.OnOgerRunesChanged?.Invoke(0);

    public static void UnlockCrystalMinesCrafter(int id)
    {
        SaveFields.Set(save, "MaterialCrafterState_" + id, 0);
        State.OnCrafterBuilt?.Invoke(id);
    }
}
