using System.Text.Json;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Persistence;

namespace Brakka.Platform.Services.Store;

/// <summary>
/// The player's account at the store: what was bought and not yet consumed. It belongs to the player, not to the
/// game's save, so a game that lost or replaced its save finds the same purchases. With a path it is kept in that
/// file; a damaged file is kept aside by the guard and the account starts empty.
/// </summary>
public sealed class StoreAccount
{
    private readonly List<StorePurchase> purchases;
    private readonly GuardedFile? file;
    private int nextToken;

    public StoreAccount(string? path = null)
    {
        file = path is null ? null : new GuardedFile(path, "store account", Log.Warning);
        purchases = file?.Load(Parse) ?? new List<StorePurchase>();
        nextToken = purchases.Count == 0 ? 0 : purchases.Max(p => TokenNumber(p.Token));
    }

    public IReadOnlyList<StorePurchase> Purchases => purchases;

    internal StorePurchase Add(string id, StorePurchaseState state)
    {
        var purchase = new StorePurchase(id, $"token-{++nextToken}-{id}", state);
        purchases.Add(purchase);
        Commit();
        return purchase;
    }

    internal bool Remove(string token)
    {
        var removed = purchases.RemoveAll(p => p.Token == token) > 0;
        if (removed) Commit();
        return removed;
    }

    internal StorePurchase? Find(string token) => purchases.Find(p => p.Token == token);

    internal void Commit()
    {
        if (file is null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file.Path))!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The store account's folder could not be made ({e.Message})");
            return;
        }
        var records = purchases.Select(p => new Record(p.Id, p.Token, p.State, p.Acknowledged)).ToList();
        file.TryWrite(JsonSerializer.SerializeToUtf8Bytes(records));
    }

    private static List<StorePurchase> Parse(byte[] bytes) =>
        (JsonSerializer.Deserialize<List<Record?>>(bytes) ?? new())
        .OfType<Record>()
        .Where(r => !string.IsNullOrEmpty(r.Id) && !string.IsNullOrEmpty(r.Token))
        .Select(r => new StorePurchase(r.Id, r.Token, r.State) { Acknowledged = r.Acknowledged })
        .ToList();

    private static int TokenNumber(string token) => int.TryParse(token.Split('-').ElementAtOrDefault(1), out var n) ? n : 0;

    private sealed record Record(string Id, string Token, StorePurchaseState State, bool Acknowledged);
}
