using System.Buffers;
using System.Buffers.Text;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;
using Brakka.Game.Mines.Rooms;

namespace Brakka.Game.State.Storage;

/// <summary>
/// Reads a save laid out exactly as <see cref="SaveGameJsonWriter"/> writes it: every field in order, the rooms' keys
/// in order, no whitespace. It gives up at the first byte that differs from that layout, and the general reader reads
/// the text again from the start; so anything odd (an older save, a hand-edited file, damage) is read, or refused,
/// by the general reader alone. Whatever this reader accepts it reads into the same record the general reader would.
/// </summary>
internal ref struct WrittenLayoutReader
{
    // The start of each field's member: "{" or "," and its quoted key with the colon.
    private static readonly byte[][] fieldKeys = SaveFields.All
        .Select((field, position) => Encoding.UTF8.GetBytes((position == 0 ? "{" : ",") + "\"" + field.JsonName + "\":"))
        .ToArray();

    // What ends a string's plain run: its closing quote, an escape, or a control character (which JSON refuses raw).
    private static readonly SearchValues<byte> stringStops =
        SearchValues.Create([(byte)'"', (byte)'\\', .. Enumerable.Range(0, 0x20).Select(b => (byte)b)]);

    private delegate bool TryEntry<T>(ref WrittenLayoutReader reader, out T entry);

    private static readonly TryEntry<RoomData> tryRoom = (ref reader, out room) => reader.TryRoom(out room);
    private static readonly TryEntry<RoomGeneratorData> tryGenerator = (ref reader, out generator) => reader.TryGenerator(out generator);
    private static readonly TryEntry<RoomFinalizerData> tryFinalizer = (ref reader, out finalizer) => reader.TryFinalizer(out finalizer);
    private static readonly TryEntry<double> tryResource = (ref reader, out amount) => reader.TryDouble(out amount);

    private readonly ReadOnlySpan<byte> text;
    private int position;

    // Rooms mostly hold as many generators, finalizers and resources as the room before: each map is made that
    // large at once instead of growing on the way there.
    private int generatorCount;
    private int finalizerCount;
    private int resourceCount;

    private WrittenLayoutReader(ReadOnlySpan<byte> text) => this.text = text;

    /// <summary>The record, or false when the text is not in the writer's layout.</summary>
    public static bool TryRead(ReadOnlySpan<byte> json, out BrakkaSaveGame save)
    {
        var reader = new WrittenLayoutReader(json);
        save = new BrakkaSaveGame();
        return reader.TryRecord(save) && reader.position == json.Length;
    }

    private bool TryRecord(BrakkaSaveGame save)
    {
        var fields = SaveFields.InOrder;
        for (var i = 0; i < fields.Length; i++)
        {
            if (!Take(fieldKeys[i]) || !TryValue(fields[i], save)) return false;
        }
        return Take((byte)'}');
    }

    private bool TryValue(SaveField field, BrakkaSaveGame save)
    {
        switch (field.Type)
        {
            case SaveFieldType.Int:
                if (!TryInt(out int number)) return false;
                field.Set(save, number);
                return true;
            case SaveFieldType.Long:
                if (!TryInteger(long.MinValue, long.MaxValue, out long wide)) return false;
                field.Set(save, wide);
                return true;
            case SaveFieldType.Float:
                if (!TryNumberText(out var singleText) || !Utf8Parser.TryParse(singleText, out float single, out int singleLength)
                    || singleLength != singleText.Length || !float.IsFinite(single))
                    return false;
                field.Set(save, single);
                return true;
            case SaveFieldType.Double:
                if (!TryDouble(out double real)) return false;
                field.Set(save, real);
                return true;
            case SaveFieldType.Bool:
                if (!TryBool(out bool flag)) return false;
                field.Set(save, flag);
                return true;
            case SaveFieldType.String:
                if (!TryNullableString(out string? words)) return false;
                field.Set(save, words);
                return true;
            case SaveFieldType.DateTime:
                if (!TryDateTime(out var stamp)) return false;
                field.Set(save, stamp);
                return true;
            case SaveFieldType.RoomMap:
                var rooms = 0;
                return TryMap(save.roomDatas, tryRoom, ref rooms);
            default:
                return false;
        }
    }

    private bool TryRoom(out RoomData room)
    {
        room = new RoomData();
        return Take("{\"unlocked\":"u8) && TryBool(out room.unlocked)
            && Take(",\"finished\":"u8) && TryBool(out room.finished)
            && Take(",\"scoreWorth\":"u8) && TryInt(out room.scoreWorth)
            && Take(",\"scoreFromRoomObjects\":"u8) && TryInt(out room.scoreFromRoomObjects)
            && Take(",\"generatorsData\":"u8) && TryMap(room.generatorsData, tryGenerator, ref generatorCount)
            && Take(",\"finalizersData\":"u8) && TryMap(room.finalizersData, tryFinalizer, ref finalizerCount)
            && Take(",\"gatheredResourcesX\":"u8) && TryMap(room.gatheredResourcesX, tryResource, ref resourceCount)
            && Take((byte)'}');
    }

    private bool TryGenerator(out RoomGeneratorData generator)
    {
        generator = new RoomGeneratorData();
        if (!Take("{\"timeStamp\":"u8) || !TryInteger(long.MinValue, long.MaxValue, out generator.timeStamp)
            || !Take(",\"unlocked\":"u8) || !TryBool(out generator.unlocked)
            || !Take(",\"generatorState\":"u8) || !TryInt(out int state) || !Take((byte)'}'))
            return false;
        generator.generatorState = (GeneratorState)state;
        return Enum.IsDefined(generator.generatorState);
    }

    private bool TryFinalizer(out RoomFinalizerData finalizer)
    {
        finalizer = new RoomFinalizerData();
        return Take("{\"unlocked\":"u8) && TryBool(out finalizer.unlocked) && Take((byte)'}');
    }

    /// <summary>Fills a new record's empty map; <paramref name="count"/> is the size of the last map of its kind.</summary>
    private bool TryMap<T>(Dictionary<string, T> map, TryEntry<T> tryEntry, ref int count)
    {
        if (!Take((byte)'{')) return false;
        if (Take((byte)'}'))
        {
            count = 0;
            return true;
        }
        map.EnsureCapacity(count);
        do
        {
            if (!TryName(out string id) || !Take((byte)':') || !tryEntry(ref this, out T entry)) return false;
            map[id] = entry;
        }
        while (Take((byte)','));
        count = map.Count;
        return Take((byte)'}');
    }

    private bool Take(byte expected)
    {
        if (position >= text.Length || text[position] != expected) return false;
        position++;
        return true;
    }

    private bool Take(ReadOnlySpan<byte> expected)
    {
        if (!text[position..].StartsWith(expected)) return false;
        position += expected.Length;
        return true;
    }

    private bool TryBool(out bool value)
    {
        value = Take("true"u8);
        return value || Take("false"u8);
    }

    private bool TryInt(out int value)
    {
        value = 0;
        if (!TryInteger(int.MinValue, int.MaxValue, out long wide)) return false;
        value = (int)wide;
        return true;
    }

    /// <summary>An integer as JSON writes it (a sign, then no leading zero), up to 19 digits, within the range.</summary>
    private bool TryInteger(long min, long max, out long value)
    {
        value = 0;
        bool negative = Take((byte)'-');
        int start = position;
        ulong magnitude = 0;
        while (position < text.Length && (uint)(text[position] - '0') <= 9)
        {
            if (position - start == 19) return false;
            magnitude = magnitude * 10 + (uint)(text[position] - '0');
            position++;
        }
        int digits = position - start;
        if (digits == 0 || (digits > 1 && text[start] == '0')) return false;
        if (negative ? magnitude > (ulong)-(min + 1) + 1 : magnitude > (ulong)max) return false;
        value = negative ? (long)(0 - magnitude) : (long)magnitude;
        return true;
    }

    private bool TryDouble(out double value)
    {
        value = 0;
        return TryNumberText(out var number) && Utf8Parser.TryParse(number, out value, out int length)
            && length == number.Length && double.IsFinite(value);
    }

    /// <summary>A number in JSON's grammar: a sign, whole digits without a leading zero, a fraction, an exponent.</summary>
    private bool TryNumberText(out ReadOnlySpan<byte> number)
    {
        int start = position;
        number = default;
        Take((byte)'-');
        int whole = position;
        if (SkipDigits() == 0 || (position - whole > 1 && text[whole] == '0')) return false;
        if (Take((byte)'.') && SkipDigits() == 0) return false;
        if (Take((byte)'e') || Take((byte)'E'))
        {
            if (!Take((byte)'+')) Take((byte)'-');
            if (SkipDigits() == 0) return false;
        }
        number = text[start..position];
        return true;
    }

    private int SkipDigits()
    {
        int start = position;
        while (position < text.Length && char.IsAsciiDigit((char)text[position])) position++;
        return position - start;
    }

    private bool TryNullableString(out string? value)
    {
        value = null;
        if (Take("null"u8)) return true;
        if (!TryStringText(out var raw, out bool escaped)) return false;
        if (escaped) return TryUnescaped(raw, static (ref Utf8JsonReader reader) => reader.GetString(), out value);
        var content = raw[1..^1];
        if (!Utf8.IsValid(content)) return false;
        value = Encoding.UTF8.GetString(content);
        return true;
    }

    /// <summary>A map key, shared with the general reader's texts of map keys.</summary>
    private bool TryName(out string name)
    {
        name = "";
        if (!TryStringText(out var raw, out bool escaped)) return false;
        var content = raw[1..^1];
        if (escaped || content.Length > JsonValues.MaxKnownNameLength) return TryUnescaped(raw, JsonValues.MemberName, out name);
        Span<char> chars = stackalloc char[JsonValues.MaxKnownNameLength];
        if (Utf8.ToUtf16(content, chars, out _, out int length, replaceInvalidSequences: false) != OperationStatus.Done) return false;
        name = JsonValues.KnownName(chars[..length]);
        return true;
    }

    private bool TryDateTime(out DateTime value)
    {
        value = default;
        Span<char> chars = stackalloc char[RoundTripDate.MaxLength];
        return TryStringText(out var raw, out bool escaped) && !escaped && raw.Length - 2 <= RoundTripDate.MaxLength
            && Ascii.ToUtf16(raw[1..^1], chars, out int length) == OperationStatus.Done
            && RoundTripDate.TryParse(chars[..length], out value);
    }

    /// <summary>A string's bytes with its quotes; whether it holds an escape. False at a control character.</summary>
    private bool TryStringText(out ReadOnlySpan<byte> raw, out bool escaped)
    {
        raw = default;
        escaped = false;
        int start = position;
        if (!Take((byte)'"')) return false;
        while (true)
        {
            int stop = text[position..].IndexOfAny(stringStops);
            if (stop < 0) return false;
            position += stop;
            byte found = text[position++];
            if (found == '"') break;
            if (found != '\\' || position >= text.Length) return false;
            escaped = true;
            position++;
        }
        raw = text[start..position];
        return true;
    }

    private delegate T ReadText<T>(ref Utf8JsonReader reader);

    // Escapes are rare in a save; the general reader's own unescaping reads them, on the string alone.
    private static bool TryUnescaped<T>(ReadOnlySpan<byte> quoted, ReadText<T> read, out T value)
    {
        value = default!;
        try
        {
            var reader = new Utf8JsonReader(quoted);
            if (!reader.Read()) return false;
            value = read(ref reader);
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return false;
        }
    }
}
