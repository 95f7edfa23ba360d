using System.Text.Json;
using Brakka.Game.Mines.Rooms;

namespace Brakka.Game.State.Storage;

/// <summary>Reads the JSON form of the rooms puzzle's map from room id to room record (<see cref="RoomMapJsonWriter"/> writes it).</summary>
internal static class RoomMapJson
{
    private static readonly string[] roomKeys =
        ["unlocked", "finished", "scoreWorth", "scoreFromRoomObjects", "generatorsData", "finalizersData", "gatheredResourcesX"];
    private static readonly string[] generatorKeys = ["timeStamp", "unlocked", "generatorState"];
    private static readonly string[] finalizerKeys = ["unlocked"];

    public static Dictionary<string, RoomData> Read(ref Utf8JsonReader reader) =>
        ReadMap(ref reader, "roomDatas", ReadRoom);

    private delegate T ReadEntry<T>(ref Utf8JsonReader reader);

    private static Dictionary<string, T> ReadMap<T>(ref Utf8JsonReader reader, string what, ReadEntry<T> readEntry)
    {
        var map = new Dictionary<string, T>();
        JsonValues.ExpectStartObject(ref reader, what);
        while (JsonValues.NextMember(ref reader, out string id)) map[id] = readEntry(ref reader);
        return map;
    }

    private static RoomData ReadRoom(ref Utf8JsonReader reader)
    {
        var room = new RoomData();
        JsonValues.ExpectStartObject(ref reader, "room");
        while (JsonValues.NextMember(ref reader, roomKeys, out string? key))
        {
            switch (key)
            {
                case "unlocked": room.unlocked = JsonValues.ReadBool(ref reader, key); break;
                case "finished": room.finished = JsonValues.ReadBool(ref reader, key); break;
                case "scoreWorth": room.scoreWorth = JsonValues.ReadInt(ref reader, key); break;
                case "scoreFromRoomObjects": room.scoreFromRoomObjects = JsonValues.ReadInt(ref reader, key); break;
                case "generatorsData": room.generatorsData = ReadMap(ref reader, key, ReadGenerator); break;
                case "finalizersData": room.finalizersData = ReadMap(ref reader, key, ReadFinalizer); break;
                case "gatheredResourcesX": room.gatheredResourcesX = ReadMap(ref reader, key, ReadResource); break;
                default: reader.Skip(); break;
            }
        }
        return room;
    }

    private static RoomGeneratorData ReadGenerator(ref Utf8JsonReader reader)
    {
        var generator = new RoomGeneratorData();
        JsonValues.ExpectStartObject(ref reader, "generator");
        while (JsonValues.NextMember(ref reader, generatorKeys, out string? key))
        {
            switch (key)
            {
                case "timeStamp": generator.timeStamp = JsonValues.ReadLong(ref reader, key); break;
                case "unlocked": generator.unlocked = JsonValues.ReadBool(ref reader, key); break;
                case "generatorState": generator.generatorState = ReadState(ref reader); break;
                default: reader.Skip(); break;
            }
        }
        return generator;
    }

    private static GeneratorState ReadState(ref Utf8JsonReader reader)
    {
        var state = (GeneratorState)JsonValues.ReadInt(ref reader, "generatorState");
        return Enum.IsDefined(state) ? state : throw JsonValues.Fail("generatorState", "0, 1 or 2");
    }

    private static RoomFinalizerData ReadFinalizer(ref Utf8JsonReader reader)
    {
        var finalizer = new RoomFinalizerData();
        JsonValues.ExpectStartObject(ref reader, "finalizer");
        while (JsonValues.NextMember(ref reader, finalizerKeys, out string? key))
        {
            if (key == "unlocked") finalizer.unlocked = JsonValues.ReadBool(ref reader, key);
            else reader.Skip();
        }
        return finalizer;
    }

    private static double ReadResource(ref Utf8JsonReader reader) =>
        JsonValues.ReadDouble(ref reader, "gathered resource");
}
