/*
 * Keeps a fighter's health, its pooled bar and the timer behind its next action. Awake fetches the
 * bar and then assigns CurrentHealth, the setter through which damage and death also pass.
 * ChooseNextAction schedules SetRandomAction, which subclasses override, as long as canInteract is
 * set; ResetTransitions clears that flag and ends the loop, and ResumeCooldown starts it again
 * after a stun. Flash and fade share one material block that is pushed to the sprites.
 */
using System.Numerics;
using Brakka.Game.Shell.Pools;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Animation;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Materials;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Battle;

/// <summary>
/// A fighter with health: its pooled health bar, the pause between its AI's actions (one pending delayed call),
/// hits with flash, sound, stun and a floating number, and death with the meat drop and the fade. Every delayed
/// call and tween it starts is owned by it, so none fires once it is gone.
/// </summary>
public partial class BaseCharacter : Behaviour
{
    public const string HealthBarsPool = "HealthBars";
    public const string HealthBarWarriorPool = "HealthBarWarrior";
    public const string StunPool = "Stun";
    public const string MeatPool = "Meat";
    public const string TextSpawnPool = "TextSpawn";

    public float walkingSpeed = 1;
    public float minDelayBetweenActions = 0.5f;
    public float maxDelayBetweenActions = 1.5f;
    public float blockingDuration = 1.5f;
    [Needed] public Animator? animator;
    public BoxCollider2D? weapon;
    public BoxCollider2D? weapon2;
    [Needed] public BoxCollider2D? hitCollider;
    [Needed] public GameObject? healthBarFollow;
    public int maxHealth = 1;
    public bool useStartHealth;
    public int startHealth = 1;
    public int damageIfEnemy = 1;
    public bool isPlayer;
    public CameraCinematic? Cinematics;
    public bool blocking;
    public BaseCharacter? opponent;
    public ProgressBar? healthBar;
    public MaterialPropertyBlock? materialBlock;
    public int currentHealth = 1;
    /// <summary>
    /// The pending AI action; a stun pauses it, and death kills it.
    /// </summary>
    public DelayedCall? tween;
    public DelayedCall? overhealTween;
    public Tween? flashTween;
    public DelayedCall? stunTween;
    public GameObject? stunObj;
    /// <summary>
    /// Filled by ApplyCachedMaterial; sprites added later are not tinted until it runs again.
    /// </summary>
    public SpriteRenderer[] sprites = [];
    public int blockCount;
    public int attackCount;
    public bool canInteract;
    public bool isFlashing;

    /// <summary>
    /// Delegates are created on first use and kept, so repeated hits and pauses do not allocate new
    /// ones.
    /// </summary>
    private Action? chooseAction;
    private Action<float>? flashStep;
    private Action? flashDone;
    private Action? resumeCooldown;
    private Action? lowerShield;
    private Action<ProgressBar>? barDone;
    private Action? resetOverheal;

    /// <summary>
    /// Zero and negative values are ignored. Current health and the bar stay as they are until
    /// CurrentHealth is next assigned.
    /// </summary>
    public int MaxHealth
    {
        get => maxHealth;
        set
        {
            if (value > 0) maxHealth = value;
        }
    }

    public int CurrentHealth
    {
        get => currentHealth;
        set
        {
            // The bar must be told first, because SetDead below releases it. It receives the
            // unclamped value: healing to 120 of 100 passes 120 here while currentHealth stops at
            // 100.
            healthBar?.SetValue(value, maxHealth);
            if (value <= 0)
            {
                // Zero is stored before SetDead runs, so code called from there already sees a
                // dead fighter.
                currentHealth = 0;
                SetDead(true);
            }
            else currentHealth = value > maxHealth ? maxHealth : value;
        }
    }

    protected override void Awake()
    {
        ApplyCachedMaterial();
        healthBar = TakeFromPool(isPlayer ? HealthBarWarriorPool : HealthBarsPool, Vector3.Zero, ui: true)?.GetComponent<ProgressBar>();
        if (healthBar is not null)
        {
            if (healthBar.GetComponent<FollowObject>() is { } follow)
            {
                follow.follow = healthBarFollow?.Transform ?? Transform;
                // The offset scales with screen height: 138 at 1920 and 69 at 960.
                follow.offset = new Vector3(0, Platform.Hosting.Screen.Height / 1920f * 138, 0);
            }
            barDone ??= OnHealthRegenComplete;
            healthBar.Done += barDone;
            healthBar.SetValueImmediately(1);
        }
        // Assigned last so that the bar exists and shows the starting health.
        CurrentHealth = useStartHealth ? startHealth : maxHealth;
    }

    /// <summary>
    /// Both release methods do nothing when SetDead has already run them, so pooled objects go back
    /// once.
    /// </summary>
    protected override void OnDestroy()
    {
        flashTween?.Kill();
        overhealTween?.Kill();
        ReleaseBar();
        ReleaseStunMarker();
    }

    public virtual long GetDealedDamage(out double rewardAmount)
    {
        rewardAmount = 0;
        return 0;
    }

    public virtual void SetOpponent(BaseCharacter character) => opponent = character;

    /// <summary>Where this fighter can be hit; none once it is dead.</summary>
    public BoxCollider2D? GetHitCollider() => hitCollider is { Enabled: true } && hitCollider.Exists() ? hitCollider : null;

