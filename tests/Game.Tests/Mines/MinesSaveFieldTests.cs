/*
 * Guards the link between save fields and the code that looks them up by a name held in a string.
 * Values go in through SaveFields or directly, pass through UTF-8 JSON and are read back by name
 * from the new save, so a renamed or unsaved field fails here. The Save they start from comes from
 * StateTest.
 */
using Brakka.Game.Mines;
using Brakka.Game.State.Storage;
using Brakka.Game.Tests.State;

namespace Brakka.Game.Tests.Mines;

/// <summary>The fields the digger and the crafters reach by name keep their values through the save's JSON.</summary>
public sealed class MinesSaveFieldTests : StateTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(8)]
    public void A_crafters_state_and_timer_start_round_trip_by_name(int id)
    {
        // Adding the id as ticks of 100 ns puts a tiny fraction on the time for ids other than 0,
        // so a format that rounds to milliseconds would fail.
        var start = new DateTime(2026, 12, 29, 10, 30, 15, DateTimeKind.Utc).AddTicks(id);
        // Set reports whether it succeeded, so a name with no matching field fails here and not
        // later as a puzzling wrong value.
        Assert.True(SaveFields.Set(Save, "MaterialCrafterState_" + id, MaterialCrafter.Ready));
        Assert.True(SaveFields.Set(Save, "MaterialCraftTimerD_" + id, start));

        var back = SaveGameJson.FromUtf8(SaveGameJson.ToUtf8(Save));
        Assert.Equal(MaterialCrafter.Ready, SaveFields.Get<int>(back, "MaterialCrafterState_" + id));
        Assert.Equal(start, SaveFields.Get<DateTime>(back, "MaterialCraftTimerD_" + id));
    }

    [Theory]
    [InlineData("MUSHROOM_JUICE")]
    [InlineData("BOMB_SACK")]
    [InlineData("LUCKY_LEAF")]
    [InlineData("GOLEM_RUNE3")]
    public void Crafted_materials_round_trip_by_name(string material)
    {
        Assert.True(SaveFields.Set(Save, material, 4321));
        Assert.Equal(4321, SaveFields.Get<int>(SaveGameJson.FromUtf8(SaveGameJson.ToUtf8(Save)), material));
    }

    [Fact]
    public void The_diggers_levels_depth_and_both_wait_starts_round_trip()
    {
        (Save.DiggerLvl, Save.ElevatorLvl, Save.DiggingDepth, Save.DiggingState) = (30, 4, 12, 0);
        // The two timers get different dates, so reading one under the other's name could not
        // pass.
        Save.DiggerTimerD = new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        Save.DiggerDigTimerD = new DateTime(2026, 6, 7, 8, 9, 10, DateTimeKind.Utc);
        var back = SaveGameJson.FromUtf8(SaveGameJson.ToUtf8(Save));
        Assert.Equal((30, 4, 12, 0), (back.DiggerLvl, back.ElevatorLvl, back.DiggingDepth, back.DiggingState));
        Assert.Equal(Save.DiggerTimerD, SaveFields.Get<DateTime>(back, DiggerBuildTimer.SaveName));
        Assert.Equal(Save.DiggerDigTimerD, SaveFields.Get<DateTime>(back, DiggerDigTimer.SaveName));
    }
}
