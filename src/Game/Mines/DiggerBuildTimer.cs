/*
 * Sets the build wait and ready text from the saved progress: up to depth 10 the tower's level
 * decides, from 11 on the elevator's.
 */
using Brakka.Game.State;
using Brakka.Platform.Localization;
using Timer = Brakka.Game.State.Timers.Timer;

namespace Brakka.Game.Mines;

/// <summary>The wait between two digger levels; the elevator's levels, bought in the same popup, have none.</summary>
public class DiggerBuildTimer : Timer
{
    public const string SaveName = "DiggerTimerD";

    protected override void Awake()
    {
        base.Awake();
        resetTimerSaveName = SaveName;
    }

    public override double UpgradeTime() => globalVariables.save.DiggingDepth > 10 ? 0 : globalVariables.GetDiggerUpgradeTime();

    /// <summary>
    /// Gives the default key once the level on sale has reached its maximum: tower level 29 still
    /// gets the upgrade text, level 30 does not.
    /// </summary>
    public override TextKey GetReadySnippet()
    {
        var save = globalVariables.save;
        if (save.DiggingDepth > 10) return save.ElevatorLvl < 10 ? TextKeys.WARRIOR_UPGRADE_TEXT : default;
        return save.DiggerLvl < 30 ? TextKeys.WARRIOR_UPGRADE_TEXT : default;
    }

    public override void Enable()
    {
        resetTimerSaveName = SaveName;
        base.Enable();
    }
}
