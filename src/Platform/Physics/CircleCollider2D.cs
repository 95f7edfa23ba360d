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

    internal override PlacedShape Place(in Matrix3x2 toTarget) => ShapeBuilder.Circle(Offset, radius, toTarget);
}
