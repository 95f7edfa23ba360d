

/*
 * Walks through the room screen as a player does: in from the village, along the arrows, through
 * the unlock question and out again. The tests share no state of their own. Each builds a
 * RoomsRun, which opens the first room of its set, and then compares the screen with the save's
 * roomDatas. Showing a room creates or refreshes its record there, so the order of browsing
 * decides which records exist.
 */
using Brakka.Content.Scenes.Rooms;
using Brakka.Game.Mines.Rooms;
using Brakka.Game.Shell.Lifecycle;

namespace Brakka.Game.Tests.Rooms;

/// <summary>Entering the rooms from the village, browsing, the room records, unlocking and leaving.</summary>
// The rooms of these tests put their own templates under the authored rooms' names.
[Collection(ProcessWideContent.Name)]
public sealed class RoomFlowTests
{
    [Fact]
    public void A_gate_of_the_stockade_opens_its_set_at_the_first_room_and_exit_leads_back_to_the_village()
    {
        using var run = new RoomsRun(RoomSets.MushroomCellar);
        Assert.Equal("CELLAR_DAMP", run.Manager.Room.name);
        Assert.Equal("Damp Corner", run.UI.titleTxt!.textfield!.Text);
        Assert.Equal(StartQuitHandler.Village, RoomManager.previousLocation);
        run.Exit();
        Assert.True(run.Village.Shell.RunUntilScene(StartQuitHandler.Village, 10));
    }

    /// <summary>
    /// The set has four rooms and opens at PRISON_DRIP. One step back wraps to the last room, four
    /// steps forward come round to the start, and -1, -1, 1 goes to the last, the third and the
    /// last again.
    /// </summary>
    [Theory]
    [InlineData(new[] { -1 }, "PRISON_WARDEN")]
    [InlineData(new[] { 1 }, "PRISON_RATS")]
    [InlineData(new[] { 1, 1, 1, 1 }, "PRISON_DRIP")]
    [InlineData(new[] { -1, -1, 1 }, "PRISON_WARDEN")]
    public void The_arrows_browse_the_set_and_wrap_around_both_ends(int[] steps, string shown)
    {
        using var run = new RoomsRun();
        foreach (var step in steps) run.Browse(step);
        Assert.Equal(shown, run.Manager.Room.name);
        // The shown room must work on the very object held in the save, or changes made while
        // playing would not be saved.
        Assert.Same(run.Save.roomDatas[shown], run.Room);
    }

    [Fact]
    public void A_set_of_one_room_shows_that_room_again_either_way()
    {
        // With a single room, both -1 and 1 from index 0 have to land on index 0 again.
        var one = new RoomSet { name = "One", rooms = [RoomSets.Get(RoomSets.OldForge).rooms[2]] };
        using var run = new RoomsRun(ownSet: one);
        run.Browse(-1);
        Assert.Equal("FORGE_ANVILS", run.Manager.Room.name);
        run.Browse(1);
        Assert.Equal("FORGE_ANVILS", run.Manager.Room.name);
        Assert.Equal(0, run.Manager.currentIndex);
    }

    [Fact]
    public void A_room_gets_its_record_when_first_shown_and_keeps_it_later_with_its_worth_refreshed()
    {
        using var run = new RoomsRun();
        var record = run.Save.roomDatas["PRISON_DRIP"];
        Assert.Equal((false, false, 3, 0), (record.unlocked, record.finished, record.scoreWorth, record.scoreFromRoomObjects));
        Assert.Equal(["ROOM_GEN_GRUELPOT"], record.generatorsData.Keys);
        // Records are made on showing, not on entering the set, so the neighbouring room has none
        // yet.
        Assert.False(run.Save.roomDatas.ContainsKey("PRISON_RATS"));

        record.unlocked = true;
        // Puts a stale worth in the record. Coming back to the room must replace 99 with the
        // configured 3 but leave the unlocked flag alone, so changed room scores reach old saves
        // without losing progress.
        record.scoreWorth = 99;
        run.Browse(1);
        Assert.True(run.Save.roomDatas.ContainsKey("PRISON_RATS"));
        run.Browse(-1);
        Assert.Same(record, run.Save.roomDatas["PRISON_DRIP"]);
        Assert.Equal((true, 3), (record.unlocked, record.scoreWorth));
    }

