


/*
 * Goes through the names in EnemyKinds and checks each opponent twice: once placed by its full
 * arena layout, once built alone for its animator's drawings. The helpers that set up and step the
 * engine come from EnemyTest.
 */
using Brakka.Content.Scenes.Battle;
using Brakka.Content.Scenes.Quests;
using Brakka.Game.Battle;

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
        // Single also proves that the arena holds exactly one character besides the OrcWarrior and
        // any Dummy.
        var foe = Platform.Objects.EngineObject.FindObjectsOfType<BaseCharacter>().Single(f => f is not OrcWarrior && f is not Dummy);
        Assert.Equal((kind.Health, kind.Damage), (foe.maxHealth, foe.damageIfEnemy));
        Assert.Equal(ArenaScenes.FoeX, foe.Transform.Position.X);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_pose_an_opponents_animator_shows_is_drawn(string name)
    {
        var foe = Make(() => EnemyKinds.Get(name).Build(new System.Numerics.Vector3(At, 0, 0), 10, 1));
        var frames = foe.animator!.Graph!.Layers.SelectMany(layer => layer.States).SelectMany(state => state.Frames?.Drawings ?? []).ToList();
        // Assert.All passes on an empty list, so an animator without drawings has to be caught
        // here.
        Assert.NotEmpty(frames);
        Assert.All(frames, frame => Assert.NotNull(Platform.Rendering.Sprites.Find(frame)));
    }
}
