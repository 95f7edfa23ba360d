/*
 * Works one furnace through its cycle of idle, running and finished, and checks the price, clock
 * and resource rules on the way. The popup's single action button does what the state calls for:
 * unlock, start, hurry or collect, so the same call to Action means something different at each
 * step. Inputs leave the save at the start and outputs arrive only on collecting. Tests that need
 * exact times take a TestClock and set its Now, while the others let time pass through the run.
 */
using Brakka.Game.Mines.Rooms;
using Brakka.Game.State;
using static Brakka.Content.Scenes.Rooms.RoomResources;

namespace Brakka.Game.Tests.Rooms;

/// <summary>A generator worked through its popup: times, VIP halving, spending and giving, the resin skip, locks.</summary>
// The rooms of these tests put their own templates under the authored rooms' names.
[Collection(ProcessWideContent.Name)]
public sealed class RoomGeneratorTests
{
    /// <summary>
    /// VIP alone is not enough: 1800 points leave the hour whole and 3800 halve it to 30 minutes. A
    /// duration of 25 hours shows as 01:00:00 because the day is dropped, and 59.9996 seconds shows
    /// as a full minute instead of being cut to 59.
    /// </summary>
    [Theory]
    [InlineData(3600, false, 0, "01:00:00")]
    [InlineData(3600, true, 1800, "01:00:00")]
    [InlineData(3600, true, 3800, "00:30:00")]
    [InlineData(25 * 3600, false, 0, "01:00:00")]
    [InlineData(59.9996, false, 0, "00:01:00")]
    public void An_idle_generator_shows_its_duration_halved_from_VIP_level_four_without_days(double duration, bool vip, int vipScore, string shown)
    {
        using var run = new RoomsRun(prepare: RoomFixtures.Unlocked(), ownSet: RoomFixtures.Workshop(duration));
        // These are static values that the popup uses for its time, so they are set before the tap
        // that opens it.
        globalVariables.vip = vip;
        globalVariables.VipScore = vipScore;
        run.Tap(run.Object<RoomGenerator>("ROOM_GEN_FURNACE"));
        Assert.Equal(shown, run.GeneratorPopUp.timerTxt!.Text);
        Assert.Equal("Put in what it needs and start it.", run.GeneratorPopUp.tipText!.textfield!.Text);
    }

    /// <summary>
    /// The cost is the remaining time divided by 3600 and rounded up: 5.1 and 3599 seconds cost 1,
    /// 3600.5 cost 2. At 5 seconds or less no offer is made.
    /// </summary>
    [Theory]
    [InlineData(5.0, 0)]
    [InlineData(5.1, 1)]
    [InlineData(3599.0, 1)]
    [InlineData(3600.5, 2)]
    public void Hurrying_a_running_generator_costs_a_resin_per_started_hour_and_nothing_is_offered_at_five_seconds(double left, int resin)
    {
        using var run = new RoomsRun(prepare: RoomFixtures.Unlocked(more: save => (save.Wood, save.Harz) = (10, 7)), ownSet: RoomFixtures.Workshop(7200));
        var clock = run.TestClock(online: true);
        var generator = run.Object<RoomGenerator>("ROOM_GEN_FURNACE");
        run.Tap(generator);
        run.Action(run.GeneratorPopUp);
        Assert.Equal(GeneratorState.Running, generator.generatorData.generatorState);
        // Moves the clock so that exactly the wanted time is left. For 3600.5 seconds left of
        // 7200, it goes forward by 3599.5.
        clock.Now = clock.Now.AddSeconds(7200 - left);
        // The generator is running now, so this second press asks to hurry it.
        run.Action(run.GeneratorPopUp);
        Assert.Equal(left, generator.secondsRemaining, 3);
        if (resin == 0)
        {
            Assert.False(run.ConfirmationOpen);
            return;
        }
        Assert.Equal($"Bring them back now for {resin} resin?", run.ConfirmationText);
        run.ConfirmYes();
        Assert.Equal(GeneratorState.Finished, generator.generatorData.generatorState);
        Assert.Equal(7 - resin, run.Save.Harz);
        Assert.Equal("00:00:00", run.GeneratorPopUp.timerTxt!.Text);
    }

