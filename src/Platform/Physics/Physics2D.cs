using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using nkast.Aether.Physics2D.Collision;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Brakka.Platform.Physics;

/// <summary>
/// Settings and queries of the running engine's 2D physics. Queries look at every enabled collider at its
/// transform's current pose and size (triggers included) and need no physics step to see changes.
/// </summary>
public static class Physics2D
{
    private const float LongestRay = 100_000f;

    public static PhysicsWorld World => PhysicsWorld.Of(Engine.Current);

    public static Vector2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) =>
        World.CollisionMatrix.IgnoreLayerCollision(layerA, layerB, ignore);

    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => World.CollisionMatrix.GetIgnoreLayerCollision(layerA, layerB);

    /// <summary>Makes the layer's colliders solid only from above, for bodies and for rays alike.</summary>
    public static void SetLayerOneWay(int layer, bool oneWay = true)
    {
        if (layer is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers are numbered 0 to 31.");
        World.OneWayLayers = oneWay ? World.OneWayLayers | (1 << layer) : World.OneWayLayers & ~(1 << layer);
    }

    /// <summary>The topmost collider under the point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 worldPoint, int layerMask = Layers.Everything)
    {
        Collider2D? best = null;
        var colliders = World.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (IsCandidate(collider, layerMask) && collider.OverlapPoint(worldPoint) && (best is null || TopmostFirst.Instance.Compare(collider, best) < 0))
                best = collider;
        }
        return best;
    }

    /// <summary>Every collider under the point, topmost first.</summary>
    public static List<Collider2D> OverlapPointAll(Vector2 worldPoint, int layerMask = Layers.Everything)
    {
        var hits = Candidates(layerMask).Where(c => c.OverlapPoint(worldPoint)).ToList();
        hits.Sort(TopmostFirst.Instance);
        return hits;
    }

    /// <summary>The topmost collider overlapping a box of <paramref name="size"/> centred on the point and turned by <paramref name="angle"/> degrees.</summary>
    public static Collider2D? OverlapBox(Vector2 point, Vector2 size, float angle = 0, int layerMask = Layers.Everything) =>
        OverlapBoxAll(point, size, angle, layerMask).FirstOrDefault();

    public static List<Collider2D> OverlapBoxAll(Vector2 point, Vector2 size, float angle = 0, int layerMask = Layers.Everything)
    {
        var half = Vector2.Abs(size) / 2;
        ReadOnlySpan<Vector2> corners = [new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)];
        var place = Matrix3x2.CreateRotation(angle * MathF.PI / 180f) * Matrix3x2.CreateTranslation(point);
        return Overlapping(ShapeBuilder.Polygon(corners, place), layerMask);
    }

    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = Layers.Everything) =>
        OverlapCircleAll(point, radius, layerMask).FirstOrDefault();

    public static List<Collider2D> OverlapCircleAll(Vector2 point, float radius, int layerMask = Layers.Everything) =>
        Overlapping(ShapeBuilder.Circle(point, MathF.Abs(radius), Matrix3x2.Identity), layerMask);

    /// <summary>
    /// The nearest collider that the ray meets within <paramref name="distance"/>, entering it from outside. Only
    /// rays going down meet colliders on one-way layers.
    /// </summary>
    public static RaycastHit2D? Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = Layers.Everything)
    {
        if (direction == Vector2.Zero) return null;
        var reach = MathF.Min(distance, LongestRay);
        var input = new RayCastInput
        {
            Point1 = origin.ToAether(),
            Point2 = (origin + Vector2.Normalize(direction) * reach).ToAether(),
            MaxFraction = 1,
        };
        var identity = ATransform.Identity;
        RaycastHit2D? nearest = null;
        var world = World;
        var downwards = direction.Y < 0;
        var end = input.Point2.ToNumerics();
        var swept = new Bounds2D(Vector2.Min(origin, end), Vector2.Max(origin, end));
        foreach (var collider in Candidates(layerMask))
        {
            if (!downwards && world.IsOneWayLayer(collider.GameObject.Layer)) continue;
            var placed = collider.WorldShape;
            if (!placed.Bounds.Intersects(swept)) continue;
            if (placed.Shape is not { } shape || !shape.RayCast(out var output, ref input, ref identity, 0)) continue;
            var travelled = output.Fraction * reach;
            if (nearest is { } best && best.Distance <= travelled) continue;
            var point = origin + Vector2.Normalize(direction) * travelled;
            nearest = new RaycastHit2D(collider, point, output.Normal.ToNumerics(), travelled);
        }
        return nearest;
    }

    private static List<Collider2D> Overlapping(PlacedShape area, int layerMask)
    {
        var hits = Candidates(layerMask).Where(c => c.WorldShape.Overlaps(area)).ToList();
        hits.Sort(TopmostFirst.Instance);
        return hits;
    }

    private static IEnumerable<Collider2D> Candidates(int layerMask) => World.Colliders.Where(c => IsCandidate(c, layerMask));

    private static bool IsCandidate(Collider2D collider, int layerMask) =>
        collider.Participates && (layerMask & (1 << collider.GameObject.Layer)) != 0;
}
