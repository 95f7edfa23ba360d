/*
 * Flies the griffin back and forth above the village and lets a tap kill it. The first quest level
 * of 2 or more starts a timer that calls Spawn, which sets isAlive; from then on Update moves the
 * griffin sideways, while FlyUp and FlyDown change its height through tween. Click clears isAlive,
 * which halts Update, and the payout restarts the timer through Respawn. The griffin faces left at
 * scale 1, so flyDir.X and the scale's X must keep opposite signs.
 */
using System.Collections;
using System.Numerics;
using Brakka.Game.State;
using Brakka.Game.Village.Producers;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shop;

/// <summary>
/// The griffin that crosses the village sky once the second quest is reached. A tap kills it; the roll then pays a
/// small reward at once or offers a bigger one for a video, within a daily limit.
/// </summary>
public partial class RewardGriffin : RewardCreature
{
    public enum RewardType
    {
        SMALLWOODPACK,
        BIGWOODPACK,
        BLOODLUST,
        SMALLPASSIVEWOODBOOST,
        BIGPASSIVEWOODBOOST,
        SMALLAUTOTAP,
        BIGAUTOTAP,
        HARZ,
    }

    public const float Speed = 3;
    public const float Margin = 6;
    public const float FlightY = 4;

    public delegate void GriffinLooted();

    private static readonly EngineLocal<GriffinLooted?> griffinLootedHandlers = new();

    public static event GriffinLooted? OnGriffinLooted { add => griffinLootedHandlers.Value += value; remove => griffinLootedHandlers.Value -= value; }

    [Needed] public TappingForResources? tree;
    [Needed] public WoodPile? woodPile;
    [Needed] public GameObject? explosionLight;
    [Needed] public ParticleSystem? explosionParticels;
    public Animator? anim;
    public Vector3 flyDir = new(-1, 0, 0);
    public bool isActivated;
    public bool soundStopped;
    public RewardType currentReward;

    private Routine? songLoop;

    protected override RewardVideoCounter VideoCounter => RewardVideoCounter.Griffin;

    protected override void Awake()
    {
        base.Awake();
        anim = GetComponent<Animator>();
    }

    protected override void OnEnable() => globalVariables.OnQuestLevelChanged += OnQuestLevelUpdate;

    protected override void OnDisable() => globalVariables.OnQuestLevelChanged -= OnQuestLevelUpdate;

    public void OnQuestLevelUpdate(int val)
    {
        // isActivated lets only the first qualifying event through: level 1 is ignored, 2 starts
        // the timer, a later 3 changes nothing. Without it, each further quest would start another
        // timer beside the running spawn cycle.
        if (val < 2 || isActivated) return;
        isActivated = true;
        respawnTimer = Delayed.Call(this, initialSpawn, Spawn);
    }

    public override void Spawn()
    {
        // Set before the songs start, because their loop ends as soon as it finds isAlive false.
        isAlive = true;
        if (!soundStopped) songLoop = StartRoutine(Songs());
        explosionLight?.SetActive(false);
        anim?.SetBool(globalVariables.animWalk, true);
        if (Rand.Range(0, 2) == 1)
        {
            flyDir = new Vector3(-1, 0, 0);
            Transform.LocalScale = Vector3.One;
            // With a right boundary of 50 the griffin starts at 56, facing left, so the right-edge
            // test in Update, which needs a negative scale, does not turn it around.
            Transform.Position = new Vector3(RightBoundary + Margin, FlightY, -2);
        }
        else
        {
            flyDir = new Vector3(1, 0, 0);
            Transform.LocalScale = new Vector3(-1, 1, 1);
            Transform.Position = new Vector3(LeftBoundary - Margin, FlightY, -2);
        }
    }

    protected override void Update()
    {
        if (!isAlive) return;
        Transform.Position += new Vector3(flyDir.X * Speed * Time.DeltaTime, 0, 0);
        var x = Transform.Position.X;
        var facing = Transform.LocalScale.X;
        // The facing test keeps a turn from repeating. With a left boundary of 0, a griffin at
        // -6.1 and scale 1 turns; on the next frame it may still be outside, but its scale is -1,
        // so it flies on inwards.
        if ((x < LeftBoundary - Margin && facing > 0) || (x > RightBoundary + Margin && facing < 0)) ChangeDirection();
    }

    private void ChangeDirection()
    {
        // Reads the scale before it is flipped: scale 1 with direction -1 becomes direction 1 with
        // scale -1. With the two lines swapped, the griffin would turn its body but keep its old
        // course.
        flyDir = new Vector3(Transform.LocalScale.X, 0, 0);
        Transform.LocalScale = Transform.LocalScale with { X = -Transform.LocalScale.X };
    }

    public void FlyUp() => Bob(4.5f);

    public void FlyDown() => Bob(3.0f);

    /// <summary>
    /// Kept in tween so that Click can stop the movement midway. Update adds nothing to Y, so the
    /// two movements do not disturb each other.
    /// </summary>
    private void Bob(float y) => tween = Transform.MoveYTo(y, 0.5f).SetEase(Ease.InOutQuad);

    public override void Click()
    {
        // Clearing isAlive below makes a second tap on the same visit do nothing. Taps are also
        // ignored until the first FlyUp or FlyDown has set tween.
        if (!isAlive || tween is not { } bob) return;
        bob.Kill();
        explosionLight?.SetActive(true);
        explosionParticels?.Emit(20);
        StopSongs();
        Audio.PlayAt(SoundNames.BattleSounds.FireArrow, Transform.Position);
        Audio.Play(SoundNames.Interface.GriffinDeath);
        anim?.SetBool(globalVariables.animWalk, false);
        isAlive = false;
    }

    public void StopSoundLoop()
    {
        soundStopped = true;
        StopSongs();
    }

    private void StopSongs()
    {
        // Ending the routine only prevents the next song; the group call below is what silences
        // one already playing.
        StopRoutine(songLoop);
        songLoop = null;
        Audio.StopGroup(SoundNames.GriffinRandomSongs.Group);
    }

    private IEnumerator Songs()
    {
        // Checked only between songs, so a change of either flag does not cut a song short;
        // StopSongs does that.
        while (isAlive && !soundStopped)
        {
            yield return Audio.PlayFollowing(SoundNames.GriffinRandomSongs.Group, Transform);
            yield return new WaitForSeconds(1);
        }
    }

    private static void RaiseLooted() => griffinLootedHandlers.Value?.Invoke();
}
