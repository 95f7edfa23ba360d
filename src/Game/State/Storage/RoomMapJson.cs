/*
 * Turns the save JSON of the rooms puzzle back into records, walking one forward-only reader down
 * from the map of rooms to each room and then to its generators, finalizers and resources. Each
 * method starts with the reader on the first token of its value and leaves it on the last, because
 * NextMember itself steps on to what follows. A member missing from the JSON leaves the new
 * record's default in place, while a value of the wrong kind throws a JsonException that ends the
 * whole read.
 */
using System.Text.Json;
using Brakka.Game.Mines.Rooms;

namespace Brakka.Game.State.Storage;

/// <summary>Reads the JSON form of the rooms puzzle's map from room id to room record (<see cref="RoomMapJsonWriter"/> writes it).</summary>
internal static class RoomMapJson
{
    // The keys of each record in the order the writer puts them; the readers below go by their places.
    private static readonly byte[][] roomKeys =
        ["unlocked"u8.ToArray(), "finished"u8.ToArray(), "scoreWorth"u8.ToArray(), "scoreFromRoomObjects"u8.ToArray(),
            "generatorsData"u8.ToArray(), "finalizersData"u8.ToArray(), "gatheredResourcesX"u8.ToArray()];
    /// <summary>
    /// A key's index here is its case number in ReadGenerator, so reordering the array means
    /// renumbering the cases.
    /// </summary>
    private static readonly byte[][] generatorKeys = ["timeStamp"u8.ToArray(), "unlocked"u8.ToArray(), "generatorState"u8.ToArray()];
    private static readonly byte[][] finalizerKeys = ["unlocked"u8.ToArray()];

    public static Dictionary<string, RoomData> Read(ref Utf8JsonReader reader) =>
        ReadMap(ref reader, "roomDatas", ReadRoom, []);

    /// <summary>
    /// A custom delegate is needed because Func cannot take the reader by ref, and a copy would not
    /// move the caller's position.
    /// </summary>
    private delegate T ReadEntry<T>(ref Utf8JsonReader reader);

    /// <summary>Reads the map into <paramref name="map"/>, a new record's empty one.</summary>
    private static Dictionary<string, T> ReadMap<T>(ref Utf8JsonReader reader, string what, ReadEntry<T> readEntry, Dictionary<string, T> map)
    {
        // Clearing first means that if a room repeats a map such as "generatorsData", the later
        // one replaces the earlier instead of merging with it. A repeated id within one map
        // likewise keeps its last entry.
        map.Clear();
        JsonValues.ExpectStartObject(ref reader, what);
        while (JsonValues.NextMember(ref reader, out string id)) map[id] = readEntry(ref reader);
        return map;
    }

    private static RoomData ReadRoom(ref Utf8JsonReader reader)
    {
        var room = new RoomData();
        JsonValues.ExpectStartObject(ref reader, "room");
        // Index of the key to try first: after "scoreWorth" (2) it becomes 3, so
        // "scoreFromRoomObjects" matches without a search. Other orders still work, only slower.
        var expected = 0;
        while (JsonValues.NextMember(ref reader, roomKeys, ref expected, out int key))
        {
            switch (key)
            {
                case 0: room.unlocked = JsonValues.ReadBool(ref reader, "unlocked"); break;
                case 1: room.finished = JsonValues.ReadBool(ref reader, "finished"); break;
                case 2: room.scoreWorth = JsonValues.ReadInt(ref reader, "scoreWorth"); break;
                case 3: room.scoreFromRoomObjects = JsonValues.ReadInt(ref reader, "scoreFromRoomObjects"); break;
                // Fills the room's own dictionary in place, so the returned reference is not
                // needed.
                case 4: ReadMap(ref reader, "generatorsData", ReadGenerator, room.generatorsData); break;
                case 5: ReadMap(ref reader, "finalizersData", ReadFinalizer, room.finalizersData); break;
                case 6: ReadMap(ref reader, "gatheredResourcesX", ReadResource, room.gatheredResourcesX); break;
                // An unknown key arrives as -1. Skip moves past a nested object or array to its
                // closing token, so the next NextMember does not take inner names for the room's.
                default: reader.Skip(); break;
            }
        }
        return room;
    }

    private static RoomGeneratorData ReadGenerator(ref Utf8JsonReader reader)
    {
        var generator = new RoomGeneratorData();
        JsonValues.ExpectStartObject(ref reader, "generator");
        var expected = 0;
        while (JsonValues.NextMember(ref reader, generatorKeys, ref expected, out int key))
        {
            switch (key)
            {
                case 0: generator.timeStamp = JsonValues.ReadLong(ref reader, "timeStamp"); break;
                case 1: generator.unlocked = JsonValues.ReadBool(ref reader, "unlocked"); break;
                case 2: generator.generatorState = ReadState(ref reader); break;
                default: reader.Skip(); break;
            }
        }
        return generator;
    }

    private static GeneratorState ReadState(ref Utf8JsonReader reader)
    {
        var state = (GeneratorState)JsonValues.ReadInt(ref reader, "generatorState");
        // The cast accepts any integer, so a number that names no state is refused here before it
        // reaches the game.
        return Enum.IsDefined(state) ? state : throw JsonValues.Fail("generatorState", "0, 1 or 2");
    }

    private static RoomFinalizerData ReadFinalizer(ref Utf8JsonReader reader)
    {
        var finalizer = new RoomFinalizerData();
        JsonValues.ExpectStartObject(ref reader, "finalizer");
        var expected = 0;
        while (JsonValues.NextMember(ref reader, finalizerKeys, ref expected, out int key))
        {
            if (key == 0) finalizer.unlocked = JsonValues.ReadBool(ref reader, "unlocked");
            else reader.Skip();
        }
        return finalizer;
    }

    private static double ReadResource(ref Utf8JsonReader reader) =>
        JsonValues.ReadDouble(ref reader, "gathered resource");
}
