/*
 * Builds the row that a FriendList keeps as its rowTemplate. The FriendButton is created first, so
 * that the buttons can be bound to its methods, then given its texts and panels, and attached to
 * the row object at the end. The template is a child of the list's own container, and its drawings
 * are shared by all builds.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Dialogs;
using Brakka.Content.Drawings.Social;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Shell;
using Brakka.Game;
using Brakka.Game.Online.Friends;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shared;

/// <summary>One row of a friend list, as the diplomacy dialog and the chat's allies list show it.</summary>
internal static class FriendRowTemplate
{
    /// <summary>
    /// Created at first use and reused by each later build; the cross serves both declining and
    /// deleting.
    /// </summary>
    private static SpriteDrawing? plate, tick, cross, info;

    /// <summary>The row template: name, online state and score, and the three state panels with their buttons.</summary>
    public static FriendButton Build(RectTransform rows, float height)
    {
        // Stretched across the container's top edge, so only the height is fixed, and the caller
        // chooses it.
        var rect = ShellUi.Element(rows, "FriendTemplate", new Vector2(0, 1), new Vector2(1, 1), Vector2.Zero, new Vector2(0, height));
        ShellUi.Image(rect, plate ??= SocialDrawings.RowPlate(), DialogDrawings.ParchmentShade);
        var row = new FriendButton();
        var name = ShellUi.Text(ShellUi.Element(rect, "Name", new Vector2(0, 0.5f), new Vector2(0.45f, 1), new Vector2(20, 0), Vector2.Zero), "", 36, Palette.Ink, TextAlignment.Left);
        name.Bold = true;
        // A friend's name is shown character by character, so markup inside it has no effect on
        // the row.
        name.RichText = false;
        name.Wrap = false;
        row.nameText = name;
        row.onlineText = ShellUi.Localized(ShellUi.Element(rect, "Online", new Vector2(0, 0), new Vector2(0.45f, 0.5f), new Vector2(20, 0), Vector2.Zero), default, 28, FriendButton.OfflineColor, TextAlignment.Left);
        row.scoreText = ShellUi.Localized(ShellUi.Element(rect, "Score", new Vector2(0.45f, 0), new Vector2(0.72f, 1), Vector2.Zero, Vector2.Zero), default, 30, Palette.Ink);

        // The three panels cover the same area, one for each state of the friendship. The row
        // receives all of them and has to show only the fitting one.
        var pending = StatePanel(rect, "Pending");
        RoundButton(pending, "Accept", 0, tick ??= SocialDrawings.Tick(), row.AcceptFriend);
        RoundButton(pending, "Decline", 1, cross ??= SocialDrawings.Cross(), row.DeclineFriend);
        var sent = StatePanel(rect, "Sent");
        ShellUi.Localized(ShellUi.Stretched(sent, "Waiting"), TextKeys.ALLIES_PENDING, 28, Palette.Earth);
        var ally = StatePanel(rect, "Ally");
        RoundButton(ally, "Info", 0, info ??= SocialDrawings.Info(), row.OpenFriendInfo);
        RoundButton(ally, "Delete", 1, cross ??= SocialDrawings.Cross(), row.DeleteFriend);
        (row.panelStatePending, row.panelStateSent, row.panelStateAlly) = (pending.GameObject, sent.GameObject, ally.GameObject);
        // Attached last, when the texts and the state panels are already set.
        rect.GameObject.Add(row);
        return row;
    }

    /// <summary>
    /// Covers the right 28% of the row. The shift of -10 and the width of -20 together keep the
    /// left edge in place and leave 20 units free on the right.
    /// </summary>
    private static RectTransform StatePanel(RectTransform row, string name) =>
        ShellUi.Element(row, name, new Vector2(0.72f, 0), Vector2.One, new Vector2(-10, 0), new Vector2(-20, 0));

    /// <summary>
    /// Places a button of fixed size at a fraction of the panel's width: slot 0 at 27%, any other
    /// value at 75%. Both anchors are the same point, so the button does not stretch with the row.
    /// </summary>
    private static void RoundButton(RectTransform panel, string name, int slot, SpriteDrawing drawing, Action onClick)
    {
        var rect = ShellUi.Element(panel, name, new Vector2(slot == 0 ? 0.27f : 0.75f, 0.5f), new Vector2(slot == 0 ? 0.27f : 0.75f, 0.5f), Vector2.Zero, new Vector2(76, 76));
        ShellUi.Image(rect, drawing, Color.White);
        var button = (Button)rect.GameObject.AddComponent(new Button());
        button.OnClick.AddListener(onClick);
    }
}
