/*
 * Checks SaveGameJson, which writes a BrakkaSaveGame as compact JSON and reads it back. The write
 * tests compare literal text, because that text is the stored format and a change to it affects
 * existing saves. The read tests show what is tolerated (any key order, unknown or missing keys,
 * escaped names) and what ends in a JsonException (a value its field cannot hold, broken JSON,
 * bytes that are not UTF-8). SaveSamples supplies a filled record and the comparison field by
 * field.
 */
using System.Text.Json;
using Brakka.Game.Mines.Rooms;
using Brakka.Game.State;
using Brakka.Game.State.Storage;

namespace Brakka.Game.Tests.State;

public class SaveGameJsonTests
{
    /// <summary>
    /// Written once and shared by the tests of the default record, which only read it.
    /// </summary>
    private static readonly string defaultJson = SaveGameJson.ToJson(new BrakkaSaveGame());

    [Fact]
    public void A_default_record_is_written_in_its_exact_form()
    {
        Assert.StartsWith("{\"UTCOffset\":999,\"SysTimeD\":\"0001-01-01T00:00:00\",", defaultJson);
        Assert.Contains(",\"VIPGPA\":\"\",\"DoggyName\":\"Doggy\",", defaultJson);
        Assert.Contains(",\"ZEPPELIN_STATS\":1.0,\"AxeBrosCurrentWood\":-1.0,\"CrystalSiloCurrentCrystals\":-1.0,", defaultJson);
        Assert.Contains(",\"Wood\":0.0,", defaultJson);
        Assert.Contains(",\"MusicVolume\":1.0,\"SoundVolume\":1.0,", defaultJson);
        Assert.EndsWith(",\"roomDatas\":{}}", defaultJson);
        // This can forbid spaces altogether because no text in a default record contains one.
        Assert.DoesNotContain(" ", defaultJson);
        Assert.DoesNotContain("\n", defaultJson);
    }

    [Fact]
    public void Keys_are_every_field_in_declaration_order()
    {
        using var document = JsonDocument.Parse(defaultJson);
        // The document yields its properties in the order they were written, so a missing, extra
        // or moved key fails here.
        Assert.Equal(SaveFields.All.Select(f => f.Name), document.RootElement.EnumerateObject().Select(p => p.Name));
    }

    [Fact]
    public void A_default_record_round_trips_byte_for_byte() =>
        Assert.Equal(defaultJson, SaveGameJson.ToJson(SaveGameJson.FromJson(defaultJson)));

    [Fact]
    public void A_played_record_round_trips_in_every_field()
    {
        var played = SaveSamples.Played();
        string json = SaveGameJson.ToJson(played);

        var back = SaveGameJson.FromJson(json);

        SaveSamples.AssertSame(played, back);
        // Comparing the text as well catches what equality of values hides: 0.0 equals -0.0 but is
        // written differently.
        Assert.Equal(json, SaveGameJson.ToJson(back));
    }

    [Fact]
    public void Values_take_their_stored_forms()
    {
        string json = SaveGameJson.ToJson(SaveSamples.Played());

        // The ending carries the kind: Z for UTC, an offset for local time, nothing for
        // unspecified. Fractions go down to seven digits, which is one tick.
        Assert.Contains("\"SysTimeD\":\"2019-03-04T05:06:07.1234567Z\"", json);
        Assert.Contains("\"SysTimeDailyD\":\"2021-12-31T23:59:59.0000005\"", json);
        // The offset depends on the time zone of the machine running the test, so only its shape
        // is checked.
        Assert.Matches("\"SysTimeCMD\":\"2020-01-02T03:04:05[+-]\\d\\d:\\d\\d\"", json);
        Assert.Contains("\"VIPGPA\":null", json);
        Assert.Contains("\"DoggyName\":\"Wuff \\\"der Große\\\" ✓\"", json);
        Assert.Contains("\"Wood\":1E+30,", json);
        Assert.Contains("\"Rubble\":-0.0", json);
        // A float is written in its own shortest form; widened to double first, 0.3f would come
        // out as 0.30000001192092896.
        Assert.Contains("\"MusicVolume\":0.3,", json);
        Assert.Contains("\"ShenshortMaxDamage\":9223372036854775807,", json);
        // Whole doubles keep a ".0" (12.0), the generator state is stored as its number, and empty
        // maps are written as {} and not left out.
        Assert.EndsWith("\"roomDatas\":{\"Room_1\":{\"unlocked\":true,\"finished\":true,\"scoreWorth\":40," +
            "\"scoreFromRoomObjects\":3,\"generatorsData\":{\"gen 1\":{\"timeStamp\":638500000000000000," +
            "\"unlocked\":true,\"generatorState\":1}},\"finalizersData\":{\"fin\":{\"unlocked\":true}}," +
            "\"gatheredResourcesX\":{\"Wood\":12.0,\"Harz\":0.25}},\"Room_2\":{\"unlocked\":false,\"finished\":false," +
            "\"scoreWorth\":0,\"scoreFromRoomObjects\":0,\"generatorsData\":{},\"finalizersData\":{}," +
            "\"gatheredResourcesX\":{}}}}", json);
    }

