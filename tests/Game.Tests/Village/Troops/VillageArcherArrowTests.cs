using System.Numerics;
using Brakka.Game.Battle.Projectiles;
using Brakka.Game.Shell.Pools;
using Brakka.Game.Troops.Figures;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Input;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Tests.Village.Troops;

/// <summary>The village archer's harmless arrows: taken from the pool, flying loose, landing and lying, back after 10 s.</summary>
public sealed class VillageArcherArrowTests : IDisposable
{
    private readonly VillageRun village = new(save =>
    {
        var prepared = ScreenshotSaves.Progressed(5);
        save.HousesLvl = prepared.HousesLvl;
        save.QuestsLvl = prepared.QuestsLvl;
    });

    public void Dispose() => village.Dispose();

    private Pool Arrows => EasyObjectPool.instance!.GetPool("Arrows")!;

    private float FloorTop =>
        village.Shell.Host.Engine.Scenes.FindObjectsOfType<BoxCollider2D>(includeInactive: false).Single(c => c.GameObject.Name == "ArrowFloor").Bounds.Max.Y;

    /// <summary>
    /// Lands on the floor within a few units of where it touched down and never sinks below it, lies still from
    /// two seconds after the shot, and is back in its pool ten seconds after it.
    /// </summary>
    private void AssertLandedLayAndReturned(Flight flight)
    {
        Assert.NotNull(flight.LandedAt);
        Assert.True(flight.Lowest >= FloorTop - 0.05f, $"sank to {flight.Lowest}");
        Assert.True(flight.Drift <= 3, $"moved {flight.Drift} from where it landed at {flight.LandedAt}");
        Assert.True(flight.LastMovedAfter <= 2, $"still moving {flight.LastMovedAfter} s after the shot");
        Assert.InRange(flight.ReturnedAfter!.Value, 10 - 0.001f, 10 + VillageRun.Frame + 0.001f);
    }

    private ArcherArrow NextShot()
    {
        var available = Arrows.AvailableCount;
        for (var i = 0; i < 32 * 8 && Arrows.AvailableCount == available; i++) village.Step();
        Assert.Equal(available - 1, Arrows.AvailableCount);
        return village.Shell.Host.Engine.Scenes.FindObjectsOfType<ArcherArrow>(includeInactive: false).Single();
    }

    [Fact]
    public void The_archers_shot_flies_from_the_pool_lands_loose_and_returns_after_ten_seconds()
    {
        var archer = village.Find<ArcherWorld>();
        Assert.True(archer.GameObject.ActiveInHierarchy);
        var arrow = NextShot();
        var start = arrow.Transform.Position;
        Assert.Equal(0, arrow.damage);
        Assert.Null(arrow.archer);
        Assert.False(arrow.hasFire);

        village.RunFor(0.25);
        Assert.NotEqual(start, arrow.Transform.Position);
        village.RunFor(4);
        Assert.True(arrow.GameObject.ActiveSelf);
        Assert.False(arrow.rigs[0].IsKinematic);
        Assert.InRange(arrow.Transform.Position.Y, -7, 5);

        village.RunFor(6);
        Assert.False(arrow.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(200)]
    [InlineData(1100)]
    [InlineData(1999)]
    public void A_shot_lands_on_the_floor_lies_where_it_landed_and_returns_after_ten_seconds(int force)
    {
        var bow = village.Find<ArcherWorld>().originalArrow!;
        village.Silence<ArcherWorld>();
        var pooled = Arrows.AvailableCount;
        var arrow = EasyObjectPool.instance!.GetObjectFromPool(ArcherArrow.Pool, bow.Position, bow.LocalRotation, false)!.GetComponent<ArcherArrow>()!;
        arrow.Shoot(force, 0, null, false);
        var flight = new Flight(village.SceneTime);

        while (flight.ReturnedAfter is null && village.SceneTime - flight.ShotAt < 11)
        {
            village.Step();
            flight.Follow(arrow, FloorTop, village.SceneTime);
        }

        AssertLandedLayAndReturned(flight);
        Assert.Equal(pooled, Arrows.AvailableCount);
    }

    [Fact]
    public void Every_shot_of_the_archer_lands_lies_on_the_floor_and_returns_after_ten_seconds()
    {
        var flights = new Dictionary<ArcherArrow, Flight>();
        var done = new List<Flight>();
        var engine = village.Shell.Host.Engine;
        var end = village.SceneTime + 45;
        while (village.SceneTime < end)
        {
            village.Step();
            foreach (var shot in engine.Scenes.FindObjectsOfType<ArcherArrow>(includeInactive: false))
                flights.TryAdd(shot, new Flight(village.SceneTime - VillageRun.Frame));
            foreach (var (shot, flight) in flights.ToList())
            {
                flight.Follow(shot, FloorTop, village.SceneTime);
                if (flight.ReturnedAfter is null) continue;
                flights.Remove(shot);
                done.Add(flight);
            }
        }

        Assert.True(done.Count >= 8, $"{done.Count} shots came back");
        foreach (var flight in done) AssertLandedLayAndReturned(flight);
    }

    [Fact]
    public void Once_the_bow_is_forged_about_three_shots_in_ten_burn()
    {
        village.Save.ARCHER_BOW = 1;
        var archer = village.Find<ArcherWorld>();
        var burning = 0;
        for (var i = 0; i < 40; i++)
        {
            archer.Shoot();
            var shots = village.Shell.Host.Engine.Scenes.FindObjectsOfType<ArcherArrow>(includeInactive: false);
            burning += shots.Count(s => s.hasFire);
            foreach (var shot in shots) shot.ReturnToPool();
        }
        Assert.InRange(burning, 2, 25);
    }

    [Fact]
    public void An_arrow_lying_on_the_tree_does_not_take_its_taps()
    {
        var tree = village.Find<TappingForResources>();
        var point = PointerDriver.ScreenPointOf(tree.GameObject);
        var arrow = NextShot();
        var onTree = Camera.Main!.ScreenToWorldPoint(new Vector3(point, 0));
        arrow.SetKinematic(true);
        arrow.Transform.Position = new Vector3(onTree.X, onTree.Y, 0);
        village.Step();
        Assert.True(arrow.GetComponent<BoxCollider2D>()!.OverlapPoint(new Vector2(onTree.X, onTree.Y)));
        Assert.Same(tree.GameObject, PhysicsRaycaster.Raycast(point).GameObject);
    }

    /// <summary>One arrow followed frame by frame from its shot until it is back in its pool.</summary>
    private sealed class Flight(float shotAt)
    {
        private Vector2 last;

        public float ShotAt { get; } = shotAt;
        public Vector2? LandedAt { get; private set; }
        public float Drift { get; private set; }
        public float Lowest { get; private set; } = float.MaxValue;
        public float LastMovedAfter { get; private set; }
        public float? ReturnedAfter { get; private set; }

        public void Follow(ArcherArrow arrow, float floorTop, float now)
        {
            if (!arrow.GameObject.ActiveSelf)
            {
                ReturnedAfter ??= now - ShotAt;
                return;
            }
            var bottom = arrow.GetComponent<BoxCollider2D>()!.Bounds.Min.Y;
            var at = new Vector2(arrow.Transform.Position.X, arrow.Transform.Position.Y);
            Lowest = MathF.Min(Lowest, bottom);
            if (at != last) LastMovedAfter = now - ShotAt;
            last = at;
            if (LandedAt is { } landed) Drift = MathF.Max(Drift, Vector2.Distance(at, landed));
            else if (bottom <= floorTop + 0.05f) LandedAt = at;
        }
    }
}
