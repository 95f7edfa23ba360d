using System.Text.Json;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Persistence;

namespace Brakka.Platform.Services.Network;

/// <summary>
/// The install's device accounts, one per server address, in a file of the data folder (temporary file, then
/// rename). The secret is the account's only key: it is written nowhere else and never logged.
/// </summary>
public sealed class DeviceAccountFile
{
    public const string FileName = "online-accounts.json";

    private readonly GuardedFile? file;
    private readonly Dictionary<string, DeviceCredentials> accounts;
    private readonly Lock gate = new();

    /// <param name="dataFolder">Null keeps the accounts in memory only.</param>
    public DeviceAccountFile(string? dataFolder)
    {
        file = dataFolder is null ? null : new GuardedFile(Path.Combine(dataFolder, FileName), "online account file", Log.Warning);
        accounts = file?.Load(bytes => JsonSerializer.Deserialize<Dictionary<string, DeviceCredentials>>(bytes) ?? new())
                   ?? new Dictionary<string, DeviceCredentials>(StringComparer.Ordinal);
    }

    public DeviceCredentials? For(Uri server)
    {
        lock (gate) return accounts.GetValueOrDefault(Key(server));
    }

    public bool Keep(Uri server, DeviceCredentials credentials)
    {
        lock (gate)
        {
            accounts[Key(server)] = credentials;
            if (file is null) return true;
            Directory.CreateDirectory(Path.GetDirectoryName(file.Path)!);
            return file.TryWrite(JsonSerializer.SerializeToUtf8Bytes(accounts));
        }
    }

    private static string Key(Uri server) => server.GetLeftPart(UriPartial.Authority).ToLowerInvariant();
}
