using Brakka.Game.State;

namespace Brakka.Game.Troops.Smithy;

/// <summary>
/// What the forged ranks do in the fights, as plain queries on the saved ranks: the hero's shield, sword, gloves and
/// shoes, the archer's bow and boots, the spear lady's spear and helmet, and the doggy's snout guard.
/// </summary>
public static class ItemEffects
{
    public const float FireArrowChance = 0.3f;

    private static BrakkaSaveGame Save => globalVariables.save;

    public static bool HasShieldBash => Save.WARRIOR_SHIELD >= 1;

    public static bool SwordSkillUnlocked => Save.WARRIOR_SWORD >= 1;

    /// <summary>The hero's rage particles show from the first sword rank.</summary>
    public static bool RageParticlesActive => Save.WARRIOR_SWORD >= 1;

    public static bool ShieldSkillUnlocked => Save.WARRIOR_SHOES >= 1;

    public static float GlovesFactor => Save.WARRIOR_GLOVES >= 1 ? 2 + 0.5f * (Save.WARRIOR_GLOVES - 1) : 1;

    /// <summary>What a shield bash adds to the hero's damage.</summary>
    public static int ShieldBashBonus(int heroDamage) => (int)MathF.Ceiling(0.5f * Save.WARRIOR_SHIELD * GlovesFactor * heroDamage);

    /// <summary>What a raging attack adds to the hero's damage.</summary>
    public static int RagingAttackBonus(int heroDamage) => (int)MathF.Ceiling(0.5f * Save.WARRIOR_SWORD * GlovesFactor * heroDamage);

    /// <summary>The damage the hero takes while his shield wall stands.</summary>
    public static int ShieldWallDamage(int damage) => (int)MathF.Floor(damage * (1 - (0.2f + 0.1f * Save.WARRIOR_SHOES)));

    public static bool FireArrows => Save.ARCHER_BOW >= 1;

    /// <summary>What a fire arrow adds to a shot of the given damage.</summary>
    public static int FireArrowBonus(int shotDamage) => Save.ARCHER_BOW * (shotDamage / 2);

    public static bool ArcherHasShoes => Save.ARCHER_BOOTS >= 1;

    /// <summary>The time scale of a replayed grindable quest with the archer in the squad.</summary>
    public static float ArcherReplayTimeScale => 1 + 0.3f * Save.ARCHER_BOOTS;

    public static bool SpearPierceCharges => Save.SPEARLADY_SPEAR >= 1;

    /// <summary>How much one tap during the spear pierce raises the damage boost.</summary>
    public static float SpearPierceBoostPerTap => 0.13f + 0.02f * Save.SPEARLADY_SPEAR;

    /// <summary>Seconds the spear pierce's window stays open without a helmet.</summary>
    public const float BaseSpearPierceSeconds = 2.5f;

    public static float SpearPierceSeconds => BaseSpearPierceSeconds + 0.2f * Save.SPEARLADY_HELMET;

    /// <summary>The chance that a bite of the doggy stuns; none before the first rank.</summary>
    public static float DoggyStunChance => 0.1f * Save.DOGGY_SNOUT;

    /// <summary>Whether a bite stuns, for a uniform draw in 0..1.</summary>
    public static bool DoggyBiteStuns(float draw) => Save.DOGGY_SNOUT >= 1 && draw <= DoggyStunChance;
}
