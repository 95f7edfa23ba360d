/*
 * Runs a purchase from tap to reward. Start subscribes to the store and lists once; Buy asks the
 * store for a product, and the store answers through onPurchasesUpdated, which grants new paid
 * purchases and lists again. Each listing passes the owned purchases through Settle, then asks for
 * the product details that reach the shop buttons by OnProductUpdated. The granted tokens in the
 * save are shared by both paths and keep a consumable from being paid out by each of them.
 */
using System.Runtime.CompilerServices;
using Brakka.Game.Online;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Store;

namespace Brakka.Game.Shop;

/// <summary>
/// The shop's link to the store. Every purchase the store reports is granted exactly once: its token is kept in the
/// save, so a listing after a crash, a reinstall or a late payment grants what was paid and never grants it again.
/// Consumables are consumed only after their grant, and a pending purchase is left alone until it is paid.
/// </summary>
public class PaymentProducts : Behaviour
{
    public delegate void ProductUpdated(StoreProduct details, bool owned, Action<StoreProduct> buy);

    /// <summary>
    /// Handlers live in an engine slot behind a static event, so buttons can subscribe without a
    /// reference to this object and before it starts.
    /// </summary>
    private static readonly EngineLocal<ProductUpdated?> productUpdatedHandlers = new();

    public static event ProductUpdated? OnProductUpdated { add => productUpdatedHandlers.Value += value; remove => productUpdatedHandlers.Value -= value; }

    /// <summary>
    /// Keyed weakly by the app services, so each set of services has its own store and the table
    /// does not keep the services alive.
    /// </summary>
    private static readonly ConditionalWeakTable<AppServices, StoreHolder> stores = new();

    private static readonly EngineLocal<StoreProduct?> goldenAxeDetailsSlot = new();

    public static StoreProduct? goldenAxeDetails { get => goldenAxeDetailsSlot.Value; set => goldenAxeDetailsSlot.Value = value; }

    public List<StorePurchase> m_Purchases = new();

    /// <summary>
    /// Remembers the store subscribed to in Start, so OnDestroy unsubscribes from that same one
    /// even if Use has replaced it since.
    /// </summary>
    private IStoreService? store;

    /// <summary>The store of this run: the game's own until a platform store takes its place.</summary>
    public static IStoreService Store => stores.GetValue(AppServices.Current,
        static services => new StoreHolder(new LocalStore(services.Dispatcher, new StoreAccount(), StoreCatalog.Products))).store;

    public static void Use(IStoreService service) => Use(AppServices.Current, service);

    public static void Use(AppServices services, IStoreService service) => stores.AddOrUpdate(services, new StoreHolder(service));

    protected override void Start()
    {
        store = Store;
        store.PurchasesUpdated += onPurchasesUpdated;
        BuildProductsUI();
    }

    protected override void OnDestroy()
    {
        if (store is not null) store.PurchasesUpdated -= onPurchasesUpdated;
    }

    /// <summary>Lists the owned purchases, grants and restores what they hold, and tells the buttons their products.</summary>
    public void BuildProductsUI()
    {
        var service = store ?? Store;
        // Copied to a list and set before the products are requested, because IsProductPurchased
        // searches it when the details arrive.
        m_Purchases = service.OwnedPurchases().ToList();
        foreach (var purchase in m_Purchases) Settle(service, purchase);
        service.ListProducts(StoreCatalog.Ids, OnSkuDetailsResponse);
    }

    public void OnSkuDetailsResponse(IReadOnlyList<StoreProduct>? details)
    {
        // A null answer leaves the buttons as they were.
        if (details is null) return;
        foreach (var product in details)
        {
            if (product.Id == StoreCatalog.GOLD_AXE) goldenAxeDetails = product;
            productUpdatedHandlers.Value?.Invoke(product, IsProductPurchased(product) is not null, Buy);
        }
    }

