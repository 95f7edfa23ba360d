/*
 * Holds the doggy's side of a bite, while OrcDoggyAttack decides when it lands. Start links the
 * animator behaviours back to this doggy; the attack state then tests the weapon collider and
 * calls Bite at most once per swing.
 */
using Brakka.Game.State;
using Brakka.Game.Troops.Smithy;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Physics;

namespace Brakka.Game.Battle.Squad;

/// <summary>The doggy bites its opponent; with the snout item a bite may stun.</summary>
public class OrcDoggy : MercenaryCharacter
{
    public const float StrikeFrom = 0.2f;

    public BoxCollider2D? weapon;
    public OrcDoggyAttack? attackState;
    public OrcDoggyWalk? walkState;
    public OrcDoggyDead? deadState;

    protected override void Start()
    {
        if (animator is null) return;
        attackState = animator.GetBehaviour<OrcDoggyAttack>();
        walkState = animator.GetBehaviour<OrcDoggyWalk>();
        deadState = animator.GetBehaviour<OrcDoggyDead>();
        if (attackState is not null) attackState.orcDoggy = this;
        if (walkState is not null) walkState.orcDoggy = this;
        if (deadState is not null) deadState.orcDoggy = this;
    }


    /// <summary>
    /// Needs a current opponent, because the damage goes to opponent while target only places the
    /// sound.
    /// </summary>
    internal void Bite(BoxCollider2D target)
    {
        var enemy = opponent!;
        Audio.PlayAt(SoundNames.DoggyAttack.Group, target.Transform.Position);
        if (!Audio.Bus(BaseCharacter.BattleVoices).IsAnythingPlaying) Audio.PlayAt(SoundNames.DoggyBark.Group, Transform.Position);
        var save = globalVariables.save;
        // The stun is rolled afresh for each bite and passed on as the stunable argument.
        bool stun = ItemEffects.DoggyBiteStuns(Rand.Value);
        enemy.TakeDamage(globalVariables.GetDoggyDamage(save.DoggyLvl), true, false, stun, false);
        DisengageSquadIfOpponentDown();
    }
}
