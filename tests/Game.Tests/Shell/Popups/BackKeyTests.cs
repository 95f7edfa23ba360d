/*
 * Presses the back key through the pointer driver and checks which BackButton entries run and
 * which remain. Plain actions write their names to a list, open popups hold entries of their own,
 * and an empty stack brings up the quit question. The test framework makes a new instance for each
 * test, so every test has its own overlay and list.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Platform.Hosting;

namespace Brakka.Game.Tests.Shell.Popups;

public sealed class BackKeyTests : IDisposable
{
    private readonly OverlayRun run = new();
    private readonly List<string> ran = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Each call returns a new delegate that equals no other, even for the same name, so a test
    /// that removes an entry must keep the one it added.
    /// </summary>
    private Action Note(string name) => () => ran.Add(name);

    [Fact]
    public void The_back_key_runs_the_newest_action_first()
    {
        BackButton.AddEvent(Note("older"));
        BackButton.AddEvent(Note("newer"));

        run.Pointer.Back();
        run.Pointer.Back();

        Assert.Equal(["newer", "older"], ran);
        Assert.Equal(0, BackButton.Count);
    }

    [Fact]
    public void Removing_an_action_takes_its_own_entry_and_leaves_the_newer_one_on_top()
    {
        var older = Note("older");
        BackButton.AddEvent(older);
        BackButton.AddEvent(Note("newer"));

        BackButton.RemovePreviousEvent(older);
        // The entry is already gone, so the second removal must find nothing and leave the newer
        // action alone.
        BackButton.RemovePreviousEvent(older);
        run.Pointer.Back();

        Assert.Equal(["newer"], ran);
        Assert.Equal(0, BackButton.Count);
    }

    [Fact]
    public void Two_popups_closed_in_the_opposite_order_leave_the_stack_empty()
    {
        run.Hub.ShowInformationPopup(TextKeys.POPUP_OK, TextKeys.POPUP_OK, null, "", "");
        run.Hub.ShowConfirmationPopup(TextKeys.POPUP_YES, TextKeys.POPUP_YES, null, null, "", "", 0);
        Assert.Equal(2, BackButton.Count);

        // The confirmation was opened last, so the first press closes only that one and the second
        // reaches the information below it.
        run.Pointer.Back();
        Assert.False(run.Confirmation.IsOpen);
        Assert.True(run.Information.IsOpen);
        run.Pointer.Back();

        Assert.False(run.Information.IsOpen);
        Assert.Equal(0, BackButton.Count);
    }

    [Fact]
    public void A_failing_action_is_swallowed_and_stays_popped()
    {
        BackButton.AddEvent(() => throw new InvalidOperationException("broken"));
        // The exception must not escape the key press: the entry is gone afterwards and the
        // message ends up in the log.
        run.Pointer.Back();

        Assert.Equal(0, BackButton.Count);
        Assert.Contains(run.Run.Logged, line => line.Contains("broken"));
    }

    [Fact]
    public void With_nothing_to_close_the_back_key_asks_to_quit_and_no_keeps_the_game_running()
    {
        run.Pointer.Back();

        Assert.True(run.Confirmation.IsOpen);
        Assert.Equal(run.English("POPUP_QUITAPP_TITLE"), run.TextOf(run.Confirmation.headerText));
        Assert.Equal(run.English("POPUP_QUITAPP_DESCR"), run.TextOf(run.Confirmation.descriptionText));

        Assert.True(run.Tap(run.Confirmation, "Panel/No"));
        Assert.False(run.Confirmation.IsOpen);
        Assert.False(AppEvents.Of(run.Host.Engine).HasQuit);
    }

    [Fact]
    public void Answering_yes_to_the_quit_question_quits()
    {
        run.Pointer.Back();
        run.Host.RunFor(0.3);
        Assert.True(run.Tap(run.Confirmation, "Panel/Yes"));

        Assert.True(AppEvents.Of(run.Host.Engine).HasQuit);
    }

    [Fact]
    public void The_back_key_while_the_quit_question_is_open_closes_it()
    {
        run.Pointer.Back();
        // The open question has its own entry on the stack, so this press closes it instead of
        // asking again, and closing it this way doesn't quit.
        run.Pointer.Back();

        Assert.False(run.Confirmation.IsOpen);
        Assert.False(AppEvents.Of(run.Host.Engine).HasQuit);
    }
}
