/*
 * Checks the Change operations of globalVariables one by one: what each stores in the save, which
 * event it raises with which values, and which hooks it calls. A test prepares the save,
 * subscribes through Listen, calls the operation and compares the save with the recorded calls.
 * Events and hooks can share the hookCalls list, which makes their relative order visible.
 */
using Brakka.Game.State;
using Brakka.Game.State.Storage;

namespace Brakka.Game.Tests.State;

public class ChangeOperationTests : StateTest
{
    [Fact]
    public void An_adder_stores_first_then_raises_the_new_total_and_the_change_without_checking()
    {
        var seen = new List<(double, double, double)>();
        // The third value reads the save during the raise. It equals the new total, which proves
        // that storing comes before the event.
        globalVariables.WoodGained handler = (total, change) => seen.Add((total, change, Save.Wood));
        Listen(() => globalVariables.OnWoodUpdated += handler, () => globalVariables.OnWoodUpdated -= handler);
        Save.Wood = 300;

        globalVariables.ChangeWood(-500);

        // 300 - 500 = -200: the adder neither clamps at zero nor checks whether the amount is
        // affordable.
        Assert.Equal([(-200.0, -500.0, -200.0)], seen);
    }

    /// <summary>
    /// The result of the addition decides, not the change alone: double.MaxValue is finite, but
    /// adding it to itself overflows to infinity. The other rows bring in an infinity or NaN
    /// directly.
    /// </summary>
    [Theory]
    [InlineData("Wood", 10.0, double.PositiveInfinity)]
    [InlineData("Wood", double.MaxValue, double.MaxValue)]
    [InlineData("Crystal", 10.0, double.NaN)]
    [InlineData("Rubble", -double.MaxValue, double.NegativeInfinity)]
    public void A_change_that_would_leave_a_resource_infinite_or_not_a_number_is_refused_and_logged(string resource, double held, double change)
    {
        // The resource name serves three purposes: the save field found by reflection, the choice
        // of operation and the start of the log text.
        var field = typeof(BrakkaSaveGame).GetField(resource)!;
        field.SetValue(Save, held);
        var events = 0;
        globalVariables.WoodGained counted = (_, _) => events++;
        Listen(() => globalVariables.OnWoodUpdated += counted, () => globalVariables.OnWoodUpdated -= counted);
        Action<double> apply = resource switch
        {
            "Wood" => globalVariables.ChangeWood,
            "Crystal" => globalVariables.ChangeCrystal,
            _ => globalVariables.ChangeRubble,
        };

        apply(change);

        // The refused change must leave the held amount exactly as it was, so no tolerance is
        // used.
        Assert.Equal(held, (double)field.GetValue(Save)!);
        Assert.Equal(0, events);
        Assert.Contains(log, entry => entry.Text.StartsWith("Refused to change " + resource, StringComparison.Ordinal));
        // Saving must still work after a refusal and write the file.
        globalVariables.SaveProgress();
        Assert.True(store.Exists("SaveGame.dat"));
    }

    /// <summary>
    /// The total is an int while the change is a double, so the event's two arguments differ in
    /// type.
    /// </summary>
    [Fact]
    public void Mushroom_juice_passes_its_change_as_a_double()
    {
        var seen = new List<(int, double)>();
        globalVariables.MushroomJuiceUpdated handler = (total, change) => seen.Add((total, change));
        Listen(() => globalVariables.OnMushroomJuiceUpdated += handler, () => globalVariables.OnMushroomJuiceUpdated -= handler);

        globalVariables.ChangeMushroomJuice(150);

        Assert.Equal([(150, 150.0)], seen);
    }

    /// <summary>
    /// An event without subscribers is null in C#, so raising it unguarded would throw. Houses
    /// start at 1, which is why one level-up stores 2.
    /// </summary>
    [Fact]
    public void Changes_without_subscribers_still_store()
    {
        globalVariables.ChangeHarz(3);
        globalVariables.ChangeHouseLevel();
        globalVariables.ChangeMeat(2);
        globalVariables.ChangeCriticalWood(4);
        globalVariables.ChangeArcherBow(2);

        Assert.Equal((3, 2, 2, 4, 2), (Save.Harz, Save.HousesLvl, Save.MeatAmount, Save.CRITICAL_WOOD, Save.ARCHER_BOW));
    }

    /// <summary>
    /// Starting from level 1, two calls raise 2 and then 3: the event carries the level after the
    /// step.
    /// </summary>
    [Fact]
    public void A_level_up_raises_the_new_level()
    {
        var seen = new List<int>();
        globalVariables.DoggyLevelChanged handler = seen.Add;
        Listen(() => globalVariables.OnDoggyLevelChanged += handler, () => globalVariables.OnDoggyLevelChanged -= handler);

        globalVariables.ChangeDoggyLevel();
        globalVariables.ChangeDoggyLevel();

        Assert.Equal([2, 3], seen);
    }

