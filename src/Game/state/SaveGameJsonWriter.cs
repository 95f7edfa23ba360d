/*
 * Writes the save as one JSON object by walking SaveFields.All, so the field table decides which
 * properties appear, their names and their order, while WriteValue picks the JSON form from the
 * field's type.
 */
using System.Text.Json;

namespace Brakka;

internal static class SaveGameJsonWriter
{
    public static void Write(Utf8JsonWriter writer, BrakkaSaveGame save)
    {
        writer.WriteStartObject();
        foreach (var field in SaveFields.All)
        {
            writer.WritePropertyName(field.JsonName);
            WriteValue(writer, field, save);
        }
        writer.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter writer, SaveField field, BrakkaSaveGame save)
    {
        // The property name is already written at this point, so a new SaveFieldType needs a case
        // here or its name is left without a value.
        switch (field.Type)
        {
            case SaveFieldType.Int: writer.WriteNumberValue(field.Get<int>(save)); break;
            case SaveFieldType.Long: writer.WriteNumberValue(field.Get<long>(save)); break;
            case SaveFieldType.Float: JsonValues.WriteFloat(writer, field.Get<float>(save), field.Name); break;
            case SaveFieldType.Double: JsonValues.WriteDouble(writer, field.Get<double>(save), field.Name); break;
            case SaveFieldType.Bool: writer.WriteBooleanValue(field.Get<bool>(save)); break;
            case SaveFieldType.String:
                // A null string becomes JSON null and an empty one becomes "", which keeps the two
                // apart in the output.
                if (field.Get<string?>(save) is { } text) writer.WriteStringValue(text);
                else writer.WriteNullValue();
                break;
            case SaveFieldType.DateTime: JsonValues.WriteDateTime(writer, field.Get<DateTime>(save)); break;
            case SaveFieldType.RoomMap: RoomMapJson.Write(writer, field.Get<Dictionary<string, RoomData>>(save)); break;
        }
    }
}
