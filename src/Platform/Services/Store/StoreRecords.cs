namespace Brakka.Platform.Services.Store;

public enum StoreProductKind
{
    Consumable,
    Permanent,
    Subscription,
}

public enum StorePurchaseState
{
    Unspecified = 0,
    Purchased = 1,
    Pending = 2,
}

/// <summary>A product as the store lists it, with its price in the player's currency.</summary>
public sealed record StoreProduct(string Id, StoreProductKind Kind, string Price);

/// <summary>A purchase the store keeps for the player's account until it is consumed.</summary>
public sealed class StorePurchase(string id, string token, StorePurchaseState state)
{
    public string Id { get; } = id;
    public string Token { get; } = token;
    public StorePurchaseState State { get; internal set; } = state;
    public bool Acknowledged { get; internal set; }
}

/// <summary>How a purchase flow ended: bought, cancelled by the player, or failed.</summary>
public enum StoreResult
{
    Ok,
    UserCancelled,
    Error,
}
