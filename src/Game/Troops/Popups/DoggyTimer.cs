using Brakka.Game.State;
using Brakka.Platform.Localization;
using Timer = Brakka.Game.State.Timers.Timer;

namespace Brakka.Game.Troops.Popups;

/// <summary>The dog's wait after each upgrade, kept in the save as its start time, so it runs on while the game is closed.</summary>
public class DoggyTimer : Timer
{
    public const string SaveName = "DoggyTimerD";

    protected override void Awake()
    {
        base.Awake();
        resetTimerSaveName = SaveName;
    }

    public override double UpgradeTime() => globalVariables.GetDoggyUpgradeTime();

    public override TextKey GetReadySnippet() => TextKeys.WARRIOR_UPGRADE_TEXT;

    public override void Enable()
    {
        resetTimerSaveName = SaveName;
        base.Enable();
    }
}
