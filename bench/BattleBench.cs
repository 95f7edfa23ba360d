using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brakka.Content.Scenes.Quests;
using Brakka.Game.Battle;
using Brakka.Game.State;
using Brakka.Platform.Rendering;
using Brakka.QuestRunner;

namespace Brakka.Bench;

/// <summary>
/// One frame of a quest battle at 30 frames a second: the hero fighting with ten enemies that all strike at him, with
/// their health bars and the damage numbers of every blow (the engineer is recruited, so numbers show), with and
/// without building the display list. Nobody can die, so every frame is the same fight.
/// </summary>
[MemoryDiagnoser]
public class BattleBench
{
    private const int Enemies = 10;
    private const int Endless = 1_000_000_000;

    private static readonly DisplayList list = new();
    private static QuestRun run = null!;

    [GlobalSetup]
    public void Setup()
    {
        if (run is not null) return;
        run = new QuestRun(5, new BrakkaSaveGame { QuestsLvl = 5, WarriorLvl = 5, EngineerLvl = 1, HousesLvl = 6 });
        run.Enter();
        var hero = run.View.Hero!;
        run.Host.RunUntil(() => hero.isEngaged, 10);
        hero.MaxHealth = Endless;
        hero.CurrentHealth = Endless;
        foreach (var creep in run.Host.Engine.Scenes.FindObjectsOfType<BaseCreep>(includeInactive: false)) Platform.Objects.EngineObject.Destroy(creep.GameObject);
        run.Host.Step();
        var x = hero.Transform.Position.X + QuestFighters.HeroFront;
        hero.SetWalking(false);
        for (var i = 0; i < Enemies; i++)
        {
            var creep = QuestFighters.Creep(CreepKinds.All[i % CreepKinds.All.Count], new Vector3(x + 1.8f + i * 0.12f, 0, 0), Endless, 1, i + 1);
            run.Host.Step();
            creep.SetOpponent(hero);
            if (i > 0) continue;
            hero.opponent = creep;
            hero.canInteract = true;
            hero.SetRandomAction();
        }
        // Fight for a while first, so that the pools of numbers and every list have reached their steady size.
        run.Host.RunFor(30);
        DisplayListBuilder.Build(run.Host.Engine, list);
    }

    [Benchmark]
    public void BattleFrame() => Step();

    [Benchmark]
    public int BattleFrameAndDisplayList()
    {
        Step();
        DisplayListBuilder.Build(run.Host.Engine, list);
        return list.Count;
    }

    private static void Step()
    {
        run.Host.Engine.MakeCurrent();
        run.Host.Step();
    }
}
