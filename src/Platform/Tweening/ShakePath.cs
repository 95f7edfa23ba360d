using System.Numerics;

namespace Brakka.Platform.Tweening;

/// <summary>
/// The offsets a shake passes through: from rest, a number of random offsets, each turned away from the last
/// by half a turn give or take the randomness, and back to rest. X and z follow the cosine of each offset's
/// angle and y its sine, each scaled by its axis of the strength.
/// </summary>
internal sealed class ShakePath
{
    private readonly Vector3[] points;

    public ShakePath(Random random, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        var shakes = Math.Max(1, (int)MathF.Round(Math.Max(0, vibrato) * Math.Max(0f, duration)));
        var spread = Math.Clamp(randomness, 0f, 180f);
        points = new Vector3[shakes + 2];
        var degrees = random.NextDouble() * 360.0;
        for (var i = 1; i <= shakes; i++)
        {
            if (i > 1) degrees += 180.0 + (random.NextDouble() * 2.0 - 1.0) * spread;
            var weight = fadeOut ? 1f - (i - 1f) / shakes : 1f;
            var (sin, cos) = Math.SinCos(degrees * Math.PI / 180.0);
            points[i] = new Vector3((float)cos * strength.X, (float)sin * strength.Y, (float)cos * strength.Z) * weight;
        }
    }

    public Vector3 At(float t)
    {
        var segments = points.Length - 1;
        var along = Math.Clamp(t, 0f, 1f) * segments;
        var index = Math.Min((int)along, segments - 1);
        return Vector3.Lerp(points[index], points[index + 1], along - index);
    }
}
