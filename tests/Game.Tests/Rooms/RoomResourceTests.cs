
/*
 * Pins down where each kind of resource is stored and how it is tested, spent, scored and saved.
 * Resin, crystals and wood live in the save itself, while room-local ones such as pebbles live in
 * the room's gatheredResourcesX. The tests fill these stores, act through the generator popup, the
 * condition checker or the manager, and compare the numbers afterwards. The last two show rooms to
 * run the content check, which sets the manager's roomRefused when a room breaks the resource
 * rules.
 */
using Brakka.Content.Scenes.Rooms;
using Brakka.Game.Mines.Rooms;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using static Brakka.Content.Scenes.Rooms.RoomResources;

namespace Brakka.Game.Tests.Rooms;

/// <summary>The resource rules by kind, the rooms' score, the saved form, and rooms whose content breaks the rules.</summary>
// The rooms of these tests put their own templates under the authored rooms' names.
[Collection(ProcessWideContent.Name)]
public sealed class RoomResourceTests
{
    /// <summary>
    /// Each store is tested at exactly its amount, which is enough, and just above it, which is
    /// not. The amounts are 3 pebbles, 5 resin, 7.25 crystals and 11 wood.
    /// </summary>
    public static TheoryData<string, double, bool> Tests() => new()
    {
        { "ROOM_RES_PEBBLES", 3, true }, { "ROOM_RES_PEBBLES", 3.5, false },
        { "PRICE_HARZ", 5, true }, { "PRICE_HARZ", 5.5, false },
        { "PRICE_CRYSTALS", 7.25, true }, { "PRICE_CRYSTALS", 7.3, false },
        { "PRICE_WOOD", 11, true }, { "PRICE_WOOD", 11.01, false },
    };

    [Theory]
    [MemberData(nameof(Tests))]
    public void Each_kind_is_tested_against_its_own_store_and_every_tested_title_gets_a_gathered_entry(string title, double requirement, bool met)
    {
        using var run = new RoomsRun(prepare: RoomFixtures.Unlocked(more: save => save.roomDatas["TEST_WORKSHOP"].gatheredResourcesX["ROOM_RES_PEBBLES"] = 3),
            ownSet: RoomFixtures.Workshop());
        (run.Save.Harz, run.Save.Crystal, run.Save.Wood) = (5, 7.25, 11);
        var resource = run.Manager.GetRoomResourceByStringId(title)!;
        // The entry is removed so that the check has to create it again. Pebbles keep theirs
        // because it holds the amount under test, and removing the absent key "none" does nothing.
        run.Room.gatheredResourcesX.Remove(title == "ROOM_RES_PEBBLES" ? "none" : title);
        Assert.Equal(met, new RoomConditionChecker().CheckIfEnoughFor(requirement, resource));
        Assert.True(run.Room.gatheredResourcesX.ContainsKey(title));
    }

    [Fact]
    public void Spending_resin_of_2_7_takes_2_and_room_local_inputs_come_off_the_gathered_amount()
    {
        using var run = new RoomsRun(prepare: RoomFixtures.Unlocked(more: save => save.roomDatas["TEST_WORKSHOP"].gatheredResourcesX["ROOM_RES_PEBBLES"] = 6.5),
            ownSet: RoomFixtures.Workshop(10, inputs: [(Resin, 2.7), (RoomFixtures.Sand, 1.5), (Crystals, 0.5)]));
        (run.Save.Harz, run.Save.Crystal) = (10, 1);
        run.Tap(run.Object<RoomGenerator>("ROOM_GEN_FURNACE"));
        run.Action(run.GeneratorPopUp);
        // Resin goes 10 - 2 = 8 as its fraction is dropped, pebbles 6.5 - 1.5 = 5 and crystals 1 -
        // 0.5 = 0.5.
        Assert.Equal((8, 5.0, 0.5), (run.Save.Harz, run.Room.gatheredResourcesX["ROOM_RES_PEBBLES"], run.Save.Crystal));
    }

    [Fact]
    public void The_rooms_score_counts_finished_rooms_worth_and_every_rooms_unlock_prices()
    {
        using var run = new RoomsRun(prepare: save =>
        {
            save.roomDatas["A"] = new RoomData { finished = true, scoreWorth = 40, scoreFromRoomObjects = 25 };
            save.roomDatas["B"] = new RoomData { scoreWorth = 30, scoreFromRoomObjects = 10 };
        });
        // A is finished and gives 40 + 25. B is not, so its worth of 30 is left out and only its
        // 10 count: 65 + 10 = 75. The room on show is unfinished with nothing bought and adds 0.
        Assert.Equal(75, RoomManager.GetTotalScore());
        int score = globalVariables.GetScore();
        run.Save.roomDatas.Remove("A");
        Assert.Equal(score - 65, globalVariables.GetScore());
    }