    public StorePurchase? IsProductPurchased(StoreProduct details) => m_Purchases.Find(p => p.Id == details.Id);

    public static void Buy(StoreProduct details) => Store.Purchase(details.Id);

    public static void FakeBannerClicked()
    {
        // Does nothing until a listing has delivered the gold axe.
        if (goldenAxeDetails is { } axe) Buy(axe);
    }

    public void onPurchasesUpdated(StoreResult result, IReadOnlyList<StorePurchase> purchases)
    {
        if (result == StoreResult.UserCancelled) return;
        if (result == StoreResult.Error)
        {
            ShowError();
            return;
        }
        // Pending purchases are passed over, and the token check skips a purchase the store
        // reports again.
        foreach (var purchase in purchases)
            if (purchase.State == StorePurchaseState.Purchased && !IsGranted(purchase.Token)) GrantPurchase(purchase);
        // Granting alone does not finish a purchase: this listing leads to Settle, which consumes
        // or acknowledges it.
        BuildProductsUI();
    }

    private void Settle(IStoreService service, StorePurchase purchase)
    {
        if (purchase.State != StorePurchaseState.Purchased) return;
        if (StoreCatalog.IsConsumable(purchase.Id))
        {
            if (!IsGranted(purchase.Token)) GrantPurchase(purchase);
            // Runs for already granted tokens too. If an earlier consume failed and the store
            // still lists the purchase, it is tried again without a second reward.
            service.Consume(purchase.Token, OnConsumeResponse);
            return;
        }
        if (!purchase.Acknowledged) service.Acknowledge(purchase.Token, onAcknowledgePurchaseResponse);
        // Repeated at each listing, without a token check, so that ownership is restored into a
        // save that lacks it. The grant of a non-consumable must therefore be one that can be
        // repeated without adding up.
        StoreCatalog.Grant(purchase.Id);
        if (!IsGranted(purchase.Token)) MarkGranted(purchase.Token);
    }

    /// <summary>
    /// Grants a new purchase with the popup and sound; the caller must have checked that it is paid
    /// and its token unknown.
    /// </summary>
    private void GrantPurchase(StorePurchase purchase)
    {
        MarkGranted(purchase.Token);
        StoreCatalog.Grant(purchase.Id);
        GameSparksHandler.GetVipScore();
        TextPopup.instance?.ShowInformationPopup(TextKeys.IN_APP_SUCCESS_TITLE, TextKeys.IN_APP_SUCCESS_DESCR, null, "", "");
        Audio.Play(SoundNames.Interface.Success, delay: 0.5f);
        // Saving comes after the token and the reward are both applied, so that they are stored
        // together.
        StartQuitHandler.instance?.SaveProgress();
        GameSparksHandler.Save();
        Log.Info("Purchase done");
    }

    public void OnConsumeResponse(bool succeeded)
    {
        if (!succeeded) ShowError();
    }

    public void onAcknowledgePurchaseResponse(bool succeeded)
    {
        if (!succeeded) ShowError();
    }

    private static void ShowError() => TextPopup.instance?.ShowInformationPopup(TextKeys.IN_APP_ERROR_TITLE, TextKeys.IN_APP_ERROR_DESCR, null, "", "");

    private static string GrantedTokens => globalVariables.save.GrantedPurchaseTokens ?? "";

    /// <summary>
    /// Compares whole entries, so a token that is only part of a stored one does not match.
    /// </summary>
    private static bool IsGranted(string token) => GrantedTokens.Split('\n').Contains(token);

    /// <summary>
    /// Tokens are joined by line breaks: A and then B are stored as two lines. A token must not
    /// contain a line break itself, or IsGranted would not find it.
    /// </summary>
    private static void MarkGranted(string token) =>
        globalVariables.save.GrantedPurchaseTokens = GrantedTokens.Length == 0 ? token : GrantedTokens + "\n" + token;

    private sealed class StoreHolder(IStoreService store)
    {
        public readonly IStoreService store = store;
    }
}
