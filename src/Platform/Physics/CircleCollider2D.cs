using System.Numerics;

namespace Brakka.Platform.Physics;

/// <summary>A circle around <see cref="Collider2D.Offset"/>; its radius grows with the larger of the object's x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = MathF.Abs(value);
            ShapeChanged();
        }
    }

    internal Vector2 WorldCenter => Vector2.Transform(Offset, LocalToWorld2D);

    internal float WorldRadius
    {
        get
        {
            var m = LocalToWorld2D;
            return radius * MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        }
    }

    public override bool OverlapPoint(Vector2 worldPoint) => Vector2.DistanceSquared(worldPoint, WorldCenter) <= WorldRadius * WorldRadius;

    internal override Vector2[] WorldOutline()
    {
        var center = WorldCenter;
        var r = new Vector2(WorldRadius);
        return [center - r, center + r];
    }
}
