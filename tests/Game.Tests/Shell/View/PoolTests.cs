/*
 * Tests EasyObjectPool, which hands out instances built from registered templates and takes them
 * back, together with TempParticle, which returns itself after a set time. MakePool builds a pool
 * component from PoolInfo entries, Get takes an instance at a fixed place, and the tests compare
 * the returned objects with the messages caught by the LogRecorder. The test framework makes a new
 * class instance per test, so host and log start fresh, while the templates and
 * EasyObjectPool.instance are static and outlive a single test.
 */
using System.Numerics;
using Brakka.Game.Shell.Pools;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Shell.View;

public sealed class PoolTests : IDisposable
{
    private const string Template = "ShellTests.PoolDot";
    private const string UiTemplate = "ShellTests.PoolLabel";
    private readonly GameHost host = new();
    private readonly LogRecorder log = new();

    /// <summary>
    /// Templates go into a static registry, so they are registered once, before the first test asks
    /// a pool to build from them.
    /// </summary>
    static PoolTests()
    {
        Templates.Register(Template, () => new GameObject("Dot"));
        Templates.Register(UiTemplate, () => new GameObject("Label", new RectTransform(), null));
    }

    public void Dispose() => log.Dispose();

    private EasyObjectPool MakePool(params PoolInfo[] pools)
    {
        var root = host.Engine.Build(() =>
        {
            var go = new GameObject("Pools", new RectTransform(), null);
            // The pool list is assigned within the Build callback because the pool has to find it
            // when it is set up; the name errors for duplicate entries are already logged when
            // MakePool returns.
            go.AddComponent<EasyObjectPool>().poolInfo = pools;
            return go;
        });
        return root.GetComponent<EasyObjectPool>()!;
    }

    /// <summary>
    /// The poolSize is the number of instances ready at the start; fixedSize decides whether an
    /// empty pool refuses a request or grows.
    /// </summary>
    private static PoolInfo Info(string name, int size, bool fixedSize, bool ui = false, string template = Template) =>
        new() { poolName = name, template = template, poolSize = size, fixedSize = fixedSize, ui = ui };

    private static GameObject? Get(EasyObjectPool pool, string name, bool ui = false) =>
        pool.GetObjectFromPool(name, new Vector3(1, 2, 0), Quaternion.Identity, ui);

    [Fact]
    public void A_fixed_pool_runs_dry_and_hands_back_the_instance_returned_last()
    {
        var pool = MakePool(Info("Meat", 2, fixedSize: true));
        var first = Get(pool, "Meat")!;
        var second = Get(pool, "Meat")!;

        // The third request on a pool of two gives null and leaves two warnings, one about the
        // pool that cannot grow and one about the request that failed.
        Assert.Null(Get(pool, "Meat"));
        Assert.Equal(1, log.Count(LogLevel.Warning, "No object available & cannot grow pool: Meat"));
        Assert.Equal(1, log.Count(LogLevel.Warning, "No object available in pool. Consider setting fixedSize to false.: Meat"));

        pool.ReturnObjectToPool(first);
        pool.ReturnObjectToPool(second);
        // Returned instances form a stack: first goes in before second, so second comes out first.
        Assert.Same(second, Get(pool, "Meat"));
        Assert.Same(first, Get(pool, "Meat"));
    }

    [Fact]
    public void A_growing_pool_makes_one_instance_per_get_and_logs_its_size()
    {
        // Starting from size 0, no request can be served from stock, so three requests must log
        // sizes 1, 2 and 3, once each.
        var pool = MakePool(Info("TextSpawn", 0, fixedSize: false));
        var made = Enumerable.Range(0, 3).Select(_ => Get(pool, "TextSpawn")).ToList();

        Assert.All(made, go => Assert.True(go!.ActiveSelf));
        Assert.Equal(3, made.Distinct().Count());
        for (var size = 1; size <= 3; size++) Assert.Equal(1, log.Count(LogLevel.Info, $"Growing pool TextSpawn. New size: {size}"));
    }

    [Fact]
    public void An_instance_taken_out_is_active_placed_and_unscaled()
    {
        var pool = MakePool(Info("Stun", 1, fixedSize: true));
        // The roll of a quarter turn is the rotation about Z, which is read back below as 90
        // degrees.
        var go = pool.GetObjectFromPool("Stun", new Vector3(3, -4, 0), Quaternion.CreateFromYawPitchRoll(0, 0, MathF.PI / 2), false)!;

        Assert.True(go.ActiveInHierarchy);
        Assert.False(go.GetComponent<PoolObject>()!.isPooled);
        Assert.Equal(new Vector3(3, -4, 0), go.Transform.Position);
        Assert.Equal(90, go.Transform.EulerAngles.Z, 3);
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
        // A non-UI instance leaves the pool's hierarchy when taken out, yet stays in the pool's
        // scene.
        Assert.Null(go.Transform.Parent);
        Assert.Same(pool.GameObject.Scene, go.Scene);
    }

