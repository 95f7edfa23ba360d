/*
 * Takes building panels through opening, sliding, swapping and closing in a PopupHolder, then
 * checks what a single panel shows: its bar, its highlight and its numbers. Time passes only when
 * a test calls Step, so a slide can be caught half way after 0.1 seconds and found finished after
 * 0.25. Position, alpha, currentPopup and the back key count are read together because they change
 * at different moments of a slide.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Tests.Shell.Popups;

public sealed class PopupHolderTests : IDisposable
{
    private readonly PanelRun run = new();

    public void Dispose() => run.Dispose();

    private PopupHolder Holder => run.Holder;

    private void Step(double seconds) => run.Overlay.Host.RunFor(seconds);

    [Fact]
    public void After_the_warm_up_a_panel_rests_hidden_below_the_screen()
    {
        Assert.Equal(BasePopup.HiddenY, PanelRun.Y(run.Axe));
        Assert.Equal(0, run.Axe.canvas!.Alpha);
        Assert.Null(Holder.currentPopup);
    }

    [Fact]
    public void A_panel_slides_in_stays_open_and_slides_out_to_rest_hidden()
    {
        Holder.Open(run.Axe);
        Assert.Same(run.Axe, Holder.currentPopup);
        Assert.Equal(1, run.Axe.canvas!.Alpha);
        Assert.Equal(1, BackButton.Count);
        Step(0.1);
        // The bounds lie one unit inside both ends, so a panel that has not moved or has already
        // arrived fails.
        Assert.InRange(PanelRun.Y(run.Axe), BasePopup.HiddenY + 1, -1);

        Step(0.15);
        Assert.Equal(0, PanelRun.Y(run.Axe), 3);

        // Opening the panel that is already open closes it. Its back key entry goes at once, while
        // the slide has yet to run.
        Holder.Open(run.Axe);
        Assert.Equal(0, BackButton.Count);
        Step(0.1);
        Assert.InRange(PanelRun.Y(run.Axe), PopupHolder.ClosedY + 1, -1);
        // The panel must stay visible while it slides out; alpha drops to 0 only at the end.
        Assert.Equal(1, run.Axe.canvas.Alpha);

        Step(0.15);
        Assert.Null(Holder.currentPopup);
        // The slide heads for ClosedY, but the panel is then put at HiddenY, the same resting
        // place as after the warm-up.
        Assert.Equal(BasePopup.HiddenY, PanelRun.Y(run.Axe));
        Assert.Equal(0, run.Axe.canvas.Alpha);
    }

    [Fact]
    public void Tapping_the_building_again_during_a_slide_does_nothing()
    {
        Holder.Open(run.Axe);
        Step(0.1);
        // This call comes 0.1 seconds into the slide. If it counted as a toggle, the panel would
        // be closing 0.2 seconds later.
        Holder.Open(run.Axe);
        Step(0.2);
        Assert.Same(run.Axe, Holder.currentPopup);
        Assert.Equal(0, PanelRun.Y(run.Axe), 3);

        Holder.Open(run.Axe);
        Step(0.1);
        Holder.Open(run.Axe);
        Step(0.2);
        Assert.Null(Holder.currentPopup);
    }

    [Fact]
    public void Another_building_swaps_the_panels_at_once_and_the_back_key_closes_the_new_one()
    {
        Holder.Open(run.Axe);
        Step(0.3);
        // No time passes before the checks below, so the swap has to be complete when Open
        // returns, without a slide.
        Holder.Open(run.Houses);

        Assert.Same(run.Houses, Holder.currentPopup);
        Assert.Equal(0, PanelRun.Y(run.Houses));
        Assert.Equal(BasePopup.HiddenY, PanelRun.Y(run.Axe));
        Assert.Equal(0, run.Axe.canvas!.Alpha);
        Assert.Equal(1, BackButton.Count);

        run.Overlay.Pointer.Back();
        Step(0.3);
        Assert.Null(Holder.currentPopup);
        // With no panel left, the second press falls through to the confirmation popup.
        run.Overlay.Pointer.Back();
        Assert.True(run.Overlay.Confirmation.IsOpen);
    }

    [Fact]
    public void A_panel_opened_while_another_slides_out_stays_open()
    {
        Holder.Open(run.Axe);
        Step(0.3);
        Holder.Close();
        Step(0.1);
        Holder.Open(run.Houses);
        // Long enough for the first panel's slide to end. Its ending must not clear currentPopup
        // or hide the panel that has taken over.
        Step(0.3);

        Assert.Same(run.Houses, Holder.currentPopup);
        Assert.Equal(0, PanelRun.Y(run.Houses));
        Assert.Equal(1, run.Houses.canvas!.Alpha);
    }

    [Fact]
    public void The_level_up_show_plays_once_at_the_next_close()
    {
        var show = new CountingShow();
        Holder.Open(run.Axe);
        Holder.SetLevelupTarget(show);
        Holder.Close();
        // The first close uses up the target, so the second finds nothing to play.
        Holder.Close();

        Assert.Equal(1, show.Played);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.99f, false)]
    public void The_bar_turns_green_and_shines_only_when_full(float fill, bool full)
    {
        run.Axe.progressBar!.FillAmount = fill;
        // Both rows pass the same zeros, so the fill amount alone decides between green and grey:
        // 0.99 is not yet full.
        run.Axe.ProgressUpdate(0, 0);

        var expected = full ? new Color(125 / 255f, 232 / 255f, 74 / 255f) : new Color(161 / 255f, 161 / 255f, 161 / 255f);
        Assert.Equal(expected, run.Axe.progressBar.Color);
        Assert.Equal(full, run.Axe.highlight!.Enabled);
    }

    [Fact]
    public void An_open_panel_follows_the_wood_total_and_a_closed_one_does_not()
    {
        Holder.Open(run.Axe);
        run.Axe.progressBar!.FillAmount = 1;
        globalVariables.ChangeWood(5);
        Assert.True(run.Axe.highlight!.Enabled);

        Holder.Close();
        Step(0.3);
        // A panel still listening would switch the highlight off at half fill. That it stays on
        // shows the closed panel ignored the change.
        run.Axe.progressBar.FillAmount = 0.5f;
        globalVariables.ChangeWood(5);
        Assert.True(run.Axe.highlight.Enabled);
    }

    /// <summary>
    /// The limit itself still counts as within: 1000 of 1000 is written in full, and 1001 is the
    /// first value written short.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, "1000")]
    [InlineData(999, 1000, "999")]
    public void A_value_up_to_the_limit_is_written_in_full(int value, int limit, string text) =>
        Assert.Equal(text, run.Axe.GetReplaceString(value, limit));

    [Fact]
    public void A_value_past_the_limit_is_written_short()
    {
        Assert.Equal(NumberGenerator.ConvertToShortNumber(1001, true), run.Axe.GetReplaceString(1001, 1000));
        Assert.Equal("Lvl " + NumberGenerator.ConvertToShortNumber(25000, true), run.Axe.GetReplaceString("Lvl ", 25000, 1000));
    }

    private sealed class CountingShow : ILevelUpShow
    {
        public int Played { get; private set; }

        public void PlaySoundAndEffect() => Played++;
    }
}
