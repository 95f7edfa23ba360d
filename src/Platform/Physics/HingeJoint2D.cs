using System.Numerics;
using Brakka.Platform.Objects;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Brakka.Platform.Physics;

/// <summary>
/// Pins the rigid body on this object to another body, or to a point in the world, about which it may turn.
/// Disabling the component lets go. The joint is made at the next physics step.
/// </summary>
public sealed class HingeJoint2D : Behaviour
{
    private Rigidbody2D? connectedBody;
    private Vector2 anchor;
    private Vector2 connectedAnchor;
    private bool autoConfigureConnectedAnchor = true;
    private Built? built;
    private bool dirty = true;

    /// <summary>The body to hang on; without one the hinge holds on to a fixed point in the world.</summary>
    public Rigidbody2D? ConnectedBody
    {
        get => connectedBody;
        set => Change(ref connectedBody, value);
    }

    /// <summary>The pin, in this object's own units.</summary>
    public Vector2 Anchor
    {
        get => anchor;
        set => Change(ref anchor, value);
    }

    /// <summary>The pin in the connected object's own units, or in world units without a connected body.</summary>
    public Vector2 ConnectedAnchor
    {
        get => connectedAnchor;
        set => Change(ref connectedAnchor, value);
    }

    /// <summary>When set, the connected anchor is taken from where the pin lies when the joint is made.</summary>
    public bool AutoConfigureConnectedAnchor
    {
        get => autoConfigureConnectedAnchor;
        set => Change(ref autoConfigureConnectedAnchor, value);
    }

    internal void Sync(World world)
    {
        var own = GetComponent<Rigidbody2D>()?.Physics;
        var other = connectedBody?.Physics;
        if (own is null || (connectedBody is not null && other is null))
        {
            Release(world);
            return;
        }
        if (!dirty && built is not null && ReferenceEquals(built.Own, own) && ReferenceEquals(built.Other, other)) return;
        Release(world);

        var toWorld = Rendering.Projection.Flatten(Transform.LocalToWorld);
        var worldPin = Vector2.Transform(anchor, toWorld);
        var localA = Vector2.Transform(worldPin, own.Synced.Inverse);
        Body target;
        Body? ground = null;
        Vector2 localB;
        if (other is not null)
        {
            var otherToWorld = Rendering.Projection.Flatten(other.Transform.LocalToWorld);
            if (autoConfigureConnectedAnchor && Matrix3x2.Invert(otherToWorld, out var otherFromWorld))
                connectedAnchor = Vector2.Transform(worldPin, otherFromWorld);
            localB = Vector2.Transform(Vector2.Transform(connectedAnchor, otherToWorld), other.Synced.Inverse);
            target = other.Body;
        }
        else
        {
            if (autoConfigureConnectedAnchor) connectedAnchor = worldPin;
            ground = world.CreateBody(connectedAnchor.ToAether(), 0, BodyType.Static);
            localB = Vector2.Zero;
            target = ground;
        }

        var joint = new RevoluteJoint(own.Body, target, localA.ToAether(), localB.ToAether());
        world.Add(joint);
        built = new Built(own, other, joint, ground);
        dirty = false;
    }

    /// <summary>Forgets the joint when one of its bodies leaves the world.</summary>
    internal void BodyRemoved(PhysicsBody body, World world)
    {
        if (built is not null && (ReferenceEquals(built.Own, body) || ReferenceEquals(built.Other, body))) Release(world);
    }

    internal void Release(World world)
    {
        if (built is null) return;
        if (world.JointList.Contains(built.Joint)) world.Remove(built.Joint);
        if (built.Ground is not null) world.Remove(built.Ground);
        built = null;
    }

    protected internal override void OnEnable()
    {
        dirty = true;
        PhysicsWorld.Of(GameObject.Engine).AddJoint(this);
    }

    protected internal override void OnDisable() => PhysicsWorld.Of(GameObject.Engine).RemoveJoint(this);

    private protected override void ResetForClone()
    {
        base.ResetForClone();
        built = null;
        dirty = true;
    }

    private void Change<T>(ref T field, T value)
    {
        field = value;
        dirty = true;
    }

    private sealed record Built(PhysicsBody Own, PhysicsBody? Other, RevoluteJoint Joint, Body? Ground);
}
