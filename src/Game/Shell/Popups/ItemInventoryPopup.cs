/*
 * Builds a grid of tiles from the player's current counts on each showing and destroys it again on
 * closing. Show walks a fixed list of field names, asks GenerateItem for a tile for each count
 * above zero, and hangs the tile under a shared parent. Show does not empty that parent itself, so
 * a showing relies on Hide having run since the last one.
 */
using System.Globalization;
using System.Numerics;
using Brakka.Game.Shell.DayCycle;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Game.Troops.Items;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Popups;

/// <summary>
/// The inventory: one tile with icon and count for every resource and material the player holds. The expedition's
/// key items (the engineer's papers, the shaman's totem) and the golem runes are not listed.
/// </summary>
public class ItemInventoryPopup : StandardPopup
{
    /// <summary>
    /// The order here is the order of the tiles. A name serves as the key for the count, the tile's
    /// object name and, except for the crystal field, the key of its icon.
    /// </summary>
    public static readonly IReadOnlyList<string> Fields =
    [
        "Harz", "Wood", "Rubble", "Crystal",
        "GRUBEK_PANTS", "WOODNAIL", "DIRTY_RAT", "OLD_BROOM", "BACK_HAIRS", "PILLOW", "THIRD_WHEEL", "TWOHORN", "TITANIC", "FLUBBER",
        "BOMB_SACK", "MUSHROOM_JUICE", "WATER_MELON", "SNAIL", "LUCKY_LEAF",
        "RELIC_COMMON", "RELIC_UNCOMMON", "RELIC_RARE", "RELIC_EPIC", "RELIC_LEGENDARY",
        "DRAGON_CUBE_1", "DRAGON_CUBE_2", "DRAGON_CUBE_3", "DRAGON_CUBE_4", "DRAGON_CUBE_5", "DRAGON_CUBE_6", "DRAGON_CUBE_7",
    ];

    [Needed] public Label? headerText;
    public LocalizedString? localizedHeader;

    /// <summary>The name of the tile's object template: background image, icon image, count label.</summary>
    public string itemPrefab = "";
    [Needed] public Transform? itemParent;

    protected override void Awake()
    {
        base.Awake();
        localizedHeader = headerText?.GetComponent<LocalizedString>();
    }

    public void Show()
    {
        if (itemParent is not null)
            foreach (var field in Fields)
            {
                // A count of zero or below gets no tile, so the grid has no gaps for things the
                // player lacks.
                if (!(MaterialCounts.Get(field) > 0)) continue;
                var tile = GenerateItem(field);
                if (tile is null) continue;
                tile.Transform.SetParent(itemParent, worldPositionStays: false);
                if (tile.Transform is RectTransform rect) rect.AnchoredPosition = Vector2.Zero;
                tile.Transform.LocalPosition = Vector3.Zero;
                tile.Transform.LocalScale = Vector3.One;
                // The day and night colouring is switched off before the label is set to white, so
                // that it does not replace that white later.
                if (tile.GetComponentInChildren<TextColorDayNight>() is { } shade) shade.Enabled = false;
                if (tile.GetComponentInChildren<Label>() is { } label) label.Color = Color.White;
            }
        localizedHeader?.SetText(TextKeys.ITEM_INVENTORY, "", "", "");
        Appear();
        RegisterHide();
    }

    public override void Hide()
    {
        // Counts down because each destroyed child leaves the parent at once: with three tiles the
        // indices are 2, 1, 0, whereas counting up would skip one. Whatever sits under this parent
        // is destroyed, so keep permanent objects elsewhere.
        if (itemParent is not null)
            for (var i = itemParent.ChildCount - 1; i >= 0; i--) DestroyImmediate(itemParent.GetChild(i).GameObject);
        Vanish();
    }

    /// <summary>A new tile for one field name, or null when the tile template is missing.</summary>
    public GameObject? GenerateItem(string item)
    {
        var tile = Templates.Instantiate(itemPrefab);
        if (tile is null) return null;
        tile.Name = item;
        var images = tile.GetComponentsInChildren<Image>(true);
        // The images are told apart by position: index 0 is made fully transparent and index 1
        // takes the icon. Changing the template's image order changes which one is hidden.
        if (images.Count > 0) images[0].Color = Color.White with { A = 0 };
        // The loot table keeps the crystal icon under a different key than the count; a name
        // without an entry leads to no sprite, not an exception.
        if (images.Count > 1) images[1].Sprite = globalVariables.lootTable.GetValueOrDefault(item == MaterialCounts.CrystalField ? "Crystals" : item);
        if (tile.GetComponentInChildren<Label>(true) is { } label)
            label.Text = MaterialCounts.IsDouble(item)
                ? NumberGenerator.ConvertToShortNumber(MaterialCounts.GetDouble(item), false)
                : MaterialCounts.GetInt(item).ToString(CultureInfo.InvariantCulture);
        return tile;
    }
}
