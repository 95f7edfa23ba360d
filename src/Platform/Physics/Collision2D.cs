using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Physics;

/// <summary>
/// A solid contact as seen by one side: <see cref="Collider"/> is the other side, <see cref="OwnCollider"/> the receiver's.
/// It is valid only during the call it is handed to: the physics reuses it for a later call, so a handler that
/// needs any of it afterwards copies what it needs.
/// </summary>
public sealed class Collision2D
{
    // Aether's manifolds hold at most two points.
    private readonly ContactPoint2D[] contacts = new ContactPoint2D[2];
    private int contactCount;

    internal Collision2D()
    {
        OwnCollider = Collider = null!;
    }

    public Collider2D Collider { get; private set; }
    public Collider2D OwnCollider { get; private set; }
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;
    public ReadOnlySpan<ContactPoint2D> Contacts => contacts.AsSpan(0, contactCount);
    public int ContactCount => contactCount;

    /// <summary>The receiver's velocity minus the other side's, just before the step in which they met.</summary>
    public Vector2 RelativeVelocity { get; private set; }

    public ContactPoint2D GetContact(int index) => Contacts[index];

    internal void Reset(Collider2D own, Collider2D other, Vector2 relativeVelocity)
    {
        OwnCollider = own;
        Collider = other;
        RelativeVelocity = relativeVelocity;
        contactCount = 0;
    }

    internal void AddContact(ContactPoint2D contact) => contacts[contactCount++] = contact;
}
