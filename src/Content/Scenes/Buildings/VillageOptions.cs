/*
 * Puts a framed bag button in the HUD's corner and an OptionsAccesser on the HUD object itself,
 * which holds the button and answers its clicks.
 */
using System.Numerics;
using Brakka.Content.Village;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Village2;

/// <summary>The village's options corner: the bag that opens the inventory, shown once the zeppelin has explored.</summary>
internal static class VillageOptions
{
    public static OptionsAccesser Build(RectTransform hud)
    {
        var frame = UiParts.Image(hud, "InventoryButton", new Vector2(1, 1), new Vector2(-95, -300), new Vector2(140, 140), PanelDrawings.PictureFrame, Color.White);
        frame.RaycastTarget = true;
        UiParts.Image(frame.Transform, "Bag", UiParts.Centre, new Vector2(0, -2), new Vector2(100, 100), ItemDrawings.Bag, Color.White).PreserveAspect = true;
        var accesser = new OptionsAccesser { inventoryButton = frame.GameObject };
        // The Button sits on the frame, not on the bag picture, so the frame has to be a raycast
        // target for clicks to reach the accesser.
        frame.GameObject.Add(new Button()).OnClick.AddListener(accesser.ClickInventoryIcon);
        return hud.GameObject.Add(accesser);
    }
}
