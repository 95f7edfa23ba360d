using Brakka.Game.State;
using Timer = Brakka.Game.State.Timers.Timer;

namespace Brakka.Game.Mines;

/// <summary>The drill's energy: after every full bar it must recharge for a time that grows with the depth.</summary>
public class DiggerDigTimer : Timer
{
    public const string SaveName = "DiggerDigTimerD";

    protected override void Awake()
    {
        base.Awake();
        resetTimerSaveName = SaveName;
    }

    public override double UpgradeTime() => globalVariables.GetDiggerDigTime();

    public override void Enable()
    {
        resetTimerSaveName = SaveName;
        base.Enable();
    }
}
