using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Physics;

/// <summary>
/// A 2D shape on an object. Shapes follow the object's transform (scale and rotation included); a collider
/// belongs to the nearest enabled <see cref="Rigidbody2D"/> on its object or above, or stands alone as a static body.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private Vector2 offset;
    private bool isTrigger;

    internal long EnabledSequence { get; private set; }
    internal PhysicsWorld? World { get; private set; }

    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            ShapeChanged();
        }
    }

    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            isTrigger = value;
            ShapeChanged();
        }
    }

    /// <summary>The collider's world-space axis-aligned box at the transform's current pose.</summary>
    public Bounds2D Bounds => Bounds2D.Around(WorldOutline());

    /// <summary>True when the world point lies inside (or on the edge of) the shape at its current pose.</summary>
    public abstract bool OverlapPoint(Vector2 worldPoint);

    internal Matrix3x2 LocalToWorld2D => Projection.Flatten(Transform.LocalToWorld);

    /// <summary>Points around the shape in world space: the corners of a polygon, a square around a circle.</summary>
    internal abstract Vector2[] WorldOutline();

    private protected void ShapeChanged() => World?.ShapeChanged(this);

    protected internal override void OnEnable()
    {
        World = PhysicsWorld.Of(GameObject.Engine);
        EnabledSequence = World.Register(this);
    }

    protected internal override void OnDisable()
    {
        World?.Unregister(this);
        World = null;
    }
}
