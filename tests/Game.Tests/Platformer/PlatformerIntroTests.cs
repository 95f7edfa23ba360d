/*
 * Checks when the opening scene of a side-view level takes control from the hero and when it gives
 * it back. The tests read the hero's Condition, Finished while locked and Normal while free,
 * together with the quest's cinematicShown flag. The last test drives the level manager directly
 * to compare two ways of stopping him.
 */
using Brakka.Game.Battle.Platformer;
using Brakka.Game.Quests;
using Brakka.Game.State;
using Brakka.Platform.Platformer;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Platformer;

public sealed class PlatformerIntroTests
{
    [Fact]
    public void A_replay_of_quest_22_never_locks_the_hero_nor_shows_the_bars()
    {
        // QuestsLvl 25 is past quest 22, which makes this a replay.
        using var run = new PlatformerRun("Quest_22", new BrakkaSaveGame { QuestsLvl = 25, HousesLvl = 16 });
        run.Enter();
        var quest = (Quest22)BaseQuest.Current!;
        // The condition is checked on each of the 120 frames, so even a lock lasting a single
        // frame is caught.
        for (var frame = 0; frame < 120; frame++)
        {
            Assert.Equal(CharacterCondition.Normal, run.Hero!.Condition);
            run.Host.Step();
        }
        Assert.False(quest.cinematicShown);
    }

    /// <summary>
    /// Quest_22 with level 21 is a first run. The missions lock the hero even at level 40, since
    /// their intro does not hang on the quest level.
    /// </summary>
    [Theory]
    [InlineData("Quest_22", 21)]
    [InlineData("Mission_MeatWagon", 40)]
    [InlineData("Mission_SpookyQuest2", 40)]
    public void A_first_run_or_any_mission_locks_the_hero_until_the_intro_ends(string scene, int questLevel)
    {
        using var run = new PlatformerRun(scene, new BrakkaSaveGame { QuestsLvl = questLevel, HousesLvl = 16 });
        run.Enter();
        run.Host.Step();
        Assert.Equal(CharacterCondition.Finished, run.Hero!.Condition);
        Assert.True(run.Host.RunUntil(() => BaseQuest.Current!.cinematicShown, 5));
        Assert.True(run.Host.RunUntil(() => run.Hero!.Condition == CharacterCondition.Normal, 20));
    }

    [Fact]
    public void Stopping_the_level_by_reset_force_leaves_the_heroes_as_locking_them_does()
    {
        using var run = new PlatformerRun("Quest_22", new BrakkaSaveGame { QuestsLvl = 25, HousesLvl = 16 });
        run.Enter();
        run.Host.RunFor(3);
        var manager = (BrakkaLevelManager)LevelManager.Instance!;
        manager.ResetForce();
        var afterReset = (run.Hero!.Condition, run.Hero.MovementState);
        // The hero is unlocked first, so that the lock has something to change and the comparison
        // does not simply read the state left by ResetForce.
        manager.UnlockCharacter();
        manager.LockCharacter();
        Assert.Equal(afterReset, (run.Hero.Condition, run.Hero.MovementState));
        Assert.Equal((CharacterCondition.Finished, CharacterMovement.Idle), afterReset);
    }
}
