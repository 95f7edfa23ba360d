/*
 * Builds the diplomacy popup in one pass: header and description, a grid of ally level plates,
 * then the allies button with its friend list. Each level plate gets its own AllyBenefit
 * component, and the friend part is run by a FriendList and a FriendsSelect that refer to each
 * other. The drawings are kept in static fields and reused by later builds.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Dialogs;
using Brakka.Content.Drawings.Social;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Shell;
using Brakka.Game;
using Brakka.Game.Online.Friends;
using Brakka.Game.Shell.Popups;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shared;

/// <summary>
/// The diplomacy dialog of the ally building: the diplomacy strength, the ally levels with their score walls,
/// and the allies button that opens the friend list with each friend's row and actions.
/// </summary>
internal static class DiplomacyDialog
{
    /// <summary>The ally levels shown: the six up to the heaven root's level.</summary>
    public const int BenefitLevels = 6;

    /// <summary>
    /// The rows have no width of their own: they stretch across the holder, which is this wide.
    /// </summary>
    private const float RowWidth = 820;
    private const float RowHeight = 92;

    /// <summary>
    /// Each is created at first use and then kept, so the six level plates share one drawing, as do
    /// repeated builds of the dialog.
    /// </summary>
    private static SpriteDrawing? plate, padlock, shields;

    public static DiplomacyPopup Build(RectTransform root)
    {
        var (dialog, group, panel) = SharedUi.Dialog(root, "DiplomacyPopup", new Vector2(940, 1300));
        var popup = dialog.GameObject.AddComponent<DiplomacyPopup>();
        // Header returns another component of the same object, so the LocalizedString is fetched
        // from it.
        popup.header = SharedUi.Header(panel).GetComponent<Game.Shell.View.LocalizedString>();
        SharedUi.Body(panel, "Description", new Vector2(0, 455), new Vector2(800, 130), TextKeys.DIPLOMACY_DESCR, 38);
        for (var level = 1; level <= BenefitLevels; level++) Benefit(panel, level);
        Friends(panel);
        // Closing goes through Confirm, so whatever the popup does on confirming also happens when
        // the player closes it here.
        SharedUi.CloseButton(panel, popup.Confirm);
        return PopUpOverlayContent.Finish(popup, group);
    }

    // Two columns of three rows, level 1 at the top left.
    private static void Benefit(RectTransform panel, int level)
    {
        // Levels count from 1, so 1 is taken off before dividing. Level 5 gives column 4 / 3 = 1
        // and row 4 % 3 = 1, which puts it at (205, 330 - 84 = 246).
        var column = (level - 1) / 3;
        var position = new Vector2(column == 0 ? -205 : 205, 330 - (level - 1) % 3 * 84);
        var rect = ShellUi.Centered(panel, "AllyLevel" + level, position, new Vector2(400, 76));
        // Each plate starts in the colour of a level not reached; AllyBenefit receives the image
        // as bg.
        var background = ShellUi.Image(rect, plate ??= SocialDrawings.RowPlate(), AllyBenefit.NotReachedBackground);
        // The level takes the left 42% of the plate and the points the rest. Both are shifted
        // inwards by 8 units.
        var levelRect = ShellUi.Element(rect, "Level", new Vector2(0, 0), new Vector2(0.42f, 1), new Vector2(8, 0), Vector2.Zero);
        var levelText = Fitted(ShellUi.Localized(levelRect, default, 30, Palette.Cream));
        var pointsRect = ShellUi.Element(rect, "Points", new Vector2(0.42f, 0), Vector2.One, new Vector2(-8, 0), Vector2.Zero);
        var points = Fitted(ShellUi.Localized(pointsRect, default, 30, Palette.Cream));
        rect.GameObject.Add(new AllyBenefit { level = level, pointsText = points, levelText = levelText, bg = background, tmTxt = levelText.GetComponent<Label>() });
    }

    /// <summary>
    /// Lets a text shrink to size 20 but not grow beyond the size it was made with, so a text of 30
    /// ranges from 20 to 30. It returns the same text so that the call can wrap its creation.
    /// </summary>
    private static Game.Shell.View.LocalizedString Fitted(Game.Shell.View.LocalizedString text)
    {
        var label = text.GetComponent<Label>()!;
        label.AutoSize = true;
        label.FontSizeMin = 20;
        label.FontSizeMax = label.FontSize;
        return text;
    }

    /// <summary>
    /// Builds the allies button, the count and the friend rows inside one holder. The FriendList
    /// sits on the holder, which stays active while only the rows are shown or hidden.
    /// </summary>
    private static void Friends(RectTransform panel)
    {
        var holder = ShellUi.Centered(panel, "Allies", new Vector2(0, -210), new Vector2(RowWidth, 560));
        var list = holder.GameObject.AddComponent<FriendList>();

        var buttonRect = ShellUi.Element(holder, "FriendsButton", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(-110, -60), new Vector2(560, 120));
        ShellUi.Image(buttonRect, SharedUi.Plate(DialogDrawings.Go), Color.White);
        var button = (Button)buttonRect.GameObject.AddComponent(new Button());
        var iconRect = ShellUi.Element(buttonRect, "Icon", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(70, 4), new Vector2(90, 90));
        var unlocked = ShellUi.Centered(iconRect, "Unlocked", Vector2.Zero, new Vector2(90, 90));
        ShellUi.Image(unlocked, shields ??= SocialDrawings.AllyShields(), Color.White).PreserveAspect = true;
        var locked = ShellUi.Centered(iconRect, "Locked", Vector2.Zero, new Vector2(80, 80));
        ShellUi.Image(locked, padlock ??= SocialDrawings.Padlock(), Color.White).PreserveAspect = true;
        var label = ShellUi.Localized(ShellUi.Element(buttonRect, "Label", Vector2.Zero, Vector2.One, new Vector2(50, 6), new Vector2(-140, 0)), TextKeys.FRIENDS_BUTTON, SharedUi.ButtonSize, Palette.Ink);
        label.GetComponent<Label>()!.Bold = true;

        var countRect = ShellUi.Element(holder, "Count", new Vector2(1, 1), new Vector2(1, 1), new Vector2(-110, -60), new Vector2(200, 100));
        list.countText = ShellUi.Text(countRect, "", 44, Palette.Ink);
        list.countText.Bold = true;

        // Fills the holder except for its top 140 units, where the button and the count stand: 560
        // - 140 = 420 units remain for the rows.
        var rows = ShellUi.Element(holder, "FriendRows", Vector2.Zero, Vector2.One, new Vector2(0, -70), new Vector2(0, -140));
        rows.GameObject.AddComponent(new VerticalLayoutGroup { Spacing = 8, ControlChildHeight = false });
        list.container = rows;
        list.rowTemplate = FriendRowTemplate.Build(rows, RowHeight);
        // Hidden once the template is in place, so the dialog opens with the list folded in and
        // the count still visible.
        rows.GameObject.SetActive(false);

        // No chat is passed, unlike in the chat's allies list, so these two components work here
        // without one.
        var select = buttonRect.GameObject.Add(new FriendsSelect { friendsGO = rows.GameObject, friendsList = list, lockedIcon = locked.GameObject, unlockedIcon = unlocked.GameObject });
        // Closes the circle between list and button, which is possible only once both exist.
        list.friendsSelect = select;
        button.OnClick.AddListener(select.ToggleFriendsSelect);
    }
}
