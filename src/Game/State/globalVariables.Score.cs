/*
 * Adds up the player score from the current save, computing it afresh on each call. GetScore is
 * the entry point: it takes some building levels straight from the save, calls the partial scores
 * below and RoomsScore, then subtracts a constant. The partial scores are public too and carry
 * their own offsets, so changing an offset shifts both the part and the total. Nothing here writes
 * to the save.
 */
using Brakka.Game.State.Formulas;
using Brakka.Game.State.Storage;
using static Brakka.Game.State.Formulas.BalanceMath;

namespace Brakka.Game.State;

// The player score and its parts. A new game scores 0.
public static partial class globalVariables
{
    /// <summary>
    /// Looked up once, when the class is initialised; the values themselves are read from the save
    /// on each call. The "!" only quiets the compiler, so a name that Find does not know would
    /// surface later, when the score is read.
    /// </summary>
    private static readonly SaveField[] scoredAchievements =
        Enumerable.Range(1, 17).Select(n => SaveFields.Find("Achievement_" + n)!).ToArray();

    /// <summary>
    /// DiggerLvl enters the sum twice, directly and through GetCrystalMinesScore.
    /// </summary>
    public static int GetScore() =>
        save.AxeUpgradeLvl + save.OrcsUpgradeLvl + save.HousesLvl + save.DiplomacyBuilding + save.ColloseumBuilding
        + save.QuestsLvl + save.DiggerLvl + GetMercScore() + GetZeppelinScore() + GetItemsScore()
        + GetEnhancementScore() + GetAchievementScore() + GetRedOrcsScore() + GetCrystalMinesScore()
        + RoomsScore.GetTotalScore(save) - 3;

    public static int GetMercScore() =>
        save.WarriorLvl + save.ArcherLvl + save.SpearLadyLvl + save.DoggyLvl + save.EngineerLvl + save.ShamanLvl
        + save.OgerLvl - 4;

    /// <summary>A rebuild keeps the zeppelin score it had reached: each raised limit counts as that level.</summary>
    public static int GetZeppelinScore()
    {
        int level = save.ZeppelinLvl;
        // With limit 110 a level of 0 counts as 100, while a level of 105 stays 105.
        level = save.ZeppelinCurrentLimit switch
        {
            110 => Math.Max(level, 100),
            120 => Math.Max(level, 110),
            130 => Math.Max(level, 120),
            _ => level,
        };
        // The two branches meet at level 8: 3 * 8 = 24 and 8 + 16 = 24. Up to there a level is
        // worth 3 points, afterwards 1.
        return level <= 8 ? 3 * level : level + 16;
    }

    public static int GetItemsScore()
    {
        var s = save;
        return Triangle(s.WARRIOR_SHIELD) + Triangle(s.ARCHER_BOOTS) + Triangle(s.WARRIOR_SWORD) + Triangle(s.ARCHER_BOW)
            + Triangle(s.SPEARLADY_SPEAR) + Triangle(s.DOGGY_SNOUT) + Triangle(s.SPEARLADY_HELMET)
            + Triangle(s.WARRIOR_ARMOR) + Triangle(s.ZEPPELIN_WEAPON) + Triangle(s.ZEPPELIN_ROOF)
            + Triangle(s.ZEPPELIN_TURBO) + Triangle(s.ZEPPELIN_FLAG) + Triangle(s.WARRIOR_GLOVES)
            + Triangle(s.WARRIOR_SHOES) + Triangle(s.VILLAGE_WALL) + Triangle(s.WATCHTOWER);
    }

    /// <summary>Each term is offset by the enhancement's start value; divisions truncate.</summary>
    public static int GetEnhancementScore()
    {
        var s = save;
        int zeppelinStats = RoundToInt((float)s.ZEPPELIN_STATS - 1);
        // The passive gain is multiplied before it is divided: 50 * 3 / 100 gives 1, whereas 3 /
        // 100 taken first would give 0.
        return (s.WOODPILE_OFFLINE_GAIN - 5) / 5 + (s.WOODPILE_OFFLINE_TIME - 30) / 30 + s.CRITICAL_WOOD / 2
            + s.RESIN_LOOT + 8 * Square(s.MAX_MERCS - 1) + s.GRIFFIN_VIDEOS + s.ZEPPELIN_LOOT + s.TREASURE_HUMAN / 5
            + s.ZEPPELIN_RESPEED / 10 + (s.CRYSTALPILE_OFFLINE_TIME - 30) / 30 + (s.CRYSTALPILE_OFFLINE_GAIN - 5) / 5
            + s.CRYSTALPILE_PASSIVE_GAIN * 3 / 100
            + 4 * (Square(s.DAILY_LIMIT - 3) + s.IMPROVED_PATHFINDING / 20 + s.MOTIVATION_POWDER / 10)
            + 3 * s.TRANSPORT_DONKEY + 3 * zeppelinStats + 15 * s.ZEPPELIN_UNSTOPPABLE + s.MUSHROOM_VIDEOS - 24;
    }

    /// <summary>Achievements 1 to 17 count; 18 to 24 do not.</summary>
    public static int GetAchievementScore()
    {
        int sum = 0;
        foreach (var achievement in scoredAchievements) sum += achievement.Get<int>(save);
        return sum;
    }

    public static int GetRedOrcsScore() => save.RedorcsLetter;

    /// <summary>
    /// Reaching state 0 lifts the first crafter's part by 5, from -2 to 3, and the second's by 35.
    /// </summary>
    public static int GetCrystalMinesScore() =>
        (save.MaterialCrafterState_2 >= 0 ? 3 : -2) + (save.MaterialCrafterState_3 >= 0 ? 35 : 0)
        + save.DiggerLvl + save.ElevatorLvl + save.CrystalUpgradeLvl + save.CrystalOrcsUpgradeLvl;

    /// <summary>
    /// Rank n adds n points to those of the ranks below it: rank 3 gives 3 * 4 / 2 = 6.
    /// </summary>
    private static int Triangle(int rank) => rank * (rank + 1) / 2;

    private static int Square(int value) => value * value;
}
