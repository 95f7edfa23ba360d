namespace Brakka.Platform.Hosting;

/// <summary>The engine's random numbers, seedable for tests. Ranges follow the usual engine conventions.</summary>
public static class Rand
{
    private static Random Source => Engine.Current.Random;

    /// <summary>A float in [0, 1], both ends included.</summary>
    public static float Value => (float)(Source.Next(0, 16_777_217) / 16_777_216.0);

    /// <summary>A float in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An int in [min, max): the upper end is excluded.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A double in [0, 1): 1 is never returned.</summary>
    public static double NextDouble() => Source.NextDouble();
}
