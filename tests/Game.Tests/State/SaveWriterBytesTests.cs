using Brakka.Game.State;
using Brakka.Game.State.Storage;

namespace Brakka.Game.Tests.State;

/// <summary>The save writer gives the very bytes the writer as it was gave, over records of every kind of value.</summary>
public class SaveWriterBytesTests
{
    [Fact]
    public void A_default_record_gives_the_same_bytes() => AssertSameBytes(new BrakkaSaveGame());

    [Fact]
    public void The_sample_record_gives_the_same_bytes() => AssertSameBytes(SaveSamples.Played());

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 4)]
    [InlineData(4, 32)]
    [InlineData(5, 256)]
    public void Random_records_give_the_same_bytes(int seed, int rooms)
    {
        var random = new Random(seed);
        for (var i = 0; i < 20; i++) AssertSameBytes(SaveRandomRecords.Next(random, rooms));
    }

    private static void AssertSameBytes(BrakkaSaveGame save) =>
        Assert.Equal(SaveWriterAsBefore.ToUtf8(save), SaveGameJson.ToUtf8(save));
}
