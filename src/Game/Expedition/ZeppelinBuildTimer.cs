/*
 * Sets up the shared timer for zeppelin builds by giving it its save name, duration, ready text
 * and button colour from the saved level and the popup.
 */
using Brakka.Game.State;
using Brakka.Platform.Localization;
using Brakka.Platform.Wiring;
using Timer = Brakka.Game.State.Timers.Timer;

namespace Brakka.Game.Expedition;

/// <summary>The cooldown of the zeppelin's first builds of a cycle, kept in "ZeppelinTimerD".</summary>
public class ZeppelinBuildTimer : Timer
{
    public const string SaveName = "ZeppelinTimerD";

    [Needed] public ZeppelinPopup? popup;

    protected override void Awake()
    {
        base.Awake();
        resetTimerSaveName = SaveName;
        popup ??= GetComponent<ZeppelinPopup>();
    }

    public override double UpgradeTime() => globalVariables.GetZeppelinUpgradeTime();

    public override TextKey GetReadySnippet() =>
        globalVariables.save.ZeppelinLvl >= globalVariables.save.ZeppelinCurrentLimit ? TextKeys.REBUILD : TextKeys.WARRIOR_UPGRADE_TEXT;

    public override bool CanMakeButtonGreen()
    {
        var save = globalVariables.save;
        // At the current limit the button is green whatever the popup says, e.g. level 40 with
        // limit 40; at 120 the popup decides.
        if (save.ZeppelinLvl == save.ZeppelinCurrentLimit && save.ZeppelinLvl < 120) return true;
        return popup?.canUpgrade ?? false;
    }

    public override void Enable()
    {
        // Set before the base runs, so it works under this timer's name.
        resetTimerSaveName = SaveName;
        base.Enable();
    }
}
