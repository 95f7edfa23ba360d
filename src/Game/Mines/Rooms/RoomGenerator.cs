/*
 * Drives a generator from its saved state. RoomManager.SetRoom calls Init, which binds
 * generatorData to the entry in the room's save, so later writes to it land in the save directly.
 * SetState then derives the lock symbol, animation, tint and subscriptions from that data: an idle
 * generator listens for resource changes, a running one for the manager's ticker. The ticker leads
 * to CheckIfFinished, which moves the state on, calls SetState again and raises onFinish.
 */
using Brakka.Game.State;
using Brakka.Game.State.Timers;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Mines.Rooms;

/// <summary>
/// A timed production of a room: idle, it pulses while its inputs are there; started, it spends them and runs for its
/// duration (half from VIP level 4); finished, it waits to be collected. Time is the game clock's, and the end is only
/// seen while online.
/// </summary>
public partial class RoomGenerator : Behaviour, IRoomsObjectInit
{
    public delegate void delegateFinish();

    public RoomGeneratorData generatorData = new();
    public RoomGeneratorConfig generatorConfig = new();
    public SpriteRenderer? mainSprite;
    public double secondsRemaining;
    /// <summary>
    /// The resin price last quoted to the player, in whole units; FinishTimer charges it as it
    /// stands.
    /// </summary>
    public int resinCost;
    public Color finishedTint = Color.White;
    public Color readyTint = Color.White;
    public Color baseTint = Color.White;
    public GameObject? lockSymbol;
    public Animator? animator;
    /// <summary>
    /// This flag and the next mirror whether the handler is attached, so that repeated SetState
    /// calls do not attach it twice.
    /// </summary>
    public bool subscribedToResourceChanged;
    public bool subscribedToTimerTicker;
    /// <summary>
    /// Holds either the ready pulse or the finished pulse, so stopping this one tween covers both.
    /// </summary>
    public Tween readyTween;
    /// <summary>
    /// Raised when the time runs out and when a resin skip ends the run early; the open popup uses
    /// it to refresh.
    /// </summary>
    public event delegateFinish? onFinish;

    /// <summary>
    /// A price of 0 means the generator needs no unlocking, even though its unlocked flag stays
    /// false.
    /// </summary>
    public bool IsLocked => !generatorData.unlocked && generatorConfig.price > 0;

    /// <summary>
    /// Needs the manager's saveGame to be that of the shown room already. On a first visit it
    /// stores a fresh entry under titleTxt, so two generators of a room with the same title would
    /// share one state.
    /// </summary>
    public void Init()
    {
        animator ??= GetComponent<Animator>() ?? GetComponentInChildren<Animator>();
        var generators = Manager.saveGame.generatorsData;
        if (!generators.TryGetValue(generatorConfig.titleTxt, out var data))
        {
            data = new RoomGeneratorData();
            generators[generatorConfig.titleTxt] = data;
        }
        generatorData = data;
        SetState();
    }

    /// <summary>
    /// Can be called repeatedly for the same state, since the subscriptions are guarded by their
    /// flags and a running pulse is stopped before a new one starts.
    /// </summary>
    public void SetState()
    {
        lockSymbol?.SetActive(!generatorData.unlocked && generatorConfig.price >= 1);
        switch (generatorData.generatorState)
        {
            case GeneratorState.Running:
                StopMaterialFeedback();
                animator?.SetInteger("state", 1);
                SubscribeToResources(false);
                SubscribeToTicker(true);
                break;
            case GeneratorState.Finished:
                SubscribeToTicker(false);
                StopMaterialFeedback();
                FinishFeedback();
                animator?.SetInteger("state", 2);
                break;
            default:
                animator?.SetInteger("state", 0);
                SubscribeToResources(true);
                // Checked at once because the inputs may already be there, and then no
                // notification would come to start the pulse.
                CheckIfShouldSignalAvailability("");
                break;
        }
    }

