/*
 * Holds the hero's state and the core of his fight loop, which the other parts of the class build
 * on. Awake sets his health, takes a rage bar if a skill needs one and hands each animator state a
 * reference to him. During a fight, SetRandomAction picks a swing or a block, and HandBack either
 * asks for the next action or calls Proceed when the opponent has fallen. Proceed drops the
 * opponent, which lets the next stop area start a new fight. The opponent field thus decides
 * whether he is fighting or free to walk.
 */
using System.Numerics;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.Troops.Smithy;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Battle;

/// <summary>
/// The hero of a quest battle. He walks right, stops at each enemy and fights it on his own with a random rhythm
/// of sword swings and raised-shield blocks (never more than three of either in a row), then walks on. The player
/// helps only through the skill buttons.
/// </summary>
public partial class OrcWarrior : BaseCharacter
{
    public const string PlayerTag = "Player";
    public const string RageBarPool = "RageBar";

    public delegate void Blocked();
    public delegate void RageGained(float rage);

    private static readonly EngineLocal<Blocked?> blockedHandlers = new();

    public static event Blocked? OnBlocked { add => blockedHandlers.Value += value; remove => blockedHandlers.Value -= value; }
    private static readonly EngineLocal<RageGained?> rageGainedHandlers = new();
    public static event RageGained? OnRageGained { add => rageGainedHandlers.Value += value; remove => rageGainedHandlers.Value -= value; }

    [Needed] public SpriteRenderer? shieldToFlash;
    [Needed] public BoxCollider2D? shield;
    [Needed] public ParticleSystem? rageParticles;
    [Needed] public ParticleSystem? initialparticles;
    [Needed] public ParticleSystem? impactParticles;
    [Needed] public GameObject[] shieldWalls = [];
    [Needed] public SpriteRenderer[] shieldWallsWhite = [];
    /// <summary>
    /// Chooses the ending: a wood reward for the damage dealt and the way to heaven, or the plain
    /// death popup and the village.
    /// </summary>
    public bool getsRewardOnDeath;
    public OrcWarriorAttack? attackState;
    public OrcWarriorBlock? blockState;
    public OrcWarriorWalk? walkState;
    public OrcWarriorDead? deadState;
    public OrcWarriorIdle? idleState;
    public OrcWarriorShieldBash? shieldBashState;
    public Tween? shieldFlashTween;
    public ShieldBash? shieldBash;
    /// <summary>
    /// Counts blocks in a row that offered no bash; it runs from 0 to 4 and returns to 0 when one
    /// is offered.
    /// </summary>
    public int shieldBashFailCounter;
    /// <summary>
    /// Set while a cinematic plays; ordinary, lava and trap damage are then ignored, rage included.
    /// </summary>
    public bool isInvulnerable;
    public ProgressBar? rageBar;
    public bool isRaging;
    public bool isShieldwalling;
    public DelayedCall? shieldWallTimer;
    /// <summary>
    /// While set, Proceed and IdleCheck don't start him walking; the end of the wait or cinematic
    /// does.
    /// </summary>
    public bool isWaiting;
    /// <summary>
    /// False until CinematicDone, so the idle check cannot walk him off during the intro.
    /// </summary>
    public bool isEngaged;
    public bool isShieldBashing;
    public List<MercenaryCharacter> mercs = new();

    public OrcWarrior() => isPlayer = true;

    protected override void Awake()
    {
        isPlayer = true;
        base.Awake();
        var save = globalVariables.save;
        // The maximum must come first, because the health setter caps the current value by it.
        MaxHealth = globalVariables.GetWarriorHealth(save.WarriorLvl);
        CurrentHealth = useStartHealth ? startHealth : maxHealth;
        if (ItemEffects.RageParticlesActive)
            foreach (var particles in new[] { rageParticles, initialparticles, impactParticles })
                particles?.GameObject.SetActive(true);
        // Without either skill there is no bar; rageBar stays null, and damage then adds no rage.
        if (ItemEffects.SwordSkillUnlocked || ItemEffects.ShieldSkillUnlocked) TakeRageBar();
        foreach (var wall in shieldWalls) wall.SetActive(false);
        shieldBash = FindObjectOfType<ShieldBash>(includeInactive: true);
        BindStates();
    }

    protected override void OnDisable()
    {
        walkState?.StopWalkSound();
        // The timer must not fire on a disabled hero, and the white overlays' tweens are stopped
        // for the same reason.
        shieldWallTimer?.Kill();
        foreach (var white in shieldWallsWhite)
            if (white.Exists()) Tweens.Kill(white);
    }

