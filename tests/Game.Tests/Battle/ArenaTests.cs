using Brakka.Content.Battle;
using Brakka.Content.Quests;

namespace Brakka.Game.Tests.Battle;

public sealed class ArenaTests : EnemyTest
{
    public static TheoryData<string> Kinds() => new(EnemyKinds.Names);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_opponent_stands_in_its_arena_with_its_health_and_damage(string name)
    {
        var kind = EnemyKinds.Get(name);
        var layout = ArenaScenes.Layout(kind);
        QuestLayoutCheck.Check(layout);
        InShell();
        Build(() =>
        {
            QuestScenes.Build(layout);
            return new Platform.Objects.GameObject("Arena");
        });
        Host.Step(3);
        var foe = Platform.Objects.EngineObject.FindObjectsOfType<BaseCharacter>().Single(f => f is not OrcWarrior && f is not Dummy);
        Assert.Equal((kind.Health, kind.Damage), (foe.maxHealth, foe.damageIfEnemy));
        Assert.Equal(ArenaScenes.FoeX, foe.Transform.Position.X);
    }
}
