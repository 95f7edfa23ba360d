/*
 * Records the physics calls an object receives, as text in Entries and, for collisions, as copied
 * values in Collisions. Both collision methods take the copy through SeenCollision.Of before they
 * write the text, so the two lists keep the same call order. Trigger calls leave text alone.
 */
using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;

namespace Brakka.Platform.Tests.Physics;

/// <summary>Writes every trigger and collision call it receives as "receiver.Call(other)".</summary>
public sealed class PhysicsJournal : Behaviour, ITriggerEnter2D, ITriggerExit2D, ICollisionEnter2D, ICollisionExit2D
{
    /// <summary>
    /// Settable so that several journals can share one list, which then shows the order of calls
    /// across objects.
    /// </summary>
    public List<string> Entries { get; set; } = new();

    /// <summary>What each collision call showed, copied during the call (the physics reuses its collisions).</summary>
    public List<SeenCollision> Collisions { get; } = new();

    public void OnTriggerEnter2D(Collider2D other) => Entries.Add($"{Name}.TriggerEnter({other.Name})");
    public void OnTriggerExit2D(Collider2D other) => Entries.Add($"{Name}.TriggerExit({other.Name})");

    public void OnCollisionEnter2D(Collision2D collision)
    {
        Collisions.Add(SeenCollision.Of(collision));
        Entries.Add($"{Name}.CollisionEnter({collision.Collider.Name})");
    }

    public void OnCollisionExit2D(Collision2D collision)
    {
        Collisions.Add(SeenCollision.Of(collision));
        Entries.Add($"{Name}.CollisionExit({collision.Collider.Name})");
    }
}

/// <summary>
/// Collision is the object the physics passed in and may show another call's data later; use it for
/// identity, and the other members for values.
/// </summary>
public sealed record SeenCollision(Collision2D Collision, Collider2D Collider, Collider2D OwnCollider, ContactPoint2D[] Contacts, Vector2 RelativeVelocity)
{
    /// <summary>
    /// ToArray gives the record its own array, so refilling the contact list later does not change
    /// it.
    /// </summary>
    public static SeenCollision Of(Collision2D collision) =>
        new(collision, collision.Collider, collision.OwnCollider, collision.Contacts.ToArray(), collision.RelativeVelocity);
}