    /// <summary>
    /// An unknown key is skipped with everything nested in it and is gone after the next write. A
    /// missing key leaves the value of a new record, such as 1 for AxeUpgradeLvl and -1.0 for
    /// AxeBrosCurrentWood.
    /// </summary>
    [Fact]
    public void Keys_in_any_order_unknown_keys_and_missing_keys_are_accepted()
    {
        string json = "{\"NotAField\":[1,{\"x\":2}],\"Wood\":15,\"HousesLvl\":4,\"Later\":{\"a\":null}," +
            "\"roomDatas\":{\"R\":{\"extra\":1,\"scoreWorth\":9,\"generatorsData\":{\"g\":{\"what\":true}}}}}";

        var save = SaveGameJson.FromJson(json);

        Assert.Equal(15.0, save.Wood);
        Assert.Equal(4, save.HousesLvl);
        Assert.Equal(1, save.AxeUpgradeLvl);
        Assert.Equal(-1.0, save.AxeBrosCurrentWood);
        Assert.Equal(9, save.roomDatas["R"].scoreWorth);
        // The same holds inside a room: a generator without a stored state is Idle.
        Assert.Equal(GeneratorState.Idle, save.roomDatas["R"].generatorsData["g"].generatorState);
        Assert.DoesNotContain("NotAField", SaveGameJson.ToJson(save));
    }

    [Fact]
    public void Escaped_names_reversed_room_keys_and_a_repeated_map_are_read_as_written_plainly()
    {
        string json = "{\"HousesLvl\":4,\"\\u0057ood\":15,\"roomDatas\":{\"R\":{\"gatheredResourcesX\":{\"Wood\":2.5}," +
            "\"generatorsData\":{\"a\":{\"generatorState\":1,\"timeStamp\":7}},\"generatorsData\":{\"b\":{\"unlocked\":true}}," +
            "\"scoreWorth\":9,\"unl\\u006fcked\":true}}}";

        var first = SaveGameJson.FromJson(json);
        var second = SaveGameJson.FromJson(json);

        Assert.Equal(15.0, first.Wood);
        Assert.Equal(4, first.HousesLvl);
        var room = first.roomDatas["R"];
        Assert.True(room.unlocked);
        Assert.Equal(9, room.scoreWorth);
        Assert.Equal(2.5, room.gatheredResourcesX["Wood"]);
        // The second generatorsData replaces the first and is not merged with it, so "a" is gone.
        Assert.Equal(["b"], room.generatorsData.Keys);
        Assert.True(room.generatorsData["b"].unlocked);
        // Two reads of one text must share no room or map, or a change to one record would show up
        // in the other.
        Assert.NotSame(room, second.roomDatas["R"]);
        Assert.NotSame(room.generatorsData, second.roomDatas["R"].generatorsData);
    }

