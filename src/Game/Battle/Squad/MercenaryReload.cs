using Brakka.Platform.Animation;

namespace Brakka.Game.Battle.Squad;

/// <summary>A shooter's reload: at its end the cooldown starts and the reload flag drops.</summary>
public abstract class MercenaryReload : StateBehaviour
{
    protected abstract MercenaryCharacter? Owner { get; }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (Owner is not { } owner || !MercenaryCharacter.ClipEnded(animator, stateInfo, layerIndex)) return;
        owner.ActivateAttackCooldown();
        owner.SetReloading(false);
    }
}
