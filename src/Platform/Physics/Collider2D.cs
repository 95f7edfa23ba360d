using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using nkast.Aether.Physics2D.Dynamics;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Brakka.Platform.Physics;

/// <summary>
/// A 2D shape on an object. Shapes follow the object's transform (scale and rotation included) at all times.
/// A collider rides on the nearest enabled <see cref="Rigidbody2D"/> on its object or above; without one it is a
/// static body of its own, which counts as kinematic once its transform moves it.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private Vector2 offset;
    private bool isTrigger;
    private float friction = 0.4f;
    private float bounciness;
    private bool continuousCollision = true;
    private PlacedInWorld? world;

    internal int Id { get; private set; }
    internal long EnabledSequence { get; private set; }
    internal int Version { get; private set; }
    internal PhysicsWorld? World { get; private set; }
    internal PhysicsBody? Body { get; set; }
    internal ColliderFixture? Fixture { get; set; }

    /// <summary>The fixture last taken off this collider's body, which can be put back while the body and the shape are the same.</summary>
    internal ColliderFixture? SpareFixture { get; set; }

    /// <summary>Set once the transform has moved a collider that has no rigid body: from then on it counts as kinematic.</summary>
    internal bool MovedByTransform { get; set; }

    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            ShapeChanged();
        }
    }

    /// <summary>A trigger reports overlaps but does not push or get pushed.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            isTrigger = value;
            ShapeChanged();
        }
    }

    public float Friction
    {
        get => friction;
        set
        {
            friction = value;
            ShapeChanged();
        }
    }

    public float Bounciness
    {
        get => bounciness;
        set
        {
            bounciness = value;
            ShapeChanged();
        }
    }

    /// <summary>
    /// For a collider without a rigid body: whether moving bodies are swept against its own static body between steps
    /// (the default), as <see cref="Rigidbody2D.ContinuousCollision"/> is for a rigid body. Off is enough for a box
    /// wider than anything that meets it moves in a step.
    /// </summary>
    public bool ContinuousCollision
    {
        get => continuousCollision;
        set
        {
            continuousCollision = value;
            if (Body is { Rigidbody: null } own) own.Body.IgnoreCCD = !value;
        }
    }

    /// <summary>The rigid body this collider rides on, if any.</summary>
    public Rigidbody2D? AttachedRigidbody => Body?.Rigidbody;

    /// <summary>The collider's world-space axis-aligned box at the transform's current pose.</summary>
    public Bounds2D Bounds => Placed.Footprint.Bounds;

    /// <summary>True while enabled on an active object whose body takes part in the simulation.</summary>
    internal bool Participates => IsActiveAndEnabled && Body is { Simulated: true };

    /// <summary>The shape at the transform's current pose, rebuilt when the pose or the shape changed.</summary>
    internal PlacedShape WorldShape
    {
        get
        {
            var placed = Placed;
            placed.Shape ??= Place(placed.Matrix);
            return placed.Shape.Value;
        }
    }

    /// <summary>Whether the two shapes overlap at their current poses; two upright boxes are compared by their bounds alone, without placing shapes.</summary>
    internal bool OverlapsInWorld(Collider2D other)
    {
        var mine = Placed.Footprint;
        var theirs = other.Placed.Footprint;
        if (!mine.HasArea || !theirs.HasArea || !mine.Bounds.Intersects(theirs.Bounds)) return false;
        if (mine.FillsBounds && theirs.FillsBounds) return true;
        return WorldShape.Overlaps(other.WorldShape);
    }

    private PlacedInWorld Placed
    {
        get
        {
            var toWorld = LocalToWorld2D;
            world ??= new PlacedInWorld();
            if (world.Placed && world.Matrix == toWorld && world.Version == Version) return world;
            world.Placed = true;
            world.Matrix = toWorld;
            world.Version = Version;
            world.Shape = null;
            if (PlaceFootprint(toWorld) is { } footprint) world.Footprint = footprint;
            else
            {
                var shape = Place(toWorld);
                world.Shape = shape;
                world.Footprint = new Footprint(shape.Bounds, shape.Shape is not null, shape.FillsBounds);
            }
            return world;
        }
    }

    internal Matrix3x2 LocalToWorld2D => Projection.Flatten(Transform.World);

    /// <summary>True when the world point lies inside (or on the edge of) the shape at its current pose.</summary>
    public bool OverlapPoint(Vector2 worldPoint)
    {
        // An upright box is its bounds: no shape is placed for it.
        var footprint = Placed.Footprint;
        if (!footprint.HasArea || !footprint.Bounds.Contains(worldPoint)) return false;
        if (footprint.FillsBounds) return true;
        var placed = WorldShape;
        if (placed.Shape is null) return false;
        var identity = ATransform.Identity;
        var point = worldPoint.ToAether();
        return placed.Shape.TestPoint(ref identity, ref point);
    }

    /// <summary>Whether the two shapes overlap now, at their transforms' current poses; both must be enabled and active.</summary>
    public bool IsTouching(Collider2D? other)
    {
        if (other is null || ReferenceEquals(other, this) || !IsActiveAndEnabled || !other.IsActiveAndEnabled) return false;
        return OverlapsInWorld(other);
    }

    /// <summary>The shape with its local points mapped by <paramref name="toTarget"/>; no shape when it has no area.</summary>
    internal abstract PlacedShape Place(in Matrix3x2 toTarget);

    /// <summary>What <see cref="Place"/> would give but the shape itself, where a collider can tell it without building one.</summary>
    internal virtual Footprint? PlaceFootprint(in Matrix3x2 toTarget) => null;

    private protected void ShapeChanged() => Version++;

    internal void ApplyMaterial(Fixture fixture)
    {
        fixture.Friction = friction;
        fixture.Restitution = bounciness;
    }

    protected internal override void OnEnable()
    {
        World = PhysicsWorld.Of(GameObject.Engine);
        if (Id == 0) Id = World.NextColliderId();
        EnabledSequence = World.Register(this);
    }

    protected internal override void OnDisable()
    {
        World?.Unregister(this);
        World = null;
    }

    private protected override void ResetForClone()
    {
        base.ResetForClone();
        Id = 0;
        World = null;
        Body = null;
        Fixture = null;
        SpareFixture = null;
        world = null;
        MovedByTransform = false;
    }

    /// <summary>The collider at its last pose: its footprint at once, its shape once something needs it.</summary>
    private sealed class PlacedInWorld
    {
        public bool Placed;
        public Matrix3x2 Matrix;
        public int Version;
        public Footprint Footprint;
        public PlacedShape? Shape;
    }
}
