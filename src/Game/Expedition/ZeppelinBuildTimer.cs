using Brakka.Game.State;
using Timer = Brakka.Game.State.Timers.Timer;

namespace Brakka.Game.Expedition;

/// <summary>The cooldown of the zeppelin's first builds of a cycle, kept in "ZeppelinTimerD".</summary>
public class ZeppelinBuildTimer : Timer
{
    public const string SaveName = "ZeppelinTimerD";

    public ZeppelinPopup? popup;

    protected override void Awake()
    {
        base.Awake();
        resetTimerSaveName = SaveName;
        popup ??= GetComponent<ZeppelinPopup>();
    }

    public override double UpgradeTime() => globalVariables.GetZeppelinUpgradeTime();

    public override string GetReadySnippet() =>
        globalVariables.save.ZeppelinLvl >= globalVariables.save.ZeppelinCurrentLimit ? "REBUILD" : "WARRIOR_UPGRADE_TEXT";

    public override bool CanMakeButtonGreen()
    {
        var save = globalVariables.save;
        if (save.ZeppelinLvl == save.ZeppelinCurrentLimit && save.ZeppelinLvl < 120) return true;
        return popup?.canUpgrade ?? false;
    }

    public override void Enable()
    {
        resetTimerSaveName = SaveName;
        base.Enable();
    }
}
