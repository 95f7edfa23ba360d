using System.Globalization;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Leaderboards;
using Brakka.Platform.UI;

namespace Brakka.Game.Online.Boards;

/// <summary>
/// A board's view: its best entries and the player's own row, which is marked in the list when the player is
/// among them and shown below it otherwise. Names are other players' texts and are shown without markup.
/// </summary>
public class LeaderboardPopup : StandardPopup
{
    public static readonly TextKey[] TitleKeys = [TextKeys.LEADERBOARD_TITLE_MAIN, TextKeys.LEADERBOARD_TITLE_EXPLORATION, TextKeys.LEADERBOARD_TITLE_VIP, TextKeys.LEADERBOARD_TITLE_DRAGON];

    public LocalizedString? title;
    public LocalizedString? status;
    public Image[] rowBackgrounds = [];
    public Label[] rankTexts = [];
    public Label[] nameTexts = [];
    public Label[] scoreTexts = [];
    public Label? ownRank;
    public Label? ownName;
    public Label? ownScore;
    public Color rowColor = Color.White;
    public Color ownColor = Color.White;

    private readonly List<LeaderboardRow> listed = new();
    private int shown = -1;
    private int request;

    /// <summary>The board on screen (its rotation position), -1 while closed.</summary>
    public int ShownBoard => shown;

    public void Show(int board)
    {
        shown = board;
        GameObject.SetActive(true);
        Appear();
        BackButton.RemovePreviousEvent(Hide);
        RegisterHide();
        title?.SetText(TitleKeys[board], "", "", "");
        status?.SetText(default, "", "", "");
        Fill([]);
        var asked = ++request;
        LeaderBoards.LoadTop(board, rows =>
        {
            if (asked != request || IsDestroyed) return;
            if (rows is null) status?.SetText(TextKeys.LEADERBOARD_FAILED, "", "", "");
            else if (rows.Count == 0) status?.SetText(TextKeys.LEADERBOARD_EMPTY, "", "", "");
            Fill(rows ?? []);
            LeaderBoards.LoadStanding(board, standing =>
            {
                if (asked == request && !IsDestroyed && standing is not null) FillOwn(standing.Rank, standing.Score);
            });
        });
    }

    /// <summary>A tap on another chief's row closes the board and shows that chief's card, where an alliance is offered.</summary>
    public void OpenRow(int index)
    {
        if (index >= listed.Count || listed[index].PlayerId == globalVariables.playerID) return;
        var row = listed[index];
        Hide();
        GameSparksHandler.GetPlayerInfo(row.DisplayName, row.PlayerId);
    }

    public override void Hide()
    {
        shown = -1;
        request++;
        Vanish();
    }

    private void Fill(IReadOnlyList<LeaderboardRow> rows)
    {
        var me = globalVariables.playerID;
        listed.Clear();
        listed.AddRange(rows.Take(rankTexts.Length));
        for (var i = 0; i < rankTexts.Length; i++)
        {
            var visible = i < rows.Count;
            rowBackgrounds[i].GameObject.SetActive(visible);
            if (!visible) continue;
            var row = rows[i];
            rankTexts[i].Text = row.Rank.ToString(CultureInfo.InvariantCulture);
            nameTexts[i].Text = row.DisplayName;
            scoreTexts[i].Text = row.Score.ToString("N0", CultureInfo.CurrentCulture);
            rowBackgrounds[i].Color = me.Length > 0 && row.PlayerId == me ? ownColor : rowColor;
        }
        var (rank, score) = LeaderBoards.CachedStanding(shown);
        FillOwn(rank, score);
    }

    // A rank of 0 or less is no rank known.
    private void FillOwn(int rank, long score)
    {
        if (ownRank is not null) ownRank.Text = rank > 0 ? rank.ToString(CultureInfo.InvariantCulture) : "???";
        if (ownName is not null) ownName.Text = AppServices.Current.Preferences.GetString("DisplayName");
        if (ownScore is not null) ownScore.Text = Math.Max(0, score).ToString("N0", CultureInfo.CurrentCulture);
    }
}