    /// <summary>
    /// An offered level counts when it is strictly higher. An equal or lower one leaves the save
    /// alone and raises no event, so subscribers hear of real progress.
    /// </summary>
    [Theory]
    [InlineData(4, 5, true)]
    [InlineData(5, 5, false)]
    [InlineData(6, 5, false)]
    public void The_quest_level_only_rises(int stored, int offered, bool raised)
    {
        var seen = new List<int>();
        globalVariables.QuestLevelChanged handler = seen.Add;
        Listen(() => globalVariables.OnQuestLevelChanged += handler, () => globalVariables.OnQuestLevelChanged -= handler);
        Save.QuestsLvl = stored;

        globalVariables.ChangeQuestLvl(offered);

        Assert.Equal(raised ? offered : stored, Save.QuestsLvl);
        Assert.Equal(raised ? [offered] : [], seen);
    }

    /// <summary>
    /// The lower 4 arrives after the 9 and is ignored, so callers may report levels in any order.
    /// </summary>
    [Fact]
    public void The_highest_exploration_never_falls()
    {
        globalVariables.ChangeZeppelinCurrentMaxExplorationLevel(9);
        globalVariables.ChangeZeppelinCurrentMaxExplorationLevel(4);
        Assert.Equal(9, Save.ZeppelinCurrentMaxExploration);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(1, false)]
    public void The_gold_axe_hides_the_banner_after_its_event(int multiplier, bool hides)
    {
        // The event writes to the same list as the hooks, so the list shows the event first and
        // hideBanner after it.
        globalVariables.AxeMultiplierChanged handler = value => hookCalls.Add("event:" + value);
        Listen(() => globalVariables.OnAxeMultiplierChanged += handler, () => globalVariables.OnAxeMultiplierChanged -= handler);

        globalVariables.ChangeAxeMultiplier(multiplier);

        Assert.Equal(multiplier, Save.GoldAxe);
        Assert.Equal(hides ? ["event:" + multiplier, "hideBanner"] : ["event:" + multiplier], hookCalls);
    }

    /// <summary>
    /// The badge falls back to BADGE_ROOKIE when two things meet: the membership is off and the
    /// stored badge is BADGE_VIP. The badge display is refreshed just in that case; the other rows
    /// keep their badge and call no refresh.
    /// </summary>
    [Theory]
    [InlineData(false, "BADGE_VIP", "BADGE_ROOKIE", true)]
    [InlineData(false, "BADGE_ALLY", "BADGE_ALLY", false)]
    [InlineData(true, "BADGE_VIP", "BADGE_VIP", false)]
    public void Losing_the_membership_takes_only_the_vip_badge(bool vip, string badge, string expected, bool refreshes)
    {
        Save.Badge = badge;
        globalVariables.ChangeVIP(vip);

        Assert.Equal(vip, globalVariables.vip);
        Assert.Equal(expected, Save.Badge);
        Assert.Equal(refreshes, hookCalls.Contains("showStoredBadge"));
    }

    [Fact]
    public void Wakelock_notifications_and_donkey_reach_their_hooks()
    {
        globalVariables.ChangeWakelock(true);
        globalVariables.ChangeWakelock(false);
        globalVariables.ChangeNotifications(true);
        globalVariables.ChangeNotifications(false);
        globalVariables.ChangeTransportDonkey(2);

        // Five calls leave four entries in call order. The screen hook gets both directions of its
        // switch, whereas the notification switch reaches a hook in one direction.
        Assert.Equal(["keepScreenOn:True", "keepScreenOn:False", "cancelNotifications", "recheckBadges"], hookCalls);
        Assert.Equal((false, false, 2), (Save.ActivateWakelock, Save.ActivateNotifications, Save.TRANSPORT_DONKEY));
    }

    /// <summary>
    /// The crafter's id selects the field by its suffix: id 2 writes MaterialCrafterState_2. The
    /// stored 0 is the state after building, and the event passes on the id, not the state.
    /// </summary>
    [Fact]
    public void Building_a_crafter_sets_its_state_by_name_and_raises_its_id()
    {
        var seen = new List<int>();
        globalVariables.CrafterBuilt handler = seen.Add;
        Listen(() => globalVariables.OnCrafterBuilt += handler, () => globalVariables.OnCrafterBuilt -= handler);

        globalVariables.UnlockCrystalMinesCrafter(2);

        Assert.Equal(0, Save.MaterialCrafterState_2);
        Assert.Equal([2], seen);
    }

    /// <summary>
    /// This operation is a pure signal: it raises the event with 0, and the JSON comparison shows
    /// that the save stays the same.
    /// </summary>
    [Fact]
    public void The_oger_runes_notification_changes_no_field()
    {
        string before = SaveGameJson.ToJson(Save);
        var seen = new List<int>();
        globalVariables.OgerRunesChanged handler = seen.Add;
        Listen(() => globalVariables.OnOgerRunesChanged += handler, () => globalVariables.OnOgerRunesChanged -= handler);

        globalVariables.ChangeOgerRunes();

        Assert.Equal([0], seen);
        Assert.Equal(before, SaveGameJson.ToJson(Save));
    }
}
