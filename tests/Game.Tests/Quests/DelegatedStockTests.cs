/*
 * Boots a whole village from a prepared save and reads the result off its popups: the stock labels
 * of a delegated row and the cell size of the smithy's grid. Each test fills the save in the
 * callback, opens its popup and steps the host before it reads anything. The run is held in a
 * field so that Dispose ends it even when an assertion fails.
 */
using Brakka.Game.Quests;
using Brakka.Game.Quests.Grind;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Tests.Village;
using Brakka.Game.Troops.Items.Cells;
using Brakka.Game.Troops.Smithy;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Quests;

/// <summary>The delegated rows of the boss list in a booted village show the stock of their materials, refreshed when a run's loot is collected.</summary>
public sealed class DelegatedStockTests : IDisposable
{
    private VillageRun? run;

    public void Dispose() => run?.Dispose();

    [Fact]
    public void A_delegated_row_shows_how_many_of_its_two_materials_the_player_holds_and_counts_up_when_the_loot_comes_in()
    {
        run = new VillageRun(save =>
        {
            (save.QuestsLvl, save.HousesLvl, save.BACK_HAIRS, save.OLD_BROOM, save.GrindAmount7_item, save.BugFix) = (20, 14, 5, 2, 1, SaveRepairs.CurrentLevel);
            // Together with GrindAmount7_item at 1, a start two hours back gives the village a run
            // that is already over, with its loot waiting.
            save.DelegateTimerD_7 = save.SysTimeD.AddHours(-2);
        });
        run.Find<QuestPopUp>().GrindableBossClicked();
        run.Step(5);
        var row = run.Find<GrindableQuestPopup>().GetComponentsInChildren<DelegateQuest>().Single(r => r.quest == 7);
        Label Stock(string name) => row.Transform.Find(name)!.GetComponentInChildren<Label>()!;
        Assert.Equal("5", Stock("Stock").Text);
        Assert.Equal("2", Stock("Stock2").Text);

        // The loot is waiting, so this call collects it. The labels are then compared with the
        // save, not with fixed numbers, as the amount depends on the run.
        row.AskStartDelegateQuest();
        run.Step(2);
        Assert.True(run.Save.BACK_HAIRS > 5);
        Assert.Equal(run.Save.BACK_HAIRS.ToString(), Stock("Stock").Text);
        Assert.Equal(run.Save.OLD_BROOM.ToString(), Stock("Stock2").Text);
    }

    [Fact]
    public void The_smithys_tiles_stay_square_at_their_drawn_size_across_its_grid()
    {
        run = new VillageRun(save => (save.HousesLvl, save.BugFix) = (10, SaveRepairs.CurrentLevel));
        var smithy = run.Find<SchmifPopup>();
        var grid = smithy.listOfItems!;
        var control = grid.GetComponent<CellSizeControl>()!;
        run.Find<PopupHolder>().Open(smithy);
        run.Step(10);
        // The cells must come out equal in both directions and exactly at the control's upper
        // bound, so a grid that shrinks or stretches them fails.
        Assert.Equal(150, control.maxSize);
        Assert.Equal(new System.Numerics.Vector2(150, 150), grid.GetComponent<GridLayoutGroup>()!.CellSize);
    }
}
