/*
 * Builds, keeps or takes off the Aether fixture that stands for a solid collider on its body. Sync
 * tries the cheapest test first: unchanged version numbers, then an unchanged placement relative
 * to the body, and only then a spare or new fixture. The layer filter is updated separately, on
 * whichever fixture is in place. Remove keeps what it takes off as the collider's spare, which
 * Reused may put back.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Brakka.Platform.Physics;

/// <summary>Keeps a solid collider's Aether fixture in line with its shape, its place on its body and its layer.</summary>
internal static class FixtureSync
{
    public static void Sync(Collider2D collider, CollisionMatrix matrix)
    {
        var body = collider.Body;
        if (body is null || collider.IsTrigger || !collider.IsActiveAndEnabled)
        {
            Remove(collider);
            return;
        }

        var current = collider.Fixture;
        var worldVersion = collider.Transform.WorldVersion;
        if (current is null || !current.CheckedAt(body, worldVersion, collider.Version))
        {
            // The collider's placement in body space: at x = 5 on a body synced at x = 3, both
            // unrotated and unscaled, it is a shift of 2. It stays the same while both move
            // together, so the fixture is kept.
            var relative = collider.LocalToWorld2D * body.Synced.Inverse;
            if (current is null || !current.Matches(body, relative, collider.Version))
            {
                Remove(collider);
                current = Reused(collider, body, relative) ?? Created(collider, body, relative);
                collider.Fixture = current;
                // A shape without area gets no fixture, and the next Sync tries again.
                if (current is null) return;
                body.MassDirty = true;
            }
            current.Checked(worldVersion);
        }

        var layer = collider.GameObject.Layer;
        if (current.Layer == layer && current.FilterVersion == matrix.Version) return;
        current.Fixture.CollisionCategories = (Category)(1 << layer);
        current.Fixture.CollidesWith = (Category)matrix.CollidesWith(layer);
        current.Layer = layer;
        current.FilterVersion = matrix.Version;
    }

    public static void Remove(Collider2D collider)
    {
        if (collider.Fixture is not { } current) return;
        collider.Fixture = null;
        if (current.Body.Body.World is not null && current.Body.Body.FixtureList.Contains(current.Fixture))
        {
            current.Body.Body.Remove(current.Fixture);
            current.Body.MassDirty = true;
        }
        collider.SpareFixture = current;
    }

    /// <summary>The fixture last taken off, put back when it still fits: a pooled object switched on again on its kept body.</summary>
    private static ColliderFixture? Reused(Collider2D collider, PhysicsBody body, in Matrix3x2 relative)
    {
        if (collider.SpareFixture is not { } spare) return null;
        // Cleared whether or not it fits, so a stale spare is tried only once.
        collider.SpareFixture = null;
        if (spare.Fixture.Body is not null || !spare.Matches(body, relative, collider.Version)) return null;
        body.Body.Add(spare.Fixture);
        return spare;
    }

    private static ColliderFixture? Created(Collider2D collider, PhysicsBody body, in Matrix3x2 relative)
    {
        var placed = collider.Place(relative);
        if (placed.Shape is null) return null;
        var fixture = body.Body.CreateFixture(placed.Shape);
        fixture.Tag = collider;
        collider.ApplyMaterial(fixture);
        return new ColliderFixture(body, fixture, relative, collider.Version);
    }
}
