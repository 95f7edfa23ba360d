namespace Brakka.Platform.Particles;

/// <summary>A value drawn uniformly between two ends for each particle; a single number is both ends.</summary>
public readonly record struct MinMax(float Min, float Max)
{
    public static implicit operator MinMax(float value) => new(value, value);

    public float Pick(Random random) => Min == Max ? Min : Min + (Max - Min) * (float)random.NextDouble();
}
