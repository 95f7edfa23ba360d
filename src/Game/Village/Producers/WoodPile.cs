/*
 * Pays wood on a repeating timer, each gain multiplied by a temporary boost, and keeps the state
 * of the daily resin gift. Activate starts the timer; GainWood hands its amount to a floating
 * number, while OnAddOfflineTime books the time away directly with ChangeWood. OnDisable parks a
 * running boost in globalVariables, and the next offline call uses it up or restarts its rest. The
 * resin check runs on start, on each server time event and after time away.
 */
using System.Collections;
using System.Numerics;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Producers;

/// <summary>
/// The wood orcs' pile: it pays their gain every tick through a floating number, pays what they made while the
/// player was away, runs the griffin's boost, and hands out a daily gift of resin when tapped.
/// </summary>
public partial class WoodPile : Behaviour
{
    private static readonly Vector3 numberPoint = new(-4, -1.5f, 0);

    [Needed] public GameObject? resinGO;
    public float woodTimer = 1;
    public DelayedCall? tween;
    public float tempBoost = 1;
    public bool resinReady;
    /// <summary>
    /// When the last resin gift was taken; only its date is compared, so the gift returns with the
    /// next calendar day and not after 24 hours.
    /// </summary>
    public DateTime harzTime;
    public int boostedGainsLeft;

    protected override void Start()
    {
        // Must be loaded before the check, which would otherwise compare against the default date
        // and take the gift for due.
        harzTime = globalVariables.save.SysTimeWoodpileD;
        CheckHarzReady(Engine.Current.DeviceClock.Now);
    }

    protected override void OnEnable()
    {
        StartQuitHandler.OnTimer += OnAddOfflineTime;
        StartQuitHandler.OnServerTime += CheckHarzReady;
    }

    protected override void OnDisable()
    {
        StartQuitHandler.OnTimer -= OnAddOfflineTime;
        StartQuitHandler.OnServerTime -= CheckHarzReady;
        tween?.Kill();
        // X holds the boosted ticks left and Y their factor, the order PileOffline reads them in.
        if (boostedGainsLeft > 0) globalVariables.TempBoostedGainsLeft = new Vector2(boostedGainsLeft, tempBoost);
    }

    /// <summary>Starts the tick loop; a running loop is stopped first, so production never doubles.</summary>
    public void Activate()
    {
        tween?.Kill();
        tween = Delayed.Repeat(this, woodTimer, GainWood);
    }

    public void GainWood()
    {
        var number = VillagePool.Take(VillagePool.TextSpawnWoodpile, numberPoint);
        number?.GetComponent<TextSpawner>()?.Spawn(globalVariables.GetOrcsGainOverTime() * tempBoost,
            TextSpawner.TweenType.WOODPILE, TextSpawner.ResourceType.WOOD, false);
        if (tempBoost > 1) boostedGainsLeft -= 1;
    }

    public void BoostWood(float multiplier) => StartRoutine(StartBoostWood(multiplier, 60));

    public IEnumerator StartBoostWood(float multiplier, float seconds)
    {
        tempBoost = multiplier;
        boostedGainsLeft = (int)MathF.Floor(seconds / woodTimer);
        yield return new WaitForSeconds(seconds);
        tempBoost = 1;
        boostedGainsLeft = 0;
    }

    public void OnAddOfflineTime(float time, bool appMaximized)
    {
        var save = globalVariables.save;
        // Below level 2 nothing is paid for the time away, and a parked boost stays parked.
        if (save.OrcsUpgradeLvl < 2) return;
        var parked = globalVariables.TempBoostedGainsLeft;
        // Time is capped before the yield applies: 2 hours away with a 60 minute limit count as
        // 3600 s, and at 50 percent, 10 wood a tick and 1 s ticks that makes 18000.
        var (gain, boostLeft) = PileOffline.Gain(time, appMaximized, save.WOODPILE_OFFLINE_GAIN, save.WOODPILE_OFFLINE_TIME,
            woodTimer, globalVariables.GetOrcsGainOverTime(), parked);
        if (boostLeft > 0) StartRoutine(StartBoostWood(parked.Y, boostLeft));
        globalVariables.TempBoostedGainsLeft = Vector2.Zero;
        globalVariables.ChangeWood(gain);
        // The day may have changed during the absence, so the gift is checked again.
        if (StartQuitHandler.instance is { } clock) CheckHarzReady(clock.GetTime());
        if (time >= 60 && appMaximized) PileNews.Gained(TextKeys.WOOD_GAINED_HEADER, TextKeys.WOOD_GAINED, gain);
    }
}
