/*
 * Builds the three material slots of a panel and returns them from left to right, each as a
 * RequirementSlot holding its icon, bar and amount, for the caller to wire to its popup.
 */
using System.Numerics;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Zeppelin;

/// <summary>A row of three requirement slots: a material's icon over its fill bar and the amount held of needed.</summary>
internal static class RequirementSlots
{
    public static RequirementSlot[] Build(RectTransform panel, float y)
    {
        var slots = new RequirementSlot[3];
        for (int i = 0; i < 3; i++)
        {
            // Centres fall at -320, 0 and 320; with a width of 290 that leaves 30 between slots.
            var slot = UiParts.Element(panel, "Slot" + (i + 1), UiParts.Centre, new Vector2(-320 + 320 * i, y), new Vector2(290, 220));
            var icon = UiParts.Image(slot, "Icon", UiParts.Centre, new Vector2(0, 50), new Vector2(110, 110), null, Color.White);
            icon.PreserveAspect = true;
            var fill = PanelUi.Bar(slot, new Vector2(0, -30), new Vector2(260, 40));
            var amount = UiParts.Text(slot, "Amount", new Vector2(0, -82), new Vector2(280, 50), 36, PanelUi.InkText);
            // Long amounts shrink from 36 down to 20 to stay in the box.
            amount.AutoSize = true;
            amount.FontSizeMin = 20;
            amount.FontSizeMax = 36;
            slots[i] = new RequirementSlot(icon, fill, amount);
        }
        return slots;
    }
}
