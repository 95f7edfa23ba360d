/*
 * Converts vectors between System.Numerics and the Aether physics library, component by component,
 * without scaling or flipping axes.
 */
using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Brakka.Platform.Physics;

internal static class AetherConversions
{
    public static AVector2 ToAether(this Vector2 value) => new(value.X, value.Y);
    public static Vector2 ToNumerics(this AVector2 value) => new(value.X, value.Y);
}
