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

        var relative = collider.LocalToWorld2D * body.Synced.Inverse;
        var current = collider.Fixture;
        if (current is null || !current.Matches(body, relative, collider.Version))
        {
            Remove(collider);
            var placed = collider.Place(relative);
            if (placed.Shape is null) return;
            var fixture = body.Body.CreateFixture(placed.Shape);
            fixture.Tag = collider;
            collider.ApplyMaterial(fixture);
            collider.Fixture = current = new ColliderFixture(body, fixture, relative, collider.Version);
            body.MassDirty = true;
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
    }
}
