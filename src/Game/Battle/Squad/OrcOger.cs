using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Particles;

namespace Brakka.Game.Battle.Squad;

/// <summary>The oger's blow strikes every fighter in a stretch ahead of the hero, dead or alive.</summary>
public class OrcOger : MercenaryCharacter
{
    public const float Reach = 8;

    public ParticleSystem? particles;
    public OrcOgerAttack? attackState;
    public OrcOgerWalk? walkState;
    public OrcOgerDead? deadState;

    protected override void Start()
    {
        if (animator is null) return;
        attackState = animator.GetBehaviour<OrcOgerAttack>();
        walkState = animator.GetBehaviour<OrcOgerWalk>();
        deadState = animator.GetBehaviour<OrcOgerDead>();
        if (attackState is not null) attackState.orcOger = this;
        if (walkState is not null) walkState.orcOger = this;
        if (deadState is not null) deadState.orcOger = this;
    }

    /// <summary>Whether a fighter at <paramref name="x"/> stands in the stretch ahead of a hero at <paramref name="heroX"/>.</summary>
    public static bool InReach(float heroX, float x) => x > heroX && x < heroX + Reach;

    /// <summary>Animation event: the blow.</summary>
    public void OnHit()
    {
        if (orcWarrior is null) return;
        int damage = globalVariables.GetOgerDamage(globalVariables.save.OgerLvl);
        float heroX = orcWarrior.Transform.Position.X;
        var struck = false;
        foreach (var fighter in FindFighters())
        {
            if (fighter == orcWarrior || !InReach(heroX, fighter.Transform.Position.X)) continue;
            fighter.TakeDamage(damage, true, false, false, false);
            struck = true;
        }
        if (!struck) return;
        particles?.Emit(35);
        Audio.PlayAt(SoundNames.BattleSounds.OgerImpact, Transform.Position);
        DisengageSquadIfOpponentDown();
    }
}
