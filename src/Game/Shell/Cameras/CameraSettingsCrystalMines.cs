/*
 * Moves the right pan limit of its camera object whenever the crystal orc level changes. While
 * enabled, it listens for the level and passes the result of RightBoundary to PanLimits, leaving
 * the left limit untouched.
 */
using Brakka.Game.State;
using Brakka.Platform.Objects;

namespace Brakka.Game.Shell.Cameras;

/// <summary>The crystal-mines camera: it pans further to the right as the crystal orcs rise.</summary>
public class CameraSettingsCrystalMines : Behaviour
{
    protected override void OnEnable()
    {
        globalVariables.OnCrystalOrcsLevelChanged += UnlockCameraMovement;
        UnlockCameraMovement(0);
    }

    protected override void OnDisable() => globalVariables.OnCrystalOrcsLevelChanged -= UnlockCameraMovement;

    public void UnlockCameraMovement(int lvl) => PanLimits.Allow(GameObject, null, RightBoundary(lvl, globalVariables.save.QuestsLvl));

    /// <summary>
    /// Level 10 already gives 32; from level 70 the quest level decides, 47 giving 96 and 48 giving
    /// 109.
    /// </summary>
    public static float RightBoundary(int crystalOrcLevel, int questLevel) => crystalOrcLevel switch
    {
        < 10 => 15,
        < 25 => 32,
        < 40 => 45,
        < 60 => 62,
        < 70 => 75,
        _ => questLevel < 48 ? 96 : 109,
    };
}
