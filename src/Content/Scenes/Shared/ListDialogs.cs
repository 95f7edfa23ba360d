/*
 * Builds the expedition loot popup and the inventory popup, both as a dialog with an empty grid.
 * The tiles are not made here: each builder registers a template, a name with a function that
 * makes one tile, and the grids are filled from elsewhere. Tile draws the tile for all the
 * templates, and Grid sets up both tables. Each builder registers its templates first, then wires
 * the popup's fields and passes it to PopUpOverlayContent.Finish.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Dialogs;
using Brakka.Content.Scenes.Shell;
using Brakka.Game;
using Brakka.Game.Shell.DayCycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.Troops.Items.Loot;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shared;

/// <summary>The dialogs that lay out a grid of things: an expedition's loot and the inventory.</summary>
internal static class ListDialogs
{
    public static ExplorationPopup Exploration(RectTransform root)
    {
        Templates.Register(ItemLoot.TemplateName, () => Tile(ItemLoot.TemplateName));
        // The template is registered under FloatingLootTile, but the object it makes is named
        // ItemLoot.PoolName, so the key and the object's name are two separate things here.
        Templates.Register(FloatingLootTile, () => Fading(Tile(ItemLoot.PoolName)));
        var (dialog, group, panel) = SharedUi.Dialog(root, "ExplorationPopup", new Vector2(940, 1200));
        var popup = dialog.GameObject.AddComponent<ExplorationPopup>();
        popup.headerText = SharedUi.Header(panel);
        popup.descriptionText = SharedUi.Body(panel, "Description", new Vector2(0, 250), new Vector2(800, 380));
        // Four tiles of 150 with three gaps of 14 take 4 * 150 + 3 * 14 = 642 of the table's 800.
        popup.lootTable = Grid(panel, "Loot", new Vector2(0, -130), new Vector2(800, 340), new Vector2(150, 150));
        // Four square loot tiles to a row share out the table's width, never larger than drawn.
        var loot = popup.lootTable.GetComponent<GridLayoutGroup>()!;
        (loot.Constraint, loot.ConstraintCount) = (GridConstraint.FixedColumnCount, 4);
        popup.lootTable.GameObject.AddComponent(new AdjustGridLayoutCellSize { layoutRect = (RectTransform)popup.lootTable, maxSize = 150 });
        SharedUi.Button(panel, "Ok", new Vector2(0, -470), new Vector2(600, 150), TextKeys.POPUP_OK, DialogDrawings.Go, popup.Hide);
        // SharedUi.Button hands back the label and not the button, so the button is looked up by
        // the name given one line above. Both strings must change together, or Find has nothing to
        // return.
        popup.button = panel.Find("Ok")!.GameObject.GetComponent<Button>();
        return PopUpOverlayContent.Finish(popup, group);
    }

    /// <summary>
    /// Links the registered template to the popup: the same key goes to Templates.Register and to
    /// itemPrefab, which holds a name and not an object.
    /// </summary>
    public const string InventoryTile = "InventoryItem";

    /// <summary>The template of the loot tiles that float up over a scene, for the scenes that hold a "Loot" pool.</summary>
    public const string FloatingLootTile = "FloatingLoot";

    public static ItemInventoryPopup ItemInventory(RectTransform root)
    {
        Templates.Register(InventoryTile, () => Tile(InventoryTile));
        var (dialog, group, panel) = SharedUi.Dialog(root, "ItemInventoryPopup", new Vector2(960, 1500));
        var popup = dialog.GameObject.AddComponent<ItemInventoryPopup>();
        popup.headerText = SharedUi.Header(panel);
        // Four cells of 200 with three gaps of 14 take 842 of the width of 860, so a fifth column
        // would not fit.
        popup.itemParent = Grid(panel, "Tiles", new Vector2(0, -60), new Vector2(860, 1200), new Vector2(200, 150));
        popup.itemPrefab = InventoryTile;
        SharedUi.CloseButton(panel, popup.Hide);
        return PopUpOverlayContent.Finish(popup, group);
    }

    /// <summary>
    /// Both tables share the gap of 14 and the centred alignment; the caller picks only place, size
    /// and cell, and gets the rect back to add further components to it.
    /// </summary>
    private static RectTransform Grid(RectTransform panel, string name, Vector2 position, Vector2 size, Vector2 cell)
    {
        var rect = ShellUi.Centered(panel, name, position, size);
        rect.GameObject.AddComponent(new GridLayoutGroup
        {
            CellSize = cell,
            Spacing = new Vector2(14, 14),
            ChildAlignment = ChildAlignment.UpperCenter,
        });
        return rect;
    }

    /// <summary>
    /// A CanvasGroup carries one alpha for the tile and its children, so icon, plate and count can
    /// fade as one. The tile passed in is changed and returned, not copied.
    /// </summary>
    private static GameObject Fading(GameObject tile)
    {
        tile.AddComponent<CanvasGroup>();
        return tile;
    }

    /// <summary>A tile of the inventory or of won loot: an invisible background, the icon, and the count on a dark plate so white reads.</summary>
    private static GameObject Tile(string name)
    {
        var tile = new RectTransform();
        // The new object is discarded because it takes over the transform passed to it and stays
        // reachable as tile.GameObject, which is what the method returns.
        _ = new GameObject(name, tile, null) { Layer = Layers.NameToLayer("UI") };
        tile.SizeDelta = new Vector2(200, 150);
        ShellUi.Image(tile, null, Color.White).RaycastTarget = false;
        // At 200 by 150 the icon's box is 70% of the height less 8, so 97 high and 180 wide;
        // PreserveAspect keeps the sprite's shape inside it.
        ShellUi.Image(ShellUi.Element(tile, "Icon", new Vector2(0, 0.3f), new Vector2(1, 1), Vector2.Zero, new Vector2(-20, -8)), null, Color.White).PreserveAspect = true;
        var plate = ShellUi.Element(tile, "Plate", new Vector2(0.1f, 0), new Vector2(0.9f, 0.32f), Vector2.Zero, Vector2.Zero);
        ShellUi.Image(plate, null, Palette.Ink with { A = 0.8f }).RaycastTarget = false;
        var count = ShellUi.Text(ShellUi.Stretched(plate, "Count"), "", 36, Color.White);
        count.Bold = true;
        count.Wrap = false;
        // A long count shrinks from 36 to as little as 16 to stay on its single line within the
        // plate.
        count.AutoSize = true;
        count.FontSizeMax = 36;
        count.FontSizeMin = 16;
        count.GameObject.AddComponent<TextColorDayNight>();
        return tile.GameObject;
    }
}
