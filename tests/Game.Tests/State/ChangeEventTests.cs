/*
 * Pins how the global change events behave when raised: who is called, in which order, and which
 * events TriggerAllCallbacks covers. Handlers are registered through Listen, which takes the
 * subscription together with its removal, because the events are static and outlast a test. Most
 * handlers write a line to a list or raise a counter, and the test compares that record after the
 * raise. ListenToAll builds the full set of handlers for the ordering test.
 */
using Brakka.Game.State;
using Brakka.Game.State.Storage;

namespace Brakka.Game.Tests.State;

public class ChangeEventTests : StateTest
{
    /// <summary>
    /// Removes a handler that is subscribed in the middle of a raise and so cannot go through
    /// Listen. It starts as an empty action so that Dispose can call it after tests that never set
    /// it.
    /// </summary>
    private Action cleanupLate = () => { };

    public override void Dispose()
    {
        // Runs before the base clean-up, so the late handler is gone from the static event by the
        // time the shared state is taken down.
        cleanupLate();
        base.Dispose();
    }

    /// <summary>
    /// A raise works on the subscriber list as it stood at the start, because delegates are
    /// immutable and += or -= puts a new one in the event. Changes made by a handler take effect
    /// from the next raise.
    /// </summary>
    [Fact]
    public void A_raise_calls_the_subscribers_of_its_start_in_order()
    {
        var calls = new List<string>();
        globalVariables.HarzGained late = (_, _) => calls.Add("late");
        globalVariables.HarzGained second = (_, _) => calls.Add("second");
        // The handler refers to itself in order to unsubscribe, so the variable needs a value
        // before the lambda that captures it is written.
        globalVariables.HarzGained first = null!;
        first = (_, _) =>
        {
            calls.Add("first");
            globalVariables.OnHarzUpdated -= first;
            globalVariables.OnHarzUpdated -= second;
            globalVariables.OnHarzUpdated += late;
        };
        Listen(() => globalVariables.OnHarzUpdated += first, () => globalVariables.OnHarzUpdated -= first);
        Listen(() => globalVariables.OnHarzUpdated += second, () => globalVariables.OnHarzUpdated -= second);
        // Set before the first raise, so the handler is removed even if an assertion fails.
        // Removing a handler that was not added does nothing.
        cleanupLate = () => globalVariables.OnHarzUpdated -= late;

        globalVariables.ChangeHarz(1);
        // The first handler has already removed the second and added the late one, yet this raise
        // still calls the second and leaves out the late one.
        Assert.Equal(["first", "second"], calls);

        globalVariables.ChangeHarz(1);
        // The list keeps the two earlier entries; the second raise adds just "late", the sole
        // subscriber left.
        Assert.Equal(["first", "second", "late"], calls);
    }

    [Fact]
    public void A_callback_subscribed_twice_is_called_twice_and_unsubscribing_a_stranger_changes_nothing()
    {
        int calls = 0;
        globalVariables.MeatChanged counter = _ => calls++;
        globalVariables.MeatChanged stranger = _ => { };
        Listen(() => globalVariables.OnMeatChanged += counter, () => globalVariables.OnMeatChanged -= counter);
        // The same delegate is registered a second time with its own removal, since one -= takes
        // away a single occurrence.
        Listen(() => globalVariables.OnMeatChanged += counter, () => globalVariables.OnMeatChanged -= counter);

        globalVariables.OnMeatChanged -= stranger;
        globalVariables.ChangeMeat(1);

        Assert.Equal(2, calls);
    }

    [Fact]
    public void Trigger_all_callbacks_without_subscribers_changes_nothing()
    {
        Save.Wood = 12;
        Save.HousesLvl = 6;
        globalVariables.tapMultiplier = 4;
        // Comparing the save as JSON before and after catches a change in any serialised field
        // without naming the fields. The tap multiplier and the hook calls are checked on their
        // own.
        var before = SaveGameJson.ToJson(Save);

        globalVariables.TriggerAllCallbacks();

        Assert.Equal(before, SaveGameJson.ToJson(Save));
        Assert.Equal(4, globalVariables.tapMultiplier);
        Assert.Empty(hookCalls);
    }

