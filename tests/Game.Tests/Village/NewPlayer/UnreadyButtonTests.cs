/*
 * Opens the quest, buildings and dog panels with saves that either block or allow the purchase,
 * and checks the button's look against what a tap does. Open boots the village and shows the
 * panel, Plate reads the name of the button's sprite, and TapBuy taps it and returns the popup's
 * words. Ready cases sit beside the blocked ones, so a button that was always grey or always
 * complaining would fail too.
 */
using Brakka.Game.Quests;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.Troops.Popups;
using Brakka.Game.Village.Panels;
using Brakka.Game.Village.Producers;

namespace Brakka.Game.Tests.Village.NewPlayer;

/// <summary>
/// The village's buy buttons that cannot act now, tapped in a booted village: each looks grey and, tapped, says why
/// in the information popup, and buys nothing.
/// </summary>
public sealed class UnreadyButtonTests : IDisposable
{
    /// <summary>
    /// The sprite name of a button that can act; a blocked button is recognised only by having
    /// another one.
    /// </summary>
    private const string Ready = "TownBuyButton";
    private VillageRun? run;

    public void Dispose() => run?.Dispose();

    private T Open<T>(Action<BrakkaSaveGame> prepare) where T : BasePopup
    {
        run = new VillageRun(prepare);
        // Silenced before the panel opens, so that wood from the pile does not lift a balance over
        // the price while the test runs.
        run.Silence<WoodPile>();
        var panel = run.Find<T>();
        run.Find<PopupHolder>().Open(panel);
        run.Step(10);
        return panel;
    }

    private static string? Plate(BasePopup panel) => panel.upgradePlate!.Sprite?.Name;

    /// <summary>Taps the panel's buy button with the finger and gives back what the information popup then says.</summary>
    private string TapBuy(BasePopup panel)
    {
        Assert.True(run!.Finger.Click(panel.upgradePlate!.GameObject));
        run.Step(5);
        var popup = run.Find<InformationPopup>();
        // An empty string means that no information popup is open, which is what a ready button
        // must give.
        return popup.IsOpen ? popup.headerText!.Text + " | " + popup.descriptionText!.Text : "";
    }

    [Fact]
    public void Start_quest_short_of_wood_is_grey_and_tapped_names_the_price()
    {
        var panel = Open<QuestPopUp>(save => (save.QuestsLvl, save.HousesLvl, save.Wood) = (3, 6, 10));
        Assert.NotEqual(Ready, Plate(panel));

        Assert.Equal("Not yet | Not enough wood: the next quest costs 93.75K.", TapBuy(panel));
        Assert.Equal(3, run!.Save.QuestsLvl);
        // Only a fall below the starting 10 would mean a charge, so a gain from elsewhere is
        // allowed.
        Assert.True(run.Save.Wood >= 10, "the wood was charged");
        // Still being in the village scene shows that the quest did not start.
        Assert.Equal(StartQuitHandler.Village, run.Shell.Host.Engine.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void Start_quest_behind_the_houses_wall_names_the_houses_level()
    {
        // Wood is plentiful here, so the houses level, 5 where 6 is needed, is the only thing in
        // the way.
        var panel = Open<QuestPopUp>(save => (save.QuestsLvl, save.HousesLvl, save.Wood) = (3, 5, 1e12));
        Assert.NotEqual(Ready, Plate(panel));
        Assert.Equal("Not yet | The next quest needs houses level 6. Build the houses first.", TapBuy(panel));
    }

    [Fact]
    public void Start_quest_with_the_price_in_hand_looks_ready_and_says_nothing()
    {
        var panel = Open<QuestPopUp>(save => (save.QuestsLvl, save.HousesLvl, save.Wood, save.WarriorLvl) = (3, 6, 1e6, 200));
        Assert.Equal(Ready, Plate(panel));

        Assert.Equal("", TapBuy(panel));
    }

    [Fact]
    public void The_plate_turns_ready_as_the_wood_for_the_quest_comes_in()
    {
        var panel = Open<QuestPopUp>(save => (save.QuestsLvl, save.HousesLvl, save.Wood) = (3, 6, 0));
        Assert.NotEqual(Ready, Plate(panel));
        // This is exactly the 93.75K price of the next quest; the plate is read with no step in
        // between, so it has to follow the wood change at once.
        globalVariables.ChangeWood(93_750);
        Assert.Equal(Ready, Plate(panel));
    }

    [Fact]
    public void Build_while_the_hall_waits_for_a_quest_is_grey_and_tapped_names_the_quest()
    {
        var panel = Open<BuildingsPopup>(save => (save.QuestsLvl, save.HousesLvl, save.Wood) = (0, 3, 1e12));
        Assert.NotEqual(Ready, Plate(panel));

        Assert.Equal("Not yet | The houses wait for quest 1: win it at the war banner first.", TapBuy(panel));
        Assert.Equal(3, run!.Save.HousesLvl);
    }

    [Fact]
    public void Build_with_the_quest_won_and_the_wood_in_hand_looks_ready()
    {
        var panel = Open<BuildingsPopup>(save => (save.QuestsLvl, save.HousesLvl, save.Wood) = (1, 3, 1e12));
        Assert.Equal(Ready, Plate(panel));
    }

    [Fact]
    public void The_dog_tapped_while_it_rests_says_how_long_it_still_rests()
    {
        var panel = Open<DoggyPopup>(save => save.Wood = 1e12);
        panel.UpgradeButtonPressed();
        run!.Step(10);
        // The first press bought level 2 and closed the panel, so it is opened again before the
        // press that must be refused.
        run.Find<PopupHolder>().Open(panel);
        run.Step(10);

        panel.UpgradeButtonPressed();
        run.Step(5);

        var popup = run.Find<InformationPopup>();
        Assert.True(popup.IsOpen);
        // The wait at level 2 is 1.3² × 420 = 709.8 s, a little under 11 min 50 s, so the minutes
        // begin with 1; the exact seconds depend on the steps already run.
        Assert.Matches(@"^The dog is still resting from its last training\. Ready in 00:00:1\d:\d\d\.$", popup.descriptionText!.Text);
        Assert.Equal(2, run.Save.DoggyLvl);
    }

    /// <summary>
    /// From houses level 14 the figures follow 100 + level²: dog level 1 gives 101 &gt; 104, and
    /// level 10 gives 200 &gt; 221. At 13 the line names the houses level instead.
    /// </summary>
    [Theory]
    [InlineData(13, 1, "Reward: from houses level 14")]
    [InlineData(14, 1, "Reward: 101% > 104%")]
    [InlineData(14, 10, "Reward: 200% > 221%")]
    public void The_dogs_reward_line_says_when_the_reward_comes_before_it_does(int houses, int dog, string shown)
    {
        var panel = Open<DoggyPopup>(save => (save.HousesLvl, save.DoggyLvl) = (houses, dog));
        Assert.Equal(shown, panel.benefitTxt!.textfield!.Text);
    }
}
