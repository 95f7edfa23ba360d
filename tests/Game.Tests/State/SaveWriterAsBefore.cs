/*
 * Turns a save record into UTF-8 JSON with Utf8JsonWriter and so provides the expected side of a
 * byte comparison. ToUtf8 opens the outer object and takes the fields in table order, WriteValue
 * picks the JSON form from the field's type, and WriteRooms nests the room map with its
 * generators, finalizers and resources. Property order, escaping and number format all belong to
 * the result, so a change to any of them changes the bytes.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using Brakka.Game.Mines.Rooms;
using Brakka.Game.State;
using Brakka.Game.State.Storage;

namespace Brakka.Game.Tests.State;

/// <summary>
/// The save writer as it was before it was compiled from the field table: every field's value read through its
/// accessor and written after its name, every room key written from its string. Kept to show that the faster
/// writer gives the same bytes.
/// </summary>
internal static class SaveWriterAsBefore
{
    public static byte[] ToUtf8(BrakkaSaveGame save)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            foreach (var field in SaveFields.All)
            {
                writer.WritePropertyName(field.JsonName);
                WriteValue(writer, field, save);
            }
            writer.WriteEndObject();
        }
        // Read only after the using block, because disposing the writer flushes its last bytes
        // into the buffer.
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// A new SaveFieldType needs a case here. Without one the property name would stand without a
    /// value, and the writer, which validates by default, would throw at the next name or at the
    /// end of the object.
    /// </summary>
    private static void WriteValue(Utf8JsonWriter writer, SaveField field, BrakkaSaveGame save)
    {
        switch (field.Type)
        {
            case SaveFieldType.Int: writer.WriteNumberValue(field.Get<int>(save)); break;
            case SaveFieldType.Long: writer.WriteNumberValue(field.Get<long>(save)); break;
            // Floats, doubles and dates go through JsonValues instead of the writer's own
            // overloads, so their text is decided there.
            case SaveFieldType.Float: JsonValues.WriteFloat(writer, field.Get<float>(save), field.Name); break;
            case SaveFieldType.Double: JsonValues.WriteDouble(writer, field.Get<double>(save), field.Name); break;
            case SaveFieldType.Bool: writer.WriteBooleanValue(field.Get<bool>(save)); break;
            case SaveFieldType.String:
                // A null string becomes JSON null and an empty one becomes "", so the two stay
                // distinct.
                if (field.Get<string?>(save) is { } text) writer.WriteStringValue(text);
                else writer.WriteNullValue();
                break;
            case SaveFieldType.DateTime: JsonValues.WriteDateTime(writer, field.Get<DateTime>(save)); break;
            case SaveFieldType.RoomMap: WriteRooms(writer, field.Get<Dictionary<string, RoomData>>(save)); break;
        }
    }

    /// <summary>
    /// Rooms, generators, finalizers and resources come out in the enumeration order of their
    /// dictionaries, unsorted. An empty dictionary still gives its name and an empty object.
    /// </summary>
    private static void WriteRooms(Utf8JsonWriter writer, Dictionary<string, RoomData> rooms)
    {
        writer.WriteStartObject();
        foreach (var (id, room) in rooms)
        {
            writer.WriteStartObject(id);
            writer.WriteBoolean("unlocked", room.unlocked);
            writer.WriteBoolean("finished", room.finished);
            writer.WriteNumber("scoreWorth", room.scoreWorth);
            writer.WriteNumber("scoreFromRoomObjects", room.scoreFromRoomObjects);
            writer.WriteStartObject("generatorsData");
            foreach (var (generatorId, generator) in room.generatorsData)
            {
                writer.WriteStartObject(generatorId);
                writer.WriteNumber("timeStamp", generator.timeStamp);
                writer.WriteBoolean("unlocked", generator.unlocked);
                // The cast stores the enum's number, not its name, so renumbering GeneratorState
                // would change the output while renaming a member would not.
                writer.WriteNumber("generatorState", (int)generator.generatorState);
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
            writer.WriteStartObject("finalizersData");
            foreach (var (finalizerId, finalizer) in room.finalizersData)
            {
                writer.WriteStartObject(finalizerId);
                writer.WriteBoolean("unlocked", finalizer.unlocked);
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
            writer.WriteStartObject("gatheredResourcesX");
            foreach (var (resource, amount) in room.gatheredResourcesX)
            {
                writer.WritePropertyName(resource);
                // The amount takes the same path as double fields. The label names the place, for
                // example "room Room_1 resource Wood".
                JsonValues.WriteDouble(writer, amount, $"room {id} resource {resource}");
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        writer.WriteEndObject();
    }
}
