/*
 * Turns the contacts Aether holds after a step into enter, stay and exit calls, one per pair of
 * colliders. Update gathers the pairs touching now in found, compares them with touching from the
 * previous Update, then swaps the two dictionaries. Remove ends a leaving collider's pairs at
 * once, outside that cycle. Report and Ended fill one Collision2D for each side and hand both to
 * PhysicsEvents.
 */
using nkast.Aether.Physics2D.Dynamics.Contacts;
using NVector2 = System.Numerics.Vector2;

namespace Brakka.Platform.Physics;

/// <summary>Reads Aether's touching contacts after each step and reports the solid pairs that began, lasted and ended.</summary>
internal sealed class CollisionTracker
{
    private Dictionary<ColliderPair, NVector2> touching = new();
    private Dictionary<ColliderPair, NVector2> found = new();
    private readonly List<KeyValuePair<ColliderPair, NVector2>> ending = new();

    public void Update(IReadOnlyList<PhysicsBody> bodies, PhysicsEvents events)
    {
        found.Clear();
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            for (var edge = body.Body.ContactList; edge is not null; edge = edge.Next)
            {
                var contact = edge.Contact;
                // Aether lists a contact on both of its bodies, so it is taken only from
                // FixtureA's side. The list also holds contacts whose boxes merely overlap and
                // ones that OneWayContacts disabled in PreSolve; neither counts as a touch.
                if (!contact.IsTouching || !contact.Enabled || !ReferenceEquals(contact.FixtureA.Body, body.Body)) continue;
                if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) continue;
                var pair = ColliderPair.Of(a, b);
                if (found.ContainsKey(pair)) continue;
                var isNew = !touching.TryGetValue(pair, out var relativeVelocity);
                // Measured once, on enter, from the velocities before the step; stay and exit
                // repeat the stored value.
                if (isNew) relativeVelocity = a.Body!.VelocityBeforeStep - b.Body!.VelocityBeforeStep;
                found[pair] = relativeVelocity;
                Report(events, isNew ? PhysicsCall.CollisionEnter : PhysicsCall.CollisionStay, contact, a, b, relativeVelocity);
            }
        }

        foreach (var (pair, relativeVelocity) in touching)
            if (!found.ContainsKey(pair)) Ended(events, pair, relativeVelocity);
        (touching, found) = (found, touching);
    }

    /// <summary>Ends every contact of a collider that leaves the world.</summary>
    public void Remove(Collider2D collider, PhysicsEvents events)
    {
        ending.Clear();
        foreach (var entry in touching)
            if (entry.Key.Contains(collider)) ending.Add(entry);
        foreach (var (pair, relativeVelocity) in ending)
        {
            // If the pair stayed in touching, the next Update would not find it and would report
            // its exit a second time.
            touching.Remove(pair);
            Ended(events, pair, relativeVelocity);
        }
        ending.Clear();
    }

    private static void Ended(PhysicsEvents events, ColliderPair pair, NVector2 relativeVelocity)
    {
        if (!PhysicsEvents.IsAnswered(PhysicsCall.CollisionExit, pair.First, pair.Second)) return;
        events.Collision(PhysicsCall.CollisionExit,
            events.TakeCollision(pair.First, pair.Second, relativeVelocity),
            events.TakeCollision(pair.Second, pair.First, -relativeVelocity));
    }

    private static void Report(PhysicsEvents events, PhysicsCall call, Contact contact, Collider2D a, Collider2D b, NVector2 relativeVelocity)
    {
        if (!PhysicsEvents.IsAnswered(call, a, b)) return;
        contact.GetWorldManifold(out var normal, out var points);
        var forA = events.TakeCollision(a, b, relativeVelocity);
        var forB = events.TakeCollision(b, a, -relativeVelocity);
        // Aether's normal points from A to B, but a ContactPoint2D's points at its receiver. With
        // A resting on B it is (0, -1), so A gets (0, 1) and B gets (0, -1).
        var towardsA = -normal.ToNumerics();
        for (var i = 0; i < contact.Manifold.PointCount; i++)
        {
            var point = points[i].ToNumerics();
            forA.AddContact(new ContactPoint2D(point, towardsA));
            forB.AddContact(new ContactPoint2D(point, -towardsA));
        }
        events.Collision(call, forA, forB);
    }
}
