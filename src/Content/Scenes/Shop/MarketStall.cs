/*
 * Builds the market's slide-up panel and the stall in the village that opens it, both tied to one
 * ShopAccesserPopup.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Shop;
using Brakka.Content.Scenes.Buildings;
using Brakka.Game;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shop;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shop;

/// <summary>The village market: a stall whose tap slides up its panel, whose button opens the shop menu.</summary>
internal static class MarketStall
{
    public static ShopAccesserPopup Build(RectTransform panels, PopupHolder holder)
    {
        var rect = PanelFrame.Build(panels, "ShopAccesserPopup", TextKeys.SHOP_TITLE, ShopDrawings.Stall, holder);
        PanelUi.Fixed(rect, "Pitch", new Vector2(170, 130), new Vector2(560, 240), 44, TextKeys.SHOP_PITCH, Palette.Ink);
        // Created before the button, whose handler is bound to this instance, and attached to the
        // panel once the button is in place.
        var popup = new ShopAccesserPopup();
        var (_, label) = PanelUi.BuyButton(rect, new Vector2(0, -220), new Vector2(560, 160), popup.UpgradeButtonPressed);
        label.snippet = TextKeys.SHOP_OPEN;
        rect.GameObject.AddComponent(popup);

        var stall = VillageBuildings.Building("MarketStall", ShopDrawings.Stall, new Vector3(-17.5f, -4.8f, 0), 1.0f, 8);
        // The tap area is 3.8 units square and centred 1.6 above the stall's origin. Its handler
        // keeps the holder and the popup, so a tap opens this very panel.
        WorldObjects.Tap(stall.Transform, new Vector2(3.8f, 3.8f), new Vector2(0, 1.6f), () => holder.Open(popup));
        return popup;
    }
}
