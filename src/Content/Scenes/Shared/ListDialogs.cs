using System.Globalization;
using System.Numerics;
using Brakka.Content.Shell;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Shared;

/// <summary>The dialogs that lay out a grid of things: an expedition's loot and the inventory.</summary>
internal static class ListDialogs
{
    public static ExplorationPopup Exploration(RectTransform root)
    {
        var (dialog, group, panel) = SharedUi.Dialog(root, "ExplorationPopup", new Vector2(940, 1200));
        var popup = dialog.GameObject.AddComponent<ExplorationPopup>();
        popup.headerText = SharedUi.Header(panel);
        popup.descriptionText = SharedUi.Body(panel, "Description", new Vector2(0, 250), new Vector2(800, 380));
        popup.lootTable = Grid(panel, "Loot", new Vector2(0, -130), new Vector2(800, 340), new Vector2(150, 150));
        SharedUi.Button(panel, "Ok", new Vector2(0, -470), new Vector2(600, 150), "POPUP_OK", DialogDrawings.Go, popup.Hide);
        popup.button = panel.Find("Ok")!.GameObject.GetComponent<Button>();
        return PopUpOverlayContent.Finish(popup, group);
    }

    public static ItemInventoryPopup ItemInventory(RectTransform root)
    {
        var (dialog, group, panel) = SharedUi.Dialog(root, "ItemInventoryPopup", new Vector2(960, 1500));
        var popup = dialog.GameObject.AddComponent<ItemInventoryPopup>();
        popup.headerText = SharedUi.Header(panel);
        popup.tileArea = Grid(panel, "Tiles", new Vector2(0, -60), new Vector2(860, 1200), new Vector2(200, 110));
        popup.tileMaker = Tile;
        SharedUi.CloseButton(panel, popup.Hide);
        return PopUpOverlayContent.Finish(popup, group);
    }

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

    /// <summary>An inventory tile: the material's icon when the game has one, else its name, and the count.</summary>
    private static GameObject Tile(Transform area, string field, double count)
    {
        var tile = ShellUi.Centered(area, field, Vector2.Zero, new Vector2(200, 110));
        ShellUi.Image(tile, null, DialogDrawings.ParchmentShade).RaycastTarget = false;
        if (globalVariables.lootTable.TryGetValue(field, out var icon))
            ShellUi.Image(ShellUi.Element(tile, "Icon", new Vector2(0, 0), new Vector2(0.45f, 1), Vector2.Zero, new Vector2(-10, -10)), icon, Color.White).PreserveAspect = true;
        else
            ShellUi.Text(ShellUi.Element(tile, "Name", new Vector2(0, 0.5f), new Vector2(1, 1), Vector2.Zero, Vector2.Zero), field, 22, Palette.Earth);
        var amount = count >= 1000 ? NumberGenerator.ConvertToShortNumber(count, true) : count.ToString(CultureInfo.InvariantCulture);
        ShellUi.Text(ShellUi.Element(tile, "Count", new Vector2(0, 0), new Vector2(1, 0.5f), Vector2.Zero, Vector2.Zero), amount, 40, Palette.Ink).Bold = true;
        return tile.GameObject;
    }
}
