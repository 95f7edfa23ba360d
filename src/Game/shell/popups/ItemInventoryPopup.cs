/*
 * Rebuilds its tiles from the save at each opening: Show clears the old ones, walks Fields in
 * order and has tileMaker build a tile for each count above zero. Held finds the count by looking
 * the name up in SaveFields. Hide clears the tiles again before the popup vanishes.
 */
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka;

/// <summary>The inventory: one tile with icon and count for every resource and material the player holds.</summary>
public class ItemInventoryPopup : StandardPopup
{
    /// <summary>
    /// The order here is the order in which tiles are made. A name must match an int or double save
    /// field, otherwise Held gives 0 and no tile appears.
    /// </summary>
    public static readonly IReadOnlyList<string> Fields =
    [
        "Harz", "Wood", "Rubble", "Crystal",
        "GRUBEK_PANTS", "WOODNAIL", "DIRTY_RAT", "THIRD_WHEEL", "OLD_BROOM", "BACK_HAIRS", "PILLOW", "TWOHORN", "TITANIC", "FLUBBER",
        "BOMB_SACK", "WATER_MELON", "SNAIL", "LUCKY_LEAF", "ENGINEER_PAPER", "SHAMAN_TOTEM", "MUSHROOM_JUICE",
        "RELIC_COMMON", "RELIC_UNCOMMON", "RELIC_RARE", "RELIC_EPIC", "RELIC_LEGENDARY",
        "DRAGON_CUBE_1", "DRAGON_CUBE_2", "DRAGON_CUBE_3", "DRAGON_CUBE_4", "DRAGON_CUBE_5", "DRAGON_CUBE_6", "DRAGON_CUBE_7",
    ];

    public Label? headerText;
    public LocalizedString? localizedHeader;
    public Transform? tileArea;

    /// <summary>Makes one tile for a field and its count under the tile area; set by the scene.</summary>
    public Func<Transform, string, double, GameObject>? tileMaker;

    protected override void Awake()
    {
        base.Awake();
        localizedHeader = headerText?.GetComponent<LocalizedString>();
    }

    public void Show()
    {
        localizedHeader?.SetText("ITEM_INVENTORY", "", "", "");
        // Clearing first keeps a second Show without a Hide between from doubling the tiles.
        ClearTiles();
        // Without a tile area or a tile maker the popup still opens, just with no tiles.
        if (tileArea is not null && tileMaker is not null)
            foreach (var field in Fields)
                if (Held(field) is var count and > 0) tileMaker(tileArea, field, count);
        Appear();
        RegisterHide();
    }

    public override void Hide()
    {
        ClearTiles();
        Vanish();
    }

    /// <summary>
    /// Int counts are widened to double so that both kinds share one result; an unknown name or
    /// another field type counts as 0.
    /// </summary>
    public static double Held(string field) => SaveFields.Find(field) switch
    {
        { Type: SaveFieldType.Int } f => f.Get<int>(globalVariables.save),
        { Type: SaveFieldType.Double } f => f.Get<double>(globalVariables.save),
        _ => 0,
    };

    private void ClearTiles()
    {
        if (tileArea is null) return;
        // Runs from the last child down, so removing one does not shift the index of those still
        // to go.
        for (var i = tileArea.ChildCount - 1; i >= 0; i--) DestroyImmediate(tileArea.GetChild(i).GameObject);
    }
}
