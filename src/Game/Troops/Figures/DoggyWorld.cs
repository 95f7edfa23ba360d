/*
 * Alternates between pauses and random actions: Schedule waits, NextAnimation picks a jump or a
 * walk, and OnJumpDone or OnStop schedules again. LevelUp breaks into this loop, walks the dog to
 * the bowl and leads to OnEat; OnEatDone plays the effect and resumes the loop. The field tween
 * holds the pending pause, while walks are tweens on the Transform, so an interruption has to kill
 * both. Wood updates drive the ready sign independently.
 */
using System.Numerics;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.Troops.Popups;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Troops.Figures;

/// <summary>
/// The dog in the village roams its yard and jumps now and then, and shows when its next level can be paid and its
/// wait is over. After a purchase it walks to its bowl, eats the skulls and then plays the level-up show.
/// </summary>
public class DoggyWorld : Behaviour, ILevelUpShow
{
    public const float Pause = 3;
    public const float YardHalfWidth = 3.25f;
    /// <summary>
    /// Walking time grows with distance, so the speed stays constant: from 3 to the bowl at -1 is 4
    /// units, hence 2 seconds.
    /// </summary>
    public const float SecondsPerUnit = 0.5f;
    public const float BowlX = -1;

    [Needed] public ParticleSystem? readyParticle;
    [Needed] public LvlUpEffect? lvlUpEffect;
    [Needed] public GameObject? eatSkulls;
    [Needed] public DoggyPopup? doggyPopup;
    public DelayedCall? tween;
    public bool voiceOverCD;
    /// <summary>
    /// True from arrival at the bowl until OnEatDone, not during the walk there.
    /// </summary>
    public bool isEating;
    public Animator? anim;

    private globalVariables.WoodGained? onWood;
    private Action? next;
    private Action? stop;
    /// <summary>
    /// Blocks Schedule until Start has fetched the animator.
    /// </summary>
    private bool started;

    protected override void OnEnable()
    {
        onWood ??= UpgradeReadyVoiceOver;
        globalVariables.OnWoodUpdated += onWood;
    }

    protected override void Start()
    {
        anim = GetComponent<Animator>() ?? GetComponentInChildren<Animator>();
        started = true;
        Schedule();
    }

    protected override void OnDisable()
    {
        tween?.Kill();
        Tweens.Kill(Transform);
        if (onWood is not null) globalVariables.OnWoodUpdated -= onWood;
    }

    /// <summary>
    /// A missing popup counts as no running timer, because null != true holds.
    /// </summary>
    public void UpgradeReadyVoiceOver(double total, double amount) =>
        ReadySign.Evaluate(ref voiceOverCD, readyParticle, globalVariables.save.HousesLvl >= 14,
            total >= globalVariables.GetDoggyUpgradePrice() && doggyPopup?.IsTimerRunning() != true);

    public void NextAnimation()
    {
        // The upper bound is exclusive for integers, so this is 0 or 1: a jump or a walk.
        if (Rand.Range(0, 2) == 1)
        {
            Audio.PlayAt(SoundNames.DoggyAttack.Group, Transform.Position);
            anim?.SetBool("isJumping", true);
        }
        else StartWalking();
    }

    public void StartWalking()
    {
        Audio.PlayAt(SoundNames.DoggyBark.Group, Transform.Position);
        anim?.SetBool(globalVariables.animWalk, true);
        WalkTo(Rand.Range(-YardHalfWidth, YardHalfWidth), this.Kept(ref stop, static dog => dog.OnStop));
    }

    public void OnStop()
    {
        anim?.SetBool(globalVariables.animWalk, false);
        Schedule();
    }

    /// <summary>Animation event at the end of a jump.</summary>
    public void OnJumpDone()
    {
        // A jump event that arrives during the meal must not schedule a new action, which would
        // move the dog away from its bowl.
        if (isEating) return;
        anim?.SetBool("isJumping", false);
        Schedule();
    }

    /// <summary>The walk to the bowl after a purchase.</summary>
    public void LevelUp()
    {
        // Stops a walk in progress and the pending pause, so that neither competes with the walk
        // to the bowl.
        Tweens.Kill(Transform);
        tween?.Kill();
        eatSkulls?.SetActive(true);
        anim?.SetBool("isJumping", false);
        anim?.SetBool(globalVariables.animWalk, true);
        WalkTo(BowlX, OnEat);
    }

    /// <summary>
    /// The entry point for ILevelUpShow: it starts the walk, and the actual effect follows only
    /// after the meal.
    /// </summary>
    public void PlaySoundAndEffect() => LevelUp();

    public void OnEat()
    {
        isEating = true;
        // A late jump event during the walk to the bowl can have scheduled another action, since
        // isEating was still false; it is dropped here.
        tween?.Kill();
        anim?.SetBool(globalVariables.animWalk, false);
        anim?.SetBool("isJumping", false);
        // Turns the dog to the left for the meal, whichever side it came from.
        Transform.LocalScale = new Vector3(-1, 1, 1);
        anim?.SetBool("isEating", true);
        Audio.PlayAt(SoundNames.Objects.DoggyEat, Transform.Position);
    }

    /// <summary>Animation event of the meal.</summary>
    public void DisableSkulls() => eatSkulls?.SetActive(false);

    /// <summary>Animation event at the end of the meal.</summary>
    public void OnEatDone()
    {
        isEating = false;
        anim?.SetBool("isEating", false);
        lvlUpEffect?.PlaySoundAndEffect();
        Schedule();
    }

    private void Schedule()
    {
        if (!started) return;
        // Replaces any pending pause, so the loop never runs twice side by side.
        tween?.Kill();
        tween = Delayed.Call(this, Pause, this.Kept(ref next, static dog => dog.NextAnimation));
    }

    private void WalkTo(float x, Action arrived)
    {
        float from = Transform.LocalPosition.X;
        // A negative X scale mirrors the figure to face left; a target equal to the current
        // position also counts as left.
        Transform.LocalScale = x > from ? Vector3.One : new Vector3(-1, 1, 1);
        Transform.LocalMoveXTo(x, MathF.Abs(x - from) * SecondsPerUnit).OnComplete(arrived);
    }
}
