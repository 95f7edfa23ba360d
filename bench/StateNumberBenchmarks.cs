using BenchmarkDotNet.Attributes;

namespace Brakka.Bench;

/// <summary>The short number form; the only allocation should be the resulting string.</summary>
[MemoryDiagnoser]
public class StateNumberBenchmarks
{
    [Params(999d, 1234d, 1_239_999d, 1.234567e21, -100_000d)]
    public double Value;

    [Benchmark]
    public string ConvertToShortNumber() => NumberGenerator.ConvertToShortNumber(Value, false);

    [Benchmark]
    public string ConvertToShortNumberCut() => NumberGenerator.ConvertToShortNumber(Value, true);
}
