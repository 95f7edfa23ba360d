/*
 * Opens the quest panel in a booted village and checks its texts, its walls and its payments. Open
 * prepares the save, starts a VillageRun and brings the panel up, by a real tap or through the
 * PopupHolder. The tests then press the panel's button or call its methods, and read the result
 * from the save, the labels and the active scene. The village keeps running meanwhile, so most
 * wood amounts are checked as ranges or bounds.
 */
using Brakka.Game.Quests;
using Brakka.Game.Quests.Grind;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.Tests.Village;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Quests;

/// <summary>The village's quest panel, opened through its button in a booted village.</summary>
public sealed class QuestPanelTests : IDisposable
{
    private VillageRun? run;

    public void Dispose() => run?.Dispose();

    /// <summary>A new village opens the panel with its button; a grown one, which greets the player with what was made
    /// meanwhile, through the panels' holder.</summary>
    private QuestPopUp Open(Action<BrakkaSaveGame> prepare, bool byButton = false)
    {
        run = new VillageRun(prepare);
        var panel = run.Find<QuestPopUp>();
        if (byButton) Assert.True(run.Finger.Click(GameObject.Find("QuestButton")!.Transform.Find("Frame")!.GameObject));
        else run.Find<PopupHolder>().Open(panel);
        run.Step(8);
        // After a few frames the holder must name this panel as the current one, so a tap that
        // opened something else fails here and not later in the test.
        Assert.Same(panel, run.Find<PopupHolder>().currentPopup);
        return panel;
    }

    /// <summary>
    /// A missing line or text field reads as empty text, so a comparison fails with a readable
    /// message instead of an exception.
    /// </summary>
    private static string Shown(LocalizedString? line) => line?.textfield?.Text ?? "";

    [Theory]
    [InlineData(8, true)]
    [InlineData(3, false)]
    public void A_tap_on_the_boss_list_button_opens_the_boss_list_once_the_bosses_are_open(int questsWon, bool opens)
    {
        var panel = Open(save => (save.QuestsLvl, save.HousesLvl) = (questsWon, 6));
        Assert.True(run!.Finger.Click(panel.grindableBG!.GameObject));
        run.Step(5);
        var list = run.Find<GrindableQuestPopup>();
        // Either sign counts as open: the popup object is active or the list has content to show.
        // The closed case needs both to be absent.
        Assert.Equal(opens, list.popup!.GameObject.ActiveInHierarchy || list.contentShown is not null);
    }

    /// <summary>
    /// The level is that of quests already won, so 3 means the price of quest 4. With houses at 5
    /// the wall is named, and at 6 the price takes its place. Only the start of the text is
    /// compared.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "Needs houses level 6", false)]
    [InlineData(3, 6, "Price: 93.75K", true)]
    [InlineData(13, 6, "Price: 265.43M <sprite name=Wood>", true)]
    [InlineData(16, 6, "Price: 1.56B <sprite name=Wood> ", true)]
    [InlineData(17, 12, "Needs houses level 13", false)]
    public void The_panel_names_the_houses_wall_or_the_price_of_the_next_quest(int quests, int houses, string shown, bool met)
    {
        var panel = Open(save => (save.QuestsLvl, save.HousesLvl) = (quests, houses));
        Assert.StartsWith(shown, Shown(panel.buttonDescr));
        Assert.Equal(met, panel.requirementMet);
    }

    [Fact]
    public void From_quest_14_the_price_adds_resin()
    {
        var panel = Open(save => (save.QuestsLvl, save.HousesLvl) = (14, 6));
        Assert.Matches(@"<sprite name=Wood> \d+ / 1 <sprite name=Harz>", Shown(panel.buttonDescr));
        // The save is lowered under the open panel, and IncrementTexts has to rebuild the line
        // from it; at 13 quests won the resin must be gone.
        run!.Save.QuestsLvl = 13;
        panel.IncrementTexts();
        Assert.DoesNotContain("Harz", Shown(panel.buttonDescr));
    }

