/*
 * Adds crystals on a repeating timer and multiplies each gain by a temporary boost. Activate
 * starts the timer, and OnAddOfflineTime does nothing until that has happened once. A boost still
 * running when the pile is disabled is parked in globalVariables as ticks left and factor; the
 * next offline call pays it through PileOffline, restarts what remains and clears it.
 */
using System.Collections;
using System.Numerics;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Game.Village.Producers;

/// <summary>The cave orcs' pile: their gain goes straight into the crystals every tick, and again for the time away.</summary>
public class CrystalPile : Behaviour
{
    public float crystalTimer = 1;
    public DelayedCall? tween;
    public float tempBoost = 1;
    /// <summary>
    /// Counts the boosted ticks still to come, but does not end the boost; the wait in
    /// StartBoostCrystals does. The count exists so that OnDisable can park the rest.
    /// </summary>
    public int boostedGainsLeft;

    protected override void OnEnable() => StartQuitHandler.OnTimer += OnAddOfflineTime;

    protected override void OnDisable()
    {
        StartQuitHandler.OnTimer -= OnAddOfflineTime;
        tween?.Kill();
        if (boostedGainsLeft > 0) globalVariables.TempCrystalMinesBoostedGainsLeft = new Vector2(boostedGainsLeft, tempBoost);
    }

    /// <summary>Starts the tick loop; a running loop is stopped first, so production never doubles.</summary>
    public void Activate()
    {
        tween?.Kill();
        tween = Delayed.Repeat(this, crystalTimer, GainCrystals);
    }

    public void GainCrystals()
    {
        globalVariables.ChangeCrystal(globalVariables.GetCrystalOrcsGainOverTime() * tempBoost);
        if (tempBoost > 1) boostedGainsLeft -= 1;
    }

    public void BoostCrystals(float multiplier) => StartRoutine(StartBoostCrystals(multiplier, 60));

    public IEnumerator StartBoostCrystals(float multiplier, float seconds)
    {
        tempBoost = multiplier;
        boostedGainsLeft = (int)MathF.Floor(seconds / crystalTimer);
        yield return new WaitForSeconds(seconds);
        tempBoost = 1;
        boostedGainsLeft = 0;
    }

    public void OnAddOfflineTime(float time, bool appMaximized)
    {
        if (tween is null) return;
        var save = globalVariables.save;
        var parked = globalVariables.TempCrystalMinesBoostedGainsLeft;
        // With a gain of 10 a tick, 1 s ticks, full yield and 40 ticks parked at factor 2, 25 s
        // away give 500 and leave 15 s of boost; 100 s away give 800 + 600 = 1400 and leave none.
        var (gain, boostLeft) = PileOffline.Gain(time, appMaximized, save.CRYSTALPILE_OFFLINE_GAIN, save.CRYSTALPILE_OFFLINE_TIME,
            crystalTimer, globalVariables.GetCrystalOrcsGainOverTime(), parked);
        if (boostLeft > 0) StartRoutine(StartBoostCrystals(parked.Y, boostLeft));
        // Cleared once read, or the next return would pay the same boost again.
        globalVariables.TempCrystalMinesBoostedGainsLeft = Vector2.Zero;
        globalVariables.ChangeCrystal(gain);
        if (time >= 60 && appMaximized) PileNews.Gained(TextKeys.CRYSTALS_GAINED_HEADER, TextKeys.CRYSTALS_GAINED, gain);
    }

    public void OnTap()
    {
    }

    public void CheckDiamondReady(DateTime time)
    {
    }
}