    /// <summary>Schedules the next AI action after a random pause.</summary>
    public void ChooseNextAction()
    {
        // ResetTransitions clears this flag, so a stunned, dead or stopped fighter schedules
        // nothing even if its attack state still exits.
        if (!canInteract) return;
        // Keeps at most one action pending.
        tween?.Kill();
        chooseAction ??= SetRandomAction;
        tween = Delayed.Call(this, Platform.Hosting.Rand.Range(minDelayBetweenActions, maxDelayBetweenActions), chooseAction);
    }

    public virtual void SetRandomAction() { }

    /// <summary>
    /// The counters measure runs: attack, attack, block leaves attackCount at 0 and blockCount at
    /// 1.
    /// </summary>
    public void SetAttacking(bool val)
    {
        attackCount++;
        blockCount = 0;
        animator?.SetBool(globalVariables.animAttack, val);
    }

    /// <summary>
    /// The shield drops by timer after blockingDuration, not when the animation ends.
    /// </summary>
    public void SetBlocking(bool val)
    {
        blocking = true;
        blockCount++;
        attackCount = 0;
        lowerShield ??= () => blocking = false;
        Delayed.Call(this, blockingDuration, lowerShield);
        animator?.SetBool(globalVariables.animBlock, val);
    }

    public void SetWalking(bool val) => animator?.SetBool(globalVariables.animWalk, val);

    public void RespawnStopper()
    {
        if (GetComponent<BoxCollider2D>() is { } stopper) stopper.Enabled = true;
    }

    public void DespawnStopper()
    {
        if (GetComponent<BoxCollider2D>() is { } stopper) stopper.Enabled = false;
    }

    public virtual void ResumeCooldown()
    {
        if (currentHealth > 0)
        {
            canInteract = true;
            // An action paused by the stun continues with its remaining wait; if none is under
            // way, a new pause is drawn.
            if (tween is { IsActive: true, HasBegun: true }) tween?.Resume();
            else ChooseNextAction();
        }
        ReleaseStunMarker();
    }

    /// <summary>
    /// With skipTween the pending action survives, which Stun needs; without it the action is
    /// cancelled for good. Subclasses extend this to lower their animator flags.
    /// </summary>
    public virtual void ResetTransitions(bool skipTween)
    {
        if (!skipTween) tween?.Kill();
        overhealTween?.Kill();
        stunTween?.Kill();
        canInteract = false;
    }

    public virtual void OnRip(float val)
    {
        materialBlock?.SetFloat(MaterialProperty.Alpha, val);
        ApplyBlock();
    }

    public virtual void Remove() => Destroy(GameObject);

    public virtual void OnFlash(float val)
    {
        materialBlock?.SetFloat(MaterialProperty.FlashAmount, val);
        ApplyBlock();
    }

    /// <summary>
    /// The block starts from the first sprite's values and is later applied to the whole array,
    /// inactive children included.
    /// </summary>
    public void ApplyCachedMaterial()
    {
        sprites = GetComponentsInChildren<SpriteRenderer>(includeInactive: true).ToArray();
        materialBlock = new MaterialPropertyBlock();
        if (sprites.Length > 0) sprites[0].GetPropertyBlock(materialBlock);
    }

    /// <summary>
    /// Only the player's bar settles back. Each completed fill restarts the 1.5 seconds, so quick
    /// successive heals lead to one reset.
    /// </summary>
    public void OnHealthRegenComplete(ProgressBar bar)
    {
        if (!isPlayer) return;
        overhealTween?.Kill();
        resetOverheal ??= ResetOverheal;
        overhealTween = Delayed.Call(this, 1.5f, resetOverheal);
    }

    public void ResetOverheal()
    {
        // A bar that has meanwhile dropped to 0.8 is left alone; one at 0.995 or above full snaps
        // to 1.
        if (healthBar is { DisplayedValue: > 0.99f }) healthBar.SetValueImmediately(1);
    }

    protected void ApplyBlock()
    {
        // Child sprites can be destroyed while the array still lists them, hence the check.
        foreach (var sprite in sprites)
            if (sprite.Exists()) sprite.SetPropertyBlock(materialBlock);
    }

    /// <summary>Takes a pooled object; a scene without the pool gives none.</summary>
    protected static GameObject? TakeFromPool(string pool, Vector3 position, bool ui) =>
        EasyObjectPool.instance?.GetObjectFromPool(pool, position, Quaternion.Identity, ui);

    protected static void ReturnToPool(GameObject? pooled)
    {
        if (pooled.Exists() && EasyObjectPool.instance is { } pool) pool.ReturnObjectToPool(pooled!);
    }

    /// <summary>
    /// Unsubscribes before returning the bar, so its next user does not call back into this
    /// fighter. The null field then makes later calls and the health setter skip the bar.
    /// </summary>
    protected void ReleaseBar()
    {
        if (healthBar is null) return;
        if (barDone is not null) healthBar.Done -= barDone;
        ReturnToPool(healthBar.GameObject);
        healthBar = null;
    }

    private void ReleaseStunMarker()
    {
        if (!stunObj.Exists())
        {
            stunObj = null;
            return;
        }
        // Detached first, so the pooled marker does not stay a child of this fighter.
        stunObj!.Transform.SetParent(null);
        stunObj.Transform.LocalRotation = Quaternion.Identity;
        ReturnToPool(stunObj);
        stunObj = null;
    }
}
