/*
 * Builds the tall panel that shows two material amounts above a scrolling column of enhancement
 * cards. The caller chooses the location and the cards, and the cards appear in the order given.
 * One popup object ties it together: each card receives it while the list is built, and it joins
 * the panel's root only after its texts, mask and scroll view are set.
 */
using System.Numerics;
using Brakka.Content.Drawings.Panels;
using Brakka.Content.Scenes.Village;
using Brakka.Game;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Village.Enhancements;
using Brakka.Game.Village.Panels;
using Brakka.Game.Village.Producers;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Enhancement = Brakka.Game.Village.Enhancements.EnhancementDisplay.Enhancement;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>The ship wreck's panel: the resin and rubble (or wood) amounts over a scrolling list of enhancement cards.</summary>
public static class ShipWreckPanel
{
    public static ShipWreckPopup Build(RectTransform canvas, PopupHolder holder, ShipWreckPopup.Location location, IEnumerable<Enhancement> cards,
        WoodPile? woodPile = null)
    {
        var rect = PanelFrame.Build(canvas, "ShipWreckPopup", TextKeys.PANEL_TITLE_SHIPWRECK, null, holder, tall: true);
        var top = PanelFrame.TallHeight / 2;
        var popup = new ShipWreckPopup { currentLocation = location };
        // Between the title board and the list, clear of the close button.
        popup.harzValue = PanelUi.Line(rect, "Resin", new Vector2(-200, top - 145), new Vector2(360, 70), 46, bold: true);
        popup.rubbleValue = PanelUi.Line(rect, "Second", new Vector2(200, top - 145), new Vector2(360, 70), 46, bold: true);

        // The list reaches from -540 to 400, which leaves 10 units under the amount lines, whose
        // lower edge is at 410.
        var view = UiParts.Image(rect, "List", UiParts.Centre, new Vector2(0, -70), new Vector2(1000, 940), PanelDrawings.ListBack, Color.White);
        view.RaycastTarget = true;
        popup.mask = view.GameObject.Add(new RectMask());
        var content = UiParts.Element(view.Transform, "Cards", new Vector2(0.5f, 1), Vector2.Zero, new Vector2(1000, 0), new Vector2(0.5f, 1));
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        // With the anchors stretched across the list, the size is a difference from the list's
        // width. Zero makes the cards as wide as the list, where the 1000 given above would be
        // added to it.
        content.SizeDelta = Vector2.Zero;
        content.GameObject.Add(new VerticalLayoutGroup { Spacing = 16, Padding = new Padding(20, 20, 20, 20) });
        content.GameObject.Add(new ContentSizeFitter());
        popup.scrollRect = view.GameObject.Add(new ScrollRect { Content = content });
        popup.listOfEnhancements = content.GameObject;

        // The popup and the cards use separate location enums; every place but the crystal cave
        // counts as the island.
        var cardLocation = location == ShipWreckPopup.Location.CrystalCave ? EnhancementDisplay.Location.Crystalmines : EnhancementDisplay.Location.Island;
        foreach (var type in cards) EnhancementCards.Build(content, type, cardLocation, popup, woodPile);
        rect.GameObject.Add(popup);
        return popup;
    }
}
