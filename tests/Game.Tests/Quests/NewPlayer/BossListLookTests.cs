/*
 * Boots a village from a prepared save, opens the boss list and clicks through it with a simulated
 * finger. One test compares a beaten row with a locked one, the other collects the loot of a
 * delegated run that has ended. Both finish at the shared information popup, whose text tells what
 * the tap did. The run has to step after each click before the popup is read.
 */
using Brakka.Game.Quests;
using Brakka.Game.Quests.Grind;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Tests.Village;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Quests.NewPlayer;

/// <summary>The boss list opened with the finger in a booted village: a boss not reached yet shows "???" with a grey
/// fight button that, tapped, says which quest brings it; a beaten boss's button stays bright.</summary>
public sealed class BossListLookTests : IDisposable
{
    /// <summary>
    /// Kept in a field so that Dispose can end the village even when an assertion fails midway.
    /// </summary>
    private VillageRun? run;

    public void Dispose() => run?.Dispose();

    [Fact]
    public void Locked_rows_show_grey_fight_buttons_and_a_tap_says_which_quest_opens_them()
    {
        // QuestsLvl 8 is the dividing line: rows up to quest 8 count as beaten, those from 9 on as
        // locked.
        run = new VillageRun(save => (save.QuestsLvl, save.HousesLvl) = (8, 6));
        run.Find<PopupHolder>().Open(run.Find<QuestPopUp>());
        run.Step(8);
        Assert.True(run.Finger.Click(GameObject.Find("BossListButton")!));
        run.Step(5);
        var rows = run.Find<GrindableQuestPopup>().GetComponentsInChildren<GrindableQuest>();
        var beaten = rows.First(row => row.quest <= 8);
        var locked = rows.First(row => row.quest > 8);

        Assert.Equal("???", locked.bossNameTxt!.textfield!.Text);
        Assert.Same(locked.lockedPlate, locked.playButton!.Sprite);
        Assert.Same(beaten.playPlate, beaten.playButton!.Sprite);
        // Guards against both plates being the same picture, which the two checks above would let
        // through.
        Assert.NotSame(locked.playButton.Sprite, beaten.playButton.Sprite);

        Assert.True(run.Finger.Click(locked.playButton.GameObject));
        run.Step(5);
        var popup = run.Find<InformationPopup>();
        Assert.True(popup.IsOpen);
        Assert.Contains(locked.quest.ToString(), popup.descriptionText!.Text);
        // The tap on a locked row must leave the player in the village and start no battle.
        Assert.Equal(StartQuitHandler.Village, run.Shell.Host.Engine.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void A_finished_delegated_runs_loot_shows_a_bag_not_a_price_and_collecting_names_what_it_brought()
    {
        run = new VillageRun(save =>
        {
            (save.QuestsLvl, save.HousesLvl, save.GrindAmount4_item, save.BugFix) = (20, 14, 1, SaveRepairs.CurrentLevel);
            // Two hours before the save's own clock, so the run sent out for quest 4 is already
            // over when the list opens. The single item saved for it is the "1 ×" in the popup.
            save.DelegateTimerD_4 = save.SysTimeD.AddHours(-2);
        });
        run.RunFor(6);
        run.Find<QuestPopUp>().GrindableBossClicked();
        run.Step(5);
        var delegated = run.Find<GrindableQuestPopup>().GetComponentsInChildren<DelegateQuest>().First(r => r.quest == 4);
        var bag = delegated.lootReady!;
        Assert.True(bag.ActiveInHierarchy);
        Assert.DoesNotContain("Wood", bag.GetComponent<Image>()!.Sprite!.Name);

        Assert.True(run.Finger.Click(delegated.Transform.Find("Send")!.GameObject));
        run.Step(5);

        var popup = run.Find<InformationPopup>();
        Assert.True(popup.IsOpen);
        Assert.Equal("Loot!", popup.headerText!.Text);
        Assert.StartsWith("The orcs brought back 1 × ", popup.descriptionText!.Text);
        // Collecting takes the bag away, so the same loot is no longer offered.
        Assert.False(bag.ActiveInHierarchy);
    }
}
