/*
 * Runs a creep's attack loop together with its animator state. SetOpponent starts the first swing
 * at once; when the attack state exits it calls ChooseNextAction, which comes back to
 * SetRandomAction after a pause. ResetTransitions breaks the loop on stun or death. Awake must
 * hand the creep to its states, because they act through that reference.
 */
using Brakka.Game.Quests;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Battle;

/// <summary>The plainest enemy: once it has an opponent it only attacks, with a random pause after each swing.</summary>
public class BaseCreep : BaseCharacter
{
    public BaseCreepAttack? attackState;
    public BaseCreepDead? deadState;
    [Needed] public UiEvent? _event_onHealthChanged;

    protected override void Awake()
    {
        base.Awake();
        attackState = animator?.GetBehaviour<BaseCreepAttack>();
        deadState = animator?.GetBehaviour<BaseCreepDead>();
        if (attackState is not null) attackState.myself = this;
        if (deadState is not null) deadState.myself = this;
    }

    public override void SetOpponent(BaseCharacter character)
    {
        opponent = character;
        if (GetComponent<BoxCollider2D>() is { } stopper) stopper.Enabled = false;
        // Must be set, or the pause after this first swing would never be scheduled.
        canInteract = true;
        SetRandomAction();
    }

    public override void SetRandomAction()
    {
        animator?.SetBool(globalVariables.animIdle, false);
        SetAttacking(true);
    }

    /// <summary>
    /// Lowering the attack flag also ends the swing in progress when a stun or death interrupts it.
    /// </summary>
    public override void ResetTransitions(bool skipTween)
    {
        base.ResetTransitions(skipTween);
        animator?.SetBool(globalVariables.animAttack, false);
    }

    public override void TakeDamage(int takenDamage, bool blockable, bool knockback, bool stunable, bool invulnerable)
    {
        if (!Audio.Bus(BattleVoices).IsAnythingPlaying)
        {
            // Chosen before the base call, while currentHealth still holds the value before the
            // hit: at 10 health, a hit of 10 plays the death cry and a hit of 4 the pained one.
            if (currentHealth - takenDamage <= 0) Audio.PlayAt(SoundNames.SpiderDie.Group, Transform.Position);
            else
            {
                Audio.PlayAt(SoundNames.SpiderSuffer.Group, Transform.Position);
                _event_onHealthChanged?.Invoke();
            }
        }
        // Invulnerability is passed as false, so the damage is applied whatever the caller asked.
        base.TakeDamage(takenDamage, false, false, stunable, false);
    }

    public override void SetDead(bool fadeAway)
    {
        // The base disables this collider only for players; once it is off, GetHitCollider returns
        // null and attackers stop.
        if (hitCollider is not null) hitCollider.Enabled = false;
        base.SetDead(fadeAway);
        // For a quest level of 3 the cinematic plays while QuestsLvl is 2 and no longer at 3.
        if (Cinematics.Exists() && BaseQuest.Current is { } quest && globalVariables.save.QuestsLvl < quest.questLevel) Cinematics!.Play();
    }

    /// <summary>Bound in the scene: the creep's taunt before the fight.</summary>
    public void PlayPreAnimation() => animator?.SetBool(globalVariables.animTaunting, true);

    /// <summary>Bound in the scene: back to rest after the taunt.</summary>
    public void ResetToIdle()
    {
        animator?.SetBool(globalVariables.animTaunting, false);
        animator?.SetBool(globalVariables.animIdle, true);
    }
}
