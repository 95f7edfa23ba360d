using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Platform.Localization;
using Timer = Brakka.Game.State.Timers.Timer;

namespace Brakka.Game.Quests.Grind;

/// <summary>
/// The countdown of a delegated boss run, stored as its start in "DelegateTimerD_" + quest. Pathfinding shortens
/// the part of the run above five minutes; more donkeys carry more loot and take longer.
/// </summary>
public class DelegateTimer : Timer
{
    public const double BaseSeconds = 300;

    public double time;
    public int delegateQuest;

    private globalVariables.EnhancementLevelChanged? updated;

    public static string SaveName(int quest) => "DelegateTimerD_" + quest;

    /// <summary>Only boss quests with a stored start time can be delegated.</summary>
    public static bool HasField(int quest) => SaveFields.Find(SaveName(quest)) is not null;

    /// <summary>A run's length in seconds before the VIP halving.</summary>
    public static double Duration(double baseTime)
    {
        var save = globalVariables.save;
        float pathfinding = 1 - save.IMPROVED_PATHFINDING / 100f;
        double donkeys = save.TRANSPORT_DONKEY == 1 ? 1 : save.TRANSPORT_DONKEY / 3 * 2.4;
        return (BaseSeconds + (baseTime - BaseSeconds) * pathfinding) * donkeys;
    }

    protected override void Awake()
    {
        resetTimerSaveName = SaveName(delegateQuest);
        updated = OnTimerUpdated;
        globalVariables.OnEnhancementLevelChanged += updated;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (updated is not null) globalVariables.OnEnhancementLevelChanged -= updated;
    }

    public override void Enable()
    {
        resetTimerSaveName = SaveName(delegateQuest);
        base.Enable();
    }

    public override double UpgradeTime() => Duration(time);

    public override TextKey GetReadySnippet() => TextKey.Verbatim(GetTimeString(UpgradeTime()));

    public void OnTimerUpdated(int val)
    {
        if (IsReady()) CheckTimer();
    }
}
