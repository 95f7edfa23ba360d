using System.Text.Json;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Persistence;

namespace Brakka.Platform.Services.Backend;

/// <summary>
/// The local backend's players by account, in memory or in a JSON file that every change rewrites
/// (temporary file, then rename). A file that cannot be used is kept aside and the store starts empty; an
/// entry without a player counts as no entry.
/// </summary>
public sealed class BackendStore
{
    // Room for the saves of many accounts; a file past it is not one this store wrote.
    private const long MaxBytes = 64L << 20;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };
    private readonly GuardedFile? file;
    private readonly Dictionary<string, BackendPlayer> players;

    public BackendStore(string? path = null)
    {
        file = path is null ? null : new GuardedFile(path, "backend store", Log.Warning, MaxBytes);
        players = file?.Load(Parse) ?? new Dictionary<string, BackendPlayer>(StringComparer.Ordinal);
    }

    public IReadOnlyCollection<BackendPlayer> Players => players.Values;

    public BackendPlayer? Find(string account) => players.GetValueOrDefault(account);

    public BackendPlayer GetOrAdd(string account)
    {
        if (players.TryGetValue(account, out var player)) return player;
        player = new BackendPlayer { Id = account };
        players[account] = player;
        return player;
    }

    /// <summary>Writes the players to the file; false when that failed (logged), and the file keeps what it held.</summary>
    public bool Commit()
    {
        if (file is null) return true;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file.Path))!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The backend store's folder could not be made ({e.Message})");
            return false;
        }
        return file.TryWrite(JsonSerializer.SerializeToUtf8Bytes(players, Indented));
    }

    private static Dictionary<string, BackendPlayer> Parse(byte[] bytes)
    {
        var read = JsonSerializer.Deserialize<Dictionary<string, BackendPlayer?>>(bytes) ?? new();
        var kept = new Dictionary<string, BackendPlayer>(StringComparer.Ordinal);
        foreach (var (account, player) in read)
        {
            if (player is null) continue;
            if (string.IsNullOrEmpty(player.Id)) player.Id = account;
            player.DisplayName ??= "";
            kept[account] = player;
        }
        return kept;
    }
}
