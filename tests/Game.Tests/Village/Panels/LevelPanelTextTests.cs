
/*
 * Checks the texts, bar and colours that the level panels derive from the save, mostly at the
 * levels where the display switches form. A test writes levels into Save first, then builds the
 * panel with MakePanel, and calls Open where it needs the opened state or a press. Expected
 * strings are composed from the same text keys and number formatting as the game, so the tests pin
 * which key and which values are shown, not the wording. Later changes go through globalVariables,
 * and the panel is expected to follow them without being rebuilt.
 */
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;

namespace Brakka.Game.Tests.Village.Panels;

public sealed class LevelPanelTextTests : VillageTest
{
    /// <summary>
    /// The two rows sit on either side of the switch: 69 stands alone, 70 brings in the maximum of
    /// 180. The panel is never opened here, so the text must already be written when MakePanel
    /// returns.
    /// </summary>
    [Theory]
    [InlineData(69, "69")]
    [InlineData(70, "70 / 180")]
    public void The_axe_level_shows_the_maximum_from_level_70(int level, string shown)
    {
        Save.AxeUpgradeLvl = level;
        var axe = MakePanel((c, h) => LevelPanels.Axe(c, h, null));

        Assert.Equal(Text("AXE_UPGRADE_LEVEL", shown), Shown(axe.levelText));
    }

    [Theory]
    [InlineData(5, "5")]
    [InlineData(6, "6 / 20")]
    public void The_houses_level_shows_the_maximum_from_level_6(int level, string shown)
    {
        Save.HousesLvl = level;
        var houses = MakePanel(LevelPanels.Houses);

        Assert.Equal(Text("ORCS_UPGRADE_LEVEL", shown), Shown(houses.levelTxt));
        // The unlock line has a text key per level, built from the current level: HOUSEUNLOCKS_5
        // at level 5.
        Assert.Equal(Text("HOUSEUNLOCKS_" + level), Shown(houses.statsTxt));
    }

    /// <summary>
    /// No level is set, so this reads the starting level 1. Unlike the axe and houses panels, there
    /// is no lower range in which the maximum is left out.
    /// </summary>
    [Fact]
    public void The_crystal_level_always_shows_its_maximum()
    {
        var crystal = MakePanel((c, h) => LevelPanels.Crystal(c, h, null));

        Assert.Equal(Text("CRYSTALS_UPGRADE_LEVEL", "1 / 70"), Shown(crystal.levelText));
    }

    [Fact]
    public void Below_the_quest_wall_the_houses_panel_names_the_quest_needed_and_a_press_only_clicks()
    {
        Save.HousesLvl = 5;
        Save.QuestsLvl = 2;
        var houses = MakePanel(LevelPanels.Houses);
        Open(houses);
        // Taken before the wood arrives, so the later comparison proves that a richer balance does
        // not recolour a bar held back by the quest level.
        var denied = houses.progressBar!.Color;
        globalVariables.ChangeWood(1e9);

        houses.UpgradeButtonPressed();

        Assert.Equal(5, Save.HousesLvl);
        Assert.Equal(["InterfaceClick"], TakeSounds());
        // With houses at 5 and quests at 2 the panel asks for quest level 3, in the line where the
        // price would otherwise stand.
        Assert.Equal(Text("BUILDINGS_UPGRADE_REQUIREMENT", "3"), Shown(houses.priceTxt));
        Assert.Equal(1, houses.progressBar.FillAmount);
        Assert.True(houses.highlight!.Enabled);
        Assert.Equal(denied, houses.progressBar.Color);
        // Without this check the colour comparison above would also pass if the bar had been in
        // the affordable colour from the start.
        Assert.NotEqual(ShownColours.PanelAffordable, denied);
        Assert.False(houses.requirementMet);
    }

    [Fact]
    public void At_the_quest_wall_the_houses_panel_shows_the_price_and_sells_the_level()
    {
        Save.HousesLvl = 5;
        Save.QuestsLvl = 3;
        var houses = MakePanel(LevelPanels.Houses);
        Open(houses);
        // The price is read at level 5, before the purchase, because the call takes no level and
        // depends on the current one.
        var price = globalVariables.GetBuildingUpgradePrice();

        Assert.Equal(Text("BUILDINGS_UPGRADE_PRICE", NumberGenerator.ConvertToShortNumber(price, false)), Shown(houses.priceTxt));
        globalVariables.ChangeWood(price);
        // The wood is added after opening, so the colour can only be right if the panel reacts to
        // the balance change itself.
        Assert.Equal(ShownColours.PanelAffordable, houses.progressBar!.Color);
        houses.UpgradeButtonPressed();
        Assert.Equal(6, Save.HousesLvl);
    }

    [Fact]
    public void At_houses_level_20_the_panel_reads_completed_with_empty_unlock_and_price_lines()
    {
        Save.HousesLvl = 20;
        Save.QuestsLvl = 60;
        var houses = MakePanel(LevelPanels.Houses);

        Assert.Equal(Text("ORCS_UPGRADE_LEVEL", "20 / 20"), Shown(houses.levelTxt));
        Assert.Equal("", Shown(houses.statsTxt));
        Assert.Equal("", Shown(houses.priceTxt));
        Assert.Equal(Text("COMPLETED"), Shown(houses.upgradeTxt));
    }

