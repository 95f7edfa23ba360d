namespace Brakka.Platform.Services.Store;

/// <summary>
/// The player's account at the store: what was bought and not yet consumed. It belongs to the player, not to the
/// game's data folder, so a reinstalled game finds the same purchases.
/// </summary>
public sealed class StoreAccount
{
    private readonly List<StorePurchase> purchases = new();
    private int nextToken;

    public IReadOnlyList<StorePurchase> Purchases => purchases;

    internal StorePurchase Add(string id, StorePurchaseState state)
    {
        var purchase = new StorePurchase(id, $"token-{++nextToken}-{id}", state);
        purchases.Add(purchase);
        return purchase;
    }

    internal bool Remove(string token) => purchases.RemoveAll(p => p.Token == token) > 0;

    internal StorePurchase? Find(string token) => purchases.Find(p => p.Token == token);
}
