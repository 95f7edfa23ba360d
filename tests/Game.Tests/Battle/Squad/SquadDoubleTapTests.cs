/*
 * Opens the squad selection through the village's own popups and taps cards with a simulated
 * finger. Both tests go from the quest popup to the replay list and start quest 7 there, stepping
 * the run in between so each popup is ready for the next. The cards of offer and squad are then
 * compared by id before and after the taps.
 */
using Brakka.Game.Battle.Squad;
using Brakka.Game.Quests;
using Brakka.Game.Quests.Grind;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Tests.Village;
using Brakka.Game.Troops.Items.Cells;
using Brakka.Game.Troops.Items.Stacks;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Battle.Squad;

/// <summary>The squad selection opened for a boss replay in the booted village: a double tap moves a card between the offer and the squad.</summary>
public sealed class SquadDoubleTapTests : IDisposable
{
    private readonly VillageRun run = new(save =>
        (save.QuestsLvl, save.HousesLvl, save.MAX_MERCS, save.SquadSlot1, save.SquadSlot2, save.BugFix) = (8, 14, 2, -1, -1, SaveRepairs.CurrentLevel));

    public void Dispose() => run.Dispose();

    private static List<int?> Cards(StackGroup group) =>
        group.GetComponentsInChildren<DadCell>(includeInactive: true).Select(c => c.GetItem()?.GetComponent<SortItem>()?.index).ToList();

    /// <summary>
    /// Both clicks must reach the card, and the three steps between them must stay within
    /// ClickItem.clickTimeout for the pair to count as a double tap. The last steps let the move
    /// finish before the cells are read.
    /// </summary>
    private void DoubleTap(GameObject card)
    {
        Assert.True(run.Finger.Click(card));
        run.Step(3);
        Assert.True(run.Finger.Click(card));
        run.Step(3);
    }

    [Fact]
    public void A_double_tapped_card_of_the_offer_joins_the_squad_and_a_double_tapped_squad_card_goes_back()
    {
        run.Find<QuestPopUp>().GrindableBossClicked();
        run.Step(5);
        // Single throws unless exactly one row stands for quest 7, so a missing or doubled row
        // fails here and not later in the selection.
        run.Find<GrindableQuestPopup>().GetComponentsInChildren<GrindableQuest>().Single(r => r.quest == 7).AskStartGrindableQuest();
        run.Step(5);
        var selection = run.Find<MercSelectPopup>();
        Assert.True(selection.popup!.GameObject.ActiveInHierarchy);
        var squad = Cards(selection.squadStack!);
        var offered = selection.selectStack!.GetComponentsInChildren<SortItem>().First();
        // The id is noted before tapping, because the card is looked up again by id in the squad's
        // group afterwards; the object held here is not reused for the way back.
        var (card, id) = (offered.GameObject, offered.index);
        Assert.DoesNotContain(id, squad);

        DoubleTap(card);
        Assert.Contains(id, Cards(selection.squadStack!));
        // Checking both groups shows that the card moved and was not merely copied.
        Assert.DoesNotContain(id, Cards(selection.selectStack!));

        // The group keeps its own card for what it takes in.
        DoubleTap(selection.squadStack!.GetComponentsInChildren<SortItem>().Single(item => item.index == id).GameObject);
        Assert.DoesNotContain(id, Cards(selection.squadStack!));
        Assert.Contains(id, Cards(selection.selectStack!));
    }

    [Fact]
    public void Two_taps_further_apart_than_the_double_tap_time_move_nothing()
    {
        run.Find<QuestPopUp>().GrindableBossClicked();
        run.Step(5);
        run.Find<GrindableQuestPopup>().GetComponentsInChildren<GrindableQuest>().Single(r => r.quest == 7).AskStartGrindableQuest();
        run.Step(5);
        var selection = run.Find<MercSelectPopup>();
        // The squad is recorded before the taps, so the final comparison covers the whole group
        // and not just the tapped card.
        var squad = Cards(selection.squadStack!);
        var card = selection.selectStack!.GetComponentsInChildren<SortItem>().First().GameObject;
        Assert.True(run.Finger.Click(card));
        // Waiting 0.1 longer than the limit makes the second click count as a new first tap.
        run.RunFor(ClickItem.clickTimeout + 0.1);
        Assert.True(run.Finger.Click(card));
        run.Step(3);
        Assert.Equal(squad, Cards(selection.squadStack!));
    }
}