    /// <summary>
    /// The parameter exists to fit the resource event; whichever resource changed, the inputs are
    /// tested afresh. The old pulse is stopped first, so it also ends when the inputs no longer
    /// suffice.
    /// </summary>
    public void CheckIfShouldSignalAvailability(string notUsed)
    {
        if (generatorData.generatorState != GeneratorState.Idle) return;
        var met = RoomConditionChecker.AllMet(new RoomConditionChecker().CheckIfAllRequirementsMet(generatorConfig.inputMaterials));
        StopMaterialFeedback();
        if (met) readyTween = PulseTint(readyTint, 0.8f);
    }

    /// <summary>
    /// Runs on each tick while the generator is running. The state is written first because both
    /// SetState and the onFinish listeners read it.
    /// </summary>
    public void CheckIfFinished()
    {
        if (!isFinished()) return;
        generatorData.generatorState = GeneratorState.Finished;
        SetState();
        onFinish?.Invoke();
    }

    /// <summary>
    /// Without server time this is false however much time has passed, so a run that ended offline
    /// is recognised on a later tick once server time is there.
    /// </summary>
    public bool isFinished() => GameClock.current is { HasServerTime: true } && GetTimeRemaining() <= 0;

    /// <summary>
    /// Worked out at each call, so a new VIP level also affects a run in progress. A duration of
    /// 7200 seconds with 3000 passed leaves 4200, but from level 4 on it leaves 600.
    /// </summary>
    public double GetDuration() => globalVariables.GetVipLevel(true) > 3 ? generatorConfig.duration / 2 : generatorConfig.duration;

    /// <summary>
    /// FromFileTime returns local time, which matches the clock reading that ToFileTime stored.
    /// Without a clock the result is 0, as if the run had just begun.
    /// </summary>
    public double GetTimePassedSinceStart() =>
        GameClock.current is { } clock ? (clock.Now - DateTime.FromFileTime(generatorData.timeStamp)).TotalSeconds : 0;

    /// <summary>
    /// Goes below zero once the end has passed; DisplayTime turns that into 0.
    /// </summary>
    public double GetTimeRemaining() => GetDuration() - GetTimePassedSinceStart();

    /// <summary>
    /// The tint is reset after the tween is completed, so whatever colour the tween ends on does
    /// not stay on the sprite.
    /// </summary>
    public void StopMaterialFeedback()
    {
        readyTween.Kill(complete: true);
        SetTint(baseTint);
    }

    public void FinishFeedback() => readyTween = PulseTint(finishedTint, 0.5f);

    protected override void OnDestroy()
    {
        SubscribeToResources(false);
        SubscribeToTicker(false);
        readyTween.Kill();
    }

    private Tween PulseTint(Color to, float seconds) => RoomTint.Pulse(this, mainSprite, baseTint, to, seconds);

    private void SetTint(Color tint) => RoomTint.Set(mainSprite, tint);

    /// <summary>
    /// Does nothing if the wanted state is already reached. Without a manager the flag stays
    /// unchanged too, so it keeps telling what was really attached.
    /// </summary>
    private void SubscribeToResources(bool subscribe)
    {
        if (subscribe == subscribedToResourceChanged || RoomManager.instance is not { } manager) return;
        if (subscribe) manager.onResourceChanged += CheckIfShouldSignalAvailability;
        else manager.onResourceChanged -= CheckIfShouldSignalAvailability;
        subscribedToResourceChanged = subscribe;
    }

    private void SubscribeToTicker(bool subscribe)
    {
        if (subscribe == subscribedToTimerTicker || RoomManager.instance is not { } manager) return;
        if (subscribe) manager.onRoomTimeTicker += CheckIfFinished;
        else manager.onRoomTimeTicker -= CheckIfFinished;
        subscribedToTimerTicker = subscribe;
    }

    private static RoomManager Manager => RoomManager.instance ?? throw new InvalidOperationException("A room object needs the rooms scene's manager.");
}
