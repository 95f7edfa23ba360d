
/*
 * Tests buying the embassy, a single-level building paid in wood, through its build panel.
 * OpenPanel builds and opens the panel, the tests set or change the wood, and UpgradeButtonPressed
 * attempts the purchase. Setting Save.Wood only changes the number, while
 * globalVariables.ChangeWood also makes the open panel redraw, so the bar test uses the latter.
 */
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.State;
using Brakka.Game.Village.Panels;
using Brakka.Game.Village.Unlockables;

namespace Brakka.Game.Tests.Village.Panels;

public sealed class DiplomacyBuildTests : VillageTest
{
    private const double Price = 10_000_000_000;

    private DiplomacyBuildPopup OpenPanel()
    {
        var panel = MakePanel(LevelPanels.Diplomacy);
        Open(panel);
        return panel;
    }

    [Fact]
    public void Exactly_the_price_builds_the_embassy_before_the_wood_is_paid_and_the_panel_closes()
    {
        var panel = OpenPanel();
        Assert.Equal(Text("ARCHER_UPGRADE_LVL", "0 / 1"), Shown(panel.levelText));
        Save.Wood = Price;
        // Started after the wood is set, so it records the purchase alone.
        using var events = new EventLog();

        panel.UpgradeButtonPressed();

        // The order matters here: listeners hear of the new level before the wood goes down.
        Assert.Equal(["level 1", "balance " + -Price], events.Seen);
        Assert.Equal(1, Save.DiplomacyBuilding);
        Assert.Equal(0, Save.Wood);
        Assert.Equal(Text("ARCHER_UPGRADE_LVL", "1 / 1"), Shown(panel.levelText));
        Assert.Null(Holder.lvlUpTarget);
        // Closing takes some frames, and 15 are enough for the holder to let go of the panel.
        Host.Step(15);
        Assert.Null(Holder.currentPopup);
        Assert.False(panel.wasUpgraded);
    }

    [Fact]
    public void One_wood_short_only_clicks()
    {
        var panel = OpenPanel();
        Save.Wood = Price - 1;

        panel.UpgradeButtonPressed();

        Assert.Equal(0, Save.DiplomacyBuilding);
        Assert.Equal(["InterfaceClick"], TakeSounds());
    }

    [Fact]
    public void A_second_press_never_builds_twice()
    {
        var panel = OpenPanel();
        // Enough for two purchases, so a lack of wood cannot be what stops the second press.
        Save.Wood = 2 * Price;

        panel.UpgradeButtonPressed();
        panel.UpgradeButtonPressed();

        Assert.Equal(Price, Save.Wood);
    }

    [Fact]
    public void The_bar_fills_with_the_wood_until_the_embassy_stands_and_then_stays_full_and_grey()
    {
        var panel = OpenPanel();

        // 2.5 of 10 billion fills a quarter; the next change brings the total to 12.5 billion,
        // past the price.
        globalVariables.ChangeWood(Price / 4);
        Assert.Equal(0.25f, panel.progressBar!.FillAmount);
        globalVariables.ChangeWood(Price);
        Assert.Equal(ShownColours.PanelAffordable, panel.progressBar.Color);
        Assert.True(panel.highlight!.Enabled);

        globalVariables.ChangeDiplomacyBuilding(1);
        // Leaves 2.5 billion, which would show a quarter again if the bar still followed the wood.
        globalVariables.ChangeWood(-Price);
        Assert.Equal(1, panel.progressBar.FillAmount);
        Assert.Equal(ShownColours.Short, panel.progressBar.Color);
        Assert.False(panel.highlight.Enabled);
    }

    [Fact]
    public void The_ally_building_offers_the_build_panel_until_the_embassy_stands()
    {
        var panel = MakePanel(LevelPanels.Diplomacy);
        var central = new AllyCentral { popupHolder = Holder, diplomacyBuildPopup = panel };

        central.Open();
        Host.Step(10);
        Assert.Same(panel, Holder.currentPopup);
    }
}
