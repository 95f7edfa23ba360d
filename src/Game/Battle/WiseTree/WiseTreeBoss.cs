/*
 * Drives the tree from its introduction to its death. Awake puts the animator in the talking state
 * and links the state behaviours; StartSpeech runs SpeechSteps, with BeginStep making the voice
 * for each step. In the fight, SetRandomAction starts a routine that watches the idle state's time
 * and then sets the attack. Both routines and the voice call are held in fields so that OnDestroy
 * can stop them.
 */
using System.Collections;
using Brakka.Game.Battle.Dialogue;
using Brakka.Game.Battle.Enemies;
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Battle.WiseTree;

/// <summary>
/// The talking tree: a long spoken introduction, then it fights with its roots, whose own triggers hurt the hero.
/// Each attack starts only late in an idle cycle; it never blocks and leaves its wood behind when it dies.
/// </summary>
public class WiseTreeBoss : BaseCharacter
{
    /// <summary>
    /// The idle state's stateTime must pass this value before an attack may start.
    /// </summary>
    public const float AttackGate = 0.8f;
    public const float GateCheckSeconds = 0.1f;

    /// <summary>
    /// Only the first step is marked AtOnce, so it grumbles a single time straight away while the
    /// others set up repeated grumbles. Steps with a null key carry no text but still have a voice.
    /// </summary>
    public static readonly IReadOnlyList<SpeechStep> SpeechSteps =
    [
        new(TextKeys.WISETREE_SPEECH_1, 0, 1, 0.4f, 0.4f, 0.5f) { AtOnce = true },
        new(null, 0.4f, 9, 0.5f, 0.75f, 5),
        new(TextKeys.WISETREE_SPEECH_2, 0.5f, 4, 0.5f, 0.75f, 3.5f),
        new(TextKeys.WISETREE_SPEECH_3, 0.3f, 8, 0.5f, 0.75f, 4.1f),
        new(TextKeys.WISETREE_SPEECH_4, 0.5f, 4, 0.5f, 0.5f, 3.5f),
        new(TextKeys.WISETREE_SPEECH_5, 0.4f, 6, 0.5f, 0.75f, 4),
        new(TextKeys.WISETREE_SPEECH_6, 0.35f, 7, 0.5f, 0.75f, 3),
        new(null, 0.3f, 2, 0.5f, 0.75f, 1.45f),
        new(null, 0.35f, 10, 0.5f, 0.75f, 4.5f),
        new(TextKeys.WISETREE_SPEECH_7, 0.35f, 8, 0.5f, 0.75f, 3.8f),
        new(TextKeys.WISETREE_SPEECH_8, 0.4f, 2, 0.5f, 0.75f, 3.5f),
        new(TextKeys.WISETREE_SPEECH_9, 0.4f, 14, 0.5f, 0.75f, 7.5f),
        new(TextKeys.WISETREE_SPEECH_10, 0.3f, 11, 0.5f, 0.75f, 4.7f),
        new(TextKeys.WISETREE_SPEECH_11, 0.4f, 5, 0.5f, 0.75f, 3.5f),
        new(TextKeys.WISETREE_SPEECH_12, 0.3f, 15, 0.5f, 0.75f, 6.3f),
    ];

    [Needed] public TextRenderer? speech;
    [Needed] public GameObject? wood;
    public WiseTreeBossAttack? attackState;
    public WiseTreeBossDead? deadState;
    public WiseTreeBossIdle? idleState;
    public Tween? shieldFlashTween;
    public DelayedCall? voiceTween;

    private Routine? speechRoutine;
    private Routine? attackRoutine;

    protected override void Awake()
    {
        // The base runs first, then the tree begins in its talking pose, which lasts until
        // StopTalking clears the flag.
        base.Awake();
        animator?.SetBool(globalVariables.animTalking, true);
        attackState = animator?.GetBehaviour<WiseTreeBossAttack>();
        deadState = animator?.GetBehaviour<WiseTreeBossDead>();
        idleState = animator?.GetBehaviour<WiseTreeBossIdle>();
        if (attackState is not null) attackState.myself = this;
        if (deadState is not null) deadState.myself = this;
        if (idleState is not null) idleState.myself = this;
    }

    protected override void OnDestroy()
    {
        // Stopped before the base teardown, so no speech step or delayed attack runs on a
        // destroyed tree.
        StopRoutine(speechRoutine);
        StopRoutine(attackRoutine);
        voiceTween?.Kill();
        base.OnDestroy();
    }

    public override void SetOpponent(BaseCharacter character) => this.FightAtOnce(character);

    public override void SetRandomAction()
    {
        // Replaces an attack still waiting at the gate, so repeated calls cannot queue up several
        // attacks.
        StopRoutine(attackRoutine);
        attackRoutine = StartRoutine(PrepareAttack());
    }

    public override void ResetTransitions(bool skipTween)
    {
        base.ResetTransitions(skipTween);
        // Clears the attack flag as well, which SetRandomAction's routine may have set.
        animator?.SetBool(globalVariables.animAttack, false);
    }

    public override void SetDead(bool fadeAway)
    {
        // The fadeAway argument is ignored: the base is told true whatever the caller asks.
        base.SetDead(true);
        // With the hit collider off, the dead tree no longer takes part in collisions through it.
        if (hitCollider is not null) hitCollider.Enabled = false;
        wood?.SetActive(true);
        this.PlayCinematic();
    }

    /// <summary>
    /// Passes the hit on unchanged except for invulnerable, which becomes false, so a caller asking
    /// for true gets the same result as one asking for false.
    /// </summary>
    public override void TakeDamage(int takenDamage, bool blockable, bool knockback, bool stunable, bool invulnerable) =>
        base.TakeDamage(takenDamage, blockable, knockback, stunable, false);

    /// <summary>Bound in the scene: the spoken introduction.</summary>
    public void StartSpeech()
    {
        // A second call starts the introduction over instead of running two speeches side by side.
        StopRoutine(speechRoutine);
        speechRoutine = StartRoutine(Speech.Run(speech, SpeechSteps, BeginStep));
    }

    public void StopTalking() => animator?.SetBool(globalVariables.animTalking, false);

    public void Idle() => animator?.SetBool(globalVariables.animZombieAwake, false);

    public void Talk(float minPitch, float maxPitch) => Speech.Grumble(minPitch, maxPitch);

    /// <summary>
    /// Polls every 0.1 seconds until stateTime is above 0.8; at exactly 0.8 it still waits. An idle
    /// time of 0.75 therefore costs at least one more check. Without an idle state there is no wait
    /// and the attack starts at once.
    /// </summary>
    private IEnumerator PrepareAttack()
    {
        while (idleState is not null && idleState.stateTime <= AttackGate) yield return new WaitForSeconds(GateCheckSeconds);
        SetAttacking(true);
        yield return null;
    }

    private void BeginStep(SpeechStep step)
    {
        // A step marked AtOnce makes one sound and leaves voiceTween alone. Otherwise Talk repeats
        // at the step's interval for its number of grumbles, and voiceTween holds the latest such
        // call for OnDestroy to kill.
        if (step.AtOnce) Talk(step.MinPitch, step.MaxPitch);
        else voiceTween = Delayed.Repeat(this, step.Interval, () => Talk(step.MinPitch, step.MaxPitch), step.Grumbles);
    }
}
