/*
 * Builds the leaderboard popup once, as an empty shell: no score is read here. Build makes the
 * dialog, adds the LeaderboardPopup component and fills its fields with the labels, images and
 * colours it will work on. The ten rows and the player's own row get their three labels from the
 * same Columns helper, so both share one column layout. PopUpOverlayContent.Finish takes the popup
 * only after its fields are set.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Dialogs;
using Brakka.Content.Drawings.Social;
using Brakka.Content.Scenes.Shell;
using Brakka.Game.Online.Boards;
using Brakka.Game.Shell.View;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shared;

/// <summary>A board's view: the ten best chiefs on parchment rows, and the player's own row on a wooden plate below.</summary>
internal static class LeaderboardDialog
{
    /// <summary>
    /// Sizes the four arrays and the loop together. The layout has no room for more: an eleventh
    /// row would sit at 500 - 10 * 92 = -420, on top of the status text at -440.
    /// </summary>
    public const int Rows = 10;

    private const float RowHeight = 84;
    private static readonly Color rowColor = DialogDrawings.ParchmentShade;
    private static readonly Color ownColor = Color.FromHex("#B9DC8C");

    public static LeaderboardPopup Build(RectTransform root)
    {
        var (dialog, group, panel) = SharedUi.Dialog(root, "LeaderboardPopup", new Vector2(940, 1400));
        var popup = dialog.GameObject.AddComponent<LeaderboardPopup>();
        popup.title = SharedUi.Header(panel).GetComponent<LocalizedString>();
        popup.rowColor = rowColor;
        popup.ownColor = ownColor;
        var plate = SocialDrawings.RowPlate();
        var backgrounds = new Image[Rows];
        var (ranks, names, scores) = (new Label[Rows], new Label[Rows], new Label[Rows]);
        for (var i = 0; i < Rows; i++)
        {
            // Rows step down by 92, their height of 84 plus a gap of 8: the first is centred at
            // 500, the tenth at 500 - 9 * 92 = -328.
            var rect = ShellUi.Centered(panel, "Row" + (i + 1), new Vector2(0, 500 - i * (RowHeight + 8)), new Vector2(820, RowHeight));
            backgrounds[i] = ShellUi.Image(rect, plate, rowColor);
            // Each listener needs its own copy, because a for loop has a single i; capturing that
            // would make every row open index 10 once the loop is done.
            var index = i;
            ((Button)rect.GameObject.AddComponent(new Button())).OnClick.AddListener(() => popup.OpenRow(index));
            (ranks[i], names[i], scores[i]) = Columns(rect, Palette.Ink);
        }
        (popup.rowBackgrounds, popup.rankTexts, popup.nameTexts, popup.scoreTexts) = (backgrounds, ranks, names, scores);
        popup.status = SharedUi.Body(panel, "Status", new Vector2(0, -440), new Vector2(760, 110), fontSize: 40).GetComponent<LocalizedString>();

        var own = ShellUi.Centered(panel, "OwnRow", new Vector2(0, -560), new Vector2(860, 110));
        ShellUi.Image(own, SharedUi.Plate(DialogDrawings.Plank), Color.White);
        (popup.ownRank, popup.ownName, popup.ownScore) = Columns(own, Palette.Cream);
        var cup = ShellUi.Element(own, "Cup", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(80, 80));
        ShellUi.Image(cup, SocialDrawings.Cup(), Color.White).PreserveAspect = true;
        SharedUi.CloseButton(panel, popup.Hide);
        return PopUpOverlayContent.Finish(popup, group);
    }

    /// <summary>Rank, name and score of a row; the name is another player's text, so it parses no markup.</summary>
    private static (Label Rank, Label Name, Label Score) Columns(RectTransform row, Color color)
    {
        // The anchors split the row at 14% and 66% of its width, so in a row 820 wide the rank
        // gets about 115, the name 426 and the score 279, before the offsets.
        var rank = ShellUi.Text(ShellUi.Element(row, "Rank", Vector2.Zero, new Vector2(0.14f, 1), new Vector2(10, 0), Vector2.Zero), "", 38, color);
        rank.Bold = true;
        var name = ShellUi.Text(ShellUi.Element(row, "Name", new Vector2(0.14f, 0), new Vector2(0.66f, 1), Vector2.Zero, Vector2.Zero), "", 36, color, TextAlignment.Left);
        name.RichText = false;
        // With wrapping off, a long name stays on one line and shrinks from 36 down to 24 instead
        // of growing into a second line.
        name.Wrap = false;
        name.AutoSize = true;
        name.FontSizeMin = 24;
        name.FontSizeMax = 36;
        var score = ShellUi.Text(ShellUi.Element(row, "Score", new Vector2(0.66f, 0), Vector2.One, new Vector2(-20, 0), Vector2.Zero), "", 36, color, TextAlignment.Right);
        return (rank, name, score);
    }
}
