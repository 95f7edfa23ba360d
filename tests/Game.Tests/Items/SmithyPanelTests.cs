/*
 * Checks what the smithy panel shows for an item's rank and stock, and what its forge button does.
 * The constructor opens the popup through SmithyRun; a test then stocks materials, and Show sets
 * the rank and taps the tile, which fills the shared panel. A rank in the save is the one already
 * forged, so the panel prices the next: rank 4 shows the fifth recipe. Tile colours and ready
 * icons are checked along the way.
 */
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Game.Troops.Smithy;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using ITEM = Brakka.Game.Troops.Items.ItemsAndMaterials.ITEM;

namespace Brakka.Game.Tests.Items;

public sealed class SmithyPanelTests : IDisposable
{
    /// <summary>
    /// Green belongs to a covered material's own bar and FullGreen to a fully covered total bar.
    /// They differ by a single step of blue, 73 against 74, so they cannot be swapped or merged.
    /// </summary>
    private static readonly Color Green = new(125 / 255f, 232 / 255f, 73 / 255f);
    private static readonly Color FullGreen = new(125 / 255f, 232 / 255f, 74 / 255f);
    private static readonly Color Grey = new(161 / 255f, 161 / 255f, 161 / 255f);
    private static readonly Color Finished = new(121 / 255f, 115 / 255f, 115 / 255f);

    private readonly SmithyRun run = new();

    public SmithyPanelTests() => run.Open();

    public void Dispose() => run.Dispose();

    private static BrakkaSaveGame Save => globalVariables.save;

    /// <summary>
    /// The rank has to be written before the tap, because the tap is what brings the panel up to
    /// date. Stock needed by a test must be in the save by then too.
    /// </summary>
    private void Show(ITEM item, int rank)
    {
        SaveFields.Set(Save, item.ToString(), rank);
        run.Display(item).ClickItem();
    }

    /// <summary>
    /// The armour adds 50% per rank. In between, the text names the current and the next value,
    /// 150% and 200% at rank 3; at rank 0 only the first value is left to show and at rank 6 only
    /// the last, which use the DESCR2 key.
    /// </summary>
    [Theory]
    [InlineData(0, "WARRIORARMOR_UPGRADE_DESCR2", "50%", "")]
    [InlineData(3, "WARRIORARMOR_UPGRADE_DESCR", "150%", "200%")]
    [InlineData(6, "WARRIORARMOR_UPGRADE_DESCR2", "300%", "")]
    public void The_armour_panel_shows_the_effect_of_its_rank(int rank, string key, string value, string value2)
    {
        Show(ITEM.WARRIOR_ARMOR, rank);

        Assert.Equal(run.Text(key, value, value2), run.DescriptionShown);
        Assert.Equal(run.Overlay.English("SMITH_WARRIORARMOR_DESCR"), run.Panel.descrTxt!.textfield!.Text);
        Assert.Equal(run.Overlay.English(rank == 6 ? "SMITH_BUTTON_FINISHED" : "AXE_UPGRADE_TEXT"), run.Panel.progressTitle!.textfield!.Text);
    }

    /// <summary>
    /// The sword borrows a text key named after the shield bash, so editing that text changes this
    /// panel as well.
    /// </summary>
    [Fact]
    public void The_sword_panel_uses_the_shields_value_texts()
    {
        Show(ITEM.WARRIOR_SWORD, 2);
        Assert.Equal(run.Text("SHIELDBASH_UPGRADE_DESCR", "200%", "250%"), run.DescriptionShown);
    }

    /// <summary>
    /// Rank 5 leads to the sixth recipe: 30, 18 and 6000. Slots read "stock / needed", and the
    /// images must stand in the same order as the counts.
    /// </summary>
    [Fact]
    public void The_helmet_at_rank_5_shows_three_slots_with_six_thousand_bomb_sacks()
    {
        Save.TITANIC = 7;
        Show(ITEM.SPEARLADY_HELMET, 5);

        Assert.Equal(["7 / 30", "0 / 18", "0 / 6000"], run.SlotsShown());
        Assert.Equal(["TITANIC", "FLUBBER", "BOMB_SACK"], new[] { run.Panel.material1Image, run.Panel.material2Image, run.Panel.material3Image }.Select(i => i!.Sprite?.Name));
    }

