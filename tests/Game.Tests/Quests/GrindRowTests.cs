/*
 * Checks the rows that replay beaten bosses: daily limit, paid reset, change of day, lock and the
 * hand-over to the squad selection. Row builds a minimal row with its caption, and Refresh makes
 * it read the save again after a test has changed something. The day comes from a settable clock
 * that is installed as the static current one and removed in Dispose. Counts live in the save, one
 * per quest, so several rows can be checked against the same day.
 */
using Brakka.Game.Quests.Grind;
using Brakka.Game.Shell.View;
using Brakka.Game.State.Timers;
using Brakka.Game.Tests.Village;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Quests;

public sealed class GrindRowTests : VillageTest
{
    private readonly SettableClock clock = new();

    public GrindRowTests() => GameClock.current = clock;

    public override void Dispose()
    {
        GameClock.current = null;
        base.Dispose();
    }

    private GrindableQuest Row(int quest)
    {
        GrindableQuest row = null!;
        Build(() =>
        {
            var holder = new GameObject("Row " + quest);
            var caption = new GameObject("Daily", holder.Transform);
            caption.AddComponent<Label>();
            // The row writes its "used / limit" text here, so the caption is wired up before the
            // first step.
            var daily = caption.AddComponent<LocalizedString>();
            row = holder.AddComponent<GrindableQuest>();
            row.quest = quest;
            row.dailyTxt = daily;
            return holder;
        });
        Host.Step();
        return row;
    }

    /// <summary>
    /// Going inactive and active again runs the row's enabling code, as reopening the list would.
    /// </summary>
    private static void Refresh(Behaviour row)
    {
        row.GameObject.SetActive(false);
        row.GameObject.SetActive(true);
    }

    /// <summary>
    /// With DAILY_LIMIT at 3, boss 12 allows exactly 3 replays, boss 29 twice as many and boss 25 a
    /// single one.
    /// </summary>
    [Theory]
    [InlineData(29, 6)]
    [InlineData(25, 1)]
    [InlineData(12, 3)]
    public void Each_boss_allows_its_daily_replays_and_then_blocks_until_reset_for_one_resin_per_replay(int quest, int limit)
    {
        Save.DAILY_LIMIT = 3;
        Save.QuestsLvl = 40;
        Save.HousesLvl = 1;
        Save.SysTimeDailyD = clock.Now;
        var row = Row(quest);
        for (var i = 0; i < limit; i++)
        {
            // Checked before each start, so the row must stay open through the last allowed replay
            // and block only after it.
            Assert.False(row.blocked);
            row.AskStartGrindableQuest();
            Refresh(row);
        }
        Assert.Equal(limit, DailyGrind.Count(quest));
        Assert.True(row.blocked);
        Assert.Equal(Text("GRINDABLE_DAILY", $"{limit} / {limit}"), Shown(row.dailyTxt));

        // One resin short changes nothing. With limit + 2 the reset takes one per replay and
        // leaves 2.
        Save.Harz = limit - 1;
        row.ResetQuest();
        Assert.True(row.blocked);
        Save.Harz = limit + 2;
        row.ResetQuest();
        Assert.Equal(2, Save.Harz);
        Assert.False(row.blocked);
        Assert.Equal(0, DailyGrind.Count(quest));
        Assert.Equal(Text("GRINDABLE_DAILY", $"0 / {limit}"), Shown(row.dailyTxt));
    }

    [Fact]
    public void A_new_online_day_resets_every_row_before_the_day_is_moved_and_offline_nothing_resets()
    {
        Save.QuestsLvl = 40;
        Save.GrindAmount7 = 3;
        Save.GrindAmount29 = 5;
        // The saved day is yesterday, yet without server time the row keeps its 3 replays and
        // stays blocked.
        Save.SysTimeDailyD = clock.Now.AddDays(-1);
        clock.HasServerTime = false;
        var first = Row(7);
        Assert.True(first.blocked);
        Assert.Equal(3, Save.GrindAmount7);

        clock.HasServerTime = true;
        Refresh(first);
        var second = Row(29);
        // The order matters: each row clears its own count by comparing the saved day with today,
        // so both must have looked before MarkToday moves that day. Moved earlier, row 29 would
        // find today's date and keep its 5.
        DailyGrind.MarkToday();
        Assert.Equal(0, Save.GrindAmount7);
        Assert.Equal(0, Save.GrindAmount29);
        Assert.Equal(clock.Now.Date, Save.SysTimeDailyD.Date);
        Assert.False(second.blocked);
        var moved = Save.SysTimeDailyD;
        // A second call on the same day must leave the stored time exactly as it was.
        DailyGrind.MarkToday();
        Assert.Equal(moved, Save.SysTimeDailyD);
    }

    [Fact]
    public void A_boss_not_beaten_yet_shows_as_locked_and_starts_nothing()
    {
        Save.QuestsLvl = 10;
        var row = Row(12);
        Assert.True(row.locked);
        row.AskStartGrindableQuest();
        Assert.Equal(0, Save.GrindAmount12);
    }

    [Fact]
    public void A_replay_through_the_squad_selection_is_counted_by_the_selection_and_not_by_the_row()
    {
        Save.QuestsLvl = 40;
        Save.HousesLvl = 8;
        Save.SysTimeDailyD = clock.Now;
        string? opened = null;
        // The opener is a static delegate, so the real one is kept and put back in the finally
        // block, even if the start throws.
        var selection = GrindableQuest.OpenSquadSelection;
        GrindableQuest.OpenSquadSelection = (scene, _, _, counter) =>
        {
            opened = scene + " " + counter;
            return true;
        };
        try
        {
            Row(16).AskStartGrindableQuest();
        }
        finally
        {
            GrindableQuest.OpenSquadSelection = selection;
        }
        Assert.Equal("Quest_16 GrindAmount16", opened);
        Assert.Equal(0, Save.GrindAmount16);
    }
}
