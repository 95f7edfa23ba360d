using System.Text.Json;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Persistence;

namespace Brakka.Platform.Services.Backend;

/// <summary>
/// The local backend's players by account, in memory or in a JSON file that every change rewrites
/// (temporary file, then rename). A file that cannot be read is kept aside and the store starts empty.
/// </summary>
public sealed class BackendStore
{
    private readonly string? path;
    private readonly Dictionary<string, BackendPlayer> players;

    public BackendStore(string? path = null)
    {
        this.path = path;
        players = path is not null && File.Exists(path) ? Read(path) : new Dictionary<string, BackendPlayer>(StringComparer.Ordinal);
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

    public void Commit()
    {
        if (path is null) return;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        DataFiles.WriteAtomically(path, JsonSerializer.SerializeToUtf8Bytes(players, new JsonSerializerOptions { WriteIndented = true }));
    }

    private static Dictionary<string, BackendPlayer> Read(string path)
    {
        try
        {
            var read = JsonSerializer.Deserialize<Dictionary<string, BackendPlayer>>(File.ReadAllBytes(path));
            return new Dictionary<string, BackendPlayer>(read ?? new(), StringComparer.Ordinal);
        }
        catch (JsonException e)
        {
            var aside = DataFiles.DamagedName(path, DateTime.UtcNow);
            File.Move(path, aside);
            Log.Warning($"The backend store could not be read ({e.Message}); kept it as {aside} and started empty");
            return new Dictionary<string, BackendPlayer>(StringComparer.Ordinal);
        }
    }
}
