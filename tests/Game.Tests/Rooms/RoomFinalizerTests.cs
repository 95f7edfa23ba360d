
/*
 * Plays finalizers through their popup in small fixture rooms and checks what they take, give and
 * mark in the save. Each test builds a RoomsRun from a prepared save and a room set, fetches the
 * room's objects by name, taps them and presses the popup's action button. The goblin tests work
 * on the same room, whose finished flag decides whether the poses are random or fixed. Because the
 * prepared save is read when the room is shown, its records must be in place before the run is
 * built.
 */
using Brakka.Content.Scenes.Rooms;
using Brakka.Game.Mines.Rooms;
using static Brakka.Content.Scenes.Rooms.RoomResources;

namespace Brakka.Game.Tests.Rooms;

/// <summary>Finalizers finishing their rooms, the repair of a lost finish state, and the caged goblins' poses.</summary>
// The rooms of these tests put their own templates under the authored rooms' names.
[Collection(ProcessWideContent.Name)]
public sealed class RoomFinalizerTests
{
    /// <summary>
    /// The save starts with 4 pebbles, exactly what the finalizer takes. It gives back 5 pebbles, 3
    /// wood and one finish token, so the pebbles end at 4 - 4 + 5 = 5.
    /// </summary>
    [Fact]
    public void Using_the_finalizer_finishes_the_room_saves_at_once_adds_its_outputs_and_shows_its_closing_text()
    {
        using var run = new RoomsRun(prepare: RoomFixtures.Unlocked(more: save => save.roomDatas["TEST_WORKSHOP"].gatheredResourcesX["ROOM_RES_PEBBLES"] = 4),
            ownSet: RoomFixtures.Workshop());
        var finishRow = run.UI.inventory!.Rows().Single(row => row.roomResource.isFinishResource);
        Assert.Equal("0", finishRow.amountTxt!.Text);
        Assert.Equal(run.UI.txtLockedScore, run.UI.scoreTxt!.Color);
        var finalizer = run.Object<RoomFinalizer>("ROOM_FIN_CELLDOOR");
        run.Tap(finalizer);
        Assert.True(run.FinalizerPopUp.toggleUI!.ActiveSelf);
        var writes = run.Village.Shell.Saves.Writes("SaveGame.dat");
        double wood = run.Save.Wood;
        run.Action(run.FinalizerPopUp);

        Assert.True(run.Room.finished);
        Assert.True(run.Room.finalizersData["ROOM_FIN_CELLDOOR"].unlocked);
        Assert.True(run.Village.Shell.Saves.Writes("SaveGame.dat") > writes);
        Assert.Equal(5, run.Room.gatheredResourcesX["ROOM_RES_PEBBLES"]);
        Assert.Equal(wood + 3, run.Save.Wood);
        Assert.Equal(run.UI.txtUnlockedScore, run.UI.scoreTxt.Color);
        // The generator of this room costs nothing, so the total is just the finished room's worth
        // of 40.
        Assert.Equal(40, RoomManager.GetTotalScore());
        Assert.False(run.FinalizerPopUp.toggleUI.ActiveSelf);
        Assert.Equal("Close", run.UI.buttonTxt!.textfield!.Text);
        Assert.Equal("The door swings open. The goblins run home, promising never to steal wood again.", run.FinalizerPopUp.finalTxt!.textfield!.Text);
        Assert.True(finalizer.animator!.GetBool("unlocked"));
        // The row takes its new amount only when its bounce starts, about half a second after the
        // change, so the token count is read after 0.6 seconds.
        run.Village.RunFor(0.6);
        Assert.Equal("1", run.UI.inventory.Rows().Single(row => row.roomResource.isFinishResource).amountTxt!.Text);

        // A used finalizer must ignore a second use. Had it run again, the pebbles would stand at
        // 5 - 4 + 5 = 6.
        finalizer.InteractWithState(run.FinalizerPopUp);
        Assert.Equal(5, run.Room.gatheredResourcesX["ROOM_RES_PEBBLES"]);
    }

    [Fact]
    public void A_finalizer_with_missing_inputs_shakes_them_and_stays_unused()
    {
        // No pebbles are put in the save, so the 4 the finalizer needs are missing.
        using var run = new RoomsRun(prepare: RoomFixtures.Unlocked(), ownSet: RoomFixtures.Workshop());
        run.Tap(run.Object<RoomFinalizer>("ROOM_FIN_CELLDOOR"));
        run.Action(run.FinalizerPopUp);
        Assert.False(run.Room.finished);
        Assert.True(run.FinalizerPopUp.inventoryInput!.Rows()[0].bounce.IsActive);
        Assert.Equal(RoomResourceListObject.Missing, run.FinalizerPopUp.inventoryInput.Rows()[0].amountTxt!.Color);
    }

