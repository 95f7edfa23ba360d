/*
 * Drives the boss list as a player does in a running village, from opening it to replaying a boss
 * or sending a delegated run. Each test boots a VillageRun with its own save, opens the list,
 * picks a row by quest number and then reads the counters, loot and icons. OpenListWithTheFinger
 * goes through the quest panel's button, while one test opens the list by a direct call.
 */
using Brakka.Game.Quests;
using Brakka.Game.Quests.Grind;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Tests.Village;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Tests.Quests;

/// <summary>The boss list in a booted village: a beaten boss replayed from it with its chest opened, and a delegated run sent.</summary>
public sealed class BossListPlayTests : IDisposable
{
    /// <summary>
    /// Each test assigns its own village here, and Dispose closes it even when an assertion has
    /// failed. It stays null if the boot itself throws.
    /// </summary>
    private VillageRun? run;

    public void Dispose() => run?.Dispose();

    [Fact]
    public void A_beaten_boss_is_replayed_from_the_list_its_chest_gives_its_material_and_the_replay_is_counted()
    {
        // With QuestsLvl 8 quest 7 lies behind the player, so its row is open. Warrior level 30 is
        // meant to carry the fight through to the chest.
        run = new VillageRun(save => (save.QuestsLvl, save.HousesLvl, save.WarriorLvl, save.MeatAmount) = (8, 6, 30, 5));
        var list = OpenListWithTheFinger();
        var row = list.GetComponentsInChildren<GrindableQuest>().First(r => r.quest == 7);
        Assert.False(row.locked);
        row.AskStartGrindableQuest();
        Assert.True(run.Shell.RunUntilScene("Quest_7", 20));
        // The replay is counted as soon as the quest scene is entered, before the boss has been
        // fought.
        Assert.Equal(1, run.Save.GrindAmount7);
        Assert.True(run.Shell.Host.RunUntil(() => run.Save.BACK_HAIRS > 0, 240));
        // The quest level must stay at 8, because a replay is no progress in the chain.
        Assert.Equal(8, run.Save.QuestsLvl);
    }

    /// <summary>The quest panel through the holder, then its boss-list button pressed.</summary>
    private GrindableQuestPopup OpenListWithTheFinger()
    {
        // The quest panel is opened first and given a few frames, as the list's button has to be
        // on screen for the finger to hit it.
        run!.Find<PopupHolder>().Open(run.Find<QuestPopUp>());
        run.Step(8);
        var list = run.Find<GrindableQuestPopup>();
        Assert.False(list.popup!.GameObject.ActiveInHierarchy);
        Assert.True(run.Finger.Click(GameObject.Find("BossListButton")!));
        run.Step(5);
        Assert.True(list.popup.GameObject.ActiveInHierarchy);
        return list;
    }

    [Fact]
    public void A_boss_ten_quests_behind_is_sent_a_delegated_run_from_the_list_for_wood()
    {
        // Quest 7 lies 13 behind level 20, enough for the delegate category to be offered.
        run = new VillageRun(save => (save.QuestsLvl, save.HousesLvl, save.Wood) = (20, 14, 1e12));
        run.Find<QuestPopUp>().GrindableBossClicked();
        run.Step(5);
        var list = run.Find<GrindableQuestPopup>();
        Assert.True(list.delegateCategory!.ActiveSelf);
        var delegated = list.GetComponentsInChildren<DelegateQuest>().First(r => r.quest == 7);
        Assert.True(delegated.GameObject.ActiveInHierarchy);
        var clock = delegated.Transform.Find("Clock")!.Find("Time")!.GetComponent<Label>()!;
        var picture = delegated.anim!.GetComponent<Image>()!;
        run.Step(2);
        // Before sending, the clock shows the full length of the run and the picture shows the
        // material it will bring.
        Assert.Equal("00:00:20:00", clock.Text);
        Assert.Equal(nameof(MATS.BACK_HAIRS), picture.Sprite?.Name);
        double wood = run.Save.Wood;
        delegated.AskStartDelegateQuest();
        // Sending the run raises both counters at once: the count of runs, and the _item count
        // that marks loot still to come.
        Assert.Equal(1, run.Save.GrindAmount7);
        Assert.Equal(1, run.Save.GrindAmount7_item);
        Assert.True(run.Save.Wood < wood);
        Assert.Equal(MATS.BACK_HAIRS, delegated.item);
        run.RunFor(3);
        // Three seconds off 20:00 leaves about 19:57. The text is compared only up to the tens of
        // seconds, so a second more or less does no harm.
        Assert.StartsWith("00:00:19:5", clock.Text);
        Assert.StartsWith("TownCarrier", picture.Sprite?.Name);
    }

    [Fact]
    public void Every_row_of_the_list_keeps_its_boss_or_lock_inside_the_row()
    {
        run = new VillageRun(save => (save.QuestsLvl, save.HousesLvl, save.BugFix) = (30, 16, SaveRepairs.CurrentLevel));
        var list = OpenListWithTheFinger();
        var rows = list.GetComponentsInChildren<GrindableQuest>().ToList();
        // Both kinds of row must be present, or the loop below would pass without having tried a
        // lock or a boss icon.
        Assert.Contains(rows, row => row.locked);
        Assert.Contains(rows, row => !row.locked);
        foreach (var row in rows)
        {
            var place = ((RectTransform)row.Transform).Rect;
            var icon = row.icon!.RectTransform.Rect;
            // The width is also held against the row's height, so an icon has to fit into a square
            // as high as the row.
            Assert.True(icon.Height <= place.Height && icon.Width <= place.Height, $"the icon of quest {row.quest} is {icon.Width:0}x{icon.Height:0} in a row {place.Height:0} high");
        }
    }

    [Fact]
    public void A_finished_delegated_run_shows_the_bag_on_the_quest_button_until_its_loot_is_collected()
    {
        run = new VillageRun(save =>
        {
            (save.QuestsLvl, save.HousesLvl, save.GrindAmount4_item, save.BugFix) = (20, 14, 1, SaveRepairs.CurrentLevel);
            // The timer is set two hours before the save's own clock, so the run has long ended
            // when the village opens, while the _item count of 1 keeps its loot waiting.
            save.DelegateTimerD_4 = save.SysTimeD.AddHours(-2);
        });
        var bag = GameObject.Find("QuestButton")!.Transform.Find("LootBag")!.GameObject;
        // The bag is not expected at once, so the village runs six seconds before it is read, here
        // and again after collecting.
        run.RunFor(6);
        Assert.True(bag.ActiveSelf);
        var pants = run.Save.GRUBEK_PANTS;

        var list = OpenListWithTheFinger();
        var delegated = list.GetComponentsInChildren<DelegateQuest>().First(r => r.quest == 4);
        // The same call that sends a run collects the loot when a finished one is waiting, which
        // is why the pants rise at once.
        delegated.AskStartDelegateQuest();
        Assert.True(run.Save.GRUBEK_PANTS > pants);
        run.RunFor(6);
        Assert.False(bag.ActiveSelf);
    }
}
