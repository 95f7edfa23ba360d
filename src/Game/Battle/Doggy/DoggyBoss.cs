using System.Numerics;
using Brakka.Game.Battle.Enemies;
using Brakka.Game.Battle.Squad;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Battle.Doggy;

/// <summary>
/// The dog boss: it fights with the knight's rhythm behind its guard and flees twice, at two thirds and at one half of
/// its health, for the hero to catch up. Possessed (<see cref="convertsToMerc"/>), its death releases a demon that the
/// player taps to pieces; then the freed dog joins the squad as the ally doggy.
/// </summary>
public partial class DoggyBoss : ShieldedEnemy
{
    public const string MercTemplate = "OrcDoggy";
    public const float FirstThreshold = 0.6666667f;
    public const float SecondThreshold = 0.5f;

    public bool convertsToMerc;
    public Animator? demonAnimator;
    public DoggyBossAttack? attackState;
    public DoggyBossBlock? blockState;
    public int runAwayCount;
    public Tween? fleeTween;
    public Platform.Timing.DelayedCall? sufferTween;
    public MercenaryCharacter? mercDoggy;
    public Animator? mercDoggyAnimator;

    protected override void Awake()
    {
        base.Awake();
        attackState = animator?.GetBehaviour<DoggyBossAttack>();
        blockState = animator?.GetBehaviour<DoggyBossBlock>();
        if (attackState is not null) attackState.myself = this;
        if (blockState is not null) blockState.myself = this;
        if (convertsToMerc) LayDownMercDoggy();
    }

    public override void SetOpponent(BaseCharacter character) => this.FightAtOnce(character);

    public override void TakeDamage(int takenDamage, bool blockable, bool knockback, bool stunable, bool invulnerable)
    {
        if (AbsorbsBlockedHit(blockable)) return;
        if (!opponent.Exists()) return;
        if (!Audio.Bus(BattleVoices).IsAnythingPlaying) Audio.Play(currentHealth - takenDamage <= 0 ? SoundNames.DoggyDeath.Group : SoundNames.DoggyBark.Group);
        var damage = takenDamage;
        Action? flee = null;
        if (runAwayCount == 0 && currentHealth - takenDamage < 2 * (maxHealth / 3))
        {
            damage = (int)MathF.Floor(MathF.Min(takenDamage, currentHealth - maxHealth * FirstThreshold));
            flee = Flee1;
        }
        else if (runAwayCount == 1 && currentHealth - takenDamage < maxHealth / 2)
        {
            damage = (int)MathF.Floor(MathF.Min(takenDamage, currentHealth - maxHealth * SecondThreshold));
            flee = Flee2;
        }
        flee?.Invoke();
        base.TakeDamage(damage, true, false, false, false);
    }

    public void Flee1() => Flee(9, 3);

    public void Flee2() => Flee(36.75f, 12);

    /// <summary>Back from a flight: it faces the hero again and waits for him at its stop area.</summary>
    public void Reposition()
    {
        runAwayCount++;
        Transform.LocalScale = new Vector3(-1, 1, 1);
        ResetTransitions(false);
        SetWalking(false);
        RespawnStopper();
    }

    /// <summary>Bound in the scene: the dog turns and runs off.</summary>
    public void RunAway()
    {
        Transform.LocalScale = Vector3.One;
        SetWalking(true);
        Platform.Timing.Delayed.Call(this, 0.3f, () => Transform.MoveXTo(Transform.Position.X + 20, 5));
    }

    private void Flee(float distance, float seconds)
    {
        if (fleeTween is { IsPlaying: true }) return;
        ResetTransitions(false);
        Transform.LocalScale = Vector3.One;
        SetWalking(true);
        fleeTween = Transform.MoveXTo(Transform.Position.X + distance, seconds).OnComplete(Reposition);
        if (opponent is OrcWarrior hero) hero.Proceed();
        opponent = null;
    }
}
