/*
 * Fills save fields by name, opens the item inventory popup and compares the names of the rows it
 * lays out with a fixed list. The comparison covers order as well as content, so a moved, missing
 * or extra row fails it.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Storage;

namespace Brakka.Game.Tests.Shell.Popups;

public sealed class InventoryTests : IDisposable
{
    private readonly OverlayRun run = new();

    public void Dispose() => run.Dispose();

    private ItemInventoryPopup Inventory => run.Hub.itemInventoryPopup!;

    [Fact]
    public void With_everything_held_the_inventory_lists_its_31_fields_in_order_and_no_key_items()
    {
        string[] listed =
        [
            "Harz", "Wood", "Rubble", "Crystal", "GRUBEK_PANTS", "WOODNAIL", "DIRTY_RAT", "OLD_BROOM", "BACK_HAIRS", "PILLOW", "THIRD_WHEEL",
            "TWOHORN", "TITANIC", "FLUBBER", "BOMB_SACK", "MUSHROOM_JUICE", "WATER_MELON", "SNAIL", "LUCKY_LEAF",
            "RELIC_COMMON", "RELIC_UNCOMMON", "RELIC_RARE", "RELIC_EPIC", "RELIC_LEGENDARY",
            "DRAGON_CUBE_1", "DRAGON_CUBE_2", "DRAGON_CUBE_3", "DRAGON_CUBE_4", "DRAGON_CUBE_5", "DRAGON_CUBE_6", "DRAGON_CUBE_7",
        ];
        // Three key items are held too. They are not in the expected list, so a row for one of
        // them breaks the equality below.
        foreach (var field in listed.Concat(["ENGINEER_PAPER", "SHAMAN_TOTEM", "GOLEM_RUNE1"])) Hold(field);

        run.Hub.ShowItemInventoryPopup();
        run.Host.Step();

        var area = Inventory.itemParent!;
        Assert.Equal(listed, Enumerable.Range(0, area.ChildCount).Select(i => area.GetChild(i).GameObject.Name));
    }

    /// <summary>
    /// Sets the field to 5 as a double or an int, according to its declared type. A name that
    /// matches no save field throws here.
    /// </summary>
    private static void Hold(string field)
    {
        var found = SaveFields.Find(field) ?? throw new InvalidOperationException($"No save field {field}.");
        if (found.Type == SaveFieldType.Double) found.Set(globalVariables.save, 5.0);
        else found.Set(globalVariables.save, 5);
    }
}
