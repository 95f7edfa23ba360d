/*
 * Starts quests from the village's panels and follows what is paid and which scene loads.
 * PressQuestStart boots a village with a given save and opens the panel, and PressStartOf presses
 * its start; after that either the squad selection shows with nothing paid, or the price is gone
 * at once. The later tests go on from the selection: they place an ally, start or back out, and
 * compare the save before and after.
 */
using Brakka.Game.Battle;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Quests;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Tests.Village;
using Brakka.Game.Troops.Items.Cells;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Quests;

/// <summary>The quest panels start a quest through the squad selection where it applies, or pay and load it at once.</summary>
public sealed class QuestSquadStartTests : IDisposable
{
    private const double QuestOnePrice = 6000;

    private VillageRun? run;

    public void Dispose() => run?.Dispose();

    /// <summary>
    /// Usable only once a test has made its run; each test boots its village before touching this
    /// or the members built on it.
    /// </summary>
    private VillageRun Village => run!;

    private MercSelectPopup Squad => Village.Find<MercSelectPopup>();

    private bool SquadShown => Squad.popup!.GameObject.ActiveInHierarchy;

    /// <summary>
    /// Opens the quest panel, a new village's with its building's button, a grown one's (which greets the player with
    /// what was made meanwhile, over the panel) through the panels' holder and its start handler.
    /// </summary>
    private void PressQuestStart(int houses, double wood = 20_000, int quests = 0)
    {
        // The save is filled in while the village is being made, so the village already starts
        // with these levels and stocks.
        run = new VillageRun(save => (save.HousesLvl, save.Wood, save.WarriorLvl, save.QuestsLvl, save.Harz) = (houses, wood, 3, quests, 100));
        var panel = Village.Find<QuestPopUp>();
        bool fresh = quests == 0;
        if (fresh) Assert.True(Village.Finger.Click(GameObject.Find("QuestButton")!.Transform.Find("Frame")!.GameObject));
        PressStartOf(panel, fresh);
    }

    private void PressStartOf(QuestPopUp panel, bool byFinger)
    {
        // A panel opened by the building's button is current already and isn't opened a second
        // time.
        if (Village.Find<PopupHolder>().currentPopup != panel) Village.Find<PopupHolder>().Open(panel);
        Village.RunFor(1);
        // Another popup in front would make the press below say nothing about this panel.
        Assert.Same(panel, Village.Find<PopupHolder>().currentPopup);
        if (byFinger) Assert.True(Village.Finger.Click(panel.Transform.Find("UpgradeButton")!.GameObject));
        else panel.UpgradeButtonPressed();
        // The dialog grows in before it takes drags.
        Village.RunFor(1);
    }

    /// <summary>
    /// Hidden buttons are searched too. Single throws unless exactly one button in the popup has
    /// the name.
    /// </summary>
    private GameObject SquadButton(string name) =>
        Squad.popup!.GameObject.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.GameObject.Name == name).GameObject;

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void From_houses_level_7_the_start_opens_the_squad_selection_and_pays_nothing_yet(int houses, bool squadChoice)
    {
        PressQuestStart(houses);
        Assert.Equal(squadChoice, SquadShown);
        if (squadChoice)
        {
            // The range is open upwards because wood may grow while the village runs. Houses level
            // 7 leaves 20,000 to 20,050, while level 6 pays the price and leaves 14,000 to 14,050.
            Assert.InRange(Village.Save.Wood, 20_000, 20_000 + 50);
            Assert.Equal(StartQuitHandler.Village, Village.Shell.ActiveScene);
        }
        else Assert.InRange(Village.Save.Wood, 20_000 - QuestOnePrice, 20_000 - QuestOnePrice + 50);
    }

    [Fact]
    public void A_landscape_quest_is_paid_and_loaded_at_once_whatever_the_houses_level()
    {
        PressQuestStart(19, wood: 1e16, quests: 21);
        Assert.False(SquadShown);
        // Only a price above a million is asked for, not an exact one. At 1e16 a double still
        // tells whole steps of 2 apart, so the difference isn't lost in rounding.
        Assert.True(Village.Save.Wood < 1e16 - 1e6);
        Assert.True(Village.Shell.RunUntilScene("Quest_22", 20));
    }

    [Fact]
    public void The_crystal_mines_start_open_the_squad_selection_which_charges_the_juice()
    {
        // With 40 quests won the next is quest 41, the first in the crystal mines.
        run = new VillageRun(save => (save.QuestsLvl, save.HousesLvl, save.MUSHROOM_JUICE, save.WarriorLvl) = (40, 19, 1000, 3), scene: "CrystalMines");
        PressStartOf(Village.Find<QuestPopUpCrystalMines>(), byFinger: false);
        Assert.True(SquadShown);
        // Opening the selection leaves the juice alone; the 150 go only when StartQuest is called.
        Assert.Equal(1000, Village.Save.MUSHROOM_JUICE);
        Squad.StartQuest();
        Assert.Equal(1000 - 150, Village.Save.MUSHROOM_JUICE);
        Assert.True(Village.Shell.RunUntilScene("Quest_41", 20));
    }

    [Fact]
    public void The_placed_ally_fights_in_quest_1_which_the_selection_charges_once_however_often_start_is_pressed()
    {
        PressQuestStart(7);
        Assert.True(SquadShown);
        // The ally is picked by its sort index of 1, the same number that SquadSlot1 holds after
        // the start.
        var spearLady = Squad.selectStack!.GetComponentsInChildren<DadCell>().Single(c => c.GetItem()?.GetComponent<SortItem>()?.index == 1);
        Village.Finger.Drag(spearLady.GameObject, Squad.squadCells[0].GameObject);
        Village.Step();
        var before = Village.Save.Wood;
        var start = SquadButton("Start");
        Assert.True(Village.Finger.Click(start));
        // The result of the second click is left open, as only the price matters: charged twice,
        // the wood would be 12,000 down and out of the range below.
        Village.Finger.Click(start);
        Assert.InRange(Village.Save.Wood, before - QuestOnePrice, before - QuestOnePrice + 20);
        Assert.Equal(1, Village.Save.SquadSlot1);
        Assert.True(Village.Shell.RunUntilScene("Quest_1", 20));
        Village.RunFor(1);
        // Asked again after the scene change, so that a late second charge shows too; the wider
        // margin leaves room for wood gained meanwhile.
        Assert.InRange(Village.Save.Wood, before - QuestOnePrice, before - QuestOnePrice + 200);
        var hero = Village.Find<OrcWarrior>();
        var ally = Assert.Single(hero.mercs);
        Assert.IsType<SpearLady>(ally);
        Assert.True(ally.GameObject.ActiveInHierarchy);
        // Starting a quest must not count it as won.
        Assert.Equal(0, Village.Save.QuestsLvl);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Backing_out_of_the_selection_charges_nothing_and_stays_in_the_village(bool byBackKey)
    {
        PressQuestStart(7);
        Assert.True(SquadShown);
        var before = Village.Save.Wood;
        if (byBackKey) Village.Finger.Back();
        else Assert.True(Village.Finger.Click(SquadButton("Close")));
        // Gives the popup time to close before it is looked at.
        Village.Step(30);
        Assert.False(SquadShown);
        Assert.InRange(Village.Save.Wood, before, before + 200);
        Assert.Equal(0, Village.Save.QuestsLvl);
        Assert.Equal(StartQuitHandler.Village, Village.Shell.ActiveScene);
    }
}
