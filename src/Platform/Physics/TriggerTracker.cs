namespace Brakka.Platform.Physics;

/// <summary>
/// Finds the overlaps of triggers with other colliders after each step, at the transforms' current poses, and
/// reports what began, lasted and ended. Two colliders meet only if at least one can move (a rigid body that is
/// not static, or a collider its transform has moved), they are on different objects and bodies, and their
/// layers collide.
/// </summary>
internal sealed class TriggerTracker
{
    private HashSet<ColliderPair> inside = new();
    private HashSet<ColliderPair> found = new();
    private readonly List<Collider2D> participants = new();
    private readonly List<ColliderPair> ending = new();

    public void Update(IReadOnlyList<Collider2D> colliders, CollisionMatrix matrix, PhysicsEvents events)
    {
        found.Clear();
        participants.Clear();
        for (var i = 0; i < colliders.Count; i++)
            if (colliders[i] is { Participates: true } collider) participants.Add(collider);

        // Bounds are looked at only for pairs that may meet, and shapes placed only where the bounds touch, so
        // colliders that stand still and moving ones far from any trigger cost little each step.
        for (var i = 0; i < participants.Count; i++)
        {
            var trigger = participants[i];
            if (!trigger.IsTrigger) continue;
            var triggerBounds = trigger.Bounds;
            for (var j = 0; j < participants.Count; j++)
            {
                var other = participants[j];
                if (i == j || (other.IsTrigger && other.Id < trigger.Id)) continue;
                if (!MayMeet(trigger, other, matrix) || !triggerBounds.Intersects(other.Bounds)) continue;
                if (trigger.OverlapsInWorld(other)) found.Add(ColliderPair.Of(trigger, other));
            }
        }

        foreach (var pair in found)
            events.Trigger(inside.Contains(pair) ? PhysicsCall.TriggerStay : PhysicsCall.TriggerEnter, pair.First, pair.Second);
        foreach (var pair in inside)
            if (!found.Contains(pair)) events.Trigger(PhysicsCall.TriggerExit, pair.First, pair.Second);
        (inside, found) = (found, inside);
    }

    /// <summary>Ends every overlap of a collider that leaves the world.</summary>
    public void Remove(Collider2D collider, PhysicsEvents events)
    {
        ending.Clear();
        foreach (var pair in inside)
            if (pair.Contains(collider)) ending.Add(pair);
        foreach (var pair in ending)
        {
            events.Trigger(PhysicsCall.TriggerExit, pair.First, pair.Second);
            inside.Remove(pair);
        }
        ending.Clear();
    }

    internal static bool MayMeet(Collider2D a, Collider2D b, CollisionMatrix matrix)
    {
        var bodyA = a.Body!;
        var bodyB = b.Body!;
        if (ReferenceEquals(bodyA, bodyB) || ReferenceEquals(a.GameObject, b.GameObject)) return false;
        if (!bodyA.CanMove && !bodyB.CanMove) return false;
        return !matrix.GetIgnoreLayerCollision(a.GameObject.Layer, b.GameObject.Layer);
    }
}