    [Fact]
    public void A_finished_room_whose_finalizer_record_was_lost_marks_it_used_again_when_shown()
    {
        // The record says finished but has no finalizer entry. Showing the room must create the
        // entry and mark it unlocked, since the finalizer could otherwise be used a second time.
        using var run = new RoomsRun(prepare: save => save.roomDatas["TEST_WORKSHOP"] = new RoomData { unlocked = true, finished = true },
            ownSet: RoomFixtures.Workshop());
        Assert.True(run.Room.finalizersData["ROOM_FIN_CELLDOOR"].unlocked);
        Assert.True(run.Object<RoomFinalizer>("ROOM_FIN_CELLDOOR").animator!.GetBool("unlocked"));
    }

    [Fact]
    public void In_a_finished_room_the_goblins_always_part_left_and_right_and_otherwise_each_picks_at_random()
    {
        using var run = new RoomsRun(prepare: RoomFixtures.Unlocked(), ownSet: RoomFixtures.Workshop());
        var left = run.Object<GoblinPrisonerResult>("LeftGoblin");
        var right = run.Object<GoblinPrisonerResult>("RightGoblin");
        var seen = new HashSet<(int, int)>();
        // Four pairs come from two poses for each goblin. With even, independent picks, the chance
        // that 60 rounds miss one of them is about 4 × 0.75^60, roughly one in eight million.
        for (var i = 0; i < 60; i++)
        {
            left.DecideOnResult();
            right.DecideOnResult();
            seen.Add((left.animator!.GetInteger("result"), right.animator!.GetInteger("result")));
        }
        Assert.Equal(4, seen.Count);

        // The flag is set straight on the record, without the finalizer, because DecideOnResult
        // looks at it on each call.
        run.Room.finished = true;
        for (var i = 0; i < 20; i++)
        {
            left.DecideOnResult();
            right.DecideOnResult();
            Assert.Equal((0, 1), (left.animator!.GetInteger("result"), right.animator!.GetInteger("result")));
        }
    }

    [Fact]
    public void The_goblins_animation_picks_their_pose_itself()
    {
        using var run = new RoomsRun(prepare: save => save.roomDatas["TEST_WORKSHOP"] = new RoomData { unlocked = true, finished = true },
            ownSet: RoomFixtures.Workshop());
        var right = run.Object<GoblinPrisonerResult>("RightGoblin");
        // Sets the pose a right goblin must not have in a finished room, so the 1 read later can
        // only come from the animation making the choice again.
        right.animator!.SetInteger("result", 0);
        run.Village.RunFor(3);
        Assert.Equal(1, right.animator.GetInteger("result"));
    }

    [Fact]
    public void A_finalizer_that_gives_only_village_resources_keeps_its_ready_pulse_after_use()
    {
        // The only output is 2.7 resin and there is no finish token, so using this finalizer
        // cannot finish the room.
        var set = RoomSets.Define("Gift", new RoomPlan("TEST_GIFT", 5, 0, Brakka.Content.Drawings.Rooms.RoomDrawings.CellarWall, [Wood, Resin],
            [new FinalizerPlan("ROOM_FIN_CASK", Brakka.Content.Drawings.Rooms.RoomStationDrawings.Chest, new(0, -4.4f), 1, [(Wood, 1)], [(Resin, 2.7)])]));
        using var run = new RoomsRun(prepare: RoomFixtures.Unlocked("TEST_GIFT"), ownSet: set);
        run.Save.Harz = 0;
        var finalizer = run.Object<RoomFinalizer>("ROOM_FIN_CASK");
        run.Village.RunFor(0.2);
        Assert.True(finalizer.readyTween.IsActive);
        run.Tap(finalizer);
        run.Action(run.FinalizerPopUp);
        // Resin is a whole number, so 2.7 is cut to 2 and not rounded to 3.
        Assert.Equal(2, run.Save.Harz);
        Assert.True(finalizer.IsUsed);
        // The pulse goes on although the finalizer is used. This is the behaviour the test holds
        // fast, so a change that stops the pulse on use will fail here.
        Assert.True(finalizer.readyTween.IsActive);
        Assert.False(run.Room.finished);
    }
}
