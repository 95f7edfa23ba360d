using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Localization;

namespace Brakka.Game.Battle;

/// <summary>Spends 0.3 rage so that the hero's next sword hit is raged; unlocked by the forged sword.</summary>
public class SwordSkill : RageSkill
{
    protected override int ItemRank => globalVariables.save.WARRIOR_SWORD;
    protected override float Cost => OrcWarrior.RageCost;
    protected override SoundName SkillSound => SoundNames.Interface.ChargeSword;
    protected override TextKey LockedKey => TextKeys.SKILL_LOCKED_SWORD;
    protected override bool IsActive(OrcWarrior hero) => hero.isRaging;
    protected override void Use(OrcWarrior hero) => hero.Rage();
}