    /// <summary>
    /// The fifth zeppelin recipe needs 60 uncommon, 45 rare and 30 epic relics; x3.5 is the present
    /// factor and x4.75 the next.
    /// </summary>
    [Fact]
    public void A_zeppelin_part_at_rank_4_asks_for_its_relics_and_shows_its_factors()
    {
        Show(ITEM.ZEPPELIN_TURBO, 4);

        Assert.Equal(["0 / 60", "0 / 45", "0 / 30"], run.SlotsShown());
        Assert.Equal(run.Text("ZEPPELINITEM_UPGRADE_DESCR", "x3.5", "x4.75"), run.DescriptionShown);
    }

    [Fact]
    public void Stock_above_the_count_shows_in_full_and_the_bar_counts_only_what_is_needed()
    {
        Save.GRUBEK_PANTS = 45;
        Show(ITEM.WATCHTOWER, 1);

        Assert.Equal(["45 / 30", "0 / 15"], run.SlotsShown());
        Assert.Equal(1, run.Panel.material1progress!.FillAmount);
        Assert.Equal(Green, run.Panel.material1progress.Color);
        Assert.Equal(Grey, run.Panel.material2progress!.Color);
        // Surplus does not make up for another material: 45 in stock count as the 30 needed, so
        // the bar is 30 of 30 + 15. Uncapped, 45 of 45 would look finished with no broom at all.
        Assert.Equal(30f / 45, run.Panel.progressBar!.FillAmount, 5);
    }

    /// <summary>
    /// The fifth shield recipe needs 15 and 6, so 15 + 2 of 21 units are covered. Tapping the
    /// button must change neither the rank nor the stock, as a partial payment would be lost.
    /// </summary>
    [Fact]
    public void A_partly_covered_recipe_fills_the_bar_by_covered_units_and_cannot_be_forged()
    {
        Save.GRUBEK_PANTS = 15;
        Save.WOODNAIL = 2;
        Show(ITEM.WARRIOR_SHIELD, 4);

        Assert.Equal(17f / 21, run.Panel.progressBar!.FillAmount, 5);
        Assert.Equal(Grey, run.Panel.progressBar.Color);
        Assert.False(run.Display(ITEM.WARRIOR_SHIELD).readyIcon!.ActiveSelf);
        run.TapForge();
        Assert.Equal(4, Save.WARRIOR_SHIELD);
        Assert.Equal((15, 2), (Save.GRUBEK_PANTS, Save.WOODNAIL));
    }

    /// <summary>
    /// Three pillows are exactly the first snout recipe, so equality already counts as covered.
    /// </summary>
    [Fact]
    public void A_covered_recipe_shows_a_full_bar_and_the_ready_icon()
    {
        Save.PILLOW = 3;
        Show(ITEM.DOGGY_SNOUT, 0);

        Assert.Equal(["3 / 3"], run.SlotsShown());
        Assert.Equal(FullGreen, run.Panel.progressBar!.Color);
        Assert.True(run.Display(ITEM.DOGGY_SNOUT).readyIcon!.ActiveSelf);
    }

    [Fact]
    public void Forging_the_last_rank_leaves_the_panel_finished()
    {
        // Stock comes before Show so that the panel is filled with a covered recipe and the button
        // can forge.
        SmithRecipes.Stock(Save, SmithRecipes.Of(ITEM.ARCHER_BOW, 6).ToDictionary(e => e.Material, e => e.Count));
        Show(ITEM.ARCHER_BOW, 5);

        run.TapForge();

        var bow = run.Display(ITEM.ARCHER_BOW);
        Assert.Equal(6, Save.ARCHER_BOW);
        Assert.Equal(run.Text("ARCHERBOW_UPGRADE_DESCR2", "400%"), run.DescriptionShown);
        Assert.Empty(run.SlotsShown());
        Assert.Equal((1f, Finished), (run.Panel.progressBar!.FillAmount, run.Panel.progressBar.Color));
        // With no seventh rank to buy, the button must lose its action, or another tap could go
        // past the last recipe.
        Assert.False(run.ForgeButtonHasAction);
        Assert.False(bow.readyIcon!.ActiveSelf);
        // GetComponentsInChildren also returns an Image on the stars object itself, which is not a
        // star and is filtered out.
        var stars = bow.stars!.GetComponentsInChildren<Image>().Where(i => i.GameObject != bow.stars.GameObject);
        Assert.All(stars, s => Assert.Equal(bow.stars.activeColor, s.Color));
    }

    /// <summary>
    /// Gloves and armour both cost 3 TITANIC at rank 1, so the stock pays for either but only once.
    /// A button still tied to the first tile would forge the gloves.
    /// </summary>
    [Fact]
    public void The_forge_button_follows_the_tile_shown_last()
    {
        Save.TITANIC = 3;
        run.Display(ITEM.WARRIOR_GLOVES).ClickItem();
        run.Display(ITEM.WARRIOR_ARMOR).ClickItem();

        run.TapForge();

        Assert.Equal((1, 0), (Save.WARRIOR_ARMOR, Save.WARRIOR_GLOVES));
    }

