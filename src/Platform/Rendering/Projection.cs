using System.Numerics;

namespace Brakka.Platform.Rendering;

internal static class Projection
{
    /// <summary>The 2D part of an object's world matrix (x and y; z only orders).</summary>
    public static Matrix3x2 Flatten(in Matrix4x4 world) =>
        new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
}
