/*
 * Links the golem's attack and death states back to it after the base Awake, and gives Cry an
 * empty body, so a hit brings no voice, only the common impact sound.
 */
namespace Brakka.Game.Battle.Bosses;

/// <summary>The elf golem: the spider's silent twin, striking with stone fists.</summary>
public class ElvGolemBoss : LimbBoss
{
    public ElvGolemBossAttack? attackState;
    public ElvGolemBossDead? deadState;

    protected override void Awake()
    {
        base.Awake();
        attackState = animator?.GetBehaviour<ElvGolemBossAttack>();
        deadState = animator?.GetBehaviour<ElvGolemBossDead>();
        if (attackState is not null) attackState.myself = this;
        if (deadState is not null) deadState.myself = this;
    }

    protected override void Cry(bool lethal) { }
}
