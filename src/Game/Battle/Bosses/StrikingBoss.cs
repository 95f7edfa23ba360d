using Brakka.Game.Battle.Enemies;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Battle.Bosses;

/// <summary>
/// A quest boss that only attacks (the spider, the tank and the elf golem): it strikes at once when engaged and
/// again after every pause, never blocks, cries out when hit, and fades away whatever its death asks for.
/// </summary>
public abstract class StrikingBoss : BaseCharacter
{
    public Tween? shieldFlashTween;

    public override void SetOpponent(BaseCharacter character) => this.FightAtOnce(character);

    public override void SetRandomAction() => SetAttacking(true);

    public override void ResetTransitions(bool skipTween)
    {
        base.ResetTransitions(skipTween);
        animator?.SetBool(globalVariables.animAttack, false);
    }

    public override void TakeDamage(int takenDamage, bool blockable, bool knockback, bool stunable, bool invulnerable)
    {
        if (!Audio.Bus(BattleVoices).IsAnythingPlaying) Cry(currentHealth - takenDamage <= 0);
        base.TakeDamage(takenDamage, blockable, knockback, stunable, false);
    }

    public override void SetDead(bool fadeAway)
    {
        base.SetDead(true);
        if (hitCollider is not null) hitCollider.Enabled = false;
    }

    /// <summary>The voice of a hit that is lethal or not; a silent boss plays nothing.</summary>
    protected abstract void Cry(bool lethal);
}
