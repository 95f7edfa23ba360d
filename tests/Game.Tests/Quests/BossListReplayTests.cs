/*
 * Replays quests 25 and 48 from the boss list of a booted village. Row opens the list and finds
 * the quest's row, and AskStartGrindableQuest then leads into the quest scene. Quest 25 is a
 * platformer level, so the test steers its hero with a pilot all the way to the chest.
 */
using Brakka.Game.Battle.Platformer;
using Brakka.Game.Quests;
using Brakka.Game.Quests.Grind;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Tests.Village;
using Brakka.Game.Troops.Items;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Platformer;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Quests;

/// <summary>The boss list's promises kept for its two odd rows: the side-view quest 25 and the chain's last boss.</summary>
public sealed class BossListReplayTests : IDisposable
{
    /// <summary>
    /// Shared by Row and the tests; it must be assigned before Row is called.
    /// </summary>
    private VillageRun? run;

    public void Dispose() => run?.Dispose();

    private GrindableQuest Row(int quest)
    {
        run!.Find<QuestPopUp>().GrindableBossClicked();
        run.Step(5);
        // Inactive rows are searched too, so a hidden row is still found and the test can say
        // whether it is visible. Single fails if the quest has two rows.
        return run.Find<GrindableQuestPopup>().GetComponentsInChildren<GrindableQuest>(includeInactive: true).Single(r => r.quest == quest);
    }

    [Fact]
    public void Replaying_quest_25_from_the_list_gives_the_twohorn_its_row_shows_from_the_chest_at_the_end_of_the_level()
    {
        run = new VillageRun(save => (save.QuestsLvl, save.HousesLvl, save.BugFix) = (30, 6, SaveRepairs.CurrentLevel));
        var row = Row(25);
        Assert.Equal(nameof(ItemsAndMaterials.MATS.TWOHORN), row.bossSprite?.Name);
        // The stock is noted before the replay, so the test can demand exactly one more
        // afterwards.
        var twohorns = run.Save.TWOHORN;
        row.AskStartGrindableQuest();
        Assert.True(run.Shell.RunUntilScene("Quest_25", 20));
        Assert.Equal(1, run.Save.GrindAmount25);

        var host = run.Shell.Host;
        var pilot = new PlatformerPilot(InputSystem.Of(host.Engine), Layers.Mask("PlatformerGroundLayer", "PlatformerOneWayGroundLayer"));
        Assert.True(host.RunUntil(() =>
        {
            // The level manager and its players appear only some time after the scene has loaded;
            // until then the pattern does not match and the frame passes without steering.
            if (LevelManager.Instance is { Players.Count: > 0 } level && level.Players[0] is BrakkaCharacter hero) pilot.Act(hero, host.FrameSeconds * Platform.Timing.Time.TimeScale);
            return run.Save.TWOHORN > twohorns;
        }, 300), "the chest at the end of the level opens");
        // The loop above stops at any increase, so this check is what limits the chest to a single
        // twohorn.
        Assert.Equal(twohorns + 1, run.Save.TWOHORN);
        Assert.True(run.Find<InformationPopup>().IsOpen, "the loot is named");
        // The replay must leave the quest level at 30 and not pull it back to 25.
        Assert.Equal(30, run.Save.QuestsLvl);
    }

    [Fact]
    public void The_last_boss_keeps_its_replay_row_once_it_is_beaten_and_is_replayed_from_it()
    {
        // QuestsLvl 48 means that quest 48 itself is won. No later quest follows to open the row,
        // so this is the edge case for the list's lock.
        run = new VillageRun(save => (save.QuestsLvl, save.HousesLvl, save.BugFix) = (48, 6, SaveRepairs.CurrentLevel));
        var row = Row(48);
        Assert.True(row.GameObject.ActiveInHierarchy);
        Assert.False(row.locked);
        row.AskStartGrindableQuest();
        Assert.True(run.Shell.RunUntilScene("Quest_48", 20));
        Assert.Equal(1, run.Save.GrindAmount48);
    }
}
