/*
 * Runs the hero's end and the ways out of a quest. SetDead cleans up at once and schedules the
 * popup, whose callback then leads to BackToIsland or BackToHeaven. Both go through LeaveQuest
 * before they load the next scene, so the quest level and the clock are restored first.
 */
using Brakka.Game.Expedition.Events;
using Brakka.Game.Quests;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Services;
using Brakka.Platform.Timing;

namespace Brakka.Game.Battle;

// Death ends the quest: a popup, then back to the village (or to heaven after the dragon fight).
public partial class OrcWarrior
{
    public const float PhysicsStep = 0.01f;

    public override void SetDead(bool fadeAway)
    {
        // Passes true whatever the caller asked for, so the hero's death takes the fading path
        // each time.
        base.SetDead(true);
        if (rageBar is not null) ReturnToPool(rageBar.GameObject);
        // With the field cleared, later hits find no bar and add no rage to one already given
        // back.
        rageBar = null;
        // Loops over a copy, so a mercenary's death may change the list without breaking the loop.
        foreach (var merc in mercs.ToArray())
            if (merc.Exists()) merc.SetDead();
        Delayed.Call(this, 1.5f, ShowDeathPopup);
    }

    public void BackToIsland()
    {
        AppServices.Current.Preferences.SetInt("IntAd", 1);
        LeaveQuest();
        SceneChanger.instance?.LoadScene(StartQuitHandler.Village, ScreenOrientation.Portrait);
    }

    public void BackToHeaven()
    {
        AppServices.Current.Preferences.SetInt("IntAd", 1);
        LeaveQuest();
        SceneChanger.instance?.LoadScene(Heaven.SceneName, ScreenOrientation.Portrait);
    }

    /// <summary>
    /// What every way out of a quest but the victory does: the quest level back to its value at scene load, written
    /// directly, and normal time.
    /// </summary>
    public static void LeaveQuest()
    {
        // With no current quest the saved level stays as it is.
        if (BaseQuest.Current is { } quest) globalVariables.save.QuestsLvl = quest.resetProgress;
        RestoreTime();
    }

    public static void RestoreTime()
    {
        Time.TimeScale = 1;
        Time.FixedDeltaTime = PhysicsStep;
    }

    private void ShowDeathPopup()
    {
        var popups = TextPopup.instance;
        if (getsRewardOnDeath)
        {
            double reward = 0;
            // Dying without an opponent still shows the reward popup, with damage and reward both
            // 0.
            long damage = opponent.Exists() ? opponent!.GetDealedDamage(out reward) : 0;
            globalVariables.ChangeWood(reward);
            // Without a popup there is no button to press, so the way out is taken directly. The
            // wood is already credited by then.
            if (popups is null) BackToHeaven();
            else popups.ShowInformationPopup(TextKeys.POPUP_DAMAGEREWARD_SHENSHORT_TITLE, TextKeys.POPUP_DAMAGEREWARD_SHENSHORT_DESCR, BackToHeaven,
                NumberGenerator.ConvertToShortNumber(damage, false), NumberGenerator.ConvertToShortNumber(reward, false));
            return;
        }
        if (popups is null) BackToIsland();
        else popups.ShowInformationPopup(TextKeys.QUESTS_DEATH_TITLE, TextKeys.QUESTS_DEATH_DESCR, BackToIsland, "", "");
    }
}