    /// <summary>
    /// The popup opens with its first tile selected, so focus moves twice here, and both earlier
    /// tiles must return to the normal colour.
    /// </summary>
    [Fact]
    public void Focusing_a_second_tile_gives_the_first_its_normal_colour_back()
    {
        var shield = run.Display(ITEM.WARRIOR_SHIELD);
        var bow = run.Display(ITEM.ARCHER_BOW);
        var first = run.Popup.displays[0];
        Assert.Equal(run.Popup.selectedColor, first.bgImg!.Color);

        shield.ClickItem();
        bow.ClickItem();

        Assert.Equal(run.Popup.normalColor, shield.bgImg!.Color);
        Assert.Equal(run.Popup.selectedColor, bow.bgImg!.Color);
        Assert.Equal(run.Popup.normalColor, first.bgImg.Color);
    }

    [Fact]
    public void Opening_the_smithy_after_materials_came_in_shows_the_new_ready_icons()
    {
        // The popup is closed and given 0.3 seconds before the stock changes, so the new icon can
        // only come from opening it again. One broom covers the boots' first rank; the bow needs 3
        // BACK_HAIRS and stays unready.
        run.Holder.Close();
        run.Overlay.Host.RunFor(0.3);
        Save.OLD_BROOM = 1;

        run.Open();

        Assert.True(run.Display(ITEM.ARCHER_BOOTS).readyIcon!.ActiveSelf);
        Assert.False(run.Display(ITEM.ARCHER_BOW).readyIcon!.ActiveSelf);
    }

    /// <summary>
    /// The argument counts from 0, so 0 is the effect of rank 1 and 5 that of rank 6. Values on
    /// either side return the fixed text instead of throwing. The wall mixes amounts with plain
    /// numbers at odd indexes.
    /// </summary>
    [Fact]
    public void Effect_texts_outside_the_ranks_are_not_defined()
    {
        var armor = (CatalogueItemUpgrade)run.Display(ITEM.WARRIOR_ARMOR);
        Assert.Equal(["Not defined", "50%", "300%", "Not defined"], new[] { -1, 0, 5, 6 }.Select(armor.GetUpgradeValueByLevel));
        var wall = (CatalogueItemUpgrade)run.Display(ITEM.VILLAGE_WALL);
        Assert.Equal(["1B", "2", "75B", "4", "65T", "6"], Enumerable.Range(0, 6).Select(wall.GetUpgradeValueByLevel));
    }

    [Fact]
    public void Replacers_and_colorers_follow_the_rank_within_their_lists()
    {
        var sprites = Enumerable.Range(0, 4).Select(i => new SpriteDrawing("Look" + i, [])).ToArray();
        var extras = new[] { new GameObject("ExtraA"), new GameObject("ExtraB") };
        // The extras start switched off, so finding them active later can only be the replacer's
        // doing.
        foreach (var extra in extras) extra.SetActive(false);
        var look = new GameObject("Look");
        var renderer = look.AddComponent<SpriteRenderer>();
        var replacer = look.AddComponent<ItemReplacer>();
        replacer.item = ITEM.WARRIOR_SHOES;
        replacer.imageStates = sprites;
        replacer.activateObjects = extras;
        var colorer = look.AddComponent<ItemColorer>();
        colorer.item = ITEM.WARRIOR_SHOES;
        colorer.imageColors = [Color.FromHex("#101010"), Color.FromHex("#202020")];

        // Rank 5 lies beyond the four sprites and the two colours, so both components leave the
        // renderer as it was.
        Save.WARRIOR_SHOES = 5;
        replacer.ReplaceItem();
        colorer.ColorItem();
        Assert.Null(renderer.Sprite);
        Assert.Equal(Color.White, renderer.Color);

        // Rank r uses entry r - 1, here the third sprite. Rank 3 exceeds the two extras, so those
        // stay off.
        Save.WARRIOR_SHOES = 3;
        replacer.ReplaceItem();
        Assert.Same(sprites[2], renderer.Sprite);
        Assert.All(extras, e => Assert.False(e.ActiveSelf));

        // Rank 2 fits all the lists: both extras come on and the second colour is applied.
        Save.WARRIOR_SHOES = 2;
        replacer.ReplaceItem();
        colorer.ColorItem();
        Assert.All(extras, e => Assert.True(e.ActiveSelf));
        Assert.Equal(Color.FromHex("#202020"), renderer.Color);
    }
}
