using System.Text.Json;

namespace Brakka.Game.State.Storage;

/// <summary>Reads keys in any order into a default record; unknown keys are skipped, missing ones keep
/// their default, and a value the field cannot hold fails the whole read. A save in the writer's exact layout is
/// read by <see cref="WrittenLayoutReader"/>; any other text here, its keys expected in the order the writer puts
/// them, each compared with the next field's encoded name, and any other order looked up.</summary>
internal static class SaveGameJsonReader
{
    private const int MaxNameLength = 128;

    public static BrakkaSaveGame Read(ReadOnlySpan<byte> json)
    {
        if (WrittenLayoutReader.TryRead(json, out var save)) return save;
        try
        {
            return ReadRecord(json);
        }
        catch (InvalidOperationException e)
        {
            // The reader reports text that is not UTF-8 only when it is turned into a string.
            throw new JsonException("The save text is not valid UTF-8", e);
        }
    }

    private static BrakkaSaveGame ReadRecord(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json);
        var save = new BrakkaSaveGame();
        Span<char> name = stackalloc char[MaxNameLength];
        var fields = SaveFields.InOrder;
        var expected = 0;

        JsonValues.Advance(ref reader);
        JsonValues.ExpectStartObject(ref reader, "save record");
        while (true)
        {
            JsonValues.Advance(ref reader);
            if (reader.TokenType == JsonTokenType.EndObject) break;
            SaveField? field;
            if (expected < fields.Length && reader.ValueTextEquals(fields[expected].JsonName.EncodedUtf8Bytes)) field = fields[expected];
            else
            {
                // A UTF-8 name never has more chars than bytes, so a short one always fits the buffer.
                field = reader.ValueSpan.Length <= MaxNameLength
                    ? SaveFields.Find(name[..reader.CopyString(name)])
                    : null;
            }
            if (field is not null) expected = field.Position + 1;
            JsonValues.Advance(ref reader);
            if (field is null) reader.Skip();
            else ReadValue(ref reader, field, save);
        }
        if (reader.Read()) throw new JsonException("text follows the save record");
        return save;
    }

    private static void ReadValue(ref Utf8JsonReader reader, SaveField field, BrakkaSaveGame save)
    {
        string name = field.Name;
        switch (field.Type)
        {
            case SaveFieldType.Int: field.Set(save, JsonValues.ReadInt(ref reader, name)); break;
            case SaveFieldType.Long: field.Set(save, JsonValues.ReadLong(ref reader, name)); break;
            case SaveFieldType.Float: field.Set(save, JsonValues.ReadFloat(ref reader, name)); break;
            case SaveFieldType.Double: field.Set(save, JsonValues.ReadDouble(ref reader, name)); break;
            case SaveFieldType.Bool: field.Set(save, JsonValues.ReadBool(ref reader, name)); break;
            case SaveFieldType.String: field.Set(save, JsonValues.ReadString(ref reader, name)); break;
            case SaveFieldType.DateTime: field.Set(save, JsonValues.ReadDateTime(ref reader, name)); break;
            case SaveFieldType.RoomMap: field.Set(save, RoomMapJson.Read(ref reader)); break;
        }
    }
}
