using BenchmarkDotNet.Attributes;
using Brakka.Content.Scenes.Squad;
using Brakka.Game.Battle;
using Brakka.Game.Battle.Projectiles;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Pools;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Platform.Hosting;

namespace Brakka.Bench;

/// <summary>
/// One frame of the squad arena at 30 frames a second: the hero and all six allies fighting in a line of 20 goblins,
/// with 50 arrows in flight (the volley is fired again whenever arrows have gone back to their pool). Neither the hero
/// nor the goblins can fall, so every frame has blows, shots and hits, and arrows going back to their pool. Goal:
/// under 2 ms and nothing allocated once the battle has settled. The frames measured are those between saves: the
/// periodic save (a minute apart, measured by <see cref="StateSaveBenchmarks"/>) is switched off.
/// </summary>
[MemoryDiagnoser]
public class SquadBattleBench
{
    private const int Endless = 1_000_000_000;

    private static GameHost host = null!;
    private static EasyObjectPool pool = null!;

    [GlobalSetup]
    public void Setup()
    {
        if (host is not null) return;
        var save = new BrakkaSaveGame { HousesLvl = 7, MAX_MERCS = 0, EngineerLvl = 3, ShamanLvl = 3, OgerLvl = 2, ArcherLvl = 8, WarriorLvl = 12 };
        host = BenchGame.Boot(Convert.ToBase64String(SaveGameJson.ToUtf8(save)));
        // The game state belongs to the booted engine: what the boot should open is set on it.
        globalVariables.forceLoadScene = SquadArena.Name;
        host.Engine.Scenes.LoadScene("Init");
        if (!host.RunUntil(() => host.Engine.Scenes.ActiveScene.Name == SquadArena.Name && EasyObjectPool.instance?.GetPool(ArcherArrow.Pool) is { } arrows && arrows.AvailableCount < arrows.Size, 60))
            throw new InvalidOperationException("The arena did not open.");
        pool = EasyObjectPool.instance!;
        // The hero takes his health from his level when the fight starts; make him last, so every frame stays a fight.
        var hero = host.Engine.Scenes.FindObjectsOfType<OrcWarrior>(includeInactive: false).Single();
        hero.MaxHealth = Endless;
        hero.CurrentHealth = Endless;
        host.Engine.Scenes.FindObjectOfType<StartQuitHandler>(includeInactive: false)!.Enabled = false;
        // Fight for a while first, so that the pools, the tweens and every list have reached their steady size, and
        // nearly every pooled arrow has flown burning once (its fire makes its random source on its first flight).
        var before = EnemyHealth();
        for (var i = 0; i < 30 * 60 * 15; i++) Frame();
        if (EnemyHealth() >= before || hero.CurrentHealth >= Endless || hero.currentHealth <= 0)
            throw new InvalidOperationException("The arena is not a fight: nobody was hit.");
    }

    private static long EnemyHealth() => host.Engine.Scenes.FindObjectsOfType<BaseCreep>(includeInactive: false).Sum(creep => (long)creep.CurrentHealth);

    [Benchmark]
    public void BattleFrame() => Frame();

    private static void Frame()
    {
        host.Engine.MakeCurrent();
        var arrows = pool.GetPool(ArcherArrow.Pool)!;
        for (var i = arrows.Size - arrows.AvailableCount; i < SquadArena.Volley && arrows.AvailableCount > 0; i++) SquadArena.ArenaStart.Fire(i);
        host.Step();
    }
}
