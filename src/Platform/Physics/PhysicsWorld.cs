using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using nkast.Aether.Physics2D.Dynamics;

namespace Brakka.Platform.Physics;

/// <summary>
/// The 2D physics of one engine. Each fixed step it moves bodies to where their transforms were put, steps the
/// Aether world, writes moving bodies back to their transforms, then finds trigger overlaps and solid contacts
/// and makes their calls. Game code never runs while the Aether world is stepping.
/// </summary>
public sealed class PhysicsWorld : FrameSystem
{
    private readonly World world = new(nkast.Aether.Physics2D.Common.Vector2.Zero);
    private readonly List<Collider2D> colliders = new();
    private readonly List<Rigidbody2D> rigidbodies = new();
    private readonly List<PhysicsBody> bodies = new();
    private readonly List<HingeJoint2D> joints = new();
    private readonly List<Collider2D> riders = new();
    private readonly TriggerTracker triggers = new();
    private readonly CollisionTracker collisions = new();
    private readonly PhysicsEvents events;
    private long enableCounter;
    private int colliderIds;

    private PhysicsWorld(Engine engine)
    {
        events = new PhysicsEvents(engine);
        _ = new OneWayContacts(world.ContactManager, this);
    }

    public override int Order => -100;

    /// <summary>The engine's physics, added on first use.</summary>
    public static PhysicsWorld Of(Engine engine) => engine.GetSystem<PhysicsWorld>() ?? engine.AddSystem(new PhysicsWorld(engine));

    public Vector2 Gravity { get; set; } = new(0, -9.81f);
    public CollisionMatrix CollisionMatrix { get; } = new();

    /// <summary>Layers whose colliders are solid only from above, as a bit mask: bodies and rays pass them from below or the side.</summary>
    public int OneWayLayers { get; set; }

    public bool IsOneWayLayer(int layer) => (OneWayLayers & (1 << layer)) != 0;

    internal IReadOnlyList<Collider2D> Colliders => colliders;

    public override void FixedStep(Engine engine, float step)
    {
        events.Dispatch();
        Prepare();
        foreach (var body in bodies) body.NoteVelocity();
        foreach (var rigidbody in rigidbodies) rigidbody.BeforeStep(step, Gravity);
        world.Step(step);
        foreach (var rigidbody in rigidbodies) rigidbody.AfterStep();
        triggers.Update(colliders, CollisionMatrix, events);
        collisions.Update(bodies, events);
        events.Dispatch();
    }

    /// <summary>Delivers the exits of colliders switched off or destroyed since the last step.</summary>
    public override void Update(Engine engine) => events.Dispatch();

    private void Prepare()
    {
        foreach (var body in bodies) body.PushPose();
        foreach (var collider in colliders) FixtureSync.Sync(collider, CollisionMatrix);
        foreach (var body in bodies)
            if (body.MassDirty) body.ApplyMass(body.Rigidbody?.Mass ?? 1f);
        foreach (var joint in joints) joint.Sync(world);
    }

    internal int NextColliderId() => ++colliderIds;

    internal long Register(Collider2D collider)
    {
        colliders.Add(collider);
        Attach(collider);
        return ++enableCounter;
    }

    internal void Unregister(Collider2D collider)
    {
        triggers.Remove(collider, events);
        collisions.Remove(collider, events);
        Detach(collider);
        colliders.Remove(collider);
    }

    internal void AddBody(Rigidbody2D rigidbody)
    {
        var body = rigidbody.KeptPhysics is { } kept && kept.Reenter(world) ? kept : new PhysicsBody(world, rigidbody.Transform, rigidbody);
        bodies.Add(body);
        rigidbodies.Add(rigidbody);
        rigidbody.Created(body);
        foreach (var collider in colliders) Attach(collider);
    }

    internal void RemoveBody(Rigidbody2D rigidbody)
    {
        if (rigidbody.Physics is not { } body) return;
        riders.Clear();
        foreach (var collider in colliders)
            if (ReferenceEquals(collider.Body, body)) riders.Add(collider);
        foreach (var joint in joints) joint.BodyRemoved(body, world);
        foreach (var collider in riders) Detach(collider);
        world.Remove(body.Body);
        bodies.Remove(body);
        rigidbodies.Remove(rigidbody);
        // A rider on an object being switched off leaves the world right after this; it needs no body of its own first.
        foreach (var collider in riders)
            if (collider.GameObject.ActiveInHierarchy) Attach(collider);
        riders.Clear();
    }

    internal void AddJoint(HingeJoint2D joint) => joints.Add(joint);

    internal void RemoveJoint(HingeJoint2D joint)
    {
        joints.Remove(joint);
        joint.Release(world);
    }

    /// <summary>Puts the collider on the nearest live rigid body above it, or on a static body of its own.</summary>
    private void Attach(Collider2D collider)
    {
        var target = RigidbodyOf(collider.Transform);
        if (target is not null)
        {
            if (ReferenceEquals(collider.Body, target)) return;
            Detach(collider);
            collider.Body = target;
            return;
        }
        if (collider.Body is { Rigidbody: null }) return;
        Detach(collider);
        var own = new PhysicsBody(world, collider.Transform, null, collider);
        own.Body.IgnoreCCD = !collider.ContinuousCollision;
        bodies.Add(own);
        collider.Body = own;
    }

    private void Detach(Collider2D collider)
    {
        FixtureSync.Remove(collider);
        if (collider.Body is { Rigidbody: null } own)
        {
            world.Remove(own.Body);
            bodies.Remove(own);
        }
        collider.Body = null;
    }

    private static PhysicsBody? RigidbodyOf(Transform transform)
    {
        for (var current = transform; current is not null; current = current.Parent)
            if (current.GameObject.GetComponent<Rigidbody2D>() is { IsActiveAndEnabled: true, Physics: { } body }) return body;
        return null;
    }
}
