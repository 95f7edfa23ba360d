using Brakka.Game.State;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Physics;

namespace Brakka.Game.Battle.Enemies;

/// <summary>
/// A swing with up to two weapon colliders: each strikes at most once per swing, when it touches the opponent's hit
/// collider, and at most one strikes per update. An opponent left at 0 health, or one that cannot be hit, ends the
/// fighter's loop; leaving the state asks for the next action.
/// </summary>
public abstract class WeaponSwing<T> : StateBehaviour where T : BaseCharacter
{
    public T? myself;
    public bool hit;
    public bool hit2;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        hit = false;
        hit2 = false;
        if (myself is not null) OnSwing(animator, myself);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (myself is null) return;
        EnemyFighting.ClearWhenPlayed(animator, stateInfo, layerIndex, globalVariables.animAttack);
        if (myself.TargetOrStop() is not { } target) return;
        if (!hit && EnemyFighting.Touches(myself.weapon, target)) hit = Strike(target);
        else if (!hit2 && EnemyFighting.Touches(myself.weapon2, target)) hit2 = Strike(target);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => myself?.ChooseNextAction();

    /// <summary>The sounds of the swing's start.</summary>
    protected abstract void OnSwing(Animator animator, T fighter);

    private bool Strike(BoxCollider2D target)
    {
        Audio.PlayAt(SoundNames.BattleSounds.SwordImpact, target.Transform.Position);
        var fighter = myself!;
        fighter.Strike(fighter.damageIfEnemy);
        return true;
    }
}
