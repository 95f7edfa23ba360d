/*
 * Puts the local store's pending purchase on screen and passes the player's answer back to it. The
 * store raises CheckoutShown, the view keeps that checkout in shown and opens the sheet, and
 * Confirm or Cancel closes the sheet and answers the checkout.
 */
using Brakka.Game.Shell.View;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Services.Store;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shop;

/// <summary>Shows the game's own store's confirmation of a purchase over everything: the product, its price, buy and cancel.</summary>
public class StoreCheckoutView : Behaviour
{
    [Needed] public GameObject? sheet;
    [Needed] public LocalizedString? product;
    [Needed] public Label? price;

    private LocalStore? store;
    private StoreCheckout? shown;

    protected override void Awake()
    {
        store = PaymentProducts.Store as LocalStore;
        // With any other kind of store the cast gives null, and the sheet simply stays hidden.
        if (store is not null) store.CheckoutShown += OnCheckoutShown;
        sheet?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (store is not null) store.CheckoutShown -= OnCheckoutShown;
    }

    public void Confirm() => Answer(confirmed: true);

    public void Cancel() => Answer(confirmed: false);

    private void Answer(bool confirmed)
    {
        // Cleared before answering, so a second press finds null and does nothing.
        var checkout = shown;
        shown = null;
        sheet?.SetActive(false);
        if (confirmed) checkout?.Confirm();
        else checkout?.Cancel();
    }

    private void OnCheckoutShown(StoreCheckout checkout)
    {
        shown = checkout;
        // An id ending in ".goldaxe" gives the key STORE_CHECKOUT_GOLDAXE.
        product?.SetText(TextKey.Built("STORE_CHECKOUT_" + checkout.Product.Id.Split('.')[^1].ToUpperInvariant()), "", "", "");
        if (price is not null) price.Text = checkout.Product.Price;
        sheet?.SetActive(true);
    }
}