    /// <summary>
    /// Most numbers lie just past a limit: 2147483648 is one above the largest int, 1e400 exceeds a
    /// double and 1e39 a float. The dates fail on the calendar (2019 has no 29 February), on hour
    /// 24, or on form, such as eight fraction digits or a one-digit offset hour. The last rows are
    /// broken or incomplete JSON, or hold no object at the root.
    /// </summary>
    [Theory]
    [InlineData("{\"HousesLvl\":2147483648}")]
    [InlineData("{\"HousesLvl\":-2147483649}")]
    [InlineData("{\"HousesLvl\":1.5}")]
    [InlineData("{\"HousesLvl\":\"3\"}")]
    [InlineData("{\"HousesLvl\":null}")]
    [InlineData("{\"ShenshortMaxDamage\":9223372036854775808}")]
    [InlineData("{\"Wood\":1e400}")]
    [InlineData("{\"Wood\":\"NaN\"}")]
    [InlineData("{\"MusicVolume\":1e39}")]
    [InlineData("{\"ActivateChat\":1}")]
    [InlineData("{\"Badge\":7}")]
    [InlineData("{\"SysTimeD\":\"yesterday\"}")]
    [InlineData("{\"SysTimeD\":\"2019-13-04T05:06:07\"}")]
    [InlineData("{\"SysTimeD\":null}")]
    [InlineData("{\"SysTimeD\":\"2019-02-29T00:00:00\"}")]
    [InlineData("{\"SysTimeD\":\"2019-03-04T24:00:00\"}")]
    [InlineData("{\"SysTimeD\":\"2019-03-04T05:06:07.\"}")]
    [InlineData("{\"SysTimeD\":\"2019-03-04T05:06:07.12345678\"}")]
    [InlineData("{\"SysTimeD\":\"2019-03-04T05:06:07+2:00\"}")]
    [InlineData("{\"SysTimeD\":\"2019-03-04 05:06:07\"}")]
    [InlineData("{\"roomDatas\":null}")]
    [InlineData("{\"roomDatas\":{\"R\":[]}}")]
    [InlineData("{\"roomDatas\":{\"R\":{\"generatorsData\":{\"g\":{\"generatorState\":3}}}}}")]
    [InlineData("{\"roomDatas\":{\"R\":{\"gatheredResourcesX\":{\"Wood\":true}}}}")]
    [InlineData("{\"Wood\":1")]
    [InlineData("{\"Wood\":1}x")]
    [InlineData("[]")]
    [InlineData("")]
    [InlineData("not json")]
    public void A_value_the_record_cannot_hold_fails_the_read(string json) =>
        Assert.ThrowsAny<JsonException>(() => SaveGameJson.FromJson(json));

    [Fact]
    public void Date_times_read_with_their_kind()
    {
        var utc = SaveGameJson.FromJson("{\"SysTimeD\":\"2019-03-04T05:06:07.5Z\"}").SysTimeD;
        var foreign = SaveGameJson.FromJson("{\"SysTimeD\":\"2019-03-04T05:06:07-05:00\"}").SysTimeD;
        var plain = SaveGameJson.FromJson("{\"SysTimeD\":\"2019-03-04T05:06:07\"}").SysTimeD;

        Assert.Equal(new DateTime(2019, 3, 4, 5, 6, 7, 500, DateTimeKind.Utc), utc);
        // Equality of DateTime ignores the kind, so the kind needs its own assertion.
        Assert.Equal(DateTimeKind.Utc, utc.Kind);
        Assert.Equal(DateTimeKind.Local, foreign.Kind);
        // 05:06:07 at -05:00 is 10:06:07 UTC. The value is held as local time, so it is converted
        // before comparing and the result does not depend on the machine's zone.
        Assert.Equal(new DateTime(2019, 3, 4, 10, 6, 7, DateTimeKind.Utc), foreign.ToUniversalTime());
        Assert.Equal(DateTimeKind.Unspecified, plain.Kind);
    }

    /// <summary>
    /// 0xFF occurs nowhere in UTF-8, and 0xC3 needs a continuation byte where a quote follows. The
    /// second case sits in an unknown key, so even a name that would be skipped must be valid.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { (byte)'{', (byte)'"', (byte)'B', (byte)'a', (byte)'d', (byte)'g', (byte)'e', (byte)'"', (byte)':', (byte)'"', 0xFF, (byte)'"', (byte)'}' })]
    [InlineData(new byte[] { (byte)'{', (byte)'"', 0xC3, (byte)'"', (byte)':', (byte)'1', (byte)'}' })]
    public void Bytes_that_are_not_utf8_fail_the_read(byte[] json) =>
        Assert.ThrowsAny<JsonException>(() => SaveGameJson.FromUtf8(json));

    /// <summary>
    /// JSON has no number for NaN or the infinities. The write throws, and the message names the
    /// field.
    /// </summary>
    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    public void A_number_without_a_stored_form_refuses_the_write(double value)
    {
        var save = new BrakkaSaveGame { Crystal = value };
        var error = Assert.Throws<ArgumentException>(() => SaveGameJson.ToJson(save));
        Assert.Contains("Crystal", error.Message);
    }
}