    public override void SetRandomAction()
    {
        // A fallen or missing opponent ends the fight here instead of starting another action
        // against nobody.
        if (!opponent.Exists() || opponent!.currentHealth <= 0)
        {
            Proceed();
            return;
        }
        // Three swings in a row force a block and three blocks force a swing. Below both limits a
        // coin flip decides.
        if (attackCount >= 3) SetBlocking(true);
        else if (blockCount >= 3) SetAttacking(true);
        else if (Platform.Hosting.Rand.Range(0, 2) == 1) SetBlocking(true);
        else SetAttacking(true);
    }

    /// <summary>Ends the current fight and walks on.</summary>
    public void Proceed()
    {
        // A dead hero must not get up and walk when a late callback arrives.
        if (currentHealth <= 0) return;
        isRaging = false;
        if (rageBar is not null) rageParticles?.Stop();
        // Must be cleared, because a stop area only takes on a new enemy while there is no
        // opponent.
        opponent = null;
        DisengageAllMercs();
        // The reset also clears the walk flag, so it has to come before SetWalking.
        ResetTransitions(false);
        if (!isWaiting) SetWalking(true);
    }

    public void DisengageAllMercs()
    {
        foreach (var merc in mercs.ToArray())
            if (merc.Exists()) merc.Disengage();
    }

    public override void ResetTransitions(bool skipTween)
    {
        base.ResetTransitions(skipTween);
        isShieldBashing = false;
        ClearActions();
        animator?.SetBool(globalVariables.animWalk, false);
    }

    /// <summary>Whether the state just left may hand control back: not while a bash is under way.</summary>
    internal void HandBack()
    {
        // With no opponent nothing is chosen here; the idle check walks him on once he is engaged
        // and not waiting.
        if (!opponent.Exists()) return;
        if (opponent!.currentHealth <= 0) Proceed();
        else ChooseNextAction();
    }

    private void ClearActions()
    {
        // Leaves the walk flag alone; both callers, the reset and the knock-back, clear it
        // themselves.
        if (animator is null) return;
        animator.SetBool(globalVariables.animAttack, false);
        animator.SetBool(globalVariables.animBlock, false);
        animator.SetBool(globalVariables.animShieldBash, false);
    }

    private void TakeRageBar()
    {
        rageBar = TakeFromPool(RageBarPool, Vector3.Zero, ui: true)?.GetComponent<ProgressBar>();
        if (rageBar is null) return;
        if (rageBar.GetComponent<FollowObject>() is { } follow)
        {
            // The bar follows the same anchor as the health bar, or the hero himself when there is
            // none.
            follow.follow = healthBarFollow?.Transform ?? Transform;
            // The offset scales with screen height: 175 at 1920 pixels, 87.5 at 960.
            follow.offset = new Vector3(0, Platform.Hosting.Screen.Height / 1920f * 175, 0);
        }
        // Rage starts empty in each battle and is set without animation, so a pooled bar doesn't
        // show its last value.
        rageBar.SetValueImmediately(0);
    }

    private void BindStates()
    {
        if (animator is null) return;
        attackState = animator.GetBehaviour<OrcWarriorAttack>();
        blockState = animator.GetBehaviour<OrcWarriorBlock>();
        walkState = animator.GetBehaviour<OrcWarriorWalk>();
        deadState = animator.GetBehaviour<OrcWarriorDead>();
        idleState = animator.GetBehaviour<OrcWarriorIdle>();
        shieldBashState = animator.GetBehaviour<OrcWarriorShieldBash>();
        // The states act on the hero through this reference, so it must be set on each one the
        // animator has; a missing state is skipped.
        if (attackState is not null) attackState.orcWarrior = this;
        if (blockState is not null) blockState.orcWarrior = this;
        if (walkState is not null) walkState.orcWarrior = this;
        if (deadState is not null) deadState.orcWarrior = this;
        if (idleState is not null) idleState.orcWarrior = this;
        if (shieldBashState is not null) shieldBashState.orcWarrior = this;
    }

    /// <summary>
    /// Sends the level after the change, not the amount gained, despite the event's name.
    /// </summary>
    internal static void RaiseRage(float rage) => rageGainedHandlers.Value?.Invoke(rage);

    internal static void RaiseBlocked() => blockedHandlers.Value?.Invoke();
}
