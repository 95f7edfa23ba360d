/*
 * Plays one long path through the village and the crystal mines in a single run, where each step
 * needs the state left by the one before. The elevator ride loads the mines, the press is started,
 * hurried and emptied through the converter popup, and the juice is then spent on entering quest
 * 41. The same UpgradeButtonPressed starts, hurries or collects depending on the press's state, so
 * the order of calls matters.
 */
using Brakka.Game.Battle.Squad;
using Brakka.Game.Mines;
using Brakka.Game.Quests;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Tests.Village;

namespace Brakka.Game.Tests.Mines;

/// <summary>The way from the village at quest 40 down to the mines, where the juice press pays for quest 41.</summary>
public sealed class JuiceQuestTests : IDisposable
{
    private readonly VillageRun run = new(save =>
    {
        MinesSaves.MinesReached(save);
        (save.ElevatorLvl, save.Crystal, save.Wood, save.Harz, save.MUSHROOM_JUICE) = (10, 1e6, 1e14, 10, 0);
    });

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_elevator_leads_to_the_juice_press_whose_juice_starts_quest_41()
    {
        run.Find<DiggerPopup>().Embark();
        Assert.True(run.Shell.RunUntilScene(StartQuitHandler.CrystalMines, 20));
        run.RunFor(2);

        var press = MinesSaves.Crafter(run, 0);
        press.ShowPopup();
        run.RunFor(0.5);
        var converter = run.Find<ItemConverterPopup>();
        Assert.True(converter.canConvert);
        converter.UpgradeButtonPressed();
        Assert.Equal(MaterialCrafter.Working, press.GetState());

        // With the press working, the button leads to a confirmation; confirming makes the press
        // ready at once, without waiting for its timer.
        press.ShowPopup();
        run.RunFor(0.5);
        converter.UpgradeButtonPressed();
        run.Find<ConfirmationPopup>().Confirm();
        Assert.Equal(MaterialCrafter.Ready, press.GetState());
        run.RunFor(0.5);
        press.ShowPopup();
        run.RunFor(0.5);
        converter.UpgradeButtonPressed();
        // The save began with no juice, so the 150 come from this one collection.
        Assert.Equal(150, run.Save.MUSHROOM_JUICE);
        run.Find<PopupHolder>().Close();
        run.RunFor(0.5);

        var quests = run.Find<QuestPopUpCrystalMines>();
        run.Find<PopupHolder>().Open(quests);
        run.RunFor(1);
        quests.UpgradeButtonPressed();
        run.RunFor(1);
        run.Find<MercSelectPopup>().StartQuest();
        // Starting the quest takes the whole 150 again, before its scene has loaded.
        Assert.Equal(0, run.Save.MUSHROOM_JUICE);
        Assert.True(run.Shell.RunUntilScene("Quest_41", 20));
    }
}
