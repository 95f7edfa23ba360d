/*
 * Controls the village camera's pan limits and its sky colour. Three events, subscribed while the
 * object is enabled, drive it: the day cycle sets the sky, the house level sets the limits, and
 * the tap multiplier tweens the sky to the enrage colour and back. lastMultiplier decides who owns
 * the sky: from 2 upwards the boost does, and colours from the cycle are ignored.
 */
using Brakka.Game.Shell.DayCycle;
using Brakka.Game.State;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tweening;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Cameras;

/// <summary>
/// The village camera: how far it may pan by house level, and the sky that turns to the enrage colour while
/// the tap boost is on and back to the cycle's colour when it ends.
/// </summary>
public class CameraSettings : Behaviour
{
    [Needed] public Camera? colorCam;
    public Color enrageColor = Color.FromHex("#C0392B");
    public Tween? colorTween;
    /// <summary>
    /// The multiplier before the current event; comparing it with the new one shows whether the
    /// boost has just begun or ended.
    /// </summary>
    public int lastMultiplier;

    private Action? removeColorTween;

    protected override void OnEnable()
    {
        DayNight.OnCycle += ChangeColor;
        globalVariables.OnHouseLevelChanged += UnlockCameraMovementHouse;
        globalVariables.OnTapMultiplierChanged += ChangeBackgroundColor;
    }

    protected override void OnDisable()
    {
        DayNight.OnCycle -= ChangeColor;
        globalVariables.OnHouseLevelChanged -= UnlockCameraMovementHouse;
        globalVariables.OnTapMultiplierChanged -= ChangeBackgroundColor;
    }

    protected override void Start()
    {
        if (colorCam is not null && DayNight.instance is { } cycle) colorCam.BackgroundColor = cycle.GetCurrentColor();
    }

    protected override void OnDestroy() => colorTween?.Kill();

    public void ChangeColor(Color color)
    {
        // A cycle colour that arrives during the boost is dropped, not stored; the way back asks
        // DayNight for the colour of that moment.
        if (lastMultiplier <= 1 && colorCam is not null) colorCam.BackgroundColor = color;
    }

    public void UnlockCameraMovementHouse(int lvl)
    {
        if (lvl < 2) return;
        // Below level 2 the limits stay as they are. The left limit moves once, at level 15, while
        // the right one grows in steps.
        PanLimits.Allow(GameObject, lvl < 15 ? -16 : -28, RightBoundary(lvl));
    }

    /// <summary>
    /// The first matching arm wins, so each covers the levels above the one before: 8 to 13 give
    /// 41.5, 14 and 15 give 52, and 20 or more 74.
    /// </summary>
    public static float RightBoundary(int houseLevel) => houseLevel switch
    {
        <= 3 => 10,
        <= 5 => 16,
        6 => 26,
        7 => 32,
        <= 13 => 41.5f,
        <= 15 => 52,
        <= 19 => 64,
        _ => 74,
    };

    public void ChangeBackgroundColor(int multiplier)
    {
        if (colorCam is not null)
        {
            // Only crossing the line between 1 and 2 starts a tween. A rise from 2 to 5 leaves the
            // sky alone; the full turn takes 5 s, the way back 1 s.
            if (multiplier >= 2 && lastMultiplier <= 1) TweenSky(enrageColor, calculateRunningDuration(5));
            else if (multiplier < 2 && lastMultiplier >= 2) TweenSky(DayNight.instance?.GetCurrentColor() ?? colorCam.BackgroundColor, calculateRunningDuration(1));
        }
        lastMultiplier = multiplier;
    }

    /// <summary>Turning back takes as long, at the new tween's pace, as the way the running tween has gone.</summary>
    public float calculateRunningDuration(float timeForThisTween)
    {
        // If the 5 s turn is broken off at 40 percent, the way back takes 1 * 0.4 = 0.4 s. With no
        // tween running, the full time applies.
        if (colorTween is not { IsActive: true } running) return timeForThisTween;
        var done = running.ElapsedPercentage();
        if (float.IsNaN(done))
        {
            Log.Info("FATAL FATALITY - NaN detected of colortween, fixing manually automaticly");
            done = 0;
        }
        // Killed after its share has been read and, as this call is an argument of TweenSky,
        // before the new tween starts, so two tweens do not pull at the sky.
        running.Kill();
        return timeForThisTween * done;
    }

    public void RemoveColorTween() => colorTween = null;

    /// <summary>
    /// The caller has checked colorCam. On completion the field is cleared, so a finished tween is
    /// not taken for a running one.
    /// </summary>
    private void TweenSky(Color to, float seconds) => colorTween = colorCam!.BackgroundColorTo(to, seconds).OnComplete(this.Kept(ref removeColorTween, static settings => settings.RemoveColorTween));
}
