/*
 * Shares one white drawing per look between all particle systems, so a particle needs only its own
 * matrix and tint. An unknown look falls back to the circle.
 */
using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Particles;

/// <summary>The white unit drawings particles are drawn with, tinted per particle.</summary>
internal static class ParticleLooks
{
    private static readonly SpriteDrawing circle = new("Particle.Circle", [Shape.Circle(Vector2.Zero, 0.5f, Color.White)]);
    private static readonly SpriteDrawing square = new("Particle.Square", [Shape.Rect(Vector2.Zero, Vector2.One, Color.White)]);
    /// <summary>
    /// Two triangles, one pointing up and one down, overlap into a six-pointed star.
    /// </summary>
    private static readonly SpriteDrawing star = new("Particle.Star", [Triangle(90), Triangle(-90)]);

    public static SpriteDrawing For(ParticleLook look) => look switch
    {
        ParticleLook.Square => square,
        ParticleLook.Star => star,
        _ => circle,
    };

    private static Shape Triangle(float firstCornerDegrees)
    {
        var corners = new Vector2[3];
        for (var i = 0; i < 3; i++)
        {
            // Corners lie 120 degrees apart on a circle of radius 0.5; starting at 90 they fall at
            // 90, 210 and 330 degrees.
            var angle = (firstCornerDegrees + 120 * i) * MathF.PI / 180;
            corners[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 0.5f;
        }
        return Shape.Polygon(Color.White, corners);
    }
}