    [Fact]
    public void A_production_that_ends_while_offline_stays_running_until_the_connection_returns()
    {
        using var run = new RoomsRun(prepare: RoomFixtures.Unlocked(), ownSet: RoomFixtures.Workshop(60));
        run.Save.Wood = 10;
        var clock = run.TestClock(online: true);
        var generator = run.Object<RoomGenerator>("ROOM_GEN_FURNACE");
        run.Tap(generator);
        run.Action(run.GeneratorPopUp);
        // Without server time the end must not be accepted, even though three hours are far more
        // than the 60 seconds needed. Otherwise moving the device's clock while offline would
        // finish productions.
        clock.HasServerTime = false;
        clock.Now = clock.Now.AddHours(3);
        run.Village.RunFor(5);
        Assert.Equal(GeneratorState.Running, generator.generatorData.generatorState);
        Assert.Equal(1, generator.animator!.GetInteger("state"));

        clock.HasServerTime = true;
        // Once server time is back, the end has to be noticed within 1.1 seconds, with no tap from
        // the player.
        run.Village.RunFor(1.1);
        Assert.Equal(GeneratorState.Finished, generator.generatorData.generatorState);
        Assert.Equal(2, generator.animator!.GetInteger("state"));
        Assert.Equal("Done! Collect what it made.", run.GeneratorPopUp.tipText!.textfield!.Text);
    }

    [Fact]
    public void A_production_is_seen_to_end_on_the_ticker_after_its_time_and_collecting_gives_the_outputs_and_makes_it_idle()
    {
        using var run = new RoomsRun(prepare: RoomFixtures.Unlocked(), ownSet: RoomFixtures.Workshop(120));
        run.Save.Wood = 10;
        var generator = run.Object<RoomGenerator>("ROOM_GEN_FURNACE");
        var finished = 0;
        // Counts the event so that the check below also catches a finish that is announced twice.
        generator.onFinish += () => finished++;
        run.Tap(generator);
        run.Action(run.GeneratorPopUp);
        Assert.Equal(5, run.Save.Wood);
        run.PassTime(117);
        Assert.Equal(GeneratorState.Running, generator.generatorData.generatorState);
        run.PassTime(2);
        Assert.Equal((GeneratorState.Finished, 1), (generator.generatorData.generatorState, finished));
        // In the finished state the same button collects: it adds the 2 pebbles and returns the
        // generator to idle.
        run.Action(run.GeneratorPopUp);
        Assert.Equal(GeneratorState.Idle, generator.generatorData.generatorState);
        Assert.Equal(2, run.Room.gatheredResourcesX["ROOM_RES_PEBBLES"]);
    }

    [Fact]
    public void Starting_spends_wood_and_resin_directly_and_collecting_adds_them_through_the_change_events()
    {
        // The fractions show how the kinds differ: wood and crystals keep them, while resin is
        // whole and 2.7 counts as 2 both when spent and when given.
        using var run = new RoomsRun(prepare: RoomFixtures.Unlocked(),
            ownSet: RoomFixtures.Workshop(10, inputs: [(Wood, 2.7), (Resin, 2.7)], outputs: [(Resin, 2.7), (Wood, 2.7), (Crystals, 1.5)]));
        (run.Save.Wood, run.Save.Harz, run.Save.Crystal) = (10, 5, 0);
        // Repeats the subtraction the game makes, so the two doubles can be compared exactly. A
        // written 7.3 might differ in the last digit.
        const double woodAfter = 10 - 2.7;
        var generator = run.Object<RoomGenerator>("ROOM_GEN_FURNACE");
        // Events from before the start are cleared, so the empty list below proves that spending
        // raised none.
        run.Village.ClearWoodEvents();
        run.Tap(generator);
        run.Action(run.GeneratorPopUp);
        Assert.Equal((woodAfter, 3), (run.Save.Wood, run.Save.Harz));
        Assert.Empty(run.Village.WoodEvents);
        run.PassTime(10);
        run.Action(run.GeneratorPopUp);
        Assert.Equal((woodAfter + 2.7, 5, 1.5), (run.Save.Wood, run.Save.Harz, run.Save.Crystal));
        // Collecting raises one event that carries the new total and the change, unlike the silent
        // spending at the start.
        Assert.Equal([(woodAfter + 2.7, 2.7)], run.Village.WoodEvents);
    }