    /// <summary>
    /// The slot is filled by the step from 4 to 5 alone. Buying 4 or 6 leaves it at -1, so a save
    /// already past level 5 does not get the member from a later purchase.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(3, -1)]
    [InlineData(5, -1)]
    public void Only_the_purchase_that_reaches_houses_level_5_puts_squad_member_0_in_the_first_slot(int from, int slot)
    {
        Save.HousesLvl = from;
        // A high quest level keeps the quest requirement from blocking the purchase, which would
        // leave the level at its starting value.
        Save.QuestsLvl = 60;
        var houses = MakePanel(LevelPanels.Houses);
        Open(houses);
        globalVariables.ChangeWood(globalVariables.GetBuildingUpgradePrice());

        houses.UpgradeButtonPressed();

        Assert.Equal(from + 1, Save.HousesLvl);
        Assert.Equal(slot, Save.SquadSlot1);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_timber_brothers_line_shows_from_houses_level_4(int houses, bool shown)
    {
        Save.HousesLvl = houses;
        var axe = MakePanel((c, h) => LevelPanels.Axe(c, h, null));
        Open(axe);

        var now = NumberGenerator.ConvertToShortNumber(globalVariables.GetAxeBrosMaxWood(1, 1), false);
        var next = NumberGenerator.ConvertToShortNumber(globalVariables.GetAxeBrosMaxWood(1, 2), false);
        // Below houses level 4 the line is empty, not hidden, so the comparison is with an empty
        // string.
        Assert.Equal(shown ? Text("ORC_STATS_MAXWOOD", now, next) : "", Shown(axe.axeBrosTxt));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_silo_line_shows_from_cave_orcs_level_10(int caveOrcs, bool shown)
    {
        Save.CrystalOrcsUpgradeLvl = caveOrcs;
        var cave = MakePanel(LevelPanels.CaveOrcs);
        Open(cave);

        // Only whether the line has text is checked, so its wording and numbers can change without
        // touching this test.
        Assert.Equal(shown, Shown(cave.crystalSiloTxt).Length > 0);
    }

    [Fact]
    public void With_the_gold_axe_the_axe_gains_are_golden_and_the_orc_gains_are_not()
    {
        Save.GoldAxe = 2;
        var axe = MakePanel((c, h) => LevelPanels.Axe(c, h, null));
        var orcs = MakePanel(LevelPanels.Orcs);

        Assert.Contains("<color=#fbe161>", Shown(axe.statsText));
        // Looks for the start of a colour tag, so the orc gains must carry no colour at all, not
        // merely a different one.
        Assert.DoesNotContain("<color=", Shown(orcs.statsTxt));
    }

    [Fact]
    public void A_doggy_level_raised_while_the_axe_panel_is_hidden_rewrites_its_gains()
    {
        (Save.HousesLvl, Save.AxeUpgradeLvl, Save.DoggyLvl) = (14, 30, 9);
        var axe = MakePanel((c, h) => LevelPanels.Axe(c, h, null));
        var before = Shown(axe.statsText);

        globalVariables.ChangeDoggyLevel();

        // These gains must be computed after the doggy level has changed, since they depend on it;
        // taken earlier they would describe the old text.
        var now = NumberGenerator.ConvertToShortNumber(globalVariables.GetAxeGainByLevel(30), false);
        var next = NumberGenerator.ConvertToShortNumber(globalVariables.GetAxeGainByLevel(31), false);
        Assert.NotEqual(before, Shown(axe.statsText));
        Assert.Equal(Text("AXE_STATS_GAIN", now, next), Shown(axe.statsText));
    }

    [Fact]
    public void At_axe_level_180_the_panel_is_completed_and_shows_the_current_gain_twice()
    {
        Save.AxeUpgradeLvl = 180;
        var axe = MakePanel((c, h) => LevelPanels.Axe(c, h, null));
        Open(axe);

        var now = NumberGenerator.ConvertToShortNumber(globalVariables.GetAxeGainByLevel(180), false);
        // At the last level there is no next gain, so the current one fills both places of the
        // text.
        Assert.Equal(Text("AXE_STATS_GAIN", now, now), Shown(axe.statsText));
        Assert.Equal("", Shown(axe.priceText));
        Assert.Equal(Text("BUTTON_COMPLETED"), Shown(axe.upgradeText));
        Assert.Equal(1, axe.progressBar!.FillAmount);
    }

    [Fact]
    public void At_the_crystal_maximum_the_gain_line_still_shows_the_next_level()
    {
        Save.CrystalUpgradeLvl = 70;
        var crystal = MakePanel((c, h) => LevelPanels.Crystal(c, h, null));

        var now = NumberGenerator.ConvertToShortNumber(globalVariables.GetCrystalGainByLevel(70), false);
        // Level 71 lies beyond the maximum of 70, yet its gain is shown. The axe panel differs
        // here by repeating the current gain, so the two must not share one rule for the last
        // level.
        var next = NumberGenerator.ConvertToShortNumber(globalVariables.GetCrystalGainByLevel(71), false);
        Assert.Equal(Text("CRYSTALS_STATS_GAIN", now, next), Shown(crystal.statsText));
    }

    [Fact]
    public void After_a_purchase_the_gain_shown_as_next_becomes_the_current_gain()
    {
        var orcs = MakePanel(LevelPanels.Orcs);
        Open(orcs);
        // Holds the formatted next gain, that of level 2. After the purchase the same string has
        // to be the current one, and the cache has to move on to level 3.
        var kept = orcs.cachedOrcStat;
        globalVariables.ChangeWood(globalVariables.GetOrcsUpgradePrice() * 10);

        orcs.UpgradeButtonPressed();

        Assert.Equal(kept, orcs.currentOrcStat);
        Assert.Equal(NumberGenerator.ConvertToShortNumber(globalVariables.GetOrcGainByLevel(3), false), orcs.cachedOrcStat);
    }
}