    [Fact]
    public void A_ui_pool_keeps_its_instances_under_the_pool_in_local_coordinates()
    {
        var pool = MakePool(Info("HealthBars", 2, fixedSize: true, ui: true, template: UiTemplate));
        // Moving the pool away from the origin separates local from world coordinates: the
        // instance must keep (1, 2, 0) locally and not be placed there in the world.
        pool.Transform.Position = new Vector3(100, 100, 0);
        var go = Get(pool, "HealthBars", ui: true)!;

        Assert.Same(pool.Transform, go.Transform.Parent);
        Assert.Equal(new Vector3(1, 2, 0), go.Transform.LocalPosition);
    }

    [Fact]
    public void Returning_twice_warns_and_keeps_one_copy_on_the_stack()
    {
        var pool = MakePool(Info("Arrows", 1, fixedSize: true));
        var arrow = Get(pool, "Arrows")!;
        pool.ReturnObjectToPool(arrow);
        pool.ReturnObjectToPool(arrow);

        Assert.Equal(1, log.Count(LogLevel.Warning, "Dot is already in pool. Why are you trying to return it again? Check usage."));
        // Had the second return been pushed as well, the count would be 2 and two later requests
        // could receive the same object.
        Assert.Equal(1, pool.GetPool("Arrows")!.AvailableCount);
        Assert.False(arrow.ActiveSelf);
    }

    [Fact]
    public void Misuse_is_logged_and_answered_with_nothing()
    {
        var pool = MakePool(Info("Crit", 1, fixedSize: true));
        var stranger = new GameObject("Stranger");
        var lost = Get(pool, "Crit")!;
        // A return finds its pool by the name kept on the instance's PoolObject, so renaming it
        // there makes the lookup fail although the object came from this pool.
        lost.GetComponent<PoolObject>()!.poolName = "Gone";

        Assert.Null(Get(pool, "Nope"));
        pool.ReturnObjectToPool(stranger);
        pool.ReturnObjectToPool(lost);

        Assert.Equal(1, log.Count(LogLevel.Error, "Invalid pool name specified: Nope"));
        Assert.Equal(1, log.Count(LogLevel.Warning, "Specified object is not a pooled instance: Stranger"));
        Assert.Equal(1, log.Count(LogLevel.Warning, "No pool available with name: Gone"));
        // A refused object is left as it was, so the stranger is not switched off as a returned
        // instance would be.
        Assert.True(stranger.ActiveSelf);
    }

    [Fact]
    public void Duplicate_and_empty_names_are_reported_and_the_later_pool_wins()
    {
        // Indexes in the messages are positions in this list: entries 0 and 2 share a name and
        // entry 1 has none. Size 3 shows that the last entry replaced the one of size 1.
        var pool = MakePool(Info("Loot", 1, true), Info("", 0, true), Info("Loot", 3, true));

        Assert.Equal(1, log.Count(LogLevel.Error, "Pool 0 & 2 have the same name. Assign different names."));
        Assert.Equal(1, log.Count(LogLevel.Error, "Pool 1 does not have a name!"));
        Assert.Equal(3, pool.GetPool("Loot")!.Size);
    }

    [Fact]
    public void The_instance_never_points_at_a_destroyed_pool()
    {
        var older = MakePool(Info("A", 0, false));
        var newer = MakePool(Info("B", 0, false));
        Assert.Same(newer, EasyObjectPool.instance);

        // Destroying the newest pool makes the static reference fall back to the older one that is
        // still alive; it becomes null only when that one goes too.
        EngineObject.DestroyImmediate(newer.GameObject);
        Assert.Same(older, EasyObjectPool.instance);

        EngineObject.DestroyImmediate(older.GameObject);
        Assert.Null(EasyObjectPool.instance);
    }

    [Fact]
    public void A_temp_particle_goes_back_to_its_pool_after_its_time()
    {
        Templates.Register("ShellTests.Impact", () =>
        {
            var go = new GameObject("Impact");
            // With PlayOnAwake off, the particles can only be playing because Init started them.
            go.AddComponent<Platform.Particles.ParticleSystem>().PlayOnAwake = false;
            go.AddComponent<TempParticle>();
            return go;
        });
        var pool = MakePool(Info("FireImpact", 1, true, template: "ShellTests.Impact"));
        var impact = Get(pool, "FireImpact")!;
        impact.GetComponent<TempParticle>()!.Init(2);

        Assert.True(impact.GetComponent<Platform.Particles.ParticleSystem>()!.IsPlaying);
        // Init(2) sets the time in seconds: the impact is still out at 1.9 and back in its pool at
        // 2.1.
        host.RunFor(1.9);
        Assert.True(impact.ActiveSelf);
        host.RunFor(0.2);
        Assert.False(impact.ActiveSelf);
        Assert.True(impact.GetComponent<PoolObject>()!.isPooled);
    }
}
