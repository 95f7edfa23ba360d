/*
 * Pins the values of a newly made BrakkaSaveGame, which are the state of a new game. They also
 * fill in for keys missing from a stored save, so changing one alters how such saves are read.
 * Some fields are read directly; the theories go by name through SaveFields, so a row is just a
 * name and a value.
 */
using Brakka.Game.State;
using Brakka.Game.State.Storage;

namespace Brakka.Game.Tests.State;

public class SaveRecordTests
{
    [Fact]
    public void A_new_record_is_a_new_game()
    {
        var save = new BrakkaSaveGame();

        Assert.Equal(0, save.QuestsLvl);
        // These levels count from 1, unlike QuestsLvl, which starts at 0.
        Assert.All(new[] { save.HousesLvl, save.AxeUpgradeLvl, save.CrystalUpgradeLvl, save.OrcsUpgradeLvl,
            save.CrystalOrcsUpgradeLvl, save.WarriorLvl, save.ArcherLvl, save.SpearLadyLvl, save.DoggyLvl, save.GoldAxe },
            level => Assert.Equal(1, level));
        Assert.Equal(999, save.UTCOffset);
        Assert.Equal(("Doggy", "Global", "BADGE_ROOKIE", ""), (save.DoggyName, save.Channel, save.Badge, save.VIPGPA));
        Assert.Equal(-1.0, save.AxeBrosCurrentWood);
        Assert.Equal(-1.0, save.CrystalSiloCurrentCrystals);
        Assert.Equal(1.0, save.ZEPPELIN_STATS);
        Assert.Equal(100, save.ZeppelinCurrentLimit);
        Assert.Equal([-1, -1, -1, -1], new[] { save.SquadSlot1, save.SquadSlot2, save.SquadSlot3, save.SquadSlot4 });
        Assert.Equal(DateTime.MinValue, save.DoggyTimerD);
        Assert.Equal(DateTimeKind.Unspecified, save.SysTimeD.Kind);
        Assert.True(save.ActivateDayNight && save.ActivateWakelock && save.ActivateChat && save.ActivateNotifications);
        // The sum of the three is false only if each of them is off.
        Assert.False(save.ActivateBatterySave || save.ActivateDebug || save.ShenshortDiscovered);
        Assert.Equal((1f, 1f), (save.MusicVolume, save.SoundVolume));
        Assert.Empty(save.roomDatas);
        // Each record needs a map of its own; with a shared one, rooms added to one save would
        // appear in another.
        Assert.NotSame(save.roomDatas, new BrakkaSaveGame().roomDatas);
    }

    /// <summary>
    /// The name is put together from the number, so crafter 2 reads MaterialCrafterState_2. Only 2
    /// and 3 among these rows start at -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, -1)]
    [InlineData(3, -1)]
    [InlineData(4, 0)]
    [InlineData(8, 0)]
    public void Crafters_2_and_3_start_unbuilt(int crafter, int state) =>
        Assert.Equal(state, SaveFields.Get<int>(new BrakkaSaveGame(), "MaterialCrafterState_" + crafter));

    /// <summary>
    /// Get returns 0 for an unknown name or another type, so a row expecting any other value also
    /// proves that the int field exists.
    /// </summary>
    [Theory]
    [InlineData("WOODPILE_OFFLINE_GAIN", 5)]
    [InlineData("WOODPILE_OFFLINE_TIME", 30)]
    [InlineData("CRYSTALPILE_OFFLINE_GAIN", 5)]
    [InlineData("CRYSTALPILE_OFFLINE_TIME", 30)]
    [InlineData("DAILY_LIMIT", 3)]
    [InlineData("MAX_MERCS", 1)]
    [InlineData("GRIFFIN_VIDEOS", 10)]
    [InlineData("MUSHROOM_VIDEOS", 10)]
    [InlineData("ZEPPELIN_LOOT", 1)]
    [InlineData("TRANSPORT_DONKEY", 1)]
    [InlineData("CRITICAL_WOOD", 0)]
    [InlineData("ZeppelinExplorationLvl", 1)]
    [InlineData("ZeppelinCurrentMaxExploration", 1)]
    [InlineData("ZeppelinRebuildAmount", 1)]
    public void Int_defaults(string field, int value) => Assert.Equal(value, SaveFields.Get<int>(new BrakkaSaveGame(), field));
}
