using BenchmarkDotNet.Attributes;
using Brakka.Game.State.Numbers;

namespace Brakka.Bench;

/// <summary>The short number form over the magnitudes a double reaches; the only allocation should be the resulting string.</summary>
[MemoryDiagnoser]
public class StateNumberBenchmarks
{
    [Params(1d, 999d, 1234d, 1_239_999d, 1.234567e21, 1e50, 1e100, 1e200, 1e300, -100_000d, -1.234567e21, -1e300)]
    public double Value;

    [Benchmark]
    public string ConvertToShortNumber() => NumberGenerator.ConvertToShortNumber(Value, false);

    [Benchmark]
    public string ConvertToShortNumberCut() => NumberGenerator.ConvertToShortNumber(Value, true);
}
