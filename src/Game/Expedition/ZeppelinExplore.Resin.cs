/*
 * Offers ways past a lost island for resin and runs the reset of the exploration level. SkipEnemy
 * and ReencounterEnemy check the resin, pay, clear the help and the saved island through HelpUsed,
 * and then click the action button to fly on. The reset button opens either a free confirmation or
 * a paid end to the cooldown; confirming the free one opens the popup, and DoReset finishes once a
 * level is stored.
 */
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Timers;
using Brakka.Platform.Hosting;
using Timer = Brakka.Game.State.Timers.Timer;

namespace Brakka.Game.Expedition;

// Paying past a lost island, the reset button and the reset's end.
public partial class ZeppelinExplore
{
    public void ShowSkipPopup() => TextPopup.instance?.ShowConfirmationPopup(TextKeys.POPUP_ZEPPELIN_REENCOUNTER_TITLE, TextKeys.POPUP_ZEPPELIN_REENCOUNTER2_DESCR,
        SkipEnemy, null, SkipResin.ToString(), "", 0);

    public void ShowRerollPopup() => TextPopup.instance?.ShowConfirmationPopup(TextKeys.POPUP_ZEPPELIN_REENCOUNTER_TITLE, TextKeys.POPUP_ZEPPELIN_REENCOUNTER_DESCR,
        ReencounterEnemy, null, RerollResin.ToString(), "", 0);

    /// <summary>Flies past the island for five resin: the level rises as if it was won.</summary>
    public void SkipEnemy()
    {
        var save = globalVariables.save;
        // Checked before anything changes, so a short balance leaves level and island as they are.
        if (save.Harz < SkipResin)
        {
            ResinShort();
            return;
        }
        globalVariables.ChangeZeppelinExplorationLevel(save.ZeppelinExplorationLvl + 1);
        // Reads the level again after the call above, so it relies on that call storing it: from
        // 41, both get 42.
        globalVariables.ChangeZeppelinCurrentMaxExplorationLevel(save.ZeppelinExplorationLvl);
        globalVariables.ChangeHarz(-SkipResin);
        HelpUsed();
        ShowLevel();
        OnActionButtonClick();
    }

    /// <summary>Rolls a new island on the same level for one resin.</summary>
    public void ReencounterEnemy()
    {
        if (globalVariables.save.Harz < RerollResin)
        {
            ResinShort();
            return;
        }
        // The level stays, so a boss level such as 60 rolls a boss again, perhaps another one.
        globalVariables.ChangeHarz(-RerollResin);
        HelpUsed();
        OnActionButtonClick();
    }

    public bool IsTimerRunning() => timer?.IsTimerRunning() ?? false;

    public void OnResetButtonClick()
    {
        if (timer is null) return;
        // The order matters: the price depends on the remaining time, so server time is checked
        // before the paid skip is offered.
        if (timer.IsReady())
            TextPopup.instance?.ShowConfirmationPopup(TextKeys.ZEPPELIN_RESET, TextKeys.ZEPPELIN_RESET_DESCR, OnReset, null, "", "", 0);
        else if (GameClock.current is not { HasServerTime: true })
            TextPopup.instance?.ShowInformationPopup(Timer.NoInternetKey, TextKeys.WARNING_CONNECT_PLATFORM_SERVICE, null, "", "");
        else if (timer.IsTimerRunning())
            TextPopup.instance?.ShowConfirmationPopup(TextKeys.ZEPPELIN_EXPLORE, TextKeys.ZEPPELIN_RESET_SKIP, ResetReset, null, ResetSkipPrice().ToString(), "", 0);
    }

    /// <summary>Ends the reset's cooldown for one resin per started hour.</summary>
    public void ResetReset()
    {
        // Worked out anew on confirming, so it can be lower than the popup showed.
        int price = ResetSkipPrice();
        if (globalVariables.save.Harz < price)
        {
            ResinShort();
            return;
        }
        globalVariables.ChangeHarz(-price);
        timer?.ResetTimer();
    }

    public void OnReset() => popup?.SetActive(true);

    /// <summary>The reset popup has stored the new level: the frontier is kept, the island forgotten, and the scene starts afresh.</summary>
    public void DoReset()
    {
        var save = globalVariables.save;
        globalVariables.ChangeZeppelinCurrentMaxExplorationLevel(save.ZeppelinExplorationLvl);
        ClearCache();
        // Up to six visits the dragon can be rolled again after a reset; from seven on the flag
        // stays as it was.
        if (save.ShenshortVisits <= ZeppelinEncounterRoll.DragonCubes - 1) save.ShenshortDiscovered = false;
        globalVariables.SaveProgress();
        SceneChanger.instance?.LoadScene(ZeppelinPopup.ExplorationScene, ScreenOrientation.LandscapeLeft);
    }

    /// <summary>
    /// Rounds up: 3600 seconds cost 1, 3601 cost 2, and no timer costs 0.
    /// </summary>
    private int ResetSkipPrice() => (int)Math.Ceiling((timer?.GetRemainingSeconds() ?? 0) / 3600f);

    private void HelpUsed()
    {
        battleLostCounter = 0;
        ShowHelp(false);
        ClearCache();
    }

    private static void ResinShort() =>
        TextPopup.instance?.ShowInformationPopup(TextKeys.POPUP_RESIN_UNLOCK_REQUIREMENT_TITLE, TextKeys.GRINDABLE_CANCEL2_DESCR, null, "", "");
}
