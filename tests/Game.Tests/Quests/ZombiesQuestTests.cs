/*
 * Drives two zombies through a quest script's three calls in turn and reads the result from their
 * animator flags and the recorded sounds.
 */
using System.Numerics;
using Brakka.Content.Drawings.Enemies;
using Brakka.Content.Scenes.Battle;
using Brakka.Game.Battle.Enemies;
using Brakka.Game.Quests.Scripts;
using Brakka.Game.State;

namespace Brakka.Game.Tests.Quests;

public sealed class ZombiesQuestTests : QuestLevelTest
{
    [Fact]
    public void The_zombies_sleep_wake_with_a_moan_and_go_back_to_idle_together()
    {
        KnightEnemy[] zombies = [null!, null!];
        for (var i = 0; i < zombies.Length; i++)
        {
            var at = new Vector3(30 + 5 * i, 0, 0);
            // The lambda reads the shared loop variable, so Build has to run it before the next
            // round, or the knight would land in the wrong slot.
            Build(() => (zombies[i] = KnightFighters.Knight(KnightLook.Zombie, at, 20, 2)).GameObject);
        }
        Host.Step(2);
        var script = Place(new ZombiesQuest { zombies = zombies });
        // Empties the sounds recorded so far, so the moan checked below can only come from the
        // waking.
        TakeSounds();

        script.NothingZombies();
        Assert.All(zombies, zombie => Assert.True(zombie.animator!.GetBool(globalVariables.animNothing)));
        script.AwakeZombies();
        Assert.All(zombies, zombie => Assert.True(zombie.animator!.GetBool(globalVariables.animZombieAwake)));
        Assert.Contains("ZombieSuffers1", TakeSounds());
        script.IdleZombies();
        Assert.All(zombies, zombie => Assert.False(zombie.animator!.GetBool(globalVariables.animZombieAwake)));
    }
}
