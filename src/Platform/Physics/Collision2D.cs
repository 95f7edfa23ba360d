using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Physics;

/// <summary>A solid contact as seen by one side: <see cref="Collider"/> is the other side, <see cref="OwnCollider"/> the receiver's.</summary>
public sealed class Collision2D
{
    internal Collision2D(Collider2D own, Collider2D other, IReadOnlyList<ContactPoint2D> contacts, Vector2 relativeVelocity)
    {
        OwnCollider = own;
        Collider = other;
        Contacts = contacts;
        RelativeVelocity = relativeVelocity;
    }

    public Collider2D Collider { get; }
    public Collider2D OwnCollider { get; }
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;
    public IReadOnlyList<ContactPoint2D> Contacts { get; }
    public int ContactCount => Contacts.Count;

    /// <summary>The receiver's velocity minus the other side's, just before the step in which they met.</summary>
    public Vector2 RelativeVelocity { get; }

    public ContactPoint2D GetContact(int index) => Contacts[index];
}
