using System.Globalization;
using System.Text.Json;

namespace Brakka.Game.State.Storage;

/// <summary>The value forms of the save JSON: numbers always with a point or exponent, round-trip
/// date-times with their kind, and strict reads that fail on a value a field cannot hold.</summary>
internal static class JsonValues
{
    public static ArgumentException NoStoredForm(string what, double value) => new($"{what} holds {value}, which has no stored form");

    public static void WriteDouble(Utf8JsonWriter writer, double value, string what)
    {
        if (!double.IsFinite(value)) throw NoStoredForm(what, value);
        Span<byte> text = stackalloc byte[40];
        value.TryFormat(text, out int length, "R", CultureInfo.InvariantCulture);
        WriteNumberWithPoint(writer, text, length);
    }

    public static void WriteFloat(Utf8JsonWriter writer, float value, string what)
    {
        if (!float.IsFinite(value)) throw NoStoredForm(what, value);
        Span<byte> text = stackalloc byte[40];
        value.TryFormat(text, out int length, "R", CultureInfo.InvariantCulture);
        WriteNumberWithPoint(writer, text, length);
    }

    private static void WriteNumberWithPoint(Utf8JsonWriter writer, Span<byte> text, int length)
    {
        if (text[..length].IndexOfAny((byte)'.', (byte)'E') < 0)
        {
            text[length++] = (byte)'.';
            text[length++] = (byte)'0';
        }
        writer.WriteRawValue(text[..length], skipInputValidation: true);
    }

    public static void WriteDateTime(Utf8JsonWriter writer, DateTime value)
    {
        Span<byte> text = stackalloc byte[RoundTripDate.MaxLength];
        writer.WriteStringValue(text[..RoundTripDate.Format(value, text)]);
    }

    public static int ReadInt(ref Utf8JsonReader reader, string what) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int value)
            ? value
            : throw Fail(what, "a 32-bit integer");

    public static long ReadLong(ref Utf8JsonReader reader, string what) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetInt64(out long value)
            ? value
            : throw Fail(what, "a 64-bit integer");

    public static double ReadDouble(ref Utf8JsonReader reader, string what) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out double value) && double.IsFinite(value)
            ? value
            : throw Fail(what, "a finite number");

    public static float ReadFloat(ref Utf8JsonReader reader, string what) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out float value) && float.IsFinite(value)
            ? value
            : throw Fail(what, "a finite single-precision number");

    public static bool ReadBool(ref Utf8JsonReader reader, string what) => reader.TokenType switch
    {
        JsonTokenType.True => true,
        JsonTokenType.False => false,
        _ => throw Fail(what, "true or false"),
    };

    public static string? ReadString(ref Utf8JsonReader reader, string what) => reader.TokenType switch
    {
        JsonTokenType.String => reader.GetString(),
        JsonTokenType.Null => null,
        _ => throw Fail(what, "a string or null"),
    };

    public static DateTime ReadDateTime(ref Utf8JsonReader reader, string what)
    {
        Span<char> text = stackalloc char[RoundTripDate.MaxLength];
        if (reader.TokenType == JsonTokenType.String && reader.ValueSpan.Length <= RoundTripDate.MaxLength
            && RoundTripDate.TryParse(text[..reader.CopyString(text)], out var value))
            return value;
        throw Fail(what, "a round-trip date-time");
    }

    public static void ExpectStartObject(ref Utf8JsonReader reader, string what)
    {
        if (reader.TokenType != JsonTokenType.StartObject) throw Fail(what, "an object");
    }

    /// <summary>Moves from the previous value to the next member of the current object and onto
    /// its value; false at the end of the object.</summary>
    public static bool NextMember(ref Utf8JsonReader reader, out string name)
    {
        Advance(ref reader);
        if (reader.TokenType == JsonTokenType.EndObject)
        {
            name = "";
            return false;
        }
        name = MemberName(ref reader);
        Advance(ref reader);
        return true;
    }

    private const int MaxKnownNames = 1024;
    public const int MaxKnownNameLength = 64;

    // The keys of maps repeat from record to record (room and generator ids): each one's text is made once a thread.
    [ThreadStatic] private static Dictionary<string, string>? knownNames;

    public static string MemberName(ref Utf8JsonReader reader)
    {
        if (reader.ValueSpan.Length > MaxKnownNameLength) return reader.GetString()!;
        Span<char> text = stackalloc char[MaxKnownNameLength];
        return KnownName(text[..reader.CopyString(text)]);
    }

    /// <summary>The text of a map key, made once a thread for keys of up to 64 characters.</summary>
    public static string KnownName(ReadOnlySpan<char> name)
    {
        if (name.Length > MaxKnownNameLength) return new string(name);
        var names = knownNames ??= new Dictionary<string, string>(StringComparer.Ordinal);
        if (names.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var known)) return known;
        var made = new string(name);
        if (names.Count < MaxKnownNames) names[made] = made;
        return made;
    }

    /// <summary>Like <see cref="NextMember(ref Utf8JsonReader, out string)"/> for the members of a record:
    /// the name comes back as its place in <paramref name="known"/> (UTF-8 names; -1 for any other name), so no
    /// text is made for it. The name after the last one found is tried first, as the writer keeps their order.</summary>
    public static bool NextMember(ref Utf8JsonReader reader, byte[][] known, ref int expected, out int key)
    {
        Advance(ref reader);
        key = -1;
        if (reader.TokenType == JsonTokenType.EndObject) return false;
        if (expected < known.Length && reader.ValueTextEquals(known[expected])) key = expected;
        else
        {
            for (var i = 0; i < known.Length; i++)
            {
                if (!reader.ValueTextEquals(known[i])) continue;
                key = i;
                break;
            }
        }
        if (key >= 0) expected = key + 1;
        Advance(ref reader);
        return true;
    }

    public static void Advance(ref Utf8JsonReader reader)
    {
        if (!reader.Read()) throw new JsonException("the text ends inside the record");
    }

    public static JsonException Fail(string what, string expected) => new($"{what}: expected {expected}");
}
