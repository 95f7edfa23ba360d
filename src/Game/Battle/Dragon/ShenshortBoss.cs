/*
 * Drives the dragon's fight and keeps its damage count. Awake binds the animator states to this
 * object, and SetOpponent starts the damage ramp and the first action. Each state carries out its
 * action and, on exit, asks for the next one, which leads back to SetRandomAction. When a state
 * finds the hero fallen or gone it calls ResetTransitions, which in event mode also stores the
 * result. The ramp values, stackedDamage and orcDefeated are shared by all these steps.
 */
using Brakka.Game.State;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Battle.Dragon;

/// <summary>
/// The dragon. In event mode (<see cref="isInvulnerable"/>) it cannot lose health: it counts every point dealt to it,
/// repeats strike, breath, strike, summon, strike, grows hotter every 10 s, and records the best damage once the hero
/// has fallen. In ordinary mode it is a killable boss that only strikes and leaves its wood behind.
/// </summary>
public partial class ShenshortBoss : BaseCharacter
{
    public const float RampSeconds = 10;
    public const float LavaSeconds = 7;
    /// <summary>
    /// Three raises take the strike from 250 to 334 and a breath tick from 18 to 60.
    /// </summary>
    public const int NormalDamageStep = 28;
    public const int FireBreathDamageStep = 14;
    /// <summary>
    /// The fire breath and summon states hash these same names to clear the bools set here, so a
    /// renamed parameter must change in both places.
    /// </summary>
    private static readonly int animFireBreath = Animator.StringToHash("isFireBreathing");
    private static readonly int animSummon = Animator.StringToHash("isSummoning");

    [Needed] public TextRenderer? speech;
    [Needed] public GameObject? wood;
    public bool isInvulnerable;
    [Needed] public GameObject? lava;
    public ShenshortBossAttack? attackState;
    public ShenshortBossFireBreath? fireBreathState;
    public ShenshortBossSummon? summonState;
    public ShenshortBossDead? deadState;
    public ShenshortBossIdle? idleState;
    public Tween? shieldFlashTween;
    public DelayedCall? voiceTween;
    public DelayedCall? lavaTween;
    public DelayedCall? tickTween;
    public DelayedCall? fireBreathTween;
    public long stackedDamage;
    /// <summary>
    /// Set once the result is recorded; it keeps later resets from recording again.
    /// </summary>
    public bool orcDefeated;
    public int currentNormalDamage = 250;
    public int currentFireBreathDamage = 18;

    private Routine? speechRoutine;

    protected override void Awake()
    {
        base.Awake();
        attackState = Bind<ShenshortBossAttack>();
        fireBreathState = Bind<ShenshortBossFireBreath>();
        summonState = Bind<ShenshortBossSummon>();
        deadState = Bind<ShenshortBossDead>();
        idleState = Bind<ShenshortBossIdle>();
        stackedDamage = 0;
    }

    protected override void OnDestroy()
    {
        // The routine and the timers act on this object and its lava, so they end before it goes.
        StopRoutine(speechRoutine);
        voiceTween?.Kill();
        lavaTween?.Kill();
        tickTween?.Kill();
        fireBreathTween?.Kill();
        base.OnDestroy();
    }

    public override void SetOpponent(BaseCharacter character)
    {
        opponent = character;
        // Meeting an opponent again must not leave two ramps running; the damage reached so far is
        // kept.
        tickTween?.Kill();
        tickTween = Delayed.Repeat(this, RampSeconds, IncreaseDamage);
        DespawnStopper();
        canInteract = true;
        SetRandomAction();
    }

    public void IncreaseDamage()
    {
        Log.Info("inc dmg normal " + currentNormalDamage + " breath " + currentFireBreathDamage);
        currentNormalDamage += NormalDamageStep;
        currentFireBreathDamage += FireBreathDamageStep;
    }

    /// <summary>
    /// The ramp also runs in ordinary mode, but the strike ignores it there.
    /// </summary>
    public int GetNormalDamage() => isInvulnerable ? currentNormalDamage : damageIfEnemy;

    public override void SetRandomAction()
    {
        if (!isInvulnerable)
        {
            SetAttacking(true);
            return;
        }
        // Counts 0 to 4 give strike, breath, strike, summon, strike. The count then returns to 0,
        // so the last strike of a round is followed by the first of the next.
        var parameter = attackCount switch
        {
            1 => animFireBreath,
            3 => animSummon,
            _ => globalVariables.animAttack,
        };
        animator?.SetBool(parameter, true);
        attackCount = attackCount >= 4 ? 0 : attackCount + 1;
    }

    public override void ResetTransitions(bool skipTween)
    {
        base.ResetTransitions(skipTween);
        animator?.SetBool(globalVariables.animAttack, false);
        animator?.SetBool(animFireBreath, false);
        animator?.SetBool(animSummon, false);
        // In event mode a reset is taken as the end of the fight: TargetOrStop, Strike and
        // OpponentFallen call it when the hero is down or cannot be hit. A new caller during the
        // fight would close the record early.
        if (isInvulnerable && !orcDefeated) RecordBestDamage();
    }

    public override void TakeDamage(int takenDamage, bool blockable, bool knockback, bool stunable, bool invulnerable)
    {
        // A cry is skipped while another battle voice plays; the death cry is chosen from the
        // health this hit would leave.
        if (!Audio.Bus(BattleVoices).IsAnythingPlaying)
            Audio.PlayAt(currentHealth - takenDamage <= 0 ? SoundNames.ShenshortDeath.Group : SoundNames.ShenshortSuffer.Group, Transform.Position);
        // Counts the full amount passed in, before the base method handles the hit.
        stackedDamage += takenDamage;
        // The caller's flags are dropped: the dragon does not block, get knocked back or get
        // stunned, and only its mode makes it invulnerable.
        base.TakeDamage(takenDamage, false, false, false, isInvulnerable);
    }

    public override void SetDead(bool fadeAway)
    {
        base.SetDead(true);
        if (hitCollider is not null) hitCollider.Enabled = false;
        wood?.SetActive(true);
    }

    public override long GetDealedDamage(out double rewardAmount)
    {
        rewardAmount = globalVariables.GetShenshortDamagaeRewardAmount(stackedDamage);
        return stackedDamage;
    }

    private void RecordBestDamage()
    {
        orcDefeated = true;
        // Only a higher total replaces the saved one.
        if (globalVariables.save.ShenshortMaxDamage < stackedDamage) globalVariables.save.ShenshortMaxDamage = stackedDamage;
        Log.Info("I dealed dmg " + stackedDamage);
    }

    private T? Bind<T>() where T : ShenshortBossState
    {
        // Gives null when the animator or the state is missing; a bound state needs myself, since
        // its updates return without it.
        var state = animator?.GetBehaviour<T>();
        if (state is not null) state.myself = this;
        return state;
    }
}
