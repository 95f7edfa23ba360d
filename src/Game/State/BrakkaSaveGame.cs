/*
 * Holds everything a player's game keeps between runs, as plain fields without checks or events.
 * GameState owns the live instance, and game code reaches it as globalVariables.save. The
 * initialisers define a new game, since GameState.Fresh starts from a default record. Whoever
 * writes a field directly, as the save editor does, must respect its range and gets no change
 * event.
 */
using Brakka.Game.Mines.Rooms;
using Brakka.Game.State.Storage;

namespace Brakka.Game.State;

/// <summary>
/// The one persistent record of a player's game. The field names and their order are the
/// stored format (the JSON keys) and are reached by name through <see cref="SaveFields"/>,
/// so never rename or reorder them.
/// </summary>
public class BrakkaSaveGame
{
    // Block 1: general values, dates and texts
    public int UTCOffset = 999;
    /// <summary>
    /// A DateTime cannot be null, so a date never written reads as 1 January of year 1. The time
    /// elapsed since then comes out at about two thousand years, which code comparing these dates
    /// has to expect.
    /// </summary>
    public DateTime SysTimeD;
    public DateTime SysTimeCMD;
    public DateTime SysTimeDailyD;
    public DateTime SysTimeWoodpileD;
    public DateTime SysTimeCrystalpileD;
    public DateTime SysTimeAdsWatchedD;
    public DateTime SysTimeAdsWatchedCrystalMineD;
    public DateTime SysTimeShenshortD;
    public DateTime DoggyTimerD;
    public DateTime VIPLastD;
    /// <summary>
    /// These texts may be null as well as empty, so readers need to handle both.
    /// </summary>
    public string? VIPGPA = "";
    public string? DoggyName = "Doggy";
    public string? Channel = "Global";
    public string? Badge = "BADGE_ROOKIE";

    // Block 2: timer starts
    public DateTime ZeppelinTimerD;
    public DateTime DiggerTimerD;
    public DateTime DiggerDigTimerD;
    public DateTime ZeppelinResetTimerD;
    /// <summary>
    /// The suffixes match those of the GrindAmount fields below, except 36, which has an amount but
    /// no timer.
    /// </summary>
    public DateTime DelegateTimerD_4, DelegateTimerD_7, DelegateTimerD_8, DelegateTimerD_12, DelegateTimerD_16,
        DelegateTimerD_19, DelegateTimerD_25, DelegateTimerD_29, DelegateTimerD_48;
    /// <summary>
    /// One timer for each crafter; the suffix is the same as in MaterialCrafterState.
    /// </summary>
    public DateTime MaterialCraftTimerD_0, MaterialCraftTimerD_1, MaterialCraftTimerD_2, MaterialCraftTimerD_3,
        MaterialCraftTimerD_4, MaterialCraftTimerD_5, MaterialCraftTimerD_6, MaterialCraftTimerD_7, MaterialCraftTimerD_8;

    // Block 3: crafter states (-1 not built, 0 built and idle)
    public int MaterialCrafterState_0;
    public int MaterialCrafterState_1;
    /// <summary>
    /// Crafters 2 and 3 are the two that a new game starts without. The others start at 0, so they
    /// count as built from the beginning.
    /// </summary>
    public int MaterialCrafterState_2 = -1;
    public int MaterialCrafterState_3 = -1;
    public int MaterialCrafterState_4, MaterialCrafterState_5, MaterialCrafterState_6, MaterialCrafterState_7,
        MaterialCrafterState_8;

