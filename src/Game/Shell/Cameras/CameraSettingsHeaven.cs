/*
 * Sets one fixed right pan limit when enabled and copies each sky colour broadcast by DayNight to
 * the background of colorCam, until it is disabled.
 */
using Brakka.Game.Shell.DayCycle;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Shell.Cameras;

/// <summary>The heaven camera: a fixed pan range and the cycle's sky colour.</summary>
public class CameraSettingsHeaven : Behaviour
{
    public const float RightBoundary = 15;

    public Camera? colorCam;

    protected override void OnEnable()
    {
        DayNight.OnCycle += ChangeColor;
        UnlockCameraMovement(0);
    }

    protected override void OnDisable() => DayNight.OnCycle -= ChangeColor;

    /// <summary>
    /// The level is ignored: any value gives the same limit of 15.
    /// </summary>
    public void UnlockCameraMovement(int lvl) => PanLimits.Allow(GameObject, null, RightBoundary);

    public void ChangeColor(Color color)
    {
        if (colorCam is not null) colorCam.BackgroundColor = color;
    }
}
