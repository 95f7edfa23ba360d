/*
 * Holds the two ways of reading a save against each other. WrittenLayoutReader is called directly
 * on the writer's bytes, while the same record, indented, goes through SaveGameJson and so reaches
 * the general reader; both results must match. Further tests edit the text of one sample record: a
 * harmless edit must still give the same record, and damage must throw a JsonException.
 * SaveRandomRecords widens the comparison beyond the sample.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Brakka.Game.State;
using Brakka.Game.State.Storage;

namespace Brakka.Game.Tests.State;

/// <summary>A save in the writer's own layout is read by a reader of that layout; any other layout by the general
/// reader. Both give the same record, and damage in either is refused.</summary>
public class SaveLayoutReadTests
{
    /// <summary>
    /// The parts named in OtherLayouts and DamagedSaves are looked up in this text, so a change to
    /// SaveSamples.Played can break their rows.
    /// </summary>
    private static readonly string sampleJson = SaveGameJson.ToJson(SaveSamples.Played());

    [Fact]
    public void A_default_record_is_read_in_its_layout_as_the_general_reader_reads_it() =>
        AssertReadAlike(SaveGameJson.ToUtf8(new BrakkaSaveGame()));

    [Fact]
    public void The_sample_record_is_read_in_its_layout_as_the_general_reader_reads_it() =>
        AssertReadAlike(SaveGameJson.ToUtf8(SaveSamples.Played()));

    /// <summary>
    /// The seeds are fixed, so a failing record comes up again on the next run. Each row reads 20
    /// records drawn from one Random.
    /// </summary>
    [Theory]
    [InlineData(11, 0)]
    [InlineData(12, 1)]
    [InlineData(13, 4)]
    [InlineData(14, 32)]
    [InlineData(15, 256)]
    public void Random_records_are_read_in_their_layout_as_the_general_reader_reads_them(int seed, int rooms)
    {
        var random = new Random(seed);
        for (var i = 0; i < 20; i++) AssertReadAlike(SaveGameJson.ToUtf8(SaveRandomRecords.Next(random, rooms)));
    }

    /// <summary>The same record written another way: an older or newer game's save, or a file edited by hand.</summary>
    public static TheoryData<string, string> OtherLayouts => new()
    {
        { "{\"UTCOffset\":", "{ \"UTCOffset\" : " },
        { "{}}}}", "{}}}}\n" },
        { "\"HousesLvl\":7,", "\"HousesLvl\":7,\"FieldOfAFutureVersion\":[1,{\"x\":null}]," },
        { ",\"AxeUpgradeLvl\":1", "" },
        { "\"Wood\":", "\"\\u0057ood\":" },
        { "\"Wuff \\\"der", "\"\\u0057uff \\\"der" },
        { "\"Wood\":12.0", "\"Wood\":1.2e1" },
        { "{\"unlocked\":true,\"finished\":true,", "{\"finished\":true,\"unlocked\":true," },
        { "\"timeStamp\":638500000000000000,", "\"timeStamp\":638500000000000000,\"speed\":2," },
        { "\"finalizersData\":{\"fin\":{\"unlocked\":true}}", "\"finalizersData\":{\"fin\":{\"unlocked\":true,\"seen\":false}}" },
    };

    [Theory]
    [MemberData(nameof(OtherLayouts))]
    public void A_record_in_another_layout_reads_as_in_the_writers_layout(string part, string replacement)
    {
        // Without this check, a part that is not in the sample would leave the text unchanged and
        // the test would pass without testing anything.
        Assert.Contains(part, sampleJson);
        // Replaces every occurrence: the edit of "Wood": changes both the field and the key in a
        // room's gathered resources.
        string other = sampleJson.Replace(part, replacement);

        var record = SaveGameJson.FromJson(other);

        AssertSameRecord(SaveGameJson.FromJson(sampleJson), record);
    }

    /// <summary>
    /// A layout it does not know makes TryRead return false, not throw, which leaves the save to
    /// the other reader.
    /// </summary>
    [Fact]
    public void An_indented_save_is_left_to_the_general_reader() =>
        Assert.False(WrittenLayoutReader.TryRead(Indented(Encoding.UTF8.GetBytes(sampleJson)), out _));

    /// <summary>Damage inside a save otherwise in the writer's layout.</summary>
    public static TheoryData<byte[]> DamagedSaves => new()
    {
        Damaged("\"generatorState\":1", "\"generatorState\":3"),
        Damaged("\"scoreWorth\":40", "\"scoreWorth\":2147483648"),
        Damaged("\"scoreWorth\":40", "\"scoreWorth\":040"),
        Damaged("\"scoreWorth\":40", "\"scoreWorth\":-"),
        Damaged("\"scoreWorth\":40", "\"scoreWorth\":4.0"),
        Damaged("\"HousesLvl\":7", "\"HousesLvl\":-2147483649"),
        Damaged("\"timeStamp\":638500000000000000", "\"timeStamp\":9223372036854775808"),
        Damaged("\"timeStamp\":638500000000000000", "\"timeStamp\":63850000000000000000"),
        Damaged("\"Wood\":12.0", "\"Wood\":1e400"),
        Damaged("\"Wood\":12.0", "\"Wood\":12."),
        Damaged("\"Wood\":12.0", "\"Wood\":.5"),
        Damaged("\"Wood\":12.0", "\"Wood\":1e"),
        Damaged("\"Wood\":12.0", "\"Wood\":NaN"),
        Damaged("\"MusicVolume\":0.3", "\"MusicVolume\":1e39"),
        Damaged("\"unlocked\":true", "\"unlocked\":tru"),
        Damaged("\"VIPGPA\":null", "\"VIPGPA\":nul"),
        Damaged("\"fin\"", "\"f\u0001n\""),
        Damaged("\"fin\"", "\"f\\qn\""),
        Damaged("\"fin\"", "\"fin"),
        Damaged("\"DoggyName\":\"Wuff", "\"DoggyName\":\"Wu\tff"),
        Damaged("2019-03-04T05:06:07", "2019-02-30T05:06:07"),
        Damaged("2019-03-04T05:06:07", "2019-03-04T05:06:0\u00e4"),
        Damaged("{}}}}", "{}}}}x"),
        Damaged("{}}}}", "{}}}}{}"),
        Damaged("{}}}}", "{}},}}"),
        Damaged("\"roomDatas\":{\"Room_1\"", "\"roomDatas\":{,\"Room_1\""),
        Damaged("\"fin\""u8, [(byte)'"', (byte)'f', 0xC3, (byte)'n', (byte)'"']),
        Damaged("\"DoggyName\":\"Wuff"u8, [.. "\"DoggyName\":\"Wu"u8, 0xFF, (byte)'f']),
    };

    /// <summary>
    /// Goes through SaveGameJson and not TryRead, so the damage must be refused whichever reader
    /// meets it. Some rows are sound JSON with a value out of range, such as a scoreWorth of
    /// 2147483648; others break the grammar, such as 040 or 12. with no digit after the point.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedSaves))]
    public void Damage_in_the_writers_layout_fails_the_read(byte[] damaged) =>
        Assert.ThrowsAny<JsonException>(() => SaveGameJson.FromUtf8(damaged));

    [Fact]
    public void A_save_cut_off_anywhere_fails_the_read()
    {
        var random = new Random(7);
        byte[] written = SaveGameJson.ToUtf8(SaveRandomRecords.Next(random, 4));
        // Starts with empty input and moves on by 1 to 40 bytes, so the cuts fall inside names,
        // numbers and texts alike. The complete save is left out, as it would read well.
        for (var end = 0; end < written.Length; end += 1 + random.Next(40))
            Assert.ThrowsAny<JsonException>(() => SaveGameJson.FromUtf8(written.AsSpan(0, end)));
    }

    private static void AssertReadAlike(byte[] written)
    {
        // Must be true, or the layout reader has declined its own writer's output and there is no
        // record to compare.
        Assert.True(WrittenLayoutReader.TryRead(written, out var inLayout));
        AssertSameRecord(SaveGameJson.FromUtf8(Indented(written)), inLayout);
    }

    // Equal in every field, and written back to the same bytes (which tells 0.0 from -0.0 and compares the maps' order).
    private static void AssertSameRecord(BrakkaSaveGame expected, BrakkaSaveGame actual)
    {
        SaveSamples.AssertSame(expected, actual);
        Assert.Equal(SaveGameJson.ToUtf8(expected), SaveGameJson.ToUtf8(actual));
    }

    private static byte[] Indented(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        using var stream = new MemoryStream();
        // The writer is disposed before the stream is copied, since that flushes its last bytes.
        // The relaxed encoder keeps letters such as ß as they are instead of escaping them.
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            document.WriteTo(writer);
        return stream.ToArray();
    }

    private static byte[] Damaged(string part, string replacement) =>
        Damaged(Encoding.UTF8.GetBytes(part), Encoding.UTF8.GetBytes(replacement));

    /// <summary>
    /// Changes the first occurrence only. It works on bytes because some replacements are not valid
    /// UTF-8 and could not pass through a string.
    /// </summary>
    private static byte[] Damaged(ReadOnlySpan<byte> part, ReadOnlySpan<byte> replacement)
    {
        byte[] json = Encoding.UTF8.GetBytes(sampleJson);
        int at = json.AsSpan().IndexOf(part);
        Assert.True(at >= 0, "the sample holds the part to damage");
        return [.. json.AsSpan(0, at), .. replacement, .. json.AsSpan(at + part.Length)];
    }
}
