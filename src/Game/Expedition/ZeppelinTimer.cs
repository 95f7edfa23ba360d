/*
 * Gives the shared timer base a fixed wait, a ready text and a save name. The name is set again
 * before base.Enable, so the base already has it when its own enabling code runs.
 */
using Brakka.Platform.Localization;
using Timer = Brakka.Game.State.Timers.Timer;

namespace Brakka.Game.Expedition;

/// <summary>The twelve-hour cooldown between exploration resets, kept in "ZeppelinResetTimerD".</summary>
public class ZeppelinTimer : Timer
{
    public const string SaveName = "ZeppelinResetTimerD";
    public const double Duration = 43200;

    protected override void Awake()
    {
        base.Awake();
        resetTimerSaveName = SaveName;
    }

    public override double UpgradeTime() => Duration;

    public override TextKey GetReadySnippet() => TextKeys.ZEPPELIN_RESET;

    public override void Enable()
    {
        resetTimerSaveName = SaveName;
        base.Enable();
    }
}
