using System.Numerics;
using Brakka.Platform.Input;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Tests.Village.Troops;

/// <summary>The village archer's harmless arrows: taken from the pool, flying loose, landing, back after 10 s.</summary>
public sealed class VillageArcherArrowTests : IDisposable
{
    private readonly VillageRun village = new(save =>
    {
        var prepared = Village2.ScreenshotSaves.Progressed(5);
        save.HousesLvl = prepared.HousesLvl;
        save.QuestsLvl = prepared.QuestsLvl;
    });

    public void Dispose() => village.Dispose();

    private Pool Arrows => EasyObjectPool.instance!.GetPool("Arrows")!;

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
}
