/*
 * Supplies a filled save record and a field-by-field comparison, so a test can send the record
 * through storage and check what comes back. Played sets scalar fields to edge values and adds two
 * rooms, one filled and one left at its defaults. AssertSame walks SaveFields.All for everything
 * but the room map, then compares the rooms as text built by Describe. A field that is missing
 * from that table is not compared.
 */
using Brakka.Game.Mines.Rooms;
using Brakka.Game.State;
using Brakka.Game.State.Storage;

namespace Brakka.Game.Tests.State;

/// <summary>A record with a value other than its default in fields of every type.</summary>
internal static class SaveSamples
{
    public static BrakkaSaveGame Played()
    {
        // The three times differ in kind and two carry ticks below a second, so a format that
        // loses either shows up in AssertSame.
        var save = new BrakkaSaveGame
        {
            UTCOffset = 120,
            SysTimeD = new DateTime(2019, 3, 4, 5, 6, 7, DateTimeKind.Utc).AddTicks(1234567),
            SysTimeCMD = new DateTime(2020, 1, 2, 3, 4, 5, DateTimeKind.Local),
            SysTimeDailyD = new DateTime(2021, 12, 31, 23, 59, 59, DateTimeKind.Unspecified).AddTicks(5),
            VIPGPA = null,
            DoggyName = "Wuff \"der Große\" ✓",
            HousesLvl = 7,
            QuestsLvl = 23,
            SquadSlot1 = 3,
            Harz = -5,
            GOLEM_RUNE3 = int.MaxValue,
            Achievement_24_Progress = int.MinValue,
            Wood = 1e30,
            Crystal = 0.1,
            Rubble = -0.0,
            ZEPPELIN_STATS = 2.5,
            ShenshortMaxDamage = long.MaxValue,
            ActivateChat = false,
            ShenshortDiscovered = true,
            MusicVolume = 0.3f,
            SoundVolume = 0f,
        };
        var room = new RoomData { unlocked = true, finished = true, scoreWorth = 40, scoreFromRoomObjects = 3 };
        room.generatorsData["gen 1"] = new RoomGeneratorData
        {
            timeStamp = 638500000000000000,
            unlocked = true,
            generatorState = GeneratorState.Running,
        };
        room.finalizersData["fin"] = new RoomFinalizerData { unlocked = true };
        room.gatheredResourcesX["Wood"] = 12.0;
        room.gatheredResourcesX["Harz"] = 0.25;
        save.roomDatas["Room_1"] = room;
        save.roomDatas["Room_2"] = new RoomData();
        return save;
    }

    /// <summary>Every field equal, the date-time kinds and the room records included.</summary>
    public static void AssertSame(BrakkaSaveGame expected, BrakkaSaveGame actual)
    {
        foreach (var field in SaveFields.All.Where(f => f.Type != SaveFieldType.RoomMap))
        {
            // Get is generic over the value type, which is known only at run time here, so it is
            // closed over field.ValueType by reflection. The results come back boxed, and Equals
            // compares their values.
            object? want = typeof(SaveField).GetMethod(nameof(SaveField.Get))!.MakeGenericMethod(field.ValueType)
                .Invoke(field, [expected]);
            object? got = typeof(SaveField).GetMethod(nameof(SaveField.Get))!.MakeGenericMethod(field.ValueType)
                .Invoke(field, [actual]);
            Assert.True(Equals(want, got), $"{field.Name}: expected {want}, got {got}");
            // DateTime equality looks at the ticks and ignores the kind, so the kind needs a check
            // of its own.
            if (want is DateTime wantTime) Assert.Equal(wantTime.Kind, ((DateTime)got!).Kind);
        }
        Assert.Equal(Describe(expected.roomDatas), Describe(actual.roomDatas));
    }

    /// <summary>
    /// Keeps enumeration order, so the same rooms in another order count as different. Under the
    /// invariant culture Room_1 of the sample reads "Room_1:True,True,40,3,gen
    /// 1=638500000000000000,True,Running,fin=True,Wood=12/Harz=0.25".
    /// </summary>
    private static string Describe(Dictionary<string, RoomData> rooms) => string.Join(";", rooms.Select(r =>
        $"{r.Key}:{r.Value.unlocked},{r.Value.finished},{r.Value.scoreWorth},{r.Value.scoreFromRoomObjects}," +
        string.Join("/", r.Value.generatorsData.Select(g => $"{g.Key}={g.Value.timeStamp},{g.Value.unlocked},{g.Value.generatorState}")) + "," +
        string.Join("/", r.Value.finalizersData.Select(f => $"{f.Key}={f.Value.unlocked}")) + "," +
        string.Join("/", r.Value.gatheredResourcesX.Select(x => $"{x.Key}={x.Value:R}"))));
}
