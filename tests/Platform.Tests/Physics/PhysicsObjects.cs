/*
 * Builds the boxes and balls of the physics tests and moves them by their transforms. An object is
 * placed and given its journal, if a list is passed, before its collider is added. Box makes a
 * collider without a rigid body, while Ball adds one so that it can fall.
 */
using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;

namespace Brakka.Platform.Tests.Physics;

/// <summary>Small builders for physics test scenes.</summary>
public static class PhysicsObjects
{
    /// <summary>
    /// Returns the collider; the object, for setting its layer, is reached through it.
    /// </summary>
    public static BoxCollider2D Box(string name, Vector2 position, Vector2 size, bool trigger = false, List<string>? journal = null)
    {
        var gameObject = new GameObject(name);
        gameObject.Transform.Position = new Vector3(position, 0);
        if (journal is not null) gameObject.AddComponent(new PhysicsJournal { Entries = journal });
        var box = gameObject.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    /// <summary>
    /// Returns the body, not the collider, so callers can set its velocity; GetComponent finds the
    /// circle.
    /// </summary>
    public static Rigidbody2D Ball(string name, Vector2 position, float radius = 0.5f, List<string>? journal = null)
    {
        var gameObject = new GameObject(name);
        gameObject.Transform.Position = new Vector3(position, 0);
        if (journal is not null) gameObject.AddComponent(new PhysicsJournal { Entries = journal });
        gameObject.AddComponent<CircleCollider2D>().Radius = radius;
        return gameObject.AddComponent<Rigidbody2D>();
    }

    public static void MoveTo(this Component component, float x, float y) => component.Transform.Position = new Vector3(x, y, 0);
}
