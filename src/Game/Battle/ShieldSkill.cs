/*
 * Supplies RageSkill with the shield wall's values: a shoe rank above 0 unlocks it, and IsActive
 * makes the button ignore taps while a wall is already up, so none is started twice.
 */
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Localization;

namespace Brakka.Game.Battle;

/// <summary>Spends 0.4 rage for a 3-second shield wall; unlocked by the forged shoes.</summary>
public class ShieldSkill : RageSkill
{
    protected override int ItemRank => globalVariables.save.WARRIOR_SHOES;
    protected override float Cost => OrcWarrior.ShieldWallCost;
    protected override SoundName SkillSound => SoundNames.Interface.ShieldWall;
    protected override TextKey LockedKey => TextKeys.SKILL_LOCKED_WALL;
    protected override bool IsActive(OrcWarrior hero) => hero.isShieldwalling;
    protected override void Use(OrcWarrior hero) => hero.ShieldWall();
}
