/*
 * Forges smithy items through a SmithyRun and checks what that does to ranks, materials, rewards,
 * icons and events. Tests write stock and ranks straight into the static save, pick an item's
 * display, select it with ClickItem and then forge with ClickUpgrade. The constructor subscribes
 * to three rank events before it opens the smithy, and Dispose removes the handlers before it
 * disposes the run. Because save and events are static, both steps are needed to keep one test
 * from reaching into the next.
 */
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Game.Troops.Items;
using Brakka.Game.Troops.Smithy;
using ITEM = Brakka.Game.Troops.Items.ItemsAndMaterials.ITEM;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Tests.Items;

public sealed class ForgingTests : IDisposable
{
    private readonly SmithyRun run = new();
    /// <summary>
    /// Ranks in the order they were announced. One handler serves the item, wall and watch tower
    /// events, so a step announced twice would show up as an extra entry.
    /// </summary>
    private readonly List<int> rankEvents = new();

    public ForgingTests()
    {
        globalVariables.OnItemLevelChanged += OnRank;
        globalVariables.OnVillageWallChanged += OnRank;
        globalVariables.OnWatchTowerChanged += OnRank;
        run.Open();
    }

    public void Dispose()
    {
        globalVariables.OnItemLevelChanged -= OnRank;
        globalVariables.OnVillageWallChanged -= OnRank;
        globalVariables.OnWatchTowerChanged -= OnRank;
        run.Dispose();
    }

    private void OnRank(int rank) => rankEvents.Add(rank);

    private static BrakkaSaveGame Save => globalVariables.save;

    public static TheoryData<ITEM> Items => new(Enum.GetValues<ITEM>());

    [Theory]
    [MemberData(nameof(Items))]
    public void Forging_from_rank_0_to_6_with_exact_stock_uses_up_exactly_the_recipes(ITEM item)
    {
        var total = SmithRecipes.Total(item);
        // Stocks the sum of the recipes for all the ranks, so each material has to end at exactly
        // 0: a recipe that took too little would leave a rest.
        SmithRecipes.Stock(Save, total);
        var display = run.Display(item);
        // Snapshot of the whole-number materials that the recipes do not use. Harz is left out
        // because the village wall pays it as a reward, and fields held as doubles are left out
        // because GetInt reads whole numbers.
        var untouched = Enum.GetValues<MATS>().Where(m => !total.ContainsKey(m) && MaterialCounts.FieldOf(m) is { } f && !MaterialCounts.IsDouble(f) && m != MATS.Harz)
            .ToDictionary(m => m, MaterialCounts.GetInt);

        display.ClickItem();
        for (var rank = 1; rank <= 6; rank++) display.ClickUpgrade();
        // A seventh click at rank 6 must do nothing; the counts of six forges and six events below
        // would expose it.
        display.ClickUpgrade();

        Assert.Equal(6, MaterialCounts.RankOf(item));
        Assert.All(total.Keys, m => Assert.Equal(0, MaterialCounts.GetInt(m)));
        Assert.All(untouched, pair => Assert.Equal(pair.Value, MaterialCounts.GetInt(pair.Key)));
        Assert.Equal(6, run.Forges);
        Assert.Equal([1, 2, 3, 4, 5, 6], rankEvents);
    }

    [Theory]
    [InlineData(ITEM.SPEARLADY_HELMET, 5, MATS.BOMB_SACK)]
    [InlineData(ITEM.WARRIOR_SHIELD, 5, MATS.GRUBEK_PANTS)]
    [InlineData(ITEM.ZEPPELIN_FLAG, 2, MATS.RELIC_RARE)]
    public void A_forge_with_one_material_short_is_refused_whole(ITEM item, int rank, MATS shortOne)
    {
        SaveFields.Set(Save, item.ToString(), rank);
        var recipe = SmithRecipes.Of(item, rank + 1);
        // Stocks the exact recipe for the next rank with a single unit missing from one material,
        // so the other materials are sufficient and could be taken by mistake.
        SmithRecipes.Stock(Save, recipe.ToDictionary(e => e.Material, e => e.Material == shortOne ? e.Count - 1 : e.Count));
        var display = run.Display(item);
        display.ClickItem();
        // Taken after ClickItem, so the comparison covers just the forge attempts. Comparing the
        // whole save as JSON catches a partial payment in any stored field.
        var before = SaveGameJson.ToJson(Save);

        display.ClickUpgrade();
        Assert.False(display.readyIcon!.ActiveSelf);
        // Forces the flag and calls Upgrade directly, past the button. Upgrade must count the
        // materials itself, since canUpgrade may be out of date.
        display.canUpgrade = true;
        display.Upgrade();

        Assert.Equal(before, SaveGameJson.ToJson(Save));
        Assert.Equal(0, run.Forges);
        Assert.Empty(rankEvents);
        Assert.Contains(run.Overlay.Run.Logged, l => l.Contains(ItemUpgrade.NotEnoughMaterials));
    }

