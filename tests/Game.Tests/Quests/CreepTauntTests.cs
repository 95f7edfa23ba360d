using Brakka.Game.Battle;
using Brakka.Platform.Audio;

namespace Brakka.Game.Tests.Quests;

/// <summary>The creeps of the quests taunt the hero after his hits until he has beaten them down to a third of their health.</summary>
public sealed class CreepTauntTests
{
    [Fact]
    public void A_creep_taunts_after_a_hit_ends_its_taunt_by_itself_and_stops_taunting_once_beaten_low()
    {
        using var scene = QuestScene.FirstRun(40, warriorLevel: 60);
        var creep = scene.FindAll<BaseCreep>().MinBy(c => c.Transform.Position.X)!;
        var below = creep.GetComponent<AI_HpBelow>()!;
        Assert.Equal(creep.maxHealth / 3, below.HpThreshold);

        Hit(scene, creep);
        Assert.True(creep.animator!.GetBool("isTaunting"));
        Assert.True(scene.RunUntil(() => !creep.animator.GetBool("isTaunting"), 2), "the taunt ends by itself");

        creep.currentHealth = below.HpThreshold;
        Hit(scene, creep);
        Assert.True(below.finished);
        scene.RunUntil(() => !creep.animator.GetBool("isTaunting"), 2);
        Hit(scene, creep);
        Assert.False(creep.animator.GetBool("isTaunting"), "a beaten creep taunts no more");
    }

    /// <summary>A hit once the creep's last cry is over: a cry still sounding keeps the next hit quiet.</summary>
    private static void Hit(QuestScene scene, BaseCreep creep)
    {
        Assert.True(scene.RunUntil(() => !Audio.Bus(BaseCharacter.BattleVoices).IsAnythingPlaying, 5));
        creep.TakeDamage(1, false, false, false, false);
    }
}
