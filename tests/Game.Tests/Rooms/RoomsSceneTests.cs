/*
 * Drives the rooms scene from both ways in: one test loads it directly through a ShellRun, the
 * others enter through a RoomsRun that is handed the Workshop set. The direct start depends on the
 * static set and previous location of RoomManager, which outlive a run, so it clears them before
 * and after itself. The shared collection keeps these tests from running in parallel with others
 * that touch the same process-wide content.
 */
using System.Numerics;
using Brakka.Game.Mines.Rooms;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Tests.Shell;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Tests.Rooms;

/// <summary>The rooms scene started on its own, taps without a connection, and the focus camera's framing.</summary>
// The rooms of these tests put their own templates under the authored rooms' names.
[Collection(ProcessWideContent.Name)]
public sealed class RoomsSceneTests
{
    [Fact]
    public void Started_on_its_own_the_scene_boots_through_Init_shows_the_goblin_prison_and_leaves_to_the_village()
    {
        // Both statics must be empty before the scene loads, or a set left by an earlier test
        // would decide which room appears.
        RoomManager.currentRoomSet = null;
        RoomManager.previousLocation = "";
        using var shell = new ShellRun().Returning();
        shell.Host.Engine.Scenes.LoadScene(RoomEntry.RoomsScene);
        Assert.True(shell.RunUntilScene("Init", 2));
        // The active scene alone is too early a sign: the room name read next needs the UI to have
        // its room config.
        Assert.True(shell.Host.RunUntil(() => shell.ActiveScene == RoomEntry.RoomsScene && RoomManager.instance?.roomUI?.roomConfig is not null, 20));
        Assert.Equal("PRISON_DRIP", RoomManager.instance!.Room.name);
        shell.Host.RunFor(2);
        RoomManager.instance.Exit();
        Assert.True(shell.RunUntilScene(StartQuitHandler.Village, 10));
        RoomManager.currentRoomSet = null;
        RoomManager.previousLocation = "";
    }

    [Fact]
    public void Without_a_connection_a_tap_on_an_object_says_so_and_opens_nothing()
    {
        using var run = new RoomsRun(prepare: RoomFixtures.Unlocked(), ownSet: RoomFixtures.Workshop());
        // Swapped in after the walk, which runs on the game clock. Disposing the run takes the
        // test clock out again.
        run.TestClock(online: false);
        run.Tap(run.Object<RoomGenerator>("ROOM_GEN_FURNACE"));
        Assert.False(run.UI.popUps!.hasPopUpOpen());
        Assert.True(run.InformationOpen("POPUP_NO_INTERNET_WOODPILE_TITLE"));
    }

    [Fact]
    public void An_input_row_turns_from_red_to_white_with_a_bounce_when_a_generator_delivers_enough()
    {
        using var run = new RoomsRun(prepare: RoomFixtures.Unlocked(), ownSet: RoomFixtures.Workshop(10, inputs: [],
            outputs: [(Brakka.Content.Scenes.Rooms.RoomResources.Wood, 5)], finishInputs: [(Brakka.Content.Scenes.Rooms.RoomResources.Wood, 5)]));
        // The finalizer asks for 5 wood, so 4 is one short and the row starts red. The generator's
        // 5 bring it to 9, which is enough.
        run.Save.Wood = 4;
        run.Tap(run.Object<RoomGenerator>("ROOM_GEN_FURNACE"));
        run.Action(run.GeneratorPopUp);
        // Closes the generator's pop-up; the room itself stays loaded, as the next tap needs it.
        run.Exit();
        run.Tap(run.Object<RoomFinalizer>("ROOM_FIN_CELLDOOR"));
        var woodRow = run.FinalizerPopUp.inventoryInput!.Rows().Single(row => row.roomResource.titleTxt == "PRICE_WOOD");
        Assert.Equal(RoomResourceListObject.Missing, woodRow.amountTxt!.Color);
        // Eleven seconds go past the 10 given to Workshop, so the generator has something to
        // deliver.
        run.PassTime(11);
        // Called directly instead of by a tap, so the finalizer's pop-up stays open and its
        // existing row has to change in place.
        run.Object<RoomGenerator>("ROOM_GEN_FURNACE").InteractWithState(run.GeneratorPopUp);
        Assert.Equal(Color.White, woodRow.amountTxt.Color);
        Assert.True(woodRow.bounce.IsActive);
    }

    /// <summary>
    /// Half the height is the base size. A 2 by 4 box has an aspect of 0.5, below the screen's
    /// 0.5625, so half its height, 2, is enough. A 12 by 2 box has an aspect of 6, so half its
    /// height, 1, grows by 6 / 0.5625 to about 10.67 to fit the width.
    /// </summary>
    [Theory]
    [InlineData(2f, 4f, 2f)]
    [InlineData(12f, 2f, 6f / (9f / 16f) * 1f)]
    public void The_focus_camera_frames_by_height_on_a_wider_screen_and_grows_by_the_aspects_on_a_narrower_one(float width, float height, float sizeByZoom)
    {
        using var run = new RoomsRun(prepare: RoomFixtures.Unlocked(), ownSet: RoomFixtures.Workshop());
        // The expected sizes hold for a 9 by 16 screen, so a changed test screen fails here first.
        Assert.Equal(9f / 16f, Screen.Width / (float)Screen.Height, 3);
        var target = new GameObject("Target");
        target.Transform.Position = new Vector3(1, 2, 0);
        target.AddComponent(new BoxCollider2D { Size = new Vector2(width, height) });
        run.Village.Step();
        run.GeneratorPopUp.AlignCamera(target);
        Assert.Equal(sizeByZoom * run.GeneratorPopUp.zoomManipulator, run.GeneratorPopUp.focusCam!.OrthographicSize, 3);
        // The camera centres on the target in x and y but stays at depth -10, in front of the
        // target at 0.
        Assert.Equal(new Vector3(1, 2, -10), run.GeneratorPopUp.focusCam.Transform.Position);
    }
}
