/*
 * Runs delegated quests through a single row, on a clock moved by hand, and checks duration, wood
 * cost, loot, resin skip, daily limit and saving. The constructor installs the clock and a save
 * with 40 quests won and ample wood. Tests then set the upgrades they need and call Row, which
 * builds the timer and the row and steps the host. AskStartDelegateQuest serves both ends of a
 * run: it starts one, or collects the loot of one that is over, depending on the row's state.
 */
using Brakka.Game.Quests.Grind;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Game.State.Timers;
using Brakka.Game.Tests.Village;
using Brakka.Platform.Objects;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Tests.Quests;

public sealed class DelegateRunTests : VillageTest
{
    private readonly SettableClock clock = new();

    public DelegateRunTests()
    {
        GameClock.current = clock;
        Save.QuestsLvl = 40;
        // Today's date on the save keeps a new day from clearing the run counts in the middle of a
        // test.
        Save.SysTimeDailyD = clock.Now;
        Save.Wood = 1e9;
    }

    public override void Dispose()
    {
        // The current clock is static, so it is cleared here or it would outlive this test and its
        // save.
        GameClock.current = null;
        base.Dispose();
    }

    /// <summary>
    /// Timer and row sit on the same object and carry the same quest number. The local is filled
    /// inside the factory, so null! holds only until Build has run it; the step then lets the
    /// components start before a test reads them.
    /// </summary>
    private DelegateQuest Row(int quest, double seconds, MATS item, MATS item2 = MATS.NONE, float price = 1)
    {
        DelegateQuest row = null!;
        Build(() =>
        {
            var holder = new GameObject("Delegate " + quest);
            holder.AddComponent(new DelegateTimer { time = seconds, delegateQuest = quest });
            row = (DelegateQuest)holder.AddComponent(new DelegateQuest { quest = quest, item = item, item2 = item2, priceMultiplier = price });
            return holder;
        });
        Host.Step();
        return row;
    }

    /// <summary>
    /// With 1200 seconds, VIP level four halves the time to 600. Six donkeys with pathfinding 50
    /// give 3600, which fits 6 × 1200 halved. Fifteen donkeys stretch 600 seconds to 7200, twelve
    /// times the base and not fifteen.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1200, 1200)]
    [InlineData(1, 0, 4, 1200, 600)]
    [InlineData(6, 50, 0, 1200, 3600)]
    [InlineData(15, 0, 0, 600, 7200)]
    public void A_run_lasts_its_time_shortened_by_pathfinding_lengthened_by_donkeys_and_halved_from_vip_four(int donkeys, int pathfinding, int vipLevel, double time, double expected)
    {
        Save.TRANSPORT_DONKEY = donkeys;
        Save.IMPROVED_PATHFINDING = pathfinding;
        globalVariables.vip = vipLevel > 0;
        globalVariables.VipScore = vipLevel >= 4 ? 3800 : 0;
        var row = Row(7, time, MATS.BACK_HAIRS);
        Assert.Equal(expected, row.timer!.GetFinalUpgradeTime(), 3);
    }

    [Fact]
    public void A_run_costs_its_wood_counts_brings_the_donkeys_loot_and_collecting_starts_no_new_run()
    {
        Save.TRANSPORT_DONKEY = 6;
        Save.MOTIVATION_POWDER = 20;
        var row = Row(7, 1200, MATS.BACK_HAIRS, MATS.OLD_BROOM, price: 2);
        double pack = globalVariables.GetWoodPackGriffinSmallBenefit();
        // The factor 1.6 is the price multiplier 2 less a fifth, which fits 20 motivation powder
        // taking off 20 percent.
        Assert.Equal(1.6 * pack, row.costs, 6);
        double wood = Save.Wood;

        row.AskStartDelegateQuest();
        Assert.Equal(wood - row.costs, Save.Wood, 3);
        Assert.Equal(1, Save.GrindAmount7);
        // The _item counter marks loot still to be fetched and falls back to 0 on collecting,
        // while GrindAmount7 counts the runs started and stays.
        Assert.Equal(1, Save.GrindAmount7_item);
        Assert.Equal(clock.Now, Save.DelegateTimerD_7);

        clock.Pass(row.timer!.GetFinalUpgradeTime() + 1);
        Host.RunFor(2);
        // Switching the row off and on makes it read its state afresh after the clock has moved
        // past the end of the run.
        row.GameObject.SetActive(false);
        row.GameObject.SetActive(true);
        Assert.True(row.hasLoot);
        // This call finds loot waiting, so it collects six of each material, one per donkey, and
        // leaves the run count at 1. Only the next call starts the second run.
        row.AskStartDelegateQuest();
        Assert.Equal(6, Save.BACK_HAIRS);
        Assert.Equal(6, Save.OLD_BROOM);
        Assert.Equal(0, Save.GrindAmount7_item);
        Assert.Equal(1, Save.GrindAmount7);
        row.AskStartDelegateQuest();
        Assert.Equal(2, Save.GrindAmount7);
    }

