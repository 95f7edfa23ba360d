using Brakka.Game.Battle.Enemies;
using Brakka.Platform.Animation;

namespace Brakka.Game.Battle.Bosses;

/// <summary>The golem's strike: silent, up to one blow per fist.</summary>
public class ElvGolemBossAttack : WeaponSwing<ElvGolemBoss>
{
    protected override void OnSwing(Animator animator, ElvGolemBoss golem) { }
}
