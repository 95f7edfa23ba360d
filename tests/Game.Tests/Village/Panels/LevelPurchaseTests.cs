/*
 * Runs the same purchase rules over each panel in PanelCase.All, so a panel added there is held to
 * them as well. A PanelCase supplies the panel's factory and gives access to its level, price,
 * balance and maximum. OpenAt brings the popup to a chosen level, the test sets the balance, and
 * UpgradeButtonPressed is called directly. The level, balance, sounds, events and open state are
 * then compared with what the press should have caused.
 */
using Brakka.Game.Shell.Popups;

namespace Brakka.Game.Tests.Village.Panels;

public sealed class LevelPurchaseTests : VillageTest
{
    /// <summary>
    /// The level is written before the panel is made, so the panel is built from it. Quest level 60
    /// keeps the houses panel's quest requirement out of these tests.
    /// </summary>
    private BasePopup OpenAt(PanelCase panel, int level)
    {
        Save.QuestsLvl = 60;
        panel.SetLevel(level);
        var popup = MakePanel(panel.Make);
        Open(popup);
        return popup;
    }

    [Theory]
    [MemberData(nameof(PanelCase.All), MemberType = typeof(PanelCase))]
    public void A_balance_equal_to_the_price_buys_one_level_and_leaves_nothing(PanelCase panel)
    {
        var popup = OpenAt(panel, 3);
        panel.Balance = panel.Price();

        popup.UpgradeButtonPressed();

        Assert.Equal(4, panel.Level());
        Assert.Equal(0, panel.Balance);
        var sounds = TakeSounds();
        // The purchase sound must come first; the click may follow anywhere, and other sounds are
        // allowed between them.
        Assert.Equal("Bought", sounds[0]);
        Assert.Contains("InterfaceClick", sounds);
    }

    [Theory]
    [MemberData(nameof(PanelCase.All), MemberType = typeof(PanelCase))]
    public void One_short_of_the_price_buys_nothing_and_only_clicks(PanelCase panel)
    {
        var popup = OpenAt(panel, 3);
        var price = panel.Price();
        panel.Balance = price - 1;

        popup.UpgradeButtonPressed();

        Assert.Equal(3, panel.Level());
        Assert.Equal(price - 1, panel.Balance);
        Assert.Equal(["InterfaceClick"], TakeSounds());
    }

    [Theory]
    [MemberData(nameof(PanelCase.All), MemberType = typeof(PanelCase))]
    public void At_the_maximum_a_press_only_clicks_and_the_bar_is_grey_without_shine(PanelCase panel)
    {
        var popup = OpenAt(panel, panel.Max);
        // Far more than a level could cost, so the refusal can only come from the maximum.
        panel.Balance = 1e300;

        popup.UpgradeButtonPressed();

        Assert.Equal(panel.Max, panel.Level());
        Assert.Equal(1e300, panel.Balance);
        Assert.Equal(["InterfaceClick"], TakeSounds());
        Assert.Equal(ShownColours.Short, popup.progressBar!.Color);
        Assert.False(popup.highlight!.Enabled);
    }

    [Theory]
    [MemberData(nameof(PanelCase.All), MemberType = typeof(PanelCase))]
    public void Every_listener_sees_the_new_level_before_the_reduced_balance(PanelCase panel)
    {
        var popup = OpenAt(panel, 3);
        panel.Balance = panel.Price() * 3;
        // Read before the press, because afterwards Price() quotes the next level.
        var price = panel.Price();
        // Opened after the setup, so the log holds only what the press raises. The balance entry
        // carries the change, minus the price, not the new total.
        using var events = new EventLog();

        popup.UpgradeButtonPressed();

        Assert.Equal(["level 4", "balance " + -price], events.Seen);
    }

    [Theory]
    [MemberData(nameof(PanelCase.All), MemberType = typeof(PanelCase))]
    public void A_double_press_with_the_balance_for_one_level_buys_one(PanelCase panel)
    {
        var popup = OpenAt(panel, 3);
        var price = panel.Price();
        panel.Balance = price;

        popup.UpgradeButtonPressed();
        // No frame runs between the presses, so the second one arrives before a closing panel
        // could have gone. It must be refused because the balance is already zero.
        popup.UpgradeButtonPressed();

        Assert.Equal(4, panel.Level());
        Assert.Equal(0, panel.Balance);
    }

    [Theory]
    [MemberData(nameof(PanelCase.All), MemberType = typeof(PanelCase))]
    public void A_purchase_closes_the_panel_once_the_next_level_is_not_covered(PanelCase panel)
    {
        var popup = OpenAt(panel, 3);
        panel.Balance = panel.Price();

        popup.UpgradeButtonPressed();
        Host.Step(15);

        // Covers both kinds of panel: one that closes itself must no longer be the current popup,
        // the others must still be.
        Assert.Equal(!panel.ClosesItself, Holder.currentPopup == popup);
    }

    [Theory]
    [MemberData(nameof(PanelCase.All), MemberType = typeof(PanelCase))]
    public void A_panel_stays_open_while_the_next_level_is_covered(PanelCase panel)
    {
        var popup = OpenAt(panel, 3);
        // After one purchase 99 times the old price is left, enough to cover the next level.
        panel.Balance = panel.Price() * 100;

        popup.UpgradeButtonPressed();
        Host.Step(15);

        Assert.Same(popup, Holder.currentPopup);
    }
}