    [Fact]
    public void Missing_inputs_shake_their_rows_and_nothing_is_spent_or_started()
    {
        // Resin is covered, 9 for 2, but wood is one short, 4 for 5. Resin comes first in the
        // list, so spending row by row before checking the rest would lose 2 resin.
        using var run = new RoomsRun(prepare: RoomFixtures.Unlocked(), ownSet: RoomFixtures.Workshop(10, inputs: [(Resin, 2), (Wood, 5)]));
        (run.Save.Wood, run.Save.Harz) = (4, 9);
        var generator = run.Object<RoomGenerator>("ROOM_GEN_FURNACE");
        run.Tap(generator);
        var rows = run.GeneratorPopUp.inventoryInput!.Rows();
        Assert.Equal([Platform.Rendering.Color.White, RoomResourceListObject.Missing], rows.Select(row => row.amountTxt!.Color));
        run.Action(run.GeneratorPopUp);
        Assert.True(rows[1].bounce.IsActive);
        Assert.False(rows[0].bounce.IsActive);
        Assert.Equal((GeneratorState.Idle, 4.0, 9), (generator.generatorData.generatorState, run.Save.Wood, run.Save.Harz));
    }

    [Fact]
    public void An_idle_generator_pulses_while_its_inputs_are_there_and_rests_when_they_are_not()
    {
        using var run = new RoomsRun(prepare: RoomFixtures.Unlocked(more: save => save.Wood = 5), ownSet: RoomFixtures.Workshop(10));
        var generator = run.Object<RoomGenerator>("ROOM_GEN_FURNACE");
        // Gives the pulse time to move the tint away from white. The 5 wood in the save are
        // exactly the input, so the furnace is ready.
        run.Village.RunFor(0.4);
        Assert.NotEqual(Platform.Rendering.Color.White, RoomTint.Get(generator.mainSprite));
        run.Tap(generator);
        run.Action(run.GeneratorPopUp);
        // Starting must also reset the tint, or the sprite would stay in whatever shade the pulse
        // had reached.
        Assert.Equal(Platform.Rendering.Color.White, RoomTint.Get(generator.mainSprite));
        Assert.Equal(1, generator.animator!.GetInteger("state"));
    }

    [Fact]
    public void Unlocking_a_generator_asks_takes_its_price_adds_it_to_the_room_score_and_saves_at_once()
    {
        using var run = new RoomsRun(prepare: RoomFixtures.Unlocked(more: save => (save.Harz, save.Wood) = (30, 10)), ownSet: RoomFixtures.Workshop(10, price: 25));
        var generator = run.Object<RoomGenerator>("ROOM_GEN_FURNACE");
        Assert.True(generator.lockSymbol!.ActiveSelf);
        Assert.Equal("<sprite=0>40", run.UI.scoreTxt!.Text);
        run.Tap(generator);
        Assert.Equal("Unlock <sprite=23>25", run.GeneratorPopUp.actionTxt!.textfield!.Text);
        var writes = run.Village.Shell.Saves.Writes("SaveGame.dat");
        run.Action(run.GeneratorPopUp);
        Assert.Equal("Unlock: 25 resin", run.ConfirmationText);
        run.ConfirmYes();
        Assert.Equal((5, 25, false), (run.Save.Harz, run.Room.scoreFromRoomObjects, generator.lockSymbol.ActiveSelf));
        Assert.Equal(writes + 1, run.Village.Shell.Saves.Writes("SaveGame.dat"));
        Assert.Equal("<sprite=0>40 <color=green> + 25</color=green>", run.UI.scoreTxt.Text);
        // The 25 paid for the furnace counts at once, but the room's worth of 40 joins the total
        // only when the room is finished. The score text above shows both parts regardless.
        Assert.Equal(25, RoomManager.GetTotalScore());
        Assert.Equal("Start", run.GeneratorPopUp.actionTxt.textfield.Text);
    }

    [Fact]
    public void The_resin_row_shows_the_new_amount_when_its_bounce_starts_half_a_second_after_a_payment()
    {
        using var run = new RoomsRun(prepare: RoomFixtures.Unlocked(more: save => save.Harz = 30), ownSet: RoomFixtures.Workshop(10, price: 25));
        var resinRow = run.UI.inventory!.Rows().Single(row => row.roomResource.titleTxt == "PRICE_HARZ");
        Assert.Equal("30", resinRow.amountTxt!.Text);
        run.Tap(run.Object<RoomGenerator>("ROOM_GEN_FURNACE"));
        run.Action(run.GeneratorPopUp);
        run.ConfirmYes();
        // The save already holds 5 here. The row keeps the old 30 until its bounce starts, so code
        // needing the true amount must read the save and not the row.
        Assert.Equal("30", resinRow.amountTxt.Text);
        run.Village.RunFor(0.6);
        Assert.Equal("5", resinRow.amountTxt.Text);
    }
}
