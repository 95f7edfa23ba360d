/*
 * Times the spear lady's thrust and passes contact to SpearLady.Strike. OnStateEnter clears hit,
 * and the first contact sets it, which blocks further damage until the state is entered again.
 */
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;

namespace Brakka.Game.Battle.Squad;

/// <summary>The spear lady's thrust: one hit per swing once the spear touches, after half the clip.</summary>
public sealed class SpearLadyAttack : MercenaryAttackEnd
{
    public SpearLady? spearLady;
    public bool hit;

    protected override MercenaryCharacter? Owner => spearLady;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        hit = false;
        // The delay holds the swing sound back from the start of the clip.
        if (spearLady is not null) Audio.PlayAt(SoundNames.BattleSounds.Swing, spearLady.Transform.Position, delay: 0.45f);
    }

    protected override void Strike(MercenaryCharacter owner, AnimatorStateInfo stateInfo)
    {
        // While StrikeTarget returns null the swing stays open, so contact can come on a later
        // call.
        if (hit || spearLady is null || owner.StrikeTarget(spearLady.weapon, stateInfo.NormalizedTime, SpearLady.StrikeFrom) is not { } target) return;
        hit = true;
        spearLady.Strike(target);
    }
}

public sealed class SpearLadyWalk : MercenaryWalk
{
    public SpearLady? spearLady;

    protected override MercenaryCharacter? Owner => spearLady;
}

public sealed class SpearLadyDead : StateBehaviour
{
    public SpearLady? spearLady;
}