    // Block 4: currencies, levels and counters
    public int Harz;
    public int GoldAxe = 1;
    /// <summary>
    /// Upgrade levels count from 1, and the score breakdown subtracts that one again. A different
    /// start value would give every new player points. The caps are in LevelCaps, 180 for this one.
    /// </summary>
    public int AxeUpgradeLvl = 1;
    public int CrystalUpgradeLvl = 1;
    public int OrcsUpgradeLvl = 1;
    public int CrystalOrcsUpgradeLvl = 1;
    public int HousesLvl = 1;
    /// <summary>
    /// Counts from 0, unlike the upgrade levels above, and therefore enters the score without a
    /// subtraction. LevelCaps ends the chain at 48.
    /// </summary>
    public int QuestsLvl;
    public int WarriorLvl = 1;
    public int ArcherLvl = 1;
    public int SpearLadyLvl = 1;
    public int DoggyLvl = 1;
    /// <summary>
    /// These levels start at 0 where the warrior, archer, spear lady and doggy start at 1, so code
    /// that treats all of them alike has to allow for 0.
    /// </summary>
    public int EngineerLvl;
    public int ShamanLvl;
    public int OgerLvl;
    public int ZeppelinLvl;
    public int DiggerLvl;
    public int ElevatorLvl;
    public int ZeppelinExplorationLvl = 1;
    public int WatchedAds;
    public int WatchedAdsCrystalMine;
    public int MeatAmount;
    public int ShenshortVisits;
    public int ShenshortAttempts;
    public int ZeppelinCurrentMaxExploration = 1;
    public int ZeppelinRebuildAmount = 1;
    public int ZeppelinCurrentLimit = 100;
    public int DiggingState;
    public int DiggingDepth;
    public int GrindAmount4, GrindAmount7, GrindAmount8, GrindAmount12, GrindAmount16, GrindAmount19, GrindAmount25,
        GrindAmount29, GrindAmount36, GrindAmount48;
    /// <summary>
    /// Each _item field pairs with the GrindAmount of the same number; a new number needs both.
    /// </summary>
    public int GrindAmount4_item, GrindAmount7_item, GrindAmount8_item, GrindAmount12_item, GrindAmount16_item,
        GrindAmount19_item, GrindAmount25_item, GrindAmount29_item, GrindAmount36_item, GrindAmount48_item;
    /// <summary>
    /// The squad slots start at -1, not at the 0 that an int has by default, so the initialisers
    /// must stay.
    /// </summary>
    public int SquadSlot1 = -1;
    public int SquadSlot2 = -1;
    public int SquadSlot3 = -1;
    public int SquadSlot4 = -1;
    public int BugFix;
    public int RedorcsLetter;
    public int RedOrcsDelivered;
    public int RedOrcsRead;
    public int MeatPotCurrentMeat;
    /// <summary>
    /// Both buildings share one score line with the houses: HousesLvl 5, diplomacy 1 and colloseum
    /// 2 give 5 + 1 + 2 - 1 = 7.
    /// </summary>
    public int DiplomacyBuilding;
    public int ColloseumBuilding;

    // Block 5: item ranks
    public int WARRIOR_SHIELD, WARRIOR_SHOES, ARCHER_BOOTS, WARRIOR_SWORD, ARCHER_BOW, SPEARLADY_SPEAR, DOGGY_SNOUT,
        SPEARLADY_HELMET, WARRIOR_ARMOR, WARRIOR_GLOVES, ZEPPELIN_WEAPON, ZEPPELIN_ROOF, ZEPPELIN_TURBO, ZEPPELIN_FLAG,
        VILLAGE_WALL, WATCHTOWER;

    // Block 6: material counts
    public int GRUBEK_PANTS, WOODNAIL, DIRTY_RAT, OLD_BROOM, BACK_HAIRS, PILLOW, THIRD_WHEEL, TWOHORN, TITANIC, FLUBBER,
        WATER_MELON, SNAIL, BOMB_SACK, MUSHROOM_JUICE, LUCKY_LEAF;
    public int DRAGON_CUBE_1, DRAGON_CUBE_2, DRAGON_CUBE_3, DRAGON_CUBE_4, DRAGON_CUBE_5, DRAGON_CUBE_6, DRAGON_CUBE_7;
    public int RELIC_COMMON, RELIC_UNCOMMON, RELIC_RARE, RELIC_EPIC, RELIC_LEGENDARY;
    public int ENGINEER_PAPER, SHAMAN_TOTEM, GOLEM_RUNE1, GOLEM_RUNE2, GOLEM_RUNE3;