    [Fact]
    public void Quest_37_without_the_zeppelin_is_walled_by_it()
    {
        // Houses and wood are plentiful here, so the zeppelin at level 7 is the only wall left.
        var panel = Open(save => (save.QuestsLvl, save.HousesLvl, save.ZeppelinLvl, save.Wood) = (37, 19, 7, 1e30));
        Assert.Equal("Needs zeppelin level 8", Shown(panel.buttonDescr));
        Assert.False(panel.requirementMet);
        panel.UpgradeButtonPressed();
        // Exact equality holds even if the village earns a little: at 1e30 neighbouring doubles
        // lie about 1.4e14 apart, so small gains vanish in rounding.
        Assert.Equal(1e30, run!.Save.Wood);
    }

    [Fact]
    public void A_start_pressed_twice_pays_once_and_loads_the_quest()
    {
        var panel = Open(save => save.Wood = 20_000, byButton: true);
        var before = run!.Save.Wood;
        panel.UpgradeButtonPressed();
        panel.UpgradeButtonPressed();
        // From about 20,000 one payment of 6000 leaves 14,000, and a second would leave 8000. The
        // upper margin is room for wood gained meanwhile, and it is wider below because loading
        // the quest takes longer.
        Assert.InRange(run.Save.Wood, before - 6000, before - 6000 + 20);
        Assert.True(run.Shell.RunUntilScene("Quest_1", 20));
        Assert.InRange(run.Save.Wood, before - 6000, before - 6000 + 200);
    }

    [Fact]
    public void A_warrior_below_the_recommendation_is_asked_first_and_a_late_yes_pays_only_what_is_still_there()
    {
        var panel = Open(save => (save.QuestsLvl, save.WarriorLvl, save.Wood) = (2, 2, 40_000));
        panel.UpgradeButtonPressed();
        Assert.True(run!.Shell.Shown<ConfirmationPopup>());
        // Asking must not cost anything yet, so the wood is still whole while the confirmation is
        // open.
        Assert.InRange(run.Save.Wood, 40_000, 40_020);
        run.Save.Wood = 100;
        // Stands for the yes that comes after the wood has gone: 100 cannot cover 37,500, so
        // nothing is taken and the village stays.
        panel.StartQuest(37_500, 0);
        Assert.Equal(100, run.Save.Wood);
        Assert.Equal(StartQuitHandler.Village, run.Shell.ActiveScene);
    }

    [Fact]
    public void The_first_quest_after_the_village_levels_is_sold_and_loaded_now_that_its_scene_is_built()
    {
        var panel = Open(save => (save.QuestsLvl, save.HousesLvl, save.WarriorLvl, save.Wood) = (5, 6, 10, 1e9));
        panel.UpgradeButtonPressed();
        Assert.True(run!.Shell.RunUntilScene("Quest_6", 20));
        Assert.True(run.Save.Wood < 1e9);
    }

    [Fact]
    public void Quest_1_is_bought_with_the_finger_fought_and_won_and_the_village_shows_the_raised_level()
    {
        var panel = Open(save => (save.Wood, save.WarriorLvl) = (7000, 3), byButton: true);
        Assert.True(run!.Finger.Click(panel.Transform.Find("UpgradeButton")!.GameObject));
        Assert.True(run.Shell.RunUntilScene("Quest_1", 20));
        // No auto-player taps here, so the hero of level 3 has to win alone, and the village must
        // be back within 240 s.
        Assert.True(run.Shell.RunUntilScene(StartQuitHandler.Village, 240));
        Assert.Equal(1, run.Save.QuestsLvl);
        run.RunFor(2);
        // The village was loaded anew after the quest, so its panel is looked up again instead of
        // using the one opened before.
        var shown = run.Find<QuestPopUp>();
        run.Find<PopupHolder>().Open(shown);
        run.Step(10);
        Assert.Equal("Quests won: 1 / 40", Shown(shown.progressTxt));
    }
}
