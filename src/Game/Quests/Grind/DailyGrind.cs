using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Game.State.Timers;
using Brakka.Platform.Hosting;

namespace Brakka.Game.Quests.Grind;

/// <summary>
/// The daily count of a boss quest's replays and delegated runs, kept in "GrindAmount" + quest, and the online day
/// that resets it.
/// </summary>
public static class DailyGrind
{
    public static string CounterField(int quest) => "GrindAmount" + quest;

    public static string LootField(int quest) => CounterField(quest) + "_item";

    public static int Count(int quest) => SaveFields.Get<int>(globalVariables.save, CounterField(quest));

    public static void SetCount(int quest, int value) => SaveFields.Set(globalVariables.save, CounterField(quest), value);

    /// <summary>True when the game clock is online and today lies after the day of the last reset.</summary>
    public static bool IsNewOnlineDay() =>
        GameClock.current is { HasServerTime: true } clock && globalVariables.save.SysTimeDailyD.Date < clock.Now.Date;

    public static bool IsOnline() => GameClock.current is { HasServerTime: true };

    /// <summary>The quest popups call this right after opening the boss list, once every row has reset.</summary>
    public static void MarkToday()
    {
        if (GameClock.current is { HasServerTime: true } clock && globalVariables.save.SysTimeDailyD.Date < clock.Now.Date)
            globalVariables.save.SysTimeDailyD = clock.Now;
    }

    /// <summary>Pays a reset of the day's count in resin; false, with the popup, when the resin does not reach.</summary>
    public static bool PayReset(int price)
    {
        if (globalVariables.save.Harz < price)
        {
            TextPopup.instance?.ShowInformationPopup(TextKeys.POPUP_RESIN_UNLOCK_REQUIREMENT_TITLE, TextKeys.GRINDABLE_CANCEL2_DESCR, null, "", "");
            return false;
        }
        globalVariables.ChangeHarz(-price);
        return true;
    }

    public static string DailyText(int count, int limit) => count + " / " + limit;

    public static ScreenOrientation Orientation(int quest) => globalVariables.GetScreenOrientationForQuest(quest);
}