    // Block 7: enhancement values
    public int WOODPILE_OFFLINE_GAIN = 5;
    /// <summary>
    /// Several fields of this block start above zero, so a new game already has their effect. Code
    /// that wants to know what was bought has to compare with these start values, not with 0.
    /// </summary>
    public int WOODPILE_OFFLINE_TIME = 30;
    public int CRYSTALPILE_PASSIVE_GAIN;
    public int CRYSTALPILE_OFFLINE_GAIN = 5;
    public int CRYSTALPILE_OFFLINE_TIME = 30;
    public int DAILY_LIMIT = 3;
    public int CRITICAL_WOOD;
    public int CRITICAL_CRYSTAL;
    public int RESIN_LOOT;
    public int MAX_MERCS = 1;
    public int GRIFFIN_VIDEOS = 10;
    public int MUSHROOM_VIDEOS = 10;
    public int ZEPPELIN_LOOT = 1;
    public int ZEPPELIN_UNSTOPPABLE;
    public int TREASURE_HUMAN;
    public int ZEPPELIN_RESPEED;
    public int IMPROVED_PATHFINDING;
    public int MOTIVATION_POWDER;
    public int TRANSPORT_DONKEY = 1;

    // Block 8: the cached zeppelin encounter
    public int ZeppelinCachedEncounter, ZeppelinCachedEnemyDamage, ZeppelinCachedEnemyDefense, ZeppelinCachedEnemySpeed,
        ZeppelinCachedEnemyLuck, ZeppelinCachedEnemyHealth;

    // Block 9: achievements (3, 10 and 20 keep their progress among the doubles)
    public int Achievement_1, Achievement_1_Progress, Achievement_2, Achievement_2_Progress, Achievement_3,
        Achievement_4, Achievement_4_Progress, Achievement_5, Achievement_5_Progress, Achievement_6,
        Achievement_6_Progress, Achievement_7, Achievement_7_Progress, Achievement_8, Achievement_8_Progress,
        Achievement_9, Achievement_9_Progress, Achievement_10, Achievement_11, Achievement_11_Progress,
        Achievement_12, Achievement_12_Progress, Achievement_13, Achievement_13_Progress, Achievement_14,
        Achievement_14_Progress, Achievement_15, Achievement_15_Progress, Achievement_16, Achievement_16_Progress,
        Achievement_17, Achievement_17_Progress, Achievement_18, Achievement_18_Progress, Achievement_19,
        Achievement_19_Progress, Achievement_20, Achievement_21, Achievement_21_Progress, Achievement_22,
        Achievement_22_Progress, Achievement_23, Achievement_23_Progress, Achievement_24, Achievement_24_Progress;

    // Block 10: big numbers
    public double Wood;
    /// <summary>
    /// Doubles reach far beyond the int limit of about 2.1 billion. Above 2^53, about 9 × 10^15,
    /// they no longer hold every whole number, so adding 1 to a huge amount can leave it unchanged.
    /// </summary>
    public double Crystal;
    public double Achievement_3_Progress;
    public double Achievement_10_Progress;
    public double Achievement_20_Progress;
    public double Rubble;
    public double ZEPPELIN_STATS = 1.0;
    /// <summary>
    /// Both amounts start at -1, which keeps a record where none was ever stored apart from one
    /// that holds 0.
    /// </summary>
    public double AxeBrosCurrentWood = -1.0;
    public double CrystalSiloCurrentCrystals = -1.0;

    // Block 11: the rest
    public long ShenshortMaxDamage;
    public bool ShenshortDiscovered;
    public bool ActivateDayNight = true;
    public bool ActivateWakelock = true;
    public bool ActivateChat = true;
    public bool ActivateBatterySave;
    public bool ActivateDebug;
    public bool ActivateNotifications = true;
    /// <summary>
    /// Both volumes start at 1.0; the field itself enforces no range.
    /// </summary>
    public float MusicVolume = 1.0f;
    public float SoundVolume = 1.0f;

    /// <summary>The store's tokens of the purchases already granted, one a line, so that none is granted twice.</summary>
    public string GrantedPurchaseTokens = "";

    /// <summary>
    /// Starts empty, which makes the rooms' score 0. RoomsScore walks the values without a null
    /// check, so neither the dictionary nor an entry may be null. A finished room worth 50 with 20
    /// from its objects adds 70, an unfinished one only 20.
    /// </summary>
    public Dictionary<string, RoomData> roomDatas = new();
}
