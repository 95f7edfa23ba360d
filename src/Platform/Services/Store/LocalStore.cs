namespace Brakka.Platform.Services.Store;

/// <summary>
/// A store of the game's own with a fixed catalogue, kept for a <see cref="StoreAccount"/>. A purchase waits for the
/// player's confirmation in the window. <see cref="Faults"/> act on "List", "Purchase", "Consume" and "Acknowledge";
/// <see cref="NextPurchasePending"/> makes the next purchase wait for its payment, as a slow payment method does.
/// </summary>
public sealed class LocalStore(ServiceDispatcher dispatcher, StoreAccount account, IReadOnlyList<StoreProduct> catalogue) : IStoreService
{
    public const string ListOperation = "List";
    public const string PurchaseOperation = "Purchase";
    public const string ConsumeOperation = "Consume";
    public const string AcknowledgeOperation = "Acknowledge";

    public ServiceFaults Faults { get; } = new();
    public bool NextPurchasePending { get; set; }
    public StoreAccount Account => account;

    /// <summary>The confirmation on screen, if any.</summary>
    public StoreCheckout? Current { get; private set; }

    public event Action<StoreResult, IReadOnlyList<StorePurchase>>? PurchasesUpdated;

    public event Action<StoreCheckout>? CheckoutShown;

    public void ListProducts(IReadOnlyList<string> ids, Action<IReadOnlyList<StoreProduct>?> done) =>
        Faults.Answer(dispatcher, ListOperation, () => done(catalogue.Where(p => ids.Contains(p.Id)).ToList()), () => done(null));

    public IReadOnlyList<StorePurchase> OwnedPurchases() => account.Purchases.ToList();

    public void Purchase(string id)
    {
        if (catalogue.FirstOrDefault(p => p.Id == id) is not { } product || Current is { IsOpen: true }) return;
        var checkout = new StoreCheckout(product, Answered);
        Current = checkout;
        dispatcher.Post(() => CheckoutShown?.Invoke(checkout));
    }

    /// <summary>The payment of a pending purchase arrived.</summary>
    public void CompletePending(string token)
    {
        if (account.Find(token) is not { State: StorePurchaseState.Pending } purchase) return;
        purchase.State = StorePurchaseState.Purchased;
        account.Commit();
        dispatcher.Post(() => PurchasesUpdated?.Invoke(StoreResult.Ok, [purchase]));
    }

    public void Consume(string token, Action<bool> done) => Faults.Answer(dispatcher, ConsumeOperation, () =>
    {
        var consumable = account.Find(token) is { State: StorePurchaseState.Purchased } && account.Remove(token);
        done(consumable);
    }, () => done(false));

    public void Acknowledge(string token, Action<bool> done) => Faults.Answer(dispatcher, AcknowledgeOperation, () =>
    {
        if (account.Find(token) is { } purchase)
        {
            purchase.Acknowledged = true;
            account.Commit();
        }
        done(true);
    }, () => done(false));

    private void Answered(StoreCheckout checkout, bool confirmed)
    {
        if (Current == checkout) Current = null;
        if (!confirmed)
        {
            dispatcher.Post(() => PurchasesUpdated?.Invoke(StoreResult.UserCancelled, []));
            return;
        }
        Faults.Answer(dispatcher, PurchaseOperation, () =>
        {
            var state = NextPurchasePending ? StorePurchaseState.Pending : StorePurchaseState.Purchased;
            NextPurchasePending = false;
            PurchasesUpdated?.Invoke(StoreResult.Ok, [account.Add(checkout.Product.Id, state)]);
        }, () => PurchasesUpdated?.Invoke(StoreResult.Error, []));
    }
}
