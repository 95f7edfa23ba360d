/*
 * Times the doggy's bite from the animator and passes contact to OrcDoggy.Bite. The hit flag is
 * cleared on entering the state and set on contact, so later Strike calls in that swing do
 * nothing.
 */
using Brakka.Platform.Animation;

namespace Brakka.Game.Battle.Squad;

/// <summary>The doggy's bite: one per attack, once the jaws touch after a fifth of the clip.</summary>
public sealed class OrcDoggyAttack : MercenaryAttackEnd
{
    public OrcDoggy? orcDoggy;
    public bool hit;

    protected override MercenaryCharacter? Owner => orcDoggy;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => hit = false;

    protected override void Strike(MercenaryCharacter owner, AnimatorStateInfo stateInfo)
    {
        // A null target means no contact yet, so hit stays false and a later call can still land.
        if (hit || orcDoggy is null || owner.StrikeTarget(orcDoggy.weapon, stateInfo.NormalizedTime, OrcDoggy.StrikeFrom) is not { } target) return;
        hit = true;
        orcDoggy.Bite(target);
    }
}

public sealed class OrcDoggyWalk : MercenaryWalk
{
    public OrcDoggy? orcDoggy;

    protected override MercenaryCharacter? Owner => orcDoggy;

    protected override bool FacesRightOnEntry => true;
}

public sealed class OrcDoggyDead : StateBehaviour
{
    public OrcDoggy? orcDoggy;
}
