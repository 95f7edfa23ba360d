/*
 * Builds the purchase sheet inside an overlay supplied by the caller and returns the view that
 * controls it. The view sits on the overlay itself and receives the product line, the price line
 * and the sheet as references; the two buttons call its Cancel and Confirm.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Dialogs;
using Brakka.Content.Scenes.Shared;
using Brakka.Content.Scenes.Shell;
using Brakka.Game;
using Brakka.Game.Shop;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shop;

/// <summary>The store's own purchase sheet over everything: the product, its price, and buy or cancel.</summary>
internal static class StoreCheckoutContent
{
    public static StoreCheckoutView Build(RectTransform overlay)
    {
        var view = overlay.GameObject.AddComponent<StoreCheckoutView>();
        var (sheet, _, panel) = SharedUi.Dialog(overlay, "StoreCheckout", new Vector2(900, 700), new Vector2(0, -500));
        SharedUi.Header(panel, TextKeys.STORE_CHECKOUT_TITLE);
        // Product and price start without content, because the purchase is not known while the
        // sheet is built.
        view.product = ShellUi.Localized(ShellUi.Centered(panel, "Product", new Vector2(0, 90), new Vector2(780, 120)), default, 48, Palette.Ink);
        view.price = ShellUi.Text(ShellUi.Centered(panel, "Price", new Vector2(0, -30), new Vector2(600, 90)), "", 56, Palette.Ink);
        view.price.Bold = true;
        SharedUi.Button(panel, "Cancel", new Vector2(-210, -220), new Vector2(380, 140), TextKeys.STORE_CHECKOUT_CANCEL, DialogDrawings.Stop, view.Cancel);
        SharedUi.Button(panel, "Buy", new Vector2(210, -220), new Vector2(380, 140), TextKeys.STORE_CHECKOUT_BUY, DialogDrawings.Go, view.Confirm);
        // The view holds the sheet's object apart from its own, so the sheet can be hidden while
        // the view's object stays active.
        view.sheet = sheet.GameObject;
        return view;
    }
}
