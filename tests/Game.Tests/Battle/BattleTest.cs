using System.Numerics;
using Brakka.Content;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Quests;
using Brakka.Content.Scenes.Quests;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Battle;
using Brakka.Game.Shell.Pools;
using Brakka.Game.Tests.Village;

namespace Brakka.Game.Tests.Battle;

/// <summary>
/// A hero and a creep on an empty level with the battle screen and its pools, in the headless engine with a seeded
/// random source; no quest scene and no shell around them. The creep stands far enough away that nothing happens
/// until a test lets the hero walk or calls the fighters directly.
/// </summary>
public abstract class BattleTest : VillageTest
{
    private static readonly object registration = new();

    protected BattleTest()
    {
        lock (registration)
        {
            GameContent.RegisterSprites();
            VillageSprites.Register();
            QuestSprites.Register();
            QuestTemplates.Register();
            VillageTemplates.Register();
        }
        Build(() => BattleOverlay.Build(1).GameObject);
    }

    protected OrcWarrior MakeHero(float x = 0)
    {
        OrcWarrior hero = null!;
        Build(() => (hero = QuestFighters.Hero(x)).GameObject);
        Host.Step(2);
        return hero;
    }

    protected BaseCreep MakeCreep(float x = 40, int health = 10, int damage = 2, string kind = "Goblin")
    {
        BaseCreep creep = null!;
        Build(() => (creep = QuestFighters.Creep(CreepKinds.Get(kind), new Vector3(x, 0, 0), health, damage, 1)).GameObject);
        Host.Step(2);
        return creep;
    }

    /// <summary>Runs frames until the condition holds, failing after <paramref name="seconds"/>.</summary>
    protected void RunUntil(Func<bool> condition, double seconds = 30) => Assert.True(Host.RunUntil(condition, seconds), "The battle did not get there in time.");

    protected static int Pooled(string pool) =>
        EasyObjectPool.instance!.GetPool(pool) is { } found ? found.Size - found.AvailableCount : 0;
}
