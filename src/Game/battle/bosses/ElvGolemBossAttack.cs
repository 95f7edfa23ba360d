using Brakka.Platform.Animation;

namespace Brakka;

/// <summary>The golem's strike: silent, up to one blow per fist.</summary>
public class ElvGolemBossAttack : WeaponSwing<ElvGolemBoss>
{
    protected override void OnSwing(Animator animator, ElvGolemBoss golem) { }
}
