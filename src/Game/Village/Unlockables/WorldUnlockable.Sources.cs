/*
 * Maps each progress source to a number in the save and to the event that reports its change.
 * ValueOf reads the save afresh on each call, and Below compares that number with a threshold.
 * Listen adds or removes SpriteVisibility on the matching event, so the object checks itself again
 * when the value moves. A new source needs an enum member, a line in ValueOf and a case in Listen;
 * without the first line it counts as NoneValue, and without the second its changes go unnoticed.
 */
using Brakka.Game.State;

namespace Brakka.Game.Village.Unlockables;

// The progress sources: where each value is read from and which change event tells of it.
public partial class WorldUnlockable
{
    public enum BasedON
    {
        /// <summary>
        /// The numbers follow from the position: AxeLevel is 0, None is 8 and ColloseumLevel is 15.
        /// Inserting a member in the middle shifts the later ones and changes the meaning of any
        /// number kept elsewhere. The default value of the type is AxeLevel, not None.
        /// </summary>
        AxeLevel, OrcsLevel, HouseLevel, QuestLevel, ZeppelinLvl, RedOrcsLetter, WallLvl, DiggerLevel, None, DiggerDepth,
        WatchTowerLevel, CrystalLevel, CrystalOrcsLevel, DiplomacyBuilding, OgerRunes, ColloseumLevel,
    }

    /// <summary>The value of <see cref="BasedON.None"/>, which no threshold of an object without an end reaches below.</summary>
    public const int NoneValue = 99999999;

    /// <summary>
    /// Gives the stored level for most sources. The runes give 1 only when all three are nonzero,
    /// so two found runes still give 0. None falls through to NoneValue.
    /// </summary>
    public static int ValueOf(BasedON source)
    {
        var save = globalVariables.save;
        return source switch
        {
            BasedON.AxeLevel => save.AxeUpgradeLvl,
            BasedON.OrcsLevel => save.OrcsUpgradeLvl,
            BasedON.HouseLevel => save.HousesLvl,
            BasedON.QuestLevel => save.QuestsLvl,
            BasedON.ZeppelinLvl => save.ZeppelinLvl,
            BasedON.RedOrcsLetter => save.RedorcsLetter,
            BasedON.WallLvl => save.VILLAGE_WALL,
            BasedON.DiggerLevel => save.DiggerLvl,
            BasedON.DiggerDepth => save.DiggingDepth,
            BasedON.WatchTowerLevel => save.WATCHTOWER,
            BasedON.CrystalLevel => save.CrystalUpgradeLvl,
            BasedON.CrystalOrcsLevel => save.CrystalOrcsUpgradeLvl,
            BasedON.DiplomacyBuilding => save.DiplomacyBuilding,
            BasedON.OgerRunes => save.GOLEM_RUNE1 != 0 && save.GOLEM_RUNE2 != 0 && save.GOLEM_RUNE3 != 0 ? 1 : 0,
            BasedON.ColloseumLevel => save.ColloseumBuilding,
            _ => NoneValue,
        };
    }

    /// <summary>Whether an unlock by this source during play turns the camera to the object.</summary>
    public static bool TakesCamera(BasedON source) => source is BasedON.AxeLevel or BasedON.OrcsLevel or BasedON.HouseLevel
        or BasedON.DiggerDepth or BasedON.CrystalLevel or BasedON.CrystalOrcsLevel or BasedON.DiplomacyBuilding or BasedON.OgerRunes;

    /// <summary>The value has not reached the threshold yet; the runes count only once all three are found.</summary>
    private static bool Below(BasedON source, int threshold) =>
        source == BasedON.OgerRunes ? ValueOf(source) == 0 : ValueOf(source) < threshold;

    // A source may be followed twice (as start and as end), so leaving takes both subscriptions away.
    private void ListenAll(BasedON source)
    {
        // Only unsubscribes. Each removal takes away one subscription at most, and removing a
        // handler that is not there does nothing, so this can be called for sources that were
        // never followed.
        Listen(source, false);
        Listen(source, false);
    }

    /// <summary>
    /// Adds or removes one subscription. Adding twice makes SpriteVisibility run twice per change,
    /// so each addition needs its own removal.
    /// </summary>
    private void Listen(BasedON source, bool on)
    {
        // None has no case and is passed over, which lets RemoveListener2 run on an object without
        // an end source of its own.
        switch (source)
        {
            // Removal works without a stored delegate, because two delegates for the same method
            // on the same object are equal.
            case BasedON.AxeLevel: if (on) globalVariables.OnAxeLevelChanged += SpriteVisibility; else globalVariables.OnAxeLevelChanged -= SpriteVisibility; break;
            case BasedON.OrcsLevel: if (on) globalVariables.OnOrcsLevelChanged += SpriteVisibility; else globalVariables.OnOrcsLevelChanged -= SpriteVisibility; break;
            case BasedON.HouseLevel: if (on) globalVariables.OnHouseLevelChanged += SpriteVisibility; else globalVariables.OnHouseLevelChanged -= SpriteVisibility; break;
            case BasedON.QuestLevel: if (on) globalVariables.OnQuestLevelChanged += SpriteVisibility; else globalVariables.OnQuestLevelChanged -= SpriteVisibility; break;
            case BasedON.ZeppelinLvl: if (on) globalVariables.OnZeppelinLevelChanged += SpriteVisibility; else globalVariables.OnZeppelinLevelChanged -= SpriteVisibility; break;
            case BasedON.RedOrcsLetter: if (on) globalVariables.OnRedOrcsStateChanged += SpriteVisibility; else globalVariables.OnRedOrcsStateChanged -= SpriteVisibility; break;
            case BasedON.WallLvl: if (on) globalVariables.OnVillageWallChanged += SpriteVisibility; else globalVariables.OnVillageWallChanged -= SpriteVisibility; break;
            case BasedON.DiggerLevel: if (on) globalVariables.OnDiggerLevelChanged += SpriteVisibility; else globalVariables.OnDiggerLevelChanged -= SpriteVisibility; break;
            case BasedON.DiggerDepth: if (on) globalVariables.OnDiggerDepthChanged += SpriteVisibility; else globalVariables.OnDiggerDepthChanged -= SpriteVisibility; break;
            case BasedON.WatchTowerLevel: if (on) globalVariables.OnWatchTowerChanged += SpriteVisibility; else globalVariables.OnWatchTowerChanged -= SpriteVisibility; break;
            case BasedON.CrystalLevel: if (on) globalVariables.OnCrystalLevelChanged += SpriteVisibility; else globalVariables.OnCrystalLevelChanged -= SpriteVisibility; break;
            case BasedON.CrystalOrcsLevel: if (on) globalVariables.OnCrystalOrcsLevelChanged += SpriteVisibility; else globalVariables.OnCrystalOrcsLevelChanged -= SpriteVisibility; break;
            case BasedON.DiplomacyBuilding: if (on) globalVariables.OnDiplomacyBuildingChanged += SpriteVisibility; else globalVariables.OnDiplomacyBuildingChanged -= SpriteVisibility; break;
            case BasedON.OgerRunes: if (on) globalVariables.OnOgerRunesChanged += SpriteVisibility; else globalVariables.OnOgerRunesChanged -= SpriteVisibility; break;
            // The pairing of source and event here must match the field read in ValueOf, or the
            // object would check itself at the wrong moment.
            case BasedON.ColloseumLevel: if (on) globalVariables.OnColloseumLevelChanged += SpriteVisibility; else globalVariables.OnColloseumLevelChanged -= SpriteVisibility; break;
        }
    }
}
