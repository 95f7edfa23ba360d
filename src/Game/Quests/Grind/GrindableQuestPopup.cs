using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Timers;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Wiring;
using Timer = Brakka.Game.State.Timers.Timer;

namespace Brakka.Game.Quests.Grind;

/// <summary>The boss list: the replay rows, and from quest level 14 the category of delegated rows.</summary>
public class GrindableQuestPopup : GlobalPopup
{
    public const int DelegatesAfterQuest = 13;

    private static readonly EngineLocal<GrindableQuestPopup?> cached = new();

    [Needed] public GameObject? delegateCategory;

    public static GrindableQuestPopup? instance => cached.Value.Exists() ? cached.Value : cached.Value = FindObjectOfType<GrindableQuestPopup>(includeInactive: true);

    public override void Init()
    {
        delegateCategory?.SetActive(globalVariables.save.QuestsLvl > DelegatesAfterQuest);
        base.Init();
    }

    /// <summary>
    /// The quest popups' boss-list button: from the popup's boss requirement, opens the list (its rows reset on a new
    /// online day) and then moves the day of the last reset to today; offline, a new day is only told.
    /// </summary>
    public static void GrindableBossClicked(int requirement)
    {
        Audio.PlayOneShot(SoundNames.Interface.InterfaceClick);
        if (globalVariables.save.QuestsLvl < requirement) return;
        instance?.Init();
        if (DailyGrind.IsOnline())
        {
            DailyGrind.MarkToday();
            return;
        }
        if (GameClock.current is { } clock && globalVariables.save.SysTimeDailyD.Date < clock.Now.Date)
            TextPopup.instance?.ShowInformationPopup(Timer.NoInternetKey, TextKeys.POPUP_NO_INTERNET_DAILY_DESCR, null, "", "");
    }
}
