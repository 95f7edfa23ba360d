using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Bench.DisplayListAsBefore;

/// <summary>World matrices and positions as they were worked out before they were kept: from the root down, every time.</summary>
internal static class WorldMatricesAsBefore
{
    public static Matrix4x4 LocalToWorld(Transform transform) =>
        transform.Parent is null ? transform.LocalMatrix : transform.LocalMatrix * LocalToWorld(transform.Parent);

    public static Vector3 Position(Transform transform) =>
        transform.Parent is null ? transform.LocalPosition : Vector3.Transform(transform.LocalPosition, LocalToWorld(transform.Parent));
}
