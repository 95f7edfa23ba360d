/*
 * Ties one shop button to a store product through its SKU. PaymentProducts raises OnProductUpdated
 * for each listed product; UpdateUI picks out its own, unlocks the button and keeps the product
 * with the buy action for Purchase to use later. Ownership comes from the save and the VIP state,
 * whose change events refresh the description and the button while it is enabled.
 */
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Platform.Objects;
using Brakka.Platform.Services.Store;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shop;

/// <summary>One product button of the shop: loading until the store lists its product, then its price and what it gives.</summary>
public class InAppProduct : Behaviour
{
    public enum PACKAGES
    {
        WOOD_S,
        WOOD_B,
        GOLDAXE,
        RESTORE,
        RESIN_S,
        RESIN_B,
        VIP,
        RESIN_L,
    }

    [Needed] public PaymentProducts? products;
    public PACKAGES SKU;
    [Needed] public GameObject? loadingImage;
    [Needed] public GameObject? productImage;
    [Needed] public LocalizedString? description;
    [Needed] public Label? price;
    public bool canPurchase;
    [Needed] public Button? btn;

    /// <summary>
    /// Both stay null until the matching product is listed, and on a restore button for good, since
    /// that one never buys.
    /// </summary>
    private StoreProduct? details;
    private Action<StoreProduct>? buy;

    /// <summary>
    /// GOLDAXE and RESTORE share one store id, so a single listing of the gold axe unlocks both
    /// buttons.
    /// </summary>
    public static string getNativeString(PACKAGES item) => item switch
    {
        PACKAGES.WOOD_S => StoreCatalog.WOOD_S,
        PACKAGES.WOOD_B => StoreCatalog.WOOD_B,
        PACKAGES.GOLDAXE or PACKAGES.RESTORE => StoreCatalog.GOLD_AXE,
        PACKAGES.RESIN_S => StoreCatalog.RESIN_S,
        PACKAGES.RESIN_B => StoreCatalog.RESIN_B,
        PACKAGES.VIP => StoreCatalog.VIP,
        PACKAGES.RESIN_L => StoreCatalog.RESIN_L,
        _ => "",
    };

    protected override void Awake()
    {
        btn ??= GetComponent<Button>();
        // Subscribed from Awake to OnDestroy rather than while enabled, so a listing that arrives
        // when the shop is closed still reaches the button.
        PaymentProducts.OnProductUpdated += UpdateUI;
    }

    protected override void OnDestroy() => PaymentProducts.OnProductUpdated -= UpdateUI;

    protected override void OnEnable()
    {
        // The change events are missed while the button is disabled, so the texts are brought up
        // to date on each enabling.
        SetTexts();
        globalVariables.OnAxeMultiplierChanged += RefreshGAText;
        globalVariables.OnVIPChanged += RefreshVIPText;
    }

    protected override void OnDisable()
    {
        globalVariables.OnAxeMultiplierChanged -= RefreshGAText;
        globalVariables.OnVIPChanged -= RefreshVIPText;
    }

    public void UpdateUI(StoreProduct sku, bool isPurchased, Action<StoreProduct> param)
    {
        // Each button hears about all listed products and ignores those with another id.
        if (getNativeString(SKU) != sku.Id) return;
        canPurchase = true;
        loadingImage?.SetActive(false);
        productImage?.SetActive(true);
        // Leaves before the price and the product are set, as the restore button needs only to
        // become tappable.
        if (SKU == PACKAGES.RESTORE) return;
        details = sku;
        buy = param;
        if (price is not null) price.Text = sku.Price;
        SetTexts();
    }

    /// <summary>The button's tap: buys the listed product, or lists again for the restore button.</summary>
    public void Purchase()
    {
        if (!canPurchase) return;
        if (SKU == PACKAGES.RESTORE)
        {
            // Listing again settles the owned purchases, which grants a gold axe the account
            // already holds.
            products?.BuildProductsUI();
            return;
        }
        // Ownership is checked again at the tap, so an owned product is not bought twice even if
        // the button still reacts.
        if (details is { } listed && !Owned) buy?.Invoke(listed);
    }

    /// <summary>
    /// Pack amounts are computed at the time of the call, so they follow the player's progress only
    /// as often as this runs. RESTORE has no case and keeps its text.
    /// </summary>
    public void SetTexts()
    {
        var shortWood = (double amount) => NumberGenerator.ConvertToShortNumber(amount, false);
        switch (SKU)
        {
            case PACKAGES.WOOD_S:
                description?.SetText(TextKeys.IN_APP_WP1_DESCR, shortWood(globalVariables.GetWoodPack1Benefit()), "", "");
                break;
            case PACKAGES.WOOD_B:
                description?.SetText(TextKeys.IN_APP_WP2_DESCR, shortWood(globalVariables.GetWoodPack2Benefit()), "", "");
                break;
            case PACKAGES.RESIN_S:
                description?.SetText(TextKeys.IN_APP_RP1_DESCR, globalVariables.GetResinPack1Benefit().ToString(), "", "");
                break;
            case PACKAGES.RESIN_B:
                description?.SetText(TextKeys.IN_APP_RP2_DESCR, globalVariables.GetResinPack2Benefit().ToString(), "", "");
                break;
            case PACKAGES.RESIN_L:
                description?.SetText(TextKeys.IN_APP_RP3_DESCR, globalVariables.GetResinPack3Benefit().ToString(), "", "");
                break;
            case PACKAGES.GOLDAXE:
                RefreshGAText(globalVariables.save.GoldAxe);
                break;
            case PACKAGES.VIP:
                RefreshVIPText(globalVariables.vip);
                break;
        }
    }

    /// <summary>
    /// Only the gold axe and VIP can be owned; the packs can be bought again and again.
    /// </summary>
    private bool Owned => (SKU == PACKAGES.GOLDAXE && globalVariables.save.GoldAxe >= 2) || (SKU == PACKAGES.VIP && globalVariables.vip);

    /// <summary>
    /// Also runs as an event handler, so other products must return first. A multiplier of 1 shows
    /// the offer and leaves the button active; 2 shows the owned text and disables it.
    /// </summary>
    public void RefreshGAText(int multiplier)
    {
        if (SKU != PACKAGES.GOLDAXE) return;
        description?.SetText(multiplier >= 2 ? TextKeys.IN_APP_GA_OWNED_DESCR : TextKeys.IN_APP_GA_DESCR, "", "", "");
        if (btn is not null) btn.Interactable = multiplier < 2;
    }

    public void RefreshVIPText(bool vip)
    {
        if (SKU != PACKAGES.VIP) return;
        description?.SetText(vip ? TextKeys.IN_APP_RE_OWNED_DESCR : TextKeys.IN_APP_RE_DESCR, "", "", "");
        if (btn is not null) btn.Interactable = !vip;
    }
}
