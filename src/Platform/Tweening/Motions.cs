namespace Brakka.Platform.Tweening;

/// <summary>The shapes of jumps and punches, as functions of a progress from 0 to 1.</summary>
internal static class Motions
{
    /// <summary>The height, as a share of the jump power, of <paramref name="jumps"/> parabolic hops.</summary>
    public static float Hop(float t, int jumps)
    {
        var along = t * jumps;
        var hop = along - MathF.Floor(along);
        return 4f * hop * (1f - hop);
    }

    /// <summary>A swing out and back <paramref name="swings"/> times, dying down to 0 at the end; swings past
    /// the start are scaled by <paramref name="elasticity"/>.</summary>
    public static float Punch(float t, int swings, float elasticity)
    {
        t = Math.Clamp(t, 0f, 1f);
        var wave = MathF.Sin(2f * MathF.PI * swings * t);
        if (wave < 0) wave *= elasticity;
        return (1f - t) * wave;
    }
}
