namespace Brakka.Platform.Services.Store;

/// <summary>The platform store: its product list, the account's owned purchases and the purchase flow; answers come later on the main thread.</summary>
public interface IStoreService
{
    /// <summary>Every update of purchases: a flow that ended, or a pending purchase that completed.</summary>
    event Action<StoreResult, IReadOnlyList<StorePurchase>>? PurchasesUpdated;

    /// <summary>The listed products, or null when the listing failed.</summary>
    void ListProducts(IReadOnlyList<string> ids, Action<IReadOnlyList<StoreProduct>?> done);

    /// <summary>The account's purchases that are owned and not consumed, pending ones included.</summary>
    IReadOnlyList<StorePurchase> OwnedPurchases();

    /// <summary>Starts the store's purchase flow, which asks the player to confirm.</summary>
    void Purchase(string id);

    void Consume(string token, Action<bool> done);

    void Acknowledge(string token, Action<bool> done);
}
