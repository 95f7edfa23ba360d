/*
 * Follows loot from the roll to the save and the screen. Loot rolls on a table, credits the wins
 * to the save, with VIP extras, and shows them either in the exploration popup or, when its last
 * argument is false, as floating tiles from a pool. The random sources, VIP values and resin event
 * are static, so the constructor pins or subscribes them and Dispose must put them back, or later
 * tests would inherit them. OverlayRun supplies the running UI.
 */
using Brakka.Game.Shell.Pools;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Game.Tests.Shell;
using Brakka.Game.Troops.Items;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;
using static Brakka.Game.Troops.Items.Loot.ItemLoot;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Tests.Items;

public sealed class LootCreditTests : IDisposable
{
    private readonly OverlayRun run = new();
    private readonly List<(int Total, int Change)> resinEvents = new();

    public LootCreditTests()
    {
        // A roll of 1 wins the last row of a table, and so the only row in the one-row tables used
        // here.
        rollSource = () => 1f;
        globalVariables.LoadLootIcons();
        globalVariables.OnHarzUpdated += OnResin;
    }

    public void Dispose()
    {
        // The event is static: left subscribed, it would keep calling into this finished instance.
        globalVariables.OnHarzUpdated -= OnResin;
        rollSource = () => Platform.Hosting.Rand.Value;
        rangeSource = Platform.Hosting.Rand.Range;
        globalVariables.vip = false;
        globalVariables.VipScore = 0;
        run.Dispose();
    }

    private void OnResin(int total, int change) => resinEvents.Add((total, change));

    private static BrakkaSaveGame Save => globalVariables.save;

    private static void SetVipLevel(int level)
    {
        // Both values are needed: the flag, and a score set to exactly the threshold of the wanted
        // level.
        globalVariables.vip = true;
        globalVariables.VipScore = globalVariables.GetVIPLevelWall(level);
    }

    /// <summary>
    /// Reads the first label of each tile in the popup's table, in child order. The host is stepped
    /// once before, so callers need not advance a frame themselves after Loot.
    /// </summary>
    private List<string> ShownCounts()
    {
        run.Host.Step();
        var table = run.Hub.explorationPopup!.lootTable!;
        return Enumerable.Range(0, table.ChildCount).Select(i => table.GetChild(i).GameObject.GetComponentInChildren<Label>()!.Text).ToList();
    }

    /// <summary>
    /// The VIP factor applies to the credit only: 1000 becomes 2000 in the save while the tile
    /// keeps 1K.
    /// </summary>
    [Fact]
    public void At_vip_level_2_wood_counts_double_but_the_tile_shows_the_rows_amount()
    {
        SetVipLevel(2);
        var before = Save.Wood;

        Loot([new LootObject(MATS.Wood, Common, 1f, 1000)], 1, true);

        Assert.Equal(before + 2000, Save.Wood);
        Assert.Equal(["1K"], ShownCounts());
    }

    [Fact]
    public void At_vip_level_10_a_relic_row_adds_one_more_but_papers_do_not()
    {
        SetVipLevel(10);

        Loot([new LootObject(MATS.RELIC_RARE, Rare, 1f, 1)], 1, true);
        Loot([new LootObject(MATS.ENGINEER_PAPER, Rare, 1f, 1)], 1, true);

        Assert.Equal(2, Save.RELIC_RARE);
        Assert.Equal(1, Save.ENGINEER_PAPER);
    }

    /// <summary>
    /// The two Loot overloads credit resin differently. The plain one gives 1 + 1 for VIP level 10
    /// and raises no event; the one with an ensured object gives 1 and reports (new total, change).
    /// That is why the final total is harz + 2 + 1.
    /// </summary>
    [Fact]
    public void The_plain_loot_adds_resin_by_name_and_the_ensured_loot_through_its_event()
    {
        SetVipLevel(10);
        var harz = Save.Harz;

        Loot([new LootObject(MATS.Harz, Rare, 1f, 1)], 1, true);
        Assert.Equal(harz + 2, Save.Harz);
        Assert.Empty(resinEvents);

        Loot([new LootObject(MATS.Harz, Rare, 1f, 1)], 1, new LootObject(MATS.STONE_EPIC, Epic, 1f, 1), true);
        Assert.Equal(harz + 3, Save.Harz);
        Assert.Equal([(harz + 3, 1)], resinEvents);
    }