    /// <summary>
    /// The price rounds up to whole hours: 3541 seconds left are one started hour and cost 1, 3601
    /// seconds reach into a second hour and cost 2.
    /// </summary>
    [Theory]
    [InlineData(3541, 1)]
    [InlineData(3601, 2)]
    public void Skipping_costs_one_resin_per_started_hour_left_and_makes_the_loot_collectable(int secondsLeft, int price)
    {
        var row = Row(19, 3600 * 3, MATS.TITANIC);
        row.AskStartDelegateQuest();
        clock.Pass(3600 * 3 - secondsLeft);
        Assert.Equal(price, row.SkipPrice());
        // One resin short must leave the timer running; the exact price then ends it and leaves 0.
        Save.Harz = price - 1;
        row.FinishTimer();
        Assert.False(row.timer!.IsReady());
        Save.Harz = price;
        row.FinishTimer();
        Assert.Equal(0, Save.Harz);
        Assert.True(row.hasLoot);
        row.AskStartDelegateQuest();
        Assert.Equal(1, Save.TITANIC);
    }

    /// <summary>
    /// Each limit is 8 above the replay limit that GrindRowTests expects for the same boss and
    /// DAILY_LIMIT: 14 against 6, 9 against 1, 11 against 3.
    /// </summary>
    [Theory]
    [InlineData(29, 14)]
    [InlineData(25, 9)]
    [InlineData(12, 11)]
    public void The_daily_limit_of_runs_adds_the_watchtower_to_the_bosss_limit(int quest, int limit)
    {
        Save.WATCHTOWER = 7;
        Save.DAILY_LIMIT = 3;
        Assert.Equal(limit, globalVariables.GetDailyDelegateLimit(quest));
        // The count is put at the limit before the row exists, so the start is refused and the
        // wood stays untouched.
        DailyGrind.SetCount(quest, limit);
        var row = Row(quest, 600, MATS.PILLOW);
        double wood = Save.Wood;
        row.AskStartDelegateQuest();
        Assert.Equal(wood, Save.Wood);
        Save.Harz = limit;
        row.ResetQuest();
        Assert.Equal(0, Save.Harz);
        Assert.Equal(0, DailyGrind.Count(quest));
    }

    /// <summary>
    /// Quest 36 is within the 40 won, so it covers the boss without a stored run; quest 12 with 11
    /// won covers the boss not beaten.
    /// </summary>
    [Theory]
    [InlineData(36, 40)]
    [InlineData(12, 11)]
    public void A_boss_not_beaten_or_without_a_stored_run_is_never_sent(int quest, int questsWon)
    {
        Save.QuestsLvl = questsWon;
        var row = Row(quest, 600, MATS.TWOHORN);
        double wood = Save.Wood;
        row.AskStartDelegateQuest();
        Assert.Equal(wood, Save.Wood);
        Assert.Equal(0, DailyGrind.Count(quest));
    }

    [Fact]
    public void A_run_survives_saving_and_loading_and_the_tower_shows_the_bag_once_it_is_over()
    {
        var row = Row(4, 600, MATS.GRUBEK_PANTS);
        row.AskStartDelegateQuest();
        var reloaded = SaveGameJson.FromUtf8(SaveGameJson.ToUtf8(Save));
        Assert.Equal(Save.DelegateTimerD_4, reloaded.DelegateTimerD_4);
        Assert.Equal(1, reloaded.GrindAmount4_item);
        Assert.Equal(1, reloaded.GrindAmount4);
        // The tower must find the run in the reloaded save, so that save replaces the one the run
        // was started in.
        globalVariables.save = reloaded;

        GameObject bag = null!;
        Build(() =>
        {
            var tower = new GameObject("QuestTower");
            bag = new GameObject("Bag", tower.Transform);
            tower.AddComponent(new QuestTower { bag = bag });
            return tower;
        });
        Host.Step();
        Assert.False(bag.ActiveSelf);
        // One second past the 600 of the run. The tower then needs running frames to notice, which
        // the 5.5 seconds give it.
        clock.Pass(601);
        Host.RunFor(5.5);
        Assert.True(bag.ActiveSelf);
    }
}
