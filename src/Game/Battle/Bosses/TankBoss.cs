using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;

namespace Brakka.Game.Battle.Bosses;

/// <summary>The war machine: a late, heavy hammer blow that knocks the hero back, iron that groans at every hit, and
/// a spear shot that the scene fires.</summary>
public class TankBoss : StrikingBoss
{
    public TankBossAttack? attackState;
    public TankBossDead? deadState;

    protected override void Awake()
    {
        base.Awake();
        attackState = animator?.GetBehaviour<TankBossAttack>();
        deadState = animator?.GetBehaviour<TankBossDead>();
        if (attackState is not null) attackState.myself = this;
        if (deadState is not null) deadState.myself = this;
    }

    public override void ResetTransitions(bool skipTween)
    {
        base.ResetTransitions(skipTween);
        animator?.SetBool(globalVariables.animFiring, false);
    }

    public override void TakeDamage(int takenDamage, bool blockable, bool knockback, bool stunable, bool invulnerable)
    {
        base.TakeDamage(takenDamage, blockable, knockback, stunable, invulnerable);
        Audio.PlayAt(SoundNames.BattleSounds.machineDmged, Transform.Position);
    }

    /// <summary>Bound in the scene: the spear leaves the launcher.</summary>
    public void ShootSpear()
    {
        animator?.SetBool(globalVariables.animFiring, true);
        Audio.PlayAt(SoundNames.BattleSounds.machineDmged, Transform.Position);
        Audio.PlayAt(SoundNames.Objects.flyBy, Transform.Position, delay: 0.2f);
    }

    /// <summary>Bound in the scene: ends the firing pose, and with it the action loop.</summary>
    public void ResetTransitionsAnimator() => ResetTransitions(false);

    protected override void Cry(bool lethal) => Audio.Play(lethal ? SoundNames.Knight_death.Group : SoundNames.Knight_damaged.Group);
}
