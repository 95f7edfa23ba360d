using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Battle.Enemies;

/// <summary>
/// Every melee knight of the quests: it alternates swings and blocks by the shield rhythm. The flags set in the scene
/// choose the variant: the captain, Grubek, the king (who ignores hits until he has an opponent), the elf king (who
/// runs off instead of dying), the zombie and Death, each with its own voice.
/// </summary>
public class KnightEnemy : ShieldedEnemy
{
    public bool isCaptain;
    public bool isGrubek;
    public bool isKing;
    public bool isZombie;
    public bool isDeath;
    public bool isElvKing;
    public KnightEnemyAttack? attackState;
    public KnightEnemyBlocking? blockState;
    public KnightEnemyDead? deadState;

    protected override void Awake()
    {
        base.Awake();
        attackState = animator?.GetBehaviour<KnightEnemyAttack>();
        blockState = animator?.GetBehaviour<KnightEnemyBlocking>();
        deadState = animator?.GetBehaviour<KnightEnemyDead>();
        if (attackState is not null) attackState.myself = this;
        if (blockState is not null) blockState.myself = this;
        if (deadState is not null) deadState.myself = this;
    }

    public override void SetOpponent(BaseCharacter character) => this.FightAtOnce(character);

    public override void TakeDamage(int takenDamage, bool blockable, bool knockback, bool stunable, bool invulnerable)
    {
        if (AbsorbsBlockedHit(blockable)) return;
        if (isKing && !opponent.Exists()) return;
        if (!Audio.Bus(BattleVoices).IsAnythingPlaying) Cry(currentHealth - takenDamage <= 0);
        base.TakeDamage(takenDamage, blockable, knockback, stunable, false);
    }

    public override void SetDead(bool fadeAway)
    {
        if (hitCollider is not null) hitCollider.Enabled = false;
        if (isElvKing)
        {
            if (opponent is OrcWarrior hero) hero.isWaiting = true;
            base.SetDead(false);
            animator?.SetBool(globalVariables.animRunning, true);
        }
        else base.SetDead(fadeAway);
        this.PlayCinematic(always: isElvKing);
    }

    /// <summary>Bound in the scene: the king's taunt.</summary>
    public void KingTaunt()
    {
        animator?.SetBool(globalVariables.animTaunting, true);
        Audio.PlayAt(SoundNames.QuestMix3D.kingIntro, Transform.Position);
    }

    public void ResetTaunt() => animator?.SetBool(globalVariables.animTaunting, false);

    public void ElvKingTaunt() => animator?.SetBool(globalVariables.animTaunting, true);

    /// <summary>Bound in the scene: the king runs off to the right and is gone.</summary>
    public void KingRun()
    {
        animator?.SetBool(globalVariables.animRunning, true);
        Transform.MoveXTo(18, 6).OnComplete(DestroyImmediately);
    }

    public void DestroyImmediately() => Destroy(GameObject);

    public void ZombieAwake()
    {
        animator?.SetBool(globalVariables.animNothing, false);
        animator?.SetBool(globalVariables.animZombieAwake, true);
    }

    public void ZombieNothing()
    {
        animator?.SetBool(globalVariables.animZombieAwake, false);
        animator?.SetBool(globalVariables.animNothing, true);
    }

    public void ResetToIdle() => animator?.SetBool(globalVariables.animZombieAwake, false);

    private void Cry(bool lethal)
    {
        if (isCaptain) Audio.Play(lethal ? SoundNames.GoldKnight_death.Group : SoundNames.GoldKnight_damaged.Group);
        else if (isGrubek) Audio.Play(lethal ? SoundNames.Grubek_death.Group : SoundNames.Grubek_damaged.Group);
        else if (isKing || isElvKing) Audio.Play(SoundNames.QuestSpecific.kingPain, volume: lethal ? 0.7f : 1f);
        else if (isZombie) Audio.PlayAt(lethal ? SoundNames.QuestMix3D.ZombieDies : Platform.Hosting.Rand.Range(0, 2) == 0 ? SoundNames.QuestMix3D.ZombieSuffers1 : SoundNames.QuestMix3D.ZombieSuffers2, Transform.Position);
        else if (isDeath) Audio.Play(lethal ? SoundNames.DeathDeath.Group : SoundNames.DeathSuffer.Group);
        else Audio.Play(lethal ? SoundNames.Knight_death.Group : SoundNames.Knight_damaged.Group);
    }
}
