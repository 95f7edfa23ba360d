using Brakka.Platform.Animation;

namespace Brakka.Game.Battle.Squad;

/// <summary>
/// The end of a mercenary's attack or reload clip: a shooter's attack hands over to its reload, every other clip
/// ends the cycle in the cooldown.
/// </summary>
public abstract class MercenaryAttackEnd : StateBehaviour
{
    protected abstract MercenaryCharacter? Owner { get; }

    protected virtual bool ReloadsAfter => false;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (Owner is not { } owner) return;
        if (MercenaryCharacter.ClipEnded(animator, stateInfo, layerIndex)) EndCycle(owner);
        Strike(owner, stateInfo);
    }

    protected virtual void EndCycle(MercenaryCharacter owner)
    {
        owner.SetAttacking(false);
        if (ReloadsAfter) owner.SetReloading(true);
        else owner.ActivateAttackCooldown();
    }

    /// <summary>A melee ally's blow during the clip; shooters strike through animation events.</summary>
    protected virtual void Strike(MercenaryCharacter owner, AnimatorStateInfo stateInfo) { }
}
