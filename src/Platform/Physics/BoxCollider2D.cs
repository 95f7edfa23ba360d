using System.Numerics;

namespace Brakka.Platform.Physics;

/// <summary>A rectangle of <see cref="Size"/> around <see cref="Collider2D.Offset"/> in the object's own units.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set
        {
            size = Vector2.Abs(value);
            ShapeChanged();
        }
    }

    public override bool OverlapPoint(Vector2 worldPoint)
    {
        if (!Matrix3x2.Invert(LocalToWorld2D, out var toLocal)) return false;
        var local = Vector2.Transform(worldPoint, toLocal) - Offset;
        return MathF.Abs(local.X) <= size.X / 2 && MathF.Abs(local.Y) <= size.Y / 2;
    }

    internal Vector2[] LocalCorners()
    {
        var half = size / 2;
        return
        [
            Offset + new Vector2(-half.X, -half.Y),
            Offset + new Vector2(half.X, -half.Y),
            Offset + new Vector2(half.X, half.Y),
            Offset + new Vector2(-half.X, half.Y),
        ];
    }

    internal override Vector2[] WorldOutline()
    {
        var corners = LocalCorners();
        var toWorld = LocalToWorld2D;
        for (var i = 0; i < corners.Length; i++) corners[i] = Vector2.Transform(corners[i], toWorld);
        return corners;
    }
}
