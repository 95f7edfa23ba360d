using System.Text.Json;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Brakka.Game.Mines.Rooms;
using Brakka.Game.State;
using Brakka.Game.State.Storage;

namespace Brakka.Bench;

/// <summary>The save record's JSON written and read by hand, beside System.Text.Json's reflection
/// serializer on the same record.</summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class StateSaveBenchmarks
{
    private static readonly JsonSerializerOptions reflectionOptions = new() { IncludeFields = true };

    /// <summary>How many rooms of the rooms puzzle the record holds: none, a few, many, all a long game reaches.</summary>
    [Params(0, 4, 32, 256)]
    public int Rooms;

    private BrakkaSaveGame save = null!;
    private byte[] ourJson = null!;
    private byte[] reflectionJson = null!;

    [GlobalSetup]
    public void Setup()
    {
        save = PlayedSave(Rooms);
        ourJson = SaveGameJson.ToUtf8(save);
        reflectionJson = JsonSerializer.SerializeToUtf8Bytes(save, reflectionOptions);
    }

    [Benchmark(Baseline = true), BenchmarkCategory("Encode")]
    public byte[] EncodeReflection() => JsonSerializer.SerializeToUtf8Bytes(save, reflectionOptions);

    // The game writes the JSON into a kept buffer and makes its file's text from there, with no array of its own.
    [Benchmark, BenchmarkCategory("Encode")]
    public int Encode() => SaveGameJson.Utf8Of(save).Length;

    [Benchmark(Baseline = true), BenchmarkCategory("Decode")]
    public BrakkaSaveGame? DecodeReflection() => JsonSerializer.Deserialize<BrakkaSaveGame>(reflectionJson, reflectionOptions);

    [Benchmark, BenchmarkCategory("Decode")]
    public BrakkaSaveGame Decode() => SaveGameJson.FromUtf8(ourJson);

    [Benchmark(Baseline = true), BenchmarkCategory("RoundTrip")]
    public BrakkaSaveGame? RoundTripReflection() =>
        JsonSerializer.Deserialize<BrakkaSaveGame>(JsonSerializer.SerializeToUtf8Bytes(save, reflectionOptions), reflectionOptions);

    [Benchmark, BenchmarkCategory("RoundTrip")]
    public BrakkaSaveGame RoundTrip() => SaveGameJson.FromUtf8(SaveGameJson.Utf8Of(save));

    /// <summary>A mid-game record: levels, timers, materials and <paramref name="rooms"/> rooms with generators.</summary>
    private static BrakkaSaveGame PlayedSave(int rooms)
    {
        var played = new BrakkaSaveGame
        {
            UTCOffset = 60,
            SysTimeD = new DateTime(2025, 3, 1, 10, 11, 12, DateTimeKind.Utc).AddTicks(1234567),
            DoggyTimerD = new DateTime(2025, 2, 28, 8, 0, 0, DateTimeKind.Utc),
            HousesLvl = 14,
            QuestsLvl = 27,
            AxeUpgradeLvl = 60,
            OrcsUpgradeLvl = 55,
            Harz = 340,
            Wood = 1.234567e21,
            Crystal = 98_765_432.5,
            Rubble = 4321,
            ZEPPELIN_STATS = 1.75,
            ShenshortMaxDamage = 1_250_000,
            MusicVolume = 0.6f,
        };
        for (int r = 0; r < rooms; r++)
        {
            var room = new RoomData { unlocked = true, finished = r < 2, scoreWorth = 40, scoreFromRoomObjects = r };
            for (int g = 0; g < 5; g++)
                room.generatorsData["Generator_" + g] = new RoomGeneratorData
                {
                    timeStamp = 638_760_000_000_000_000 + g,
                    unlocked = true,
                    generatorState = GeneratorState.Running,
                };
            room.finalizersData["Finalizer"] = new RoomFinalizerData { unlocked = true };
            room.gatheredResourcesX["Wood"] = 1250.5 * r;
            played.roomDatas["Room_" + r] = room;
        }
        return played;
    }
}
