/*
 * Links the shaman's animator states to their OrcShaman. They hold no lightning logic, which runs
 * from animation events on the character.
 */
using Brakka.Platform.Animation;

namespace Brakka.Game.Battle.Squad;

public sealed class OrcShamanAttack : MercenaryAttackEnd
{
    public OrcShaman? orcShaman;

    protected override MercenaryCharacter? Owner => orcShaman;
}

public sealed class OrcShamanWalk : MercenaryWalk
{
    public OrcShaman? orcShaman;

    protected override MercenaryCharacter? Owner => orcShaman;
}

public sealed class OrcShamanDead : StateBehaviour
{
    public OrcShaman? orcShaman;
}
