using System.Numerics;
using Brakka.Content.Drawings.Icons;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.Settings;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Village;

/// <summary>
/// The village's options panel: the options menu in the top left corner and the inventory in the top right, beside
/// the counter, and at the screen's edges the two arrows that pan to the tree and to the far end of the village.
/// </summary>
internal static class VillageOptionsPanel
{
    public const int SortOrder = 25;
    private static readonly Vector2 CornerSize = new(120, 120);
    private static readonly Vector2 EdgeSize = new(110, 110);

    public static OptionsAccesser Build(Transform tree, PopupHolder holder)
    {
        var canvas = UiParts.Canvas("OptionsPanel", SortOrder);
        var accesser = new OptionsAccesser { tree = tree, popupHolder = holder };
        Button(canvas, "OptionsButton", new Vector2(0, 1), new Vector2(72, -100), CornerSize, OptionIconDrawings.Gear(), accesser.OpenOptionsMenu);
        accesser.inventoryButton = Button(canvas, "InventoryButton", new Vector2(1, 1), new Vector2(-72, -100), CornerSize, OptionIconDrawings.Bag(),
            accesser.ClickInventoryIcon);
        accesser.treeButton = Button(canvas, "TreeButton", new Vector2(0, 0.5f), new Vector2(66, 60), EdgeSize, OptionIconDrawings.ToTree(), accesser.ClickLeftIcon);
        Button(canvas, "RightButton", new Vector2(1, 0.5f), new Vector2(-66, 60), EdgeSize, OptionIconDrawings.ToRight(), accesser.ClickRightIcon);
        canvas.GameObject.AddComponent(accesser);
        return accesser;
    }

    private static GameObject Button(RectTransform canvas, string name, Vector2 anchor, Vector2 position, Vector2 size, SpriteDrawing icon, Action onClick)
    {
        var rect = UiParts.Element(canvas, name, anchor, position, size);
        rect.GameObject.AddComponent(new Image { Sprite = icon, Color = Color.White });
        ((Button)rect.GameObject.AddComponent(new Button())).OnClick.AddListener(onClick);
        return rect.GameObject;
    }
}
