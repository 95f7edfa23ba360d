/*
 * Writes player options to the save record. Day/night, chat and battery saving then announce the
 * change through an event, while the wakelock and notifications act through StateHooks.
 */
namespace Brakka.Game.State;

// The options of the settings screens and the chat badge.
public static partial class globalVariables
{
    public static void ChangeDayNight(bool val)
    {
        save.ActivateDayNight = val;
        State.OnDayNightChanged?.Invoke(save.ActivateDayNight);
    }

    public static void ChangeChat(bool val)
    {
        save.ActivateChat = val;
        State.OnChatChanged?.Invoke(save.ActivateChat);
    }

    public static void ChangeBatterySave(bool val)
    {
        save.ActivateBatterySave = val;
        State.OnBatterySaveChanged?.Invoke(save.ActivateBatterySave);
    }

    public static void ChangeDebug(bool val) => save.ActivateDebug = val;

    public static void ChangeWakelock(bool val)
    {
        save.ActivateWakelock = val;
        StateHooks.keepScreenOn(val);
    }

    /// <summary>
    /// Switching off also cancels what is already pending; switching on only stores the option and
    /// schedules nothing here.
    /// </summary>
    public static void ChangeNotifications(bool val)
    {
        save.ActivateNotifications = val;
        if (!val) StateHooks.cancelPendingNotifications();
    }

    /// <summary>
    /// Only stores the badge; ChangeVIP, for one, calls a hook afterwards to show it.
    /// </summary>
    public static void ChangeBadgeIcon(string val) => save.Badge = val;
}