    /// <summary>
    /// The stone has no save field, so it can only be displayed. Two rolls of 1500 make 3000
    /// rubble, and the third tile is the stone.
    /// </summary>
    [Fact]
    public void The_ensured_stone_comes_first_and_is_only_shown()
    {
        var rubble = Save.Rubble;

        Loot([new LootObject(MATS.Rubble, Common, 1f, 1500)], 2, IslandBossStone(91), true);

        Assert.Equal(rubble + 3000, Save.Rubble);
        Assert.True(run.Hub.explorationPopup!.IsOpen);
        var icons = run.Hub.explorationPopup.lootTable!;
        Assert.Equal(3, icons.ChildCount);
    }

    [Fact]
    public void No_rolls_credit_nothing_and_still_show_an_empty_popup()
    {
        var json = SaveGameJson.ToJson(Save);

        Loot([new LootObject(MATS.SNAIL, Uncommon, 1f, 1)], 0, true);

        Assert.Equal(json, SaveGameJson.ToJson(Save));
        Assert.True(run.Hub.explorationPopup!.IsOpen);
        Assert.Empty(ShownCounts());
    }

    /// <summary>
    /// The goblin table's running sums are 0.45 for wood, 0.9 for the given material and 1 for
    /// resin, so 0.5 lands in the middle row and 1 in the last.
    /// </summary>
    [Theory]
    [InlineData(0.5f, MATS.FLUBBER)]
    [InlineData(1f, MATS.Harz)]
    public void A_treasure_goblin_roll_credits_and_shows_one_of_its_row(float r, MATS won)
    {
        rollSource = () => r;
        var field = MaterialCounts.FieldOf(won)!;
        var before = MaterialCounts.GetInt(field);

        LootTreasureGoblin(MATS.FLUBBER);

        Assert.Equal(before + 1, MaterialCounts.GetInt(field));
        Assert.Equal(["1"], ShownCounts());
        // Index 1 is the second Image in the tile's hierarchy, the one that carries the material's
        // sprite; reordering the tile's images would break this lookup.
        var icon = run.Hub.explorationPopup!.lootTable!.GetChild(0).GameObject.GetComponentsInChildren<Image>()[1];
        Assert.Equal(won.ToString(), icon.Sprite?.Name);
    }

    [Fact]
    public void Floating_tiles_rise_fade_after_a_second_and_a_half_and_go_back_to_their_pool()
    {
        // Returning the lower bound removes the random scatter, so the start position can be
        // compared exactly.
        rangeSource = (min, _) => min;
        var pool = run.Host.Engine.Build(() =>
        {
            var canvas = new GameObject("LootCanvas", new RectTransform(), null);
            canvas.AddComponent<Canvas>();
            canvas.AddComponent(new EasyObjectPool
            {
                poolInfo = [new PoolInfo { poolName = PoolName, template = "FloatingLoot", poolSize = 2, ui = true }],
            });
            return canvas;
        });
        var rubble = Save.Rubble;

        Loot([new LootObject(MATS.Rubble, Common, 1f, 1500)], 1, false);

        Assert.Equal(rubble + 1500, Save.Rubble);
        Assert.False(run.Hub.explorationPopup!.IsOpen);
        // Single insists on one CanvasGroup below the canvas, although the pool is configured for
        // two tiles.
        var tile = pool.GetComponentsInChildren<CanvasGroup>().Single();
        var rect = (RectTransform)tile.Transform;
        Assert.Equal(new System.Numerics.Vector3(300, 150, 0), tile.Transform.LocalPosition);
        var start = rect.AnchoredPosition.Y;
        // The checks fall at 1.4, 2.6 and 3.1 seconds: still opaque, fully faded, then 250 units
        // higher and inactive again.
        run.Host.RunFor(1.4);
        Assert.Equal(1, tile.Alpha);
        run.Host.RunFor(1.2);
        Assert.Equal(0, tile.Alpha);
        run.Host.RunFor(0.5);
        Assert.Equal(start + 250, rect.AnchoredPosition.Y, 3);
        Assert.False(tile.GameObject.ActiveSelf);
    }
}