    [Fact]
    public void A_free_room_still_shows_its_lock_and_asks_and_unlocking_it_charges_nothing_and_saves_at_once()
    {
        // Starting with 4 resin makes a wrongly taken price visible, which an empty purse would
        // hide.
        using var run = new RoomsRun(prepare: save => save.Harz = 4);
        Assert.True(run.UI.lockedOverlay!.ActiveSelf);
        Assert.Equal("<sprite=23>0", run.UI.lockedPriceTxt!.Text);
        var writes = run.Village.Shell.Saves.Writes("SaveGame.dat");
        run.Unlock();
        Assert.True(run.ConfirmationOpen);
        Assert.Equal("Unlock: 0 resin", run.ConfirmationText);
        run.ConfirmYes();
        Assert.True(run.Room.unlocked);
        Assert.False(run.UI.lockedOverlay.ActiveSelf);
        Assert.Equal(4, run.Save.Harz);
        Assert.Equal(writes + 1, run.Village.Shell.Saves.Writes("SaveGame.dat"));
    }

    /// <summary>
    /// The price is 4, so 4 resin is just enough and leaves 0, while 3 is one short: nothing is
    /// taken, the room stays locked and the information popup opens.
    /// </summary>
    [Theory]
    [InlineData(4, true, 0)]
    [InlineData(3, false, 3)]
    public void Unlocking_a_room_takes_its_price_in_resin_or_says_there_is_too_little(int resin, bool unlocks, int resinAfter)
    {
        using var run = new RoomsRun(prepare: save => save.Harz = resin);
        // Two steps from the first room lead to the third, the one that costs 4 resin.
        run.Browse(1);
        run.Browse(1);
        Assert.Equal("<sprite=23>4", run.UI.lockedPriceTxt!.Text);
        run.Unlock();
        run.ConfirmYes();
        Assert.Equal(unlocks, run.Room.unlocked);
        Assert.Equal(resinAfter, run.Save.Harz);
        Assert.Equal(!unlocks, run.InformationOpen("POPUP_RESIN_UNLOCK_REQUIREMENT_TITLE"));
    }

    [Fact]
    public void Exit_with_a_popup_open_closes_it_and_stays_then_leaves_on_the_second_press()
    {
        // The room is unlocked beforehand so that its generator can be tapped and open its popup.
        using var run = new RoomsRun(prepare: save => save.roomDatas["PRISON_DRIP"] = new RoomData { unlocked = true });
        Assert.Equal("Leaving already?", run.UI.buttonTxt!.textfield!.Text);
        run.Tap(run.Object<RoomGenerator>("ROOM_GEN_GRUELPOT"));
        Assert.True(run.UI.popUps!.hasPopUpOpen());
        Assert.Equal("Close", run.UI.buttonTxt.textfield.Text);
        // An object whose popup is open is moved to the focus layer, and closing the popup must
        // put it back on the default one.
        Assert.Equal(Platform.Objects.Layers.NameToLayer("roomsObjectInFocus"), run.Object<RoomGenerator>("ROOM_GEN_GRUELPOT").GameObject.Layer);
        run.Exit();
        Assert.False(run.UI.popUps.hasPopUpOpen());
        Assert.Equal(RoomEntry.RoomsScene, run.Village.Shell.ActiveScene);
        Assert.Equal("Leaving already?", run.UI.buttonTxt.textfield.Text);
        Assert.Equal(Platform.Objects.Layers.Default, run.Object<RoomGenerator>("ROOM_GEN_GRUELPOT").GameObject.Layer);
        run.Exit();
        Assert.True(run.Village.Shell.RunUntilScene(StartQuitHandler.Village, 10));
    }
}
