/*
 * Checks that a confirmation gives one answer per request, and how its yes button, label and
 * opening animation behave. Most tests open it through Ask, whose two actions raise the confirmed
 * and denied counters, then answer by tap, back key or direct call and compare the counters.
 * Requests share one dialog, so several tests check that nothing of an earlier request leaks into
 * the next.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Platform.Localization;
using Brakka.Platform.Timing;

namespace Brakka.Game.Tests.Shell.Popups;

public sealed class ConfirmationTests : IDisposable
{
    private readonly OverlayRun run = new();
    private int confirmed;
    private int denied;

    public void Dispose()
    {
        // The time scale is static and one test freezes it, so it is restored before another test
        // runs.
        Time.TimeScale = 1;
        run.Dispose();
    }

    private void Ask(string append = "", float disabledFor = 0) =>
        run.Hub.ShowConfirmationPopup(TextKeys.POPUP_QUITAPP_TITLE, TextKeys.POPUP_QUITAPP_DESCR, () => confirmed++, () => denied++, "", append, disabledFor);

    [Fact]
    public void Yes_runs_the_confirm_action_exactly_once_and_never_the_deny_action()
    {
        Ask();
        Assert.True(run.Tap(run.Confirmation, "Panel/Yes"));
        // The dialog is already answered, so this must not confirm a second time, nor may the Hide
        // after it count as a denial.
        run.Confirmation.Confirm();
        run.Confirmation.Hide();

        Assert.Equal((1, 0), (confirmed, denied));
        Assert.False(run.Confirmation.IsOpen);
    }

    [Fact]
    public void No_and_the_back_key_run_the_deny_action_once()
    {
        Ask();
        run.Pointer.Back();
        run.Confirmation.Hide();

        Assert.Equal((0, 1), (confirmed, denied));
        Assert.Equal(0, BackButton.Count);
    }

    [Fact]
    public void A_second_request_refuses_the_first_before_it_is_shown()
    {
        var order = new List<string>();
        run.Hub.ShowConfirmationPopup(TextKey.Built("A"), TextKey.Built("A"), () => order.Add("yes A"), () => order.Add("no A"), "", "", 0);
        // The dialog can hold one request, so asking B while A is open answers A with no. The
        // stack then has one entry, not two.
        run.Hub.ShowConfirmationPopup(TextKey.Built("B"), TextKey.Built("B"), () => order.Add("yes B"), () => order.Add("no B"), "", "", 0);
        Assert.Equal(["no A"], order);
        Assert.Equal("B", run.TextOf(run.Confirmation.headerText));
        Assert.Equal(1, BackButton.Count);

        run.Confirmation.Confirm();
        Assert.Equal(["no A", "yes B"], order);
    }

    [Fact]
    public void The_yes_button_waits_its_real_seconds_even_while_the_game_is_frozen()
    {
        Time.TimeScale = 0;
        Ask(disabledFor: 3);
        // With the time scale at 0 only real time can end the delay: at 2.9 of 3 seconds the
        // button is still off, and 0.2 more brings it to 3.1.
        run.Host.RunFor(2.9);
        run.Tap(run.Confirmation, "Panel/Yes");
        Assert.Equal(0, confirmed);
        Assert.False(run.Confirmation.yesBtn!.Interactable);

        run.Host.RunFor(0.2);
        Assert.True(run.Confirmation.yesBtn.Interactable);
        Assert.True(run.Tap(run.Confirmation, "Panel/Yes"));
        Assert.Equal(1, confirmed);
    }

    [Fact]
    public void Closing_before_the_delay_leaves_the_yes_button_ready_for_the_next_request()
    {
        Ask(disabledFor: 3);
        // Closing must also drop the running delay, or the next request, which asks for none,
        // would start with a dead yes button.
        run.Confirmation.Hide();
        run.Hub.ShowConfirmationPopup(TextKeys.POPUP_YES, TextKeys.POPUP_NO, () => confirmed++, null, "", "", 0);

        Assert.True(run.Confirmation.yesBtn!.Interactable);
    }

    [Fact]
    public void Text_appended_to_the_yes_label_is_shown_once_however_often_it_is_asked()
    {
        Ask(append: " (5)");
        // The label must be built afresh from its key on each request; adding to the old text
        // would end in " (5) (5)".
        Ask(append: " (5)");
        Assert.Equal(run.English("POPUP_YES") + " (5)", run.TextOf(run.Confirmation.yesText));

        Ask();
        Assert.Equal(run.English("POPUP_YES"), run.TextOf(run.Confirmation.yesText));
    }

    [Fact]
    public void The_dialog_grows_and_fades_in()
    {
        Ask();
        // The dialog opens half transparent at three quarters of its size, and both values must
        // reach 1 within a quarter of a second. The last argument is the number of decimals
        // compared.
        Assert.Equal(0.5f, run.Confirmation.alphaComponent!.Alpha, 3);
        Assert.Equal(0.75f, run.Confirmation.panel!.LocalScale.X, 3);

        run.Host.RunFor(0.25);
        Assert.Equal(1f, run.Confirmation.alphaComponent.Alpha, 3);
        Assert.Equal(1f, run.Confirmation.panel.LocalScale.X, 3);
    }
}
