/*
 * Opens the item inventory popup over a prepared save and compares its tiles with the counts held
 * there. The constructor loads the loot icons and zeroes five counts, so a test starts from an
 * empty list and sets just what it needs. Tiles turns the popup's children into pairs of icon name
 * and count text, in display order. Several tests also check that BackButton, whose entries are
 * static, holds none at the end.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Game.Tests.Shell;
using Brakka.Game.Troops.Items;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Items;

public sealed class InventoryTests : IDisposable
{
    private readonly OverlayRun run = new();

    public InventoryTests()
    {
        globalVariables.LoadLootIcons();
        var save = globalVariables.save;
        save.Wood = save.Crystal = save.Rubble = 0;
        save.Harz = save.MUSHROOM_JUICE = 0;
    }

    public void Dispose() => run.Dispose();

    private ItemInventoryPopup Inventory => run.Hub.itemInventoryPopup!;

    private List<(string Icon, string Count)> Tiles()
    {
        run.Host.Step();
        var parent = Inventory.itemParent!;
        // Takes the second Image in the tile as the icon, so the tile's layout matters here. A
        // missing sprite gives an empty name instead of an exception.
        return Enumerable.Range(0, parent.ChildCount).Select(i => parent.GetChild(i).GameObject)
            .Select(t => (t.GetComponentsInChildren<Image>()[1].Sprite?.Name ?? "", t.GetComponentInChildren<Label>()!.Text)).ToList();
    }

    [Fact]
    public void With_nothing_held_the_inventory_shows_only_its_header_and_the_back_key_closes_it()
    {
        run.Hub.ShowItemInventoryPopup();

        Assert.True(Inventory.IsOpen);
        Assert.Empty(Tiles());
        Assert.Equal(run.English("ITEM_INVENTORY"), Inventory.headerText!.Text);

        run.Pointer.Back();
        Assert.False(Inventory.IsOpen);
        Assert.Equal(0, BackButton.Count);
    }

    [Fact]
    public void Counts_show_in_list_order_with_their_icons_and_forms()
    {
        var save = globalVariables.save;
        save.Crystal = 3_400_000;
        save.Harz = 12;
        save.PILLOW = 2;
        save.THIRD_WHEEL = 1;
        save.DRAGON_CUBE_3 = 4;
        // A negative count gets no tile, just like zero. The tile order comes from the popup's own
        // list: Harz is set after Crystal yet shown before it.
        save.OLD_BROOM = -3;

        run.Hub.ShowItemInventoryPopup();

        Assert.Equal(
            [("Harz", "12"), ("Crystals", NumberGenerator.ConvertToShortNumber(3_400_000, false)), ("PILLOW", "2"), ("THIRD_WHEEL", "1"), ("DRAGON_CUBE_3", "4")],
            Tiles());
        Assert.All(Inventory.itemParent!.GetComponentsInChildren<Label>(), l => Assert.Equal(Color.White, l.Color));
    }

    [Fact]
    public void Opening_the_open_inventory_again_rebuilds_it_with_one_tile_per_count()
    {
        globalVariables.save.SNAIL = 5;
        run.Hub.ShowItemInventoryPopup();
        globalVariables.save.FLUBBER = 1;

        // Shown again without hiding. The tiles must be replaced, not appended, which would give
        // three, and a single press of the back key must still leave no entry behind.
        run.Hub.ShowItemInventoryPopup();

        Assert.Equal([("FLUBBER", "1"), ("SNAIL", "5")], Tiles());
        run.Pointer.Back();
        Assert.Equal(0, BackButton.Count);
    }

    [Fact]
    public void The_back_key_closes_the_inventory_even_when_a_newer_entry_lies_above_it()
    {
        var ran = false;
        run.Hub.ShowItemInventoryPopup();
        BackButton.AddEvent(() => ran = true);

        // Hide is called while a newer entry lies on top, so it has to remove the popup's own
        // entry and not the topmost one. The back press then still finds and runs the newer one.
        Inventory.Hide();
        run.Pointer.Back();

        Assert.True(ran);
        Assert.Equal(0, BackButton.Count);
    }

    [Fact]
    public void An_amount_label_shows_its_count_when_enabled()
    {
        // Set before the object is built, because the label gets its text on being enabled; the
        // test neither steps a frame nor asks for a refresh.
        globalVariables.save.TITANIC = 42;
        var label = run.Host.Engine.Build(() =>
        {
            var o = new GameObject("Amount", new RectTransform(), null);
            o.AddComponent<Label>();
            o.AddComponent<ItemAmountDisplayer>().item = ItemsAndMaterials.MATS.TITANIC;
            return o;
        }).GetComponent<Label>()!;

        Assert.Equal("42", label.Text);
    }
}
