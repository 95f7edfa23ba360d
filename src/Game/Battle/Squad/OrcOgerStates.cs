/*
 * Links the oger's animator states to their OrcOger. The attack state adds no strike of its own,
 * because damage comes from OrcOger.OnHit.
 */
using Brakka.Platform.Animation;

namespace Brakka.Game.Battle.Squad;

public sealed class OrcOgerAttack : MercenaryAttackEnd
{
    public OrcOger? orcOger;

    protected override MercenaryCharacter? Owner => orcOger;
}

public sealed class OrcOgerWalk : MercenaryWalk
{
    public OrcOger? orcOger;

    protected override MercenaryCharacter? Owner => orcOger;

    protected override bool FacesRightOnEntry => true;
}

public sealed class OrcOgerDead : StateBehaviour
{
    public OrcOger? orcOger;
}
