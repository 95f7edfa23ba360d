/*
 * Builds the options page with six switches, a help button and a back button. Row makes each
 * switch and returns its icon and title, which are stored in AdvancedSettingsPopup beside the
 * toggle method that the row's tap calls. A running y is passed by reference from row to row, so
 * the order of the calls is the order on the screen. No setting is read or changed while the page
 * is built.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Dialogs;
using Brakka.Content.Drawings.Icons;
using Brakka.Content.Scenes.Shell;
using Brakka.Game;
using Brakka.Game.Shell.Input;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.Settings;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shared;

/// <summary>The advanced page: six options, each a row of icon and title that switches on a tap.</summary>
internal static class OptionsAdvancedPage
{
    public static RectTransform Build(RectTransform pages, OptionsPopup options)
    {
        var page = ShellUi.Stretched(pages, "AdvancedPage");
        var advanced = page.GameObject.AddComponent<AdvancedSettingsPopup>();
        // The rows land at 520, 360, 200, 40, -120 and -280. The last one ends at -350, just above
        // the help button, whose top edge is at -380, so a seventh row would need a new layout.
        var y = 520f;
        (advanced.nightDayIcon, advanced.nightDayTitle) = Row(page, "DayNight", ref y, TextKeys.OPTIONS_DAYNIGHT, OptionIconDrawings.DayNight(), advanced.ToggleDayNight);
        (advanced.wakellockIcon, advanced.wakelockTitle) = Row(page, "Wakelock", ref y, TextKeys.OPTIONS_WAKELOCK, OptionIconDrawings.WakeLock(), advanced.ToggleWakelock);
        (advanced.chatIcon, advanced.chatTitle) = Row(page, "Chat", ref y, TextKeys.OPTIONS_CHAT, OptionIconDrawings.Chat(), advanced.ToggleChat);
        (advanced.batteryDrainIcon, advanced.batteryDrainTitle) = Row(page, "BatterySave", ref y, TextKeys.OPTIONS_BATTERYSAVE, OptionIconDrawings.Battery(), advanced.ToggleBatterySave);
        (advanced.debugIcon, advanced.debugTitle) = Row(page, "Debug", ref y, TextKeys.OPTIONS_DEBUG, OptionIconDrawings.Debug(), advanced.ToggleDebug);
        (advanced.notificationIcon, advanced.notificationTitle) = Row(page, "Notifications", ref y, TextKeys.OPTIONS_NOTIFICATIONS, OptionIconDrawings.Notifications(), advanced.ToggleNotifications);
        Help(page);
        OptionsContent.BackButton(page, options);
        return page;
    }

    /// <summary>A button under the rows that explains them in the information popup.</summary>
    private static void Help(RectTransform page)
    {
        // The causer is created before the button because its Open method is the click action; it
        // becomes a component only afterwards, when the button's object exists.
        var causer = new PopUpCauser { header = TextKeys.OPTIONS_HELP_TITLE, body = TextKeys.OPTIONS_HELP_DESCR };
        // SharedUi.Button returns the label inside the button, so the parent of that label is the
        // object the two components belong on.
        var help = SharedUi.Button(page, "Help", new Vector2(0, -430), new Vector2(520, 100), TextKeys.OPTIONS_HELP, DialogDrawings.Wood, causer.Open).Transform.Parent!.GameObject;
        help.AddComponent(causer);
        help.AddComponent<IgnoreUiRaycastWhenInactive>();
    }

    /// <summary>
    /// Builds one row centred at y and then moves y down for the next. The caller must keep the
    /// returned image and label, as the row is not stored here.
    /// </summary>
    private static (Image, Label) Row(RectTransform page, string name, ref float y, TextKey key, SpriteDrawing icon, Action toggle)
    {
        var row = ShellUi.Centered(page, name, new Vector2(0, y), new Vector2(800, 140));
        // Without a sprite the image is a plain coloured area; it is also what receives the tap
        // for the whole row.
        ShellUi.Image(row, null, DialogDrawings.PlankDark);
        var button = (Button)row.GameObject.AddComponent(new Button());
        button.OnClick.AddListener(toggle);
        var image = ShellUi.Image(ShellUi.Element(row, "Icon", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(80, 0), new Vector2(110, 110)), icon, Color.White);
        // The icon lets taps through to the row behind it.
        image.RaycastTarget = false;
        // The title stretches over the row less 200, so it is 600 wide in a row of 800, and its
        // shift of 80 to the right leaves space for the icon.
        var title = ShellUi.Localized(ShellUi.Element(row, "Title", Vector2.Zero, Vector2.One, new Vector2(80, 0), new Vector2(-200, 0)), key, 46, Palette.Ink, TextAlignment.Left)
            .GetComponent<Label>()!;
        title.Bold = true;
        // A row is 140 high, so a step of 160 leaves a gap of 20.
        y -= 160;
        return (image, title);
    }
}
