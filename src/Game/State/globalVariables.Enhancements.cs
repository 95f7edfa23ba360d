/*
 * Writes enhancement levels into the save and announces them. Each public setter hands its save
 * field by reference to SetEnhancement, which stores the value and then raises the one event they
 * share. A level is replaced, not added to: ChangeDailyLimit(3) leaves 3 whatever stood there
 * before.
 */
namespace Brakka.Game.State;

// Enhancement setters: the field takes the value and OnEnhancementLevelChanged carries it.
public static partial class globalVariables
{
    public static void ChangeMaxOfflineGainPercentageWoodpile(int val) => SetEnhancement(ref save.WOODPILE_OFFLINE_GAIN, val);
    public static void ChangeMaxOfflineGainPercentageCrystalpile(int val) => SetEnhancement(ref save.CRYSTALPILE_OFFLINE_GAIN, val);
    public static void ChangeImprovedPathfinding(int val) => SetEnhancement(ref save.IMPROVED_PATHFINDING, val);
    public static void ChangeMotivationPowder(int val) => SetEnhancement(ref save.MOTIVATION_POWDER, val);
    public static void ChangeMaxOfflineTimeWoodpile(int val) => SetEnhancement(ref save.WOODPILE_OFFLINE_TIME, val);
    public static void ChangeMaxOfflineTimeCrystalpile(int val) => SetEnhancement(ref save.CRYSTALPILE_OFFLINE_TIME, val);
    /// <summary>
    /// GetCrystalOrcGainByLevel reads this field as a percentage, so 50 makes its factor 1.5 from
    /// the next call on.
    /// </summary>
    public static void ChangePassiveGainCrystalpile(int val) => SetEnhancement(ref save.CRYSTALPILE_PASSIVE_GAIN, val);
    public static void ChangeDailyLimit(int val) => SetEnhancement(ref save.DAILY_LIMIT, val);
    public static void ChangeCriticalWood(int val) => SetEnhancement(ref save.CRITICAL_WOOD, val);
    public static void ChangeResinLoot(int val) => SetEnhancement(ref save.RESIN_LOOT, val);
    public static void ChangeMaxMercs(int val) => SetEnhancement(ref save.MAX_MERCS, val);
    public static void ChangeGriffinVideos(int val) => SetEnhancement(ref save.GRIFFIN_VIDEOS, val);
    public static void ChangeMushroomVideos(int val) => SetEnhancement(ref save.MUSHROOM_VIDEOS, val);
    public static void ChangeZeppelinLoot(int val) => SetEnhancement(ref save.ZEPPELIN_LOOT, val);
    public static void ChangeZeppelinUnstoppable(int val) => SetEnhancement(ref save.ZEPPELIN_UNSTOPPABLE, val);
    public static void ChangeTreasureHuman(int val) => SetEnhancement(ref save.TREASURE_HUMAN, val);
    public static void ChangeZeppelinReSpeed(int val) => SetEnhancement(ref save.ZEPPELIN_RESPEED, val);

    /// <summary>The donkey also unlocks a chat badge, so an open badge selector checks again.</summary>
    public static void ChangeTransportDonkey(int val)
    {
        SetEnhancement(ref save.TRANSPORT_DONKEY, val);
        // Comes last, so the recheck finds the new donkey level in the save.
        StateHooks.recheckBadges();
    }

    /// <summary>
    /// Setting the value a field already has raises the event too. The ref parameter needs real
    /// fields in the save; turning one into an ordinary property would stop its setter from
    /// compiling.
    /// </summary>
    private static void SetEnhancement(ref int field, int val)
    {
        field = val;
        State.OnEnhancementLevelChanged?.Invoke(field);
    }
}
