/*
 * Connects the archer's animator states to the OrcArcher, whose Start finds these behaviours and
 * sets orcArcher on each. Owner hands that reference to the shared mercenary base states and stays
 * null until Start has run.
 */
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;

namespace Brakka.Game.Battle.Squad;

/// <summary>The archer's draw: the stretching bow, then the reload.</summary>
public sealed class OrcArcherAttack : MercenaryAttackEnd
{
    public OrcArcher? orcArcher;

    protected override MercenaryCharacter? Owner => orcArcher;

    protected override bool ReloadsAfter => true;

    /// <summary>
    /// Plays the bow sound at the archer's position on entry, and stays silent while no archer is
    /// linked.
    /// </summary>
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (orcArcher is not null) Audio.PlayAt(SoundNames.BattleSounds.Arrow_StrechingBow, orcArcher.Transform.Position);
    }
}

public sealed class OrcArcherReload : MercenaryReload
{
    public OrcArcher? orcArcher;

    protected override MercenaryCharacter? Owner => orcArcher;
}

public sealed class OrcArcherWalk : MercenaryWalk
{
    public OrcArcher? orcArcher;

    protected override MercenaryCharacter? Owner => orcArcher;

    protected override bool MeasuresFromFront => false;
}

public sealed class OrcArcherDead : StateBehaviour
{
    public OrcArcher? orcArcher;
}
