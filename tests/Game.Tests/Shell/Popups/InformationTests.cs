/*
 * Covers the hub's information, exploration and rate dialogs: when their actions run, how loot is
 * listed and sized, and when touches count. Each test asks the hub to show a dialog, closes or
 * taps it, and reads the dialog's fields or the log. One test uses a bare hub instead, to check
 * what a request does when there is no dialog to show.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Shell.Popups;

public sealed class InformationTests : IDisposable
{
    private readonly OverlayRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_close_action_runs_once_when_the_dialog_closes()
    {
        var closed = 0;
        run.Hub.ShowInformationPopup(TextKeys.POPUP_OK, TextKeys.DIPLOMACY_STRENGTH, () => closed++, "12", "");
        // The "12" passed to the hub takes the place of the $VALUE$ mark in the translated text.
        Assert.Equal(run.English("DIPLOMACY_STRENGTH").Replace("$VALUE$", "12"), run.TextOf(run.Information.descriptionText));
        Assert.Equal(0, closed);

        Assert.True(run.Tap(run.Information, "Panel/Ok"));
        // The dialog is already closed, so hiding it again must not run the action a second time.
        run.Information.Hide();
        Assert.Equal(1, closed);
    }

    [Fact]
    public void A_close_action_may_open_the_next_information_at_once()
    {
        // The action reopens the very dialog that is closing. The close must therefore be finished
        // before the action runs, or it would take the new request's open state or back key entry
        // with it.
        run.Hub.ShowInformationPopup(TextKeys.POPUP_OK, TextKeys.POPUP_OK, () => run.Hub.ShowInformationPopup(TextKeys.POPUP_NO, TextKeys.POPUP_NO, null, "", ""), "", "");
        run.Pointer.Back();

        Assert.True(run.Information.IsOpen);
        Assert.Equal(run.English("POPUP_NO"), run.TextOf(run.Information.headerText));
        Assert.Equal(1, BackButton.Count);
    }

    [Fact]
    public void The_exploration_dialog_keeps_its_loot_in_list_order_and_drops_the_last_showing()
    {
        var first = new List<GameObject> { new("Wood"), new("Harz") };
        run.Hub.ShowExplorationPopup(TextKeys.POPUP_OK, TextKeys.POPUP_OK, null, "", first);
        run.Hub.explorationPopup!.Hide();
        // Shown with an empty list, so any child left in the table could only come from the first
        // showing, whose objects must also be destroyed.
        run.Hub.ShowExplorationPopup(TextKeys.POPUP_OK, TextKeys.POPUP_OK, null, "", []);

        Assert.Equal(0, run.Hub.explorationPopup.lootTable!.ChildCount);
        Assert.All(first, item => Assert.True(item.IsDestroyed));

        var second = new List<GameObject> { new("Rubble"), new("Meat") };
        run.Hub.ShowExplorationPopup(TextKeys.POPUP_OK, TextKeys.POPUP_OK, null, "", second);
        var table = run.Hub.explorationPopup.lootTable;
        Assert.Equal(["Rubble", "Meat"], Enumerable.Range(0, table.ChildCount).Select(i => table.GetChild(i).Name));
    }

    /// <summary>
    /// Four tiles have three gaps of 14 between them, 42 in all. A width of 500 leaves 458, or
    /// 114.5 for each tile; 800 would give 189.5, which is held at the drawn size of 150.
    /// </summary>
    [Theory]
    [InlineData(800, 150)]
    [InlineData(500, 114.5f)]
    public void The_exploration_loot_sits_in_square_tiles_four_to_a_row_that_share_out_the_width_up_to_their_drawn_size(float width, float cell)
    {
        run.Hub.ShowExplorationPopup(TextKeys.POPUP_OK, TextKeys.POPUP_OK, null, "", [new("Wood"), new("Harz")]);
        var table = (Platform.UI.RectTransform)run.Hub.explorationPopup!.lootTable!;
        var sizing = table.GetComponent<AdjustGridLayoutCellSize>()!;
        table.SizeDelta = table.SizeDelta with { X = width };
        // Called directly, so the new width counts without waiting for a frame.
        sizing.UpdateCellSize();

        var grid = table.GetComponent<Platform.UI.GridLayoutGroup>()!;
        Assert.Equal(4, grid.ConstraintCount);
        Assert.Equal(14, grid.Spacing.X);
        Assert.Equal(new System.Numerics.Vector2(cell, cell), grid.CellSize);
    }

    [Fact]
    public void A_hub_without_dialogs_logs_the_request_and_counts_it_as_closed()
    {
        // This hub has no dialogs assigned. The request must still run its close action, so that a
        // caller waiting for it can go on, and the text goes to the log instead.
        var hub = new GameObject("Bare").AddComponent<TextPopup>();
        var closed = 0;
        hub.ShowInformationPopup(TextKey.Built("Fail"), TextKey.Built("broken"), () => closed++, "", "");

        Assert.Equal(1, closed);
        Assert.Contains(run.Run.Logged, line => line == "Popup Information: Fail | broken");
    }

    [Fact]
    public void The_rate_prompt_takes_no_touch_in_its_first_second()
    {
        var answers = new List<string>();
        run.Hub.ShowRatePopup(TextKeys.POPUP_RATEGAME_TITLE, TextKeys.POPUP_RATEGAME_DESCR, () => answers.Add("rate"), () => answers.Add("later"), "");
        var rate = run.Hub.ratePopup!;
        // The tap's own result is left unchecked; what matters is that no answer arrives. The same
        // tap counts after one second.
        run.Tap(rate, "Panel/Rate");
        Assert.Empty(answers);

        run.Host.RunFor(1);
        Assert.True(run.Tap(rate, "Panel/Rate"));
        Assert.Equal(["rate"], answers);
        Assert.False(rate.IsOpen);
    }
}