    [Fact]
    public void The_forge_button_tapped_with_the_finger_forges_the_shown_item()
    {
        Save.TITANIC = 5;
        run.Display(ITEM.WARRIOR_ARMOR).ClickItem();

        Assert.True(run.TapForge());

        Assert.Equal(1, Save.WARRIOR_ARMOR);
        // The first rank costs 3 of the 5. The slot then shows the next recipe: 2 held of 6
        // needed.
        Assert.Equal(2, Save.TITANIC);
        Assert.Equal(run.Text("WARRIORARMOR_UPGRADE_DESCR", "50%", "100%"), run.DescriptionShown);
        Assert.Equal(["2 / 6"], run.SlotsShown());
    }

    [Fact]
    public void The_wall_pays_wood_on_its_first_rank_and_resin_on_its_second()
    {
        Save.BACK_HAIRS = 1;
        Save.DIRTY_RAT = 3;
        var wood = Save.Wood;
        var harz = Save.Harz;
        var wall = run.Display(ITEM.VILLAGE_WALL);
        wall.ClickItem();

        wall.ClickUpgrade();
        Assert.Equal(wood + 1_000_000_000, Save.Wood);
        Assert.Equal(run.Text("POPUP_GRIFFIN_REWARD_BIGWOOD_DESCR", "1B"), run.Overlay.Information.descriptionText!.Text);
        Assert.Equal(run.Overlay.English("IN_APP_SUCCESS_TITLE"), run.Overlay.Information.headerText!.Text);

        wall.ClickUpgrade();
        // The resin count was read before the first forge, so exactly +2 also proves that rank 1
        // paid no resin.
        Assert.Equal(harz + 2, Save.Harz);
        Assert.Equal(run.Text("POPUP_GRIFFIN_REWARD_HARZ_DESCR", "2"), run.Overlay.Information.descriptionText!.Text);
        Assert.Equal(2, Save.VILLAGE_WALL);
    }

    /// <summary>
    /// The rank is the one already reached: arriving at 1 pays 1e9 wood. Despite the method's name,
    /// the result at rank 2 is the 2 resin paid there, not wood. Ranks outside 1 to 6 give 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1e9)]
    [InlineData(2, 2)]
    [InlineData(3, 7.5e10)]
    [InlineData(4, 4)]
    [InlineData(5, 6.5e13)]
    [InlineData(6, 6)]
    [InlineData(7, 0)]
    public void The_wall_reward_follows_its_rank(int rank, double reward)
    {
        Save.VILLAGE_WALL = rank;
        Assert.Equal(reward, ((VillageWallUpgrade)run.Display(ITEM.VILLAGE_WALL)).GetWoodReward());
    }

    [Fact]
    public void A_forge_refreshes_the_ready_icons_of_items_that_share_a_material()
    {
        // Three pieces are enough for either item, but the armor uses all of them, so the gloves
        // can no longer be forged.
        Save.TITANIC = 3;
        var armor = run.Display(ITEM.WARRIOR_ARMOR);
        var gloves = run.Display(ITEM.WARRIOR_GLOVES);
        // The stock was changed after the smithy opened, so the icons must be worked out again
        // first. After the forge the test makes no such call: forging has to refresh them itself.
        run.Popup.CheckUpgrade();
        Assert.True(gloves.readyIcon!.ActiveSelf);

        armor.ClickItem();
        armor.ClickUpgrade();

        Assert.False(gloves.readyIcon.ActiveSelf);
        Assert.False(armor.readyIcon!.ActiveSelf);
    }

    [Fact]
    public void A_rank_step_on_a_finished_item_changes_nothing()
    {
        // Puts the wall at its last rank and calls UpgradeRank directly, so the method must refuse
        // by itself, without reward or event.
        Save.VILLAGE_WALL = 6;
        var wood = Save.Wood;

        Assert.False(run.Display(ITEM.VILLAGE_WALL).UpgradeRank());

        Assert.Equal(6, Save.VILLAGE_WALL);
        Assert.Equal(wood, Save.Wood);
        Assert.Empty(rankEvents);
    }
}
