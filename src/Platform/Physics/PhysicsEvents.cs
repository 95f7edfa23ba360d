/*
 * Turns the overlaps and contacts found by the physics step into calls on game components.
 * Trackers hand in pairs through Trigger or Collision, and each pair becomes two queue entries,
 * one per side. PhysicsWorld then runs Dispatch before and after its step and once per Update,
 * which empties the queue first in, first out. Each entry goes to the collider's own object and
 * then to the object of its rigid body, if that is a different one. Collision2D objects circulate
 * between the queue and a spare stack, so TakeCollision has to come before Collision.
 */
using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Physics;

/// <summary>
/// Trigger and collision calls waiting to be made. They are queued while the world works and made afterwards,
/// in order; calls that game code causes on the way (a collider switched off in an enter) join the queue.
/// </summary>
internal sealed class PhysicsEvents(Engine engine)
{
    private readonly Queue<PendingCall> queue = new();
    private readonly Stack<Collision2D> spareCollisions = new();
    private bool dispatching;

    /// <summary>
    /// Expects one of the trigger kinds, because the entries carry no Collision2D. With a on a
    /// child of a body's object and b without a body, the receivers are a's object, the body's
    /// object, then b's object.
    /// </summary>
    public void Trigger(PhysicsCall call, Collider2D a, Collider2D b)
    {
        queue.Enqueue(new PendingCall(call, a, a.AttachedRigidbody, b, null));
        queue.Enqueue(new PendingCall(call, b, b.AttachedRigidbody, a, null));
    }

    /// <summary>
    /// Whether a component of either side would receive the call, so that a call nobody answers (a stay, mostly)
    /// is not built at all.
    /// </summary>
    public static bool IsAnswered(PhysicsCall call, Collider2D a, Collider2D b) => Answers(call, a) || Answers(call, b);

    private static bool Answers(PhysicsCall call, Collider2D self)
    {
        if (Answers(call, self.GameObject)) return true;
        var rigidbody = self.AttachedRigidbody;
        // A rigid body on the collider's own object was covered by the test above.
        return rigidbody is not null && !rigidbody.IsDestroyed && !ReferenceEquals(rigidbody.GameObject, self.GameObject) && Answers(call, rigidbody.GameObject);
    }

    private static bool Answers(PhysicsCall call, GameObject receiver)
    {
        var components = receiver.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var answers = call switch
            {
                PhysicsCall.CollisionEnter => components[i] is ICollisionEnter2D,
                PhysicsCall.CollisionStay => components[i] is ICollisionStay2D,
                PhysicsCall.CollisionExit => components[i] is ICollisionExit2D,
                _ => true,
            };
            if (answers) return true;
        }
        return false;
    }

    /// <summary>A collision for a call about to be queued, reused from a call already made.</summary>
    public Collision2D TakeCollision(Collider2D own, Collider2D other, Vector2 relativeVelocity)
    {
        // Reset overwrites the values of the previous use, so a Collision2D describes its contact
        // only until its call has returned.
        var collision = spareCollisions.TryPop(out var spare) ? spare : new Collision2D();
        collision.Reset(own, other, relativeVelocity);
        return collision;
    }

    /// <summary>
    /// Each argument is the contact seen from one side: its OwnCollider receives the call and its
    /// Collider is the other party. They must be two separate objects, as each is handed back for
    /// reuse after its own delivery.
    /// </summary>
    public void Collision(PhysicsCall call, Collision2D forA, Collision2D forB)
    {
        queue.Enqueue(new PendingCall(call, forA.OwnCollider, forA.OwnCollider.AttachedRigidbody, forA.Collider, forA));
        queue.Enqueue(new PendingCall(call, forB.OwnCollider, forB.OwnCollider.AttachedRigidbody, forB.Collider, forB));
    }

    public void Dispatch()
    {
        // A handler that leads back here returns at once; the outer loop picks up whatever it
        // queued, so calls never nest and order holds.
        if (dispatching) return;
        dispatching = true;
        try
        {
            while (queue.TryDequeue(out var call))
            {
                Deliver(call);
                if (call.Collision is { } collision) spareCollisions.Push(collision);
            }
        }
        finally
        {
            // Without this reset, an exception escaping the loop would block every later dispatch.
            dispatching = false;
        }
    }

    private void Deliver(in PendingCall call)
    {
        var self = call.Self;
        DeliverTo(self.GameObject, call);
        var rigidbody = call.SelfRigidbody;
        if (rigidbody is not null && !rigidbody.IsDestroyed && !ReferenceEquals(rigidbody.GameObject, self.GameObject))
            DeliverTo(rigidbody.GameObject, call);
    }

    private void DeliverTo(GameObject receiver, in PendingCall call)
    {
        // Tested at delivery, not when queued, so an earlier call that deactivates or destroys the
        // receiver silences this one.
        if (receiver.IsDestroyed || !receiver.ActiveInHierarchy) return;
        var components = receiver.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed || component is not Behaviour) continue;
            try
            {
                Call(component, call);
            }
            catch (Exception exception)
            {
                // One failing handler is reported and the remaining components still get their
                // call.
                engine.Report(exception);
            }
        }
    }

    // Called directly rather than through a closure: stays arrive every fixed step.
    private static void Call(Component component, in PendingCall call)
    {
        switch (call.Call)
        {
            case PhysicsCall.TriggerEnter when component is ITriggerEnter2D r: r.OnTriggerEnter2D(call.Other); break;
            case PhysicsCall.TriggerStay when component is ITriggerStay2D r: r.OnTriggerStay2D(call.Other); break;
            case PhysicsCall.TriggerExit when component is ITriggerExit2D r: r.OnTriggerExit2D(call.Other); break;
            case PhysicsCall.CollisionEnter when component is ICollisionEnter2D r: r.OnCollisionEnter2D(call.Collision!); break;
            case PhysicsCall.CollisionStay when component is ICollisionStay2D r: r.OnCollisionStay2D(call.Collision!); break;
            case PhysicsCall.CollisionExit when component is ICollisionExit2D r: r.OnCollisionExit2D(call.Collision!); break;
        }
    }

    /// <summary>
    /// SelfRigidbody is read when the call is queued, since the collider may have left its body by
    /// the time the call is made.
    /// </summary>
    private readonly record struct PendingCall(PhysicsCall Call, Collider2D Self, Rigidbody2D? SelfRigidbody, Collider2D Other, Collision2D? Collision);
}

internal enum PhysicsCall
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    CollisionStay,
    CollisionExit,
}
