/*
 * Draws a start position and a unit direction from the caller's Random, depending on the emitter's
 * shape. The draws happen in a fixed order, so reordering them changes what a seeded generator
 * produces.
 */
using System.Numerics;

namespace Brakka.Platform.Particles;

/// <summary>Where a new particle starts and which way it leaves, in the emitter's own units.</summary>
internal static class EmitterGeometry
{
    public static (Vector2 Position, Vector2 Direction) Spawn(EmitterShape shape, float radius, float coneAngle, bool fromEdge, Random random)
    {
        switch (shape)
        {
            case EmitterShape.Circle:
                {
                    var direction = RandomDirection(random);
                    // The square root spreads particles evenly over the area: a draw of 0.25 lands
                    // at half the radius, which encloses a quarter of the disc.
                    var distance = fromEdge ? radius : radius * MathF.Sqrt((float)random.NextDouble());
                    return (direction * distance, direction);
                }
            case EmitterShape.Cone:
                {
                    // The angle reaches to both sides of straight up, so a coneAngle of 30 opens
                    // 60 degrees in total.
                    var spread = (float)(random.NextDouble() * 2 - 1) * coneAngle * MathF.PI / 180;
                    var across = (float)(random.NextDouble() * 2 - 1) * radius;
                    return (new Vector2(across, 0), new Vector2(-MathF.Sin(spread), MathF.Cos(spread)));
                }
            default:
                return (Vector2.Zero, RandomDirection(random));
        }
    }

    private static Vector2 RandomDirection(Random random)
    {
        var angle = (float)random.NextDouble() * MathF.Tau;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}