    /// <summary>
    /// The order is part of the contract. Pairs read total/change, and the change is 0 because
    /// nothing was gained: wood 12 gives "Wood 12/0". The tap event carries 0 although
    /// tapMultiplier is 4. The remaining values come from a new save, where several levels start at
    /// 1.
    /// </summary>
    [Fact]
    public void Trigger_all_callbacks_raises_21_events_in_order_with_the_stored_values()
    {
        var calls = new List<string>();
        Save.Wood = 12;
        Save.HousesLvl = 6;
        globalVariables.tapMultiplier = 4;
        ListenToAll(calls);

        globalVariables.TriggerAllCallbacks();

        Assert.Equal([
            "Wood 12/0", "Crystal 0/0", "Juice 0/0", "Diplomacy 0", "Harz 0/0", "Battery False", "Tap 0", "Orcs 1",
            "CrystalOrcs 1", "House 6", "Quest 0", "RedOrcs 0", "Zeppelin 0", "Warrior 1", "AxeMultiplier 1",
            "Archer 1", "SpearLady 1", "Doggy 1", "Engineer 0", "Shaman 0", "Oger 0",
        ], calls);
    }

    /// <summary>
    /// One counter serves three events outside the set. The axe level event is separate from the
    /// axe multiplier event, which TriggerAllCallbacks does raise.
    /// </summary>
    [Fact]
    public void Trigger_all_callbacks_leaves_the_other_events_alone()
    {
        int calls = 0;
        globalVariables.RubbleGained rubble = (_, _) => calls++;
        globalVariables.AxeLevelChanged axe = _ => calls++;
        globalVariables.EnhancementLevelChanged enhancement = _ => calls++;
        Listen(() => globalVariables.OnRubbleUpdated += rubble, () => globalVariables.OnRubbleUpdated -= rubble);
        Listen(() => globalVariables.OnAxeLevelChanged += axe, () => globalVariables.OnAxeLevelChanged -= axe);
        Listen(() => globalVariables.OnEnhancementLevelChanged += enhancement, () => globalVariables.OnEnhancementLevelChanged -= enhancement);

        globalVariables.TriggerAllCallbacks();

        Assert.Equal(0, calls);
    }

