

using Brakka.Content.Scenes.Rooms;
using Brakka.Game.Mines.Rooms;

namespace Brakka.Game.Tests.Rooms;

/// <summary>
/// Every authored room set played to its end as a player would: each room unlocked with its button, every object
/// tapped and worked through its popup, the clock moved on while productions run, then on to the next room.
/// </summary>
// The rooms of these tests put their own templates under the authored rooms' names.
[Collection(ProcessWideContent.Name)]
public sealed class RoomPlaythroughTests
{
    public static TheoryData<string> Sets() => [.. RoomSets.All.Select(set => set.name)];

    [Theory]
    [MemberData(nameof(Sets))]
    public void Every_room_of_the_set_can_be_finished(string set)
    {
        using var run = new RoomsRun(set, save =>
        {
            save.Harz = 1000;
            save.Wood = 1e9;
        });
        var rooms = RoomSets.Get(set).rooms;
        Assert.InRange(rooms.Count, 4, 6);
        int scoreBefore = RoomManager.GetTotalScore();
        foreach (var room in rooms)
        {
            Assert.Equal(room.name, run.Manager.Room.name);
            run.Unlock();
            run.ConfirmYes();
            Assert.True(run.Room.unlocked, $"{room.name} did not unlock");
            PlayToTheEnd(run);
            Assert.True(run.Room.finished, $"{room.name} was not finished");
            Assert.Equal(room.score, run.Room.scoreWorth);
            run.Browse(1);
        }
        int unlockPrices = rooms.Sum(r => run.Save.roomDatas[r.name].scoreFromRoomObjects);
        Assert.Equal(rooms.Sum(GeneratorPrices), unlockPrices);
        Assert.Equal(scoreBefore + rooms.Sum(r => r.score) + unlockPrices, RoomManager.GetTotalScore());
        Assert.Equal(rooms[0].name, run.Manager.Room.name);
    }

    /// <summary>Uses what is ready first, collects what is done, starts what can start, and waits only when all is running.</summary>
    private static void PlayToTheEnd(RoomsRun run)
    {
        for (var step = 0; step < 200 && !run.Room.finished; step++)
        {
            if (run.Finalizers.FirstOrDefault(f => !f.IsUsed && Met(f.finalizerConfig.inputMaterials)) is { } finalizer)
            {
                run.Tap(finalizer);
                run.Action(run.FinalizerPopUp);
                run.Exit();
            }
            else if (run.Generators.FirstOrDefault(g => g.generatorData.generatorState == GeneratorState.Finished) is { } done)
            {
                Work(run, done);
            }
            else if (run.Generators.FirstOrDefault(g => g.generatorData.generatorState == GeneratorState.Idle && Met(g.generatorConfig.inputMaterials)) is { } ready)
            {
                if (ready.IsLocked)
                {
                    run.Tap(ready);
                    run.Action(run.GeneratorPopUp);
                    run.ConfirmYes();
                    run.Exit();
                }
                Work(run, ready);
            }
            else
            {
                var running = run.Generators.Where(g => g.generatorData.generatorState == GeneratorState.Running).ToList();
                Assert.True(running.Count > 0, $"{run.Manager.Room.name} is stuck");
                run.PassTime(running.Min(g => g.GetTimeRemaining()) + 1);
            }
        }
    }

    private static void Work(RoomsRun run, RoomGenerator generator)
    {
        run.Tap(generator);
        Assert.Same(generator, run.GeneratorPopUp.currentGen);
        run.Action(run.GeneratorPopUp);
        run.Exit();
    }

    private static int GeneratorPrices(RoomConfig room)
    {
        var content = Platform.Objects.Templates.Instantiate(room.roomTemplate)!;
        var prices = content.GetComponentsInChildren<RoomGenerator>().Sum(g => g.generatorConfig.price);
        Platform.Objects.EngineObject.DestroyImmediate(content);
        return prices;
    }

    private static bool Met(List<RoomResourceAmount> inputs) => RoomConditionChecker.AllMet(new RoomConditionChecker().CheckIfAllRequirementsMet(inputs));
}
