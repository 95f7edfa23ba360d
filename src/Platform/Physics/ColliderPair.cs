namespace Brakka.Platform.Physics;

/// <summary>Two colliders in a fixed order, so that a pair is found whichever side it is met from.</summary>
internal readonly record struct ColliderPair
{
    private ColliderPair(Collider2D first, Collider2D second)
    {
        First = first;
        Second = second;
    }

    public Collider2D First { get; }
    public Collider2D Second { get; }

    public static ColliderPair Of(Collider2D a, Collider2D b) => a.Id < b.Id ? new(a, b) : new(b, a);

    public bool Contains(Collider2D collider) => ReferenceEquals(First, collider) || ReferenceEquals(Second, collider);
}
