/*
 * Turns a unit's level and the save's upgrades into whole health and damage numbers. Public
 * methods combine a level curve with AllyFactor, and all damage but the shaman's also with
 * ShamanBonus. Keep the grouping of the factors: a last-bit float difference can move CeilToInt by
 * a whole point.
 */
using static Brakka.Game.State.Formulas.BalanceMath;

namespace Brakka.Game.State;

// Health and damage of the hero and the troop allies, in single precision.
public static partial class globalVariables
{
    /// <summary>
    /// Armor 2 at level 5 gives 2 * 50 = 100, or 130 from ally level 6.
    /// </summary>
    public static int GetWarriorHealth(int lvl) =>
        RoundToInt(AllyFactor(6) * ((1 + save.WARRIOR_ARMOR * 0.5f) * (lvl * 10)));

    public static int GetWarriorDamage(int lvl)
    {
        float redOrcs = save.RedorcsLetter >= 7 ? 1.3333334f : 1;
        return CeilToInt(AllyFactor(5) * ((redOrcs * lvl) * ShamanBonus()));
    }

    public static int GetArcherDamage(int lvl) =>
        CeilToInt(AllyFactor(5) * (((1 + save.ARCHER_BOW * 0.05f) * (lvl * 3)) * ShamanBonus()));

    public static int GetSpearLadyDamage(int lvl) => CeilToInt(AllyFactor(5) * (ShamanBonus() * (lvl * 2 + 26)));

    public static int GetDoggyDamage(int lvl)
    {
        // The branches meet without a jump, 155 at level 25 and 156 at 26; beyond that a level
        // adds 1 instead of 4.
        int bite = lvl <= 25 ? lvl * 4 + 55 : lvl + 130;
        return CeilToInt(AllyFactor(5) * (ShamanBonus() * bite));
    }

    public static int GetEngineerDamage(int lvl) => CeilToInt(AllyFactor(5) * (ShamanBonus() * (lvl + 27)));

    /// <summary>The shaman's own level takes the place of the shaman bonus.</summary>
    public static int GetShamanDamage(int lvl) => CeilToInt(((lvl / 20f + 1) * (lvl * 2 + 180)) * AllyFactor(5));

    public static int GetOgerDamage(int lvl) => CeilToInt(AllyFactor(5) * (ShamanBonus() * (lvl + 1000)));

    private static float ShamanBonus() => save.ShamanLvl / 20f + 1;

    private static float AllyFactor(int fromAllyLevel) => GetAllyLevel() >= fromAllyLevel ? 1.3f : 1;
}
