/*
 * Writes the rooms map as nested objects straight to the given writer, in the member order that
 * RoomMapJson tries first when reading. Key spellings must match that reader's lists, since it
 * skips names it does not know and the field would silently load as its default. Nothing is rolled
 * back: an amount that is not finite throws midway, leaving the JSON written so far incomplete.
 */
using System.Text.Json;
using Brakka.Game.Mines.Rooms;

namespace Brakka.Game.State.Storage;

/// <summary>Writes the rooms puzzle's map from room id to room record, its fixed keys encoded once.</summary>
internal static class RoomMapJsonWriter
{
    /// <summary>
    /// Shared by the room, generator and finalizer records, so changing this text changes all
    /// three.
    /// </summary>
    private static readonly JsonEncodedText unlocked = JsonEncodedText.Encode("unlocked");
    private static readonly JsonEncodedText finished = JsonEncodedText.Encode("finished");
    private static readonly JsonEncodedText scoreWorth = JsonEncodedText.Encode("scoreWorth");
    private static readonly JsonEncodedText scoreFromRoomObjects = JsonEncodedText.Encode("scoreFromRoomObjects");
    private static readonly JsonEncodedText generatorsData = JsonEncodedText.Encode("generatorsData");
    private static readonly JsonEncodedText finalizersData = JsonEncodedText.Encode("finalizersData");
    private static readonly JsonEncodedText gatheredResourcesX = JsonEncodedText.Encode("gatheredResourcesX");
    private static readonly JsonEncodedText timeStamp = JsonEncodedText.Encode("timeStamp");
    private static readonly JsonEncodedText generatorState = JsonEncodedText.Encode("generatorState");

    public static void Write(Utf8JsonWriter writer, Dictionary<string, RoomData> rooms)
    {
        writer.WriteStartObject();
        foreach (var (id, room) in rooms)
        {
            writer.WriteStartObject(id);
            writer.WriteBoolean(unlocked, room.unlocked);
            writer.WriteBoolean(finished, room.finished);
            writer.WriteNumber(scoreWorth, room.scoreWorth);
            writer.WriteNumber(scoreFromRoomObjects, room.scoreFromRoomObjects);
            // The three inner maps are written even when empty, as {}.
            writer.WriteStartObject(generatorsData);
            foreach (var (generatorId, generator) in room.generatorsData)
            {
                writer.WriteStartObject(generatorId);
                writer.WriteNumber(timeStamp, generator.timeStamp);
                writer.WriteBoolean(unlocked, generator.unlocked);
                // Stored as its number, so renumbering the enum's members would change the meaning
                // of existing saves.
                writer.WriteNumber(generatorState, (int)generator.generatorState);
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
            writer.WriteStartObject(finalizersData);
            foreach (var (finalizerId, finalizer) in room.finalizersData)
            {
                writer.WriteStartObject(finalizerId);
                writer.WriteBoolean(unlocked, finalizer.unlocked);
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
            writer.WriteStartObject(gatheredResourcesX);
            foreach (var (resource, amount) in room.gatheredResourcesX)
            {
                // WriteDouble makes the same check but would name only the resource; testing here
                // puts the room id in the message too.
                if (!double.IsFinite(amount)) throw JsonValues.NoStoredForm($"room {id} resource {resource}", amount);
                writer.WritePropertyName(resource);
                // Goes through WriteDouble so that a whole amount keeps its point: 5 is written as
                // 5.0.
                JsonValues.WriteDouble(writer, amount, resource);
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        writer.WriteEndObject();
    }
}
