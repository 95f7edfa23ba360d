using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Physics;

/// <summary>World queries and settings of the running engine's 2D physics.</summary>
public static class Physics2D
{
    public static PhysicsWorld World => PhysicsWorld.Of(Engine.Current);

    /// <summary>The topmost collider under the point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 worldPoint, int layerMask = Layers.Everything)
    {
        Collider2D? best = null;
        foreach (var collider in World.Colliders)
        {
            if (!InMask(collider, layerMask) || !collider.OverlapPoint(worldPoint)) continue;
            if (best is null || TopmostFirst.Instance.Compare(collider, best) < 0) best = collider;
        }
        return best;
    }

    /// <summary>Every collider under the point, topmost first.</summary>
    public static List<Collider2D> OverlapPointAll(Vector2 worldPoint, int layerMask = Layers.Everything)
    {
        var hits = new List<Collider2D>();
        foreach (var collider in World.Colliders)
            if (InMask(collider, layerMask) && collider.OverlapPoint(worldPoint)) hits.Add(collider);
        hits.Sort(TopmostFirst.Instance);
        return hits;
    }

    internal static bool InMask(Collider2D collider, int layerMask) => (layerMask & (1 << collider.GameObject.Layer)) != 0;
}
