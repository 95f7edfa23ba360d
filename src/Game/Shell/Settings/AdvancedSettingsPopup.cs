/*
 * Shows six on/off options of the save, each as a coloured icon and title, and flips them on
 * request. SetToggle paints them all from the save when the component starts. After that, each
 * public toggle method hands Toggle its option's current value, the matching change method of
 * globalVariables and the two widgets, and Toggle makes the change and repaints that one option.
 * The class writes nothing to the save itself, so a change made elsewhere shows here once
 * SetToggle runs again.
 */
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Settings;

/// <summary>The advanced toggles; each option's icon and title are green while it is on and red while it is off.</summary>
public class AdvancedSettingsPopup : Behaviour
{
    public static readonly Color On = new(125 / 255f, 232 / 255f, 73 / 255f);
    public static readonly Color Off = new(224 / 255f, 52 / 255f, 65 / 255f);

    [Needed] public Image? nightDayIcon;
    [Needed] public Label? nightDayTitle;
    [Needed] public Image? wakellockIcon;
    [Needed] public Label? wakelockTitle;
    [Needed] public Image? chatIcon;
    [Needed] public Label? chatTitle;
    [Needed] public Image? batteryDrainIcon;
    [Needed] public Label? batteryDrainTitle;
    [Needed] public Image? debugIcon;
    [Needed] public Label? debugTitle;
    [Needed] public Image? notificationIcon;
    [Needed] public Label? notificationTitle;

    /// <summary>
    /// Fetched anew on each use, so the page follows globalVariables.save if that comes to hold
    /// another object.
    /// </summary>
    private static BrakkaSaveGame Save => globalVariables.save;

    protected override void Start() => SetToggle();

    public void SetToggle()
    {
        Paint(nightDayIcon, nightDayTitle, Save.ActivateDayNight);
        Paint(wakellockIcon, wakelockTitle, Save.ActivateWakelock);
        Paint(chatIcon, chatTitle, Save.ActivateChat);
        Paint(debugIcon, debugTitle, Save.ActivateDebug);
        Paint(batteryDrainIcon, batteryDrainTitle, Save.ActivateBatterySave);
        Paint(notificationIcon, notificationTitle, Save.ActivateNotifications);
    }

    public void ToggleDayNight() => Toggle(Save.ActivateDayNight, globalVariables.ChangeDayNight, nightDayIcon, nightDayTitle);
    public void ToggleWakelock() => Toggle(Save.ActivateWakelock, globalVariables.ChangeWakelock, wakellockIcon, wakelockTitle);
    public void ToggleChat() => Toggle(Save.ActivateChat, globalVariables.ChangeChat, chatIcon, chatTitle);
    public void ToggleBatterySave() => Toggle(Save.ActivateBatterySave, globalVariables.ChangeBatterySave, batteryDrainIcon, batteryDrainTitle);
    public void ToggleDebug() => Toggle(Save.ActivateDebug, globalVariables.ChangeDebug, debugIcon, debugTitle);
    public void ToggleNotifications() => Toggle(Save.ActivateNotifications, globalVariables.ChangeNotifications, notificationIcon, notificationTitle);

    /// <summary>
    /// The caller reads current before change runs, and the new colour comes from its negation
    /// without another look at the save: an option that was on gets change(false) and turns red.
    /// </summary>
    private static void Toggle(bool current, Action<bool> change, Image? icon, Label? title)
    {
        change(!current);
        Paint(icon, title, !current);
    }

    private static void Paint(Image? icon, Label? title, bool on)
    {
        var color = on ? On : Off;
        if (icon is not null) icon.Color = color;
        if (title is not null) title.Color = color;
    }
}