    [Fact]
    public void A_played_room_is_saved_with_its_members_in_order_and_reads_back_the_same()
    {
        using var run = new RoomsRun(prepare: RoomFixtures.Unlocked(more: save => save.Wood = 1000), ownSet: RoomFixtures.Workshop(10, price: 3));
        run.Save.Harz = 5;
        var generator = run.Object<RoomGenerator>("ROOM_GEN_FURNACE");
        run.Tap(generator);
        run.Action(run.GeneratorPopUp);
        run.ConfirmYes();
        // The first press and the yes unlocked the generator for 3 resin, and this one starts it,
        // which gives the saved record its time stamp and state 1.
        run.Action(run.GeneratorPopUp);
        var json = SaveGameJson.ToJson(run.Save);
        var room = json[json.IndexOf("\"TEST_WORKSHOP\":{", StringComparison.Ordinal)..];
        string[] members = ["\"unlocked\":true", "\"finished\":false", "\"scoreWorth\":40", "\"scoreFromRoomObjects\":3", "\"generatorsData\":{\"ROOM_GEN_FURNACE\":{\"timeStamp\":",
            "\"unlocked\":true,\"generatorState\":1}", "\"finalizersData\":{\"ROOM_FIN_CELLDOOR\":{\"unlocked\":false}}", "\"gatheredResourcesX\":{"];
        var at = 0;
        foreach (var member in members)
        {
            // Each search starts where the last member ended, so a member in the wrong place is
            // not found. IndexOf then returns -1, which is below at and fails the check.
            var next = room.IndexOf(member, at, StringComparison.Ordinal);
            Assert.True(next >= at, $"{member} is missing or out of order in {room[..Math.Min(400, room.Length)]}");
            at = next + member.Length;
        }
        var back = SaveGameJson.FromJson(json).roomDatas["TEST_WORKSHOP"];
        Assert.Equal(generator.generatorData.timeStamp, back.generatorsData["ROOM_GEN_FURNACE"].timeStamp);
        Assert.Equal(run.Room.gatheredResourcesX, back.gatheredResourcesX);
        // Writing the save again after reading it covers the parts that are not compared one by
        // one above.
        Assert.Equal(SaveGameJson.ToJson(run.Save), SaveGameJson.ToJson(SaveGameJson.FromJson(json)));
    }

    public static TheoryData<string> BrokenRooms() => ["unknown input kind", "input not listed", "unknown resource kind", "room-local output not listed"];

    [Theory]
    [MemberData(nameof(BrokenRooms))]
    public void A_room_whose_content_breaks_the_resource_rules_is_logged_and_stays_closed_and_no_wood_is_charged(string fault)
    {
        // Only the unknown resource kind lists pebbles, so there the foreign resource is the sole
        // breach. Elsewhere pebbles are left out, and the last fault needs nothing more, because
        // the generator's default output is pebbles.
        RoomResource[] resources = fault == "unknown resource kind" ? [Wood, Resin, RoomFixtures.Sand, RoomFixtures.Done, RoomFixtures.Meat] : [Wood, Resin, RoomFixtures.Done];
        (RoomResource, double)[] inputs = fault switch
        {
            "unknown input kind" => [(RoomFixtures.Meat, 5)],
            "input not listed" => [(RoomFixtures.Sand, 1)],
            _ => [(Wood, 5)],
        };
        var set = RoomFixtures.Workshop(10, inputs: inputs, resources: resources, finishInputs: [(Wood, 1)], name: "TEST_BROKEN");
        using var run = new RoomsRun(prepare: save => save.Harz = 9, ownSet: set);
        run.Save.Wood = 100;
        Assert.True(run.Manager.roomRefused);
        Assert.Contains(run.Village.Shell.Logged, line => line.StartsWith("Room TEST_BROKEN stays closed", StringComparison.Ordinal));
        Assert.True(run.UI.refusedOverlay!.ActiveSelf);
        Assert.False(run.UI.lockedOverlay!.ActiveSelf);
        Assert.DoesNotContain(run.Generators, g => g.GameObject.ActiveInHierarchy);
        // Calls the manager directly, since the lock is hidden on a refused room. Even so, no
        // question may open and neither wood nor resin may change.
        run.Manager.UnlockRoom();
        run.Village.Step(3);
        Assert.False(run.ConfirmationOpen);
        Assert.Equal((100.0, 9, false), (run.Save.Wood, run.Save.Harz, run.Room.unlocked));
    }

    [Fact]
    public void Every_authored_room_passes_the_content_check()
    {
        foreach (var set in RoomSets.All)
        {
            using var run = new RoomsRun(set.name);
            // The check runs on the room being shown, so each one has to be browsed to. The step
            // after the last room wraps to the first and does no harm.
            for (var i = 0; i < set.rooms.Count; i++)
            {
                Assert.False(run.Manager.roomRefused, set.rooms[i].name);
                run.Browse(1);
            }
        }
    }
}