    /// <summary>
    /// Registers one handler for each of the 21 events. Its labels must match the strings expected
    /// by the ordering test, so an event added to TriggerAllCallbacks needs a handler here and an
    /// entry there.
    /// </summary>
    private void ListenToAll(List<string> calls)
    {
        // Each handler is kept in a variable because -= needs an equal delegate; the same lambda
        // written out twice would not match and would stay subscribed.
        globalVariables.WoodGained wood = (t, c) => calls.Add($"Wood {t}/{c}");
        globalVariables.CrystalGained crystal = (t, c) => calls.Add($"Crystal {t}/{c}");
        globalVariables.MushroomJuiceUpdated juice = (t, c) => calls.Add($"Juice {t}/{c}");
        globalVariables.DiplomacyBuildingChanged diplomacy = v => calls.Add($"Diplomacy {v}");
        globalVariables.HarzGained harz = (t, c) => calls.Add($"Harz {t}/{c}");
        globalVariables.BatterySaveChanged battery = v => calls.Add($"Battery {v}");
        globalVariables.TapMultiplierChanged tap = v => calls.Add($"Tap {v}");
        globalVariables.OrcsLevelChanged orcs = v => calls.Add($"Orcs {v}");
        globalVariables.CrystalOrcsLevelChanged crystalOrcs = v => calls.Add($"CrystalOrcs {v}");
        globalVariables.HouseLevelChanged house = v => calls.Add($"House {v}");
        globalVariables.QuestLevelChanged quest = v => calls.Add($"Quest {v}");
        globalVariables.RedOrcsStateChanged redOrcs = v => calls.Add($"RedOrcs {v}");
        globalVariables.ZeppelinLevelChanged zeppelin = v => calls.Add($"Zeppelin {v}");
        globalVariables.WarriorLevelChanged warrior = v => calls.Add($"Warrior {v}");
        globalVariables.AxeMultiplierChanged axe = v => calls.Add($"AxeMultiplier {v}");
        globalVariables.ArcherLevelChanged archer = v => calls.Add($"Archer {v}");
        globalVariables.SpearLadyLevelChanged spearLady = v => calls.Add($"SpearLady {v}");
        globalVariables.DoggyLevelChanged doggy = v => calls.Add($"Doggy {v}");
        globalVariables.EngineerLevelChanged engineer = v => calls.Add($"Engineer {v}");
        globalVariables.ShamanLevelChanged shaman = v => calls.Add($"Shaman {v}");
        globalVariables.OgerLevelChanged oger = v => calls.Add($"Oger {v}");
        // Subscribed in reverse so the order seen is the raise order, not the subscription order.
        Listen(() => globalVariables.OnOgerLevelChanged += oger, () => globalVariables.OnOgerLevelChanged -= oger);
        Listen(() => globalVariables.OnShamanLevelChanged += shaman, () => globalVariables.OnShamanLevelChanged -= shaman);
        Listen(() => globalVariables.OnEngineerLevelChanged += engineer, () => globalVariables.OnEngineerLevelChanged -= engineer);
        Listen(() => globalVariables.OnDoggyLevelChanged += doggy, () => globalVariables.OnDoggyLevelChanged -= doggy);
        Listen(() => globalVariables.OnSpearLadyLevelChanged += spearLady, () => globalVariables.OnSpearLadyLevelChanged -= spearLady);
        Listen(() => globalVariables.OnArcherLevelChanged += archer, () => globalVariables.OnArcherLevelChanged -= archer);
        Listen(() => globalVariables.OnAxeMultiplierChanged += axe, () => globalVariables.OnAxeMultiplierChanged -= axe);
        Listen(() => globalVariables.OnWarriorLevelChanged += warrior, () => globalVariables.OnWarriorLevelChanged -= warrior);
        Listen(() => globalVariables.OnZeppelinLevelChanged += zeppelin, () => globalVariables.OnZeppelinLevelChanged -= zeppelin);
        Listen(() => globalVariables.OnRedOrcsStateChanged += redOrcs, () => globalVariables.OnRedOrcsStateChanged -= redOrcs);
        Listen(() => globalVariables.OnQuestLevelChanged += quest, () => globalVariables.OnQuestLevelChanged -= quest);
        Listen(() => globalVariables.OnHouseLevelChanged += house, () => globalVariables.OnHouseLevelChanged -= house);
        Listen(() => globalVariables.OnCrystalOrcsLevelChanged += crystalOrcs, () => globalVariables.OnCrystalOrcsLevelChanged -= crystalOrcs);
        Listen(() => globalVariables.OnOrcsLevelChanged += orcs, () => globalVariables.OnOrcsLevelChanged -= orcs);
        Listen(() => globalVariables.OnTapMultiplierChanged += tap, () => globalVariables.OnTapMultiplierChanged -= tap);
        Listen(() => globalVariables.OnBatterySaveChanged += battery, () => globalVariables.OnBatterySaveChanged -= battery);
        Listen(() => globalVariables.OnHarzUpdated += harz, () => globalVariables.OnHarzUpdated -= harz);
        Listen(() => globalVariables.OnDiplomacyBuildingChanged += diplomacy, () => globalVariables.OnDiplomacyBuildingChanged -= diplomacy);
        Listen(() => globalVariables.OnMushroomJuiceUpdated += juice, () => globalVariables.OnMushroomJuiceUpdated -= juice);
        Listen(() => globalVariables.OnCrystalUpdated += crystal, () => globalVariables.OnCrystalUpdated -= crystal);
        Listen(() => globalVariables.OnWoodUpdated += wood, () => globalVariables.OnWoodUpdated -= wood);
    }
}
