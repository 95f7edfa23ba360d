/*
 * Connects the engineer's animator states to the OrcEngineer that sets itself on them in Start.
 * The states supply only the owner and a few switches; the shot itself comes from OrcEngineer's
 * animation events.
 */
using Brakka.Platform.Animation;

namespace Brakka.Game.Battle.Squad;

public sealed class OrcEngineerAttack : MercenaryAttackEnd
{
    public OrcEngineer? orcEngineer;

    protected override MercenaryCharacter? Owner => orcEngineer;

    protected override bool ReloadsAfter => true;
}

public sealed class OrcEngineerReload : MercenaryReload
{
    public OrcEngineer? orcEngineer;

    protected override MercenaryCharacter? Owner => orcEngineer;
}

public sealed class OrcEngineerWalk : MercenaryWalk
{
    public OrcEngineer? orcEngineer;

    protected override MercenaryCharacter? Owner => orcEngineer;

    protected override bool MeasuresFromFront => false;
}

public sealed class OrcEngineerDead : StateBehaviour
{
    public OrcEngineer? orcEngineer;
}
