/*
 * Fills a new record by walking SaveFields.All and drawing a value to suit each field's type.
 * Everything comes from the Random passed in, so the same seed and room count give the same
 * record, and one draw more or less changes all that follow. The numbers are kept finite, because
 * SaveGameJson refuses to write any others. SaveLayoutReadTests feeds the records to both readers.
 */
using Brakka.Game.Mines.Rooms;
using Brakka.Game.State;
using Brakka.Game.State.Storage;

namespace Brakka.Game.Tests.State;

/// <summary>Records with random values of every kind in every field: numbers of every magnitude and bit pattern,
/// texts that need escapes or are not ASCII, date-times of every kind, and rooms with maps of every size up to a few.</summary>
internal static class SaveRandomRecords
{
    /// <summary>
    /// Used for text fields and as the start of map keys.
    /// </summary>
    private static readonly string[] texts =
        ["", "Wuff", "Wuff \"der Große\" ✓", "tab\tnew\nline\\", "<script>&'", "\u0001\u001f", "日本語", "emoji 🐗", new string('x', 300)];

    public static BrakkaSaveGame Next(Random random, int rooms)
    {
        var save = new BrakkaSaveGame();
        foreach (var field in SaveFields.All)
        {
            // There is no default case: a field of a type not listed here would keep its new-game
            // value.
            switch (field.Type)
            {
                // One draw in four gives the smallest int or the one above it, where an overflow
                // while reading digits is most likely to show.
                case SaveFieldType.Int: field.Set(save, random.Next(4) == 0 ? int.MinValue + random.Next(2) : random.Next(int.MinValue, int.MaxValue)); break;
                case SaveFieldType.Long: field.Set(save, random.NextInt64(long.MinValue, long.MaxValue)); break;
                // A large double becomes infinity when cast to float, and 0.75 takes its place.
                case SaveFieldType.Float: field.Set(save, (float)RandomNumber(random) is var single && float.IsFinite(single) ? single : 0.75f); break;
                case SaveFieldType.Double: field.Set(save, RandomNumber(random)); break;
                case SaveFieldType.Bool: field.Set(save, random.Next(2) == 0); break;
                // The draw has one more outcome than there are texts: with nine texts, a 9 stands
                // for null.
                case SaveFieldType.String: field.Set(save, random.Next(texts.Length + 1) is var pick && pick < texts.Length ? texts[pick] : null); break;
                case SaveFieldType.DateTime: field.Set(save, RandomDate(random)); break;
                case SaveFieldType.RoomMap: field.Set(save, RandomRooms(random, rooms)); break;
            }
        }
        return save;
    }

    /// <summary>
    /// The range of powers keeps the fourth arm finite. The fifth takes raw bits, which can spell
    /// NaN or infinity, and falls back to 1.5.
    /// </summary>
    private static double RandomNumber(Random random) => random.Next(6) switch
    {
        0 => 0,
        1 => -0.0,
        2 => random.Next(-1000, 1000),
        3 => (random.NextDouble() - 0.5) * Math.Pow(10, random.Next(-300, 300)),
        4 => BitConverter.Int64BitsToDouble(random.NextInt64()) is var bits && double.IsFinite(bits) ? bits : 1.5,
        _ => random.NextDouble(),
    };

    /// <summary>
    /// The kinds 0 to 2 are unspecified, UTC and local; the ticks use the full seven fraction
    /// digits.
    /// </summary>
    private static DateTime RandomDate(Random random) =>
        new(random.NextInt64(DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), (DateTimeKind)random.Next(3));

    private static Dictionary<string, RoomData> RandomRooms(Random random, int count)
    {
        var rooms = new Dictionary<string, RoomData>();
        for (var r = 0; r < count; r++)
        {
            var room = new RoomData { unlocked = random.Next(2) == 0, finished = random.Next(2) == 0, scoreWorth = random.Next(), scoreFromRoomObjects = random.Next(-5, 500) };
            // The counter at the end of each key keeps keys apart when the same text is drawn
            // twice.
            for (var g = random.Next(6); g > 0; g--)
                room.generatorsData[texts[random.Next(texts.Length)] + g] = new RoomGeneratorData
                {
                    timeStamp = random.NextInt64(),
                    unlocked = random.Next(2) == 0,
                    generatorState = (GeneratorState)random.Next(3),
                };
            for (var f = random.Next(3); f > 0; f--) room.finalizersData["Finalizer " + f] = new RoomFinalizerData { unlocked = random.Next(2) == 0 };
            for (var m = random.Next(4); m > 0; m--) room.gatheredResourcesX[texts[random.Next(texts.Length)] + m] = RandomNumber(random);
            // The index makes the name unique, so exactly count rooms come out.
            rooms[texts[random.Next(texts.Length)] + "_" + r] = room;
        }
        return rooms;
    }
}
