/*
 * Drives the score widget of a running village through real clicks and checks what it and its
 * popups show. Each test starts an AchievementRun, finds the widget in its village, changes the
 * state or clicks, then steps the village before it looks at a popup. Score, rank and the
 * developer switch are static, so tests set the value they need before the widget reads it.
 */
using Brakka.Game.Online;
using Brakka.Game.Online.Boards;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shop;
using Brakka.Game.State;
using Brakka.Game.State.Editor;

namespace Brakka.Game.Tests.Shop;

/// <summary>The score line and rank under the village counter, the breakdown it opens and the developer's way into the save editor.</summary>
public class ScoreTests
{
    private static Score Widget(AchievementRun run) => run.Village.Find<Score>();

    /// <summary>
    /// The expected text is built from GetScore each time, so the test holds that the label keeps
    /// up with the score and does not fix the score's size.
    /// </summary>
    [Fact]
    public void The_score_line_follows_every_level_change()
    {
        using var run = new AchievementRun();
        var score = Widget(run);
        Assert.Equal("Score: " + globalVariables.GetScore(), score.localize!.textfield!.Text);
        globalVariables.ChangeHouseLevel();
        Assert.Equal("Score: " + globalVariables.GetScore(), score.localize.textfield.Text);
        var before = globalVariables.GetScore();
        globalVariables.ChangeZeppelinStats(3);
        Assert.Equal("Score: " + globalVariables.GetScore(), score.localize.textfield.Text);
        Assert.True(globalVariables.GetScore() >= before);
    }

    /// <summary>
    /// The tap leads to the information popup instead of the leaderboard, so both popups are
    /// checked.
    /// </summary>
    [Fact]
    public void Signed_out_the_rank_is_underlined_question_marks_and_a_tap_explains()
    {
        using var run = new AchievementRun();
        PlatformLogin.Disconnect(() => { });
        var score = Widget(run);
        score.ScoreUpdateNetwork(false);
        Assert.Equal("<u>???</u>", score.rankTxt!.Text);
        run.Village.Finger.Click(score.rankTxt.GameObject);
        run.Village.Step(2);
        Assert.True(run.Village.Shell.Shown<InformationPopup>());
        Assert.False(run.Village.Find<LeaderboardPopup>().IsOpen);
    }

    /// <summary>
    /// Zero and negative ranks mean no known rank and show plain question marks, without the
    /// underline of the signed-out state. The tap opens the board in all three cases.
    /// </summary>
    [Theory]
    [InlineData(0, "???")]
    [InlineData(-1, "???")]
    [InlineData(42, "Rank 42")]
    public void Signed_in_the_rank_shows_the_cached_rank_and_a_tap_opens_the_board(int rank, string shown)
    {
        using var run = new AchievementRun();
        var score = Widget(run);
        // The cached rank has to be in place before ScoreUpdateNetwork, which turns it into the
        // label text.
        LeaderBoards.rank = rank;
        score.ScoreUpdateNetwork(true);
        run.Village.Step(3);
        Assert.Equal(shown, score.rankTxt!.Text);
        run.Village.Finger.Click(score.rankTxt.GameObject);
        run.Village.Step(2);
        var board = run.Village.Find<LeaderboardPopup>();
        Assert.True(board.IsOpen);
        Assert.Equal(0, board.ShownBoard);
    }

    [Fact]
    public void The_breakdown_lists_twelve_parts_that_add_up_to_the_score_less_the_digger()
    {
        using var run = new AchievementRun(save =>
        {
            save.AxeUpgradeLvl = 12;
            save.OrcsUpgradeLvl = 5;
            save.HousesLvl = 4;
            save.DiplomacyBuilding = 2;
            save.ColloseumBuilding = 1;
            save.QuestsLvl = 9;
            save.DiggerLvl = 3;
            save.RedorcsLetter = 6;
            save.Achievement_5 = 1;
        });
        run.Village.Finger.Click(Widget(run).localize!.GameObject);
        run.Village.Step(3);
        var popup = run.Village.Find<ScorePopup>();
        Assert.True(popup.IsOpen);
        var column = popup.scoreText!.Text;
        Assert.StartsWith("<color=yellow>", column);
        Assert.EndsWith("</color>", column);
        // Strips the colour tags by their lengths, leaving one number per line for parsing.
        var lines = column["<color=yellow>".Length..^"</color>".Length].Split('\n').Select(int.Parse).ToArray();
        Assert.Equal(12, lines.Length);
        // Levels count from their starting 1: axe 12 gives 11 and woodcutters 5 give 4. The
        // buildings' 6 fits houses 4 - 1 = 3, plus diplomacy 2 and colosseum 1. Quests count in
        // full.
        Assert.Equal([11, 4, 6, 9], lines[..4]);
        Assert.Equal(6, lines[9]);
        // The digger's level 3 is part of the score but has no line of its own, hence the
        // difference of 3.
        Assert.Equal(globalVariables.GetScore() - 3, lines.Sum());
        Assert.Equal(12, popup.descriptionText!.Text.Split('\n').Length);
        Assert.Equal("Score: <color=yellow>" + globalVariables.GetScore() + "</color>", popup.headerText!.Text);

        run.Village.Finger.Back();
        run.Village.Step(2);
        Assert.False(popup.IsOpen);
    }

    /// <summary>
    /// The counterpart of the breakdown above: starting levels of 1 must not earn points.
    /// </summary>
    [Fact]
    public void A_new_game_shows_zero_for_the_axe_the_woodcutters_and_the_buildings()
    {
        using var run = new AchievementRun();
        Assert.Equal([0, 0, 0], ScoreBreakdown.Lines()[..3]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_save_editor_marker_shows_only_with_the_developer_switch(bool developer)
    {
        try
        {
            using var run = new AchievementRun(_ => globalVariables.mogling = developer);
            var marker = Widget(run).saveEditorMarker!;
            Assert.Equal(developer, marker.ActiveSelf);
            if (!developer) return;
            run.Village.Finger.Click(marker);
            run.Village.Step(2);
            Assert.True(SaveValuesTest.instance!.popup!.GameObject.ActiveSelf);
        }
        finally
        {
            // The switch is static and would otherwise stay on for later tests. The run is
            // declared inside the try block, so it is disposed before this reset.
            globalVariables.mogling = false;
        }
    }
}
