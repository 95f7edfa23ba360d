using System.Text.Json.Nodes;
using Brakka.Platform.Timing;

namespace Brakka.Platform.Services.Backend;

/// <summary>
/// The game backend run in-process: it identifies a player by the platform account inside the auth code,
/// tells the time as the device's UTC clock, keeps each player's score and save, and answers through the
/// dispatcher one frame or more later. <see cref="Faults"/> make it fail, answer late or never, by operation:
/// "Login", "Reconnect" or an event key such as "Time".
/// </summary>
public sealed class LocalGameBackend : IGameBackend
{
    public const string LoginOperation = "Login";
    public const string ReconnectOperation = "Reconnect";

    private readonly ServiceDispatcher dispatcher;
    private readonly BackendStore store;
    private readonly string serverVersion;
    private readonly BackendEvents events;
    private string? account;

    public LocalGameBackend(ServiceDispatcher dispatcher, IDeviceClock clock, BackendStore store, string serverVersion)
    {
        this.dispatcher = dispatcher;
        this.store = store;
        this.serverVersion = serverVersion;
        events = new BackendEvents(store, clock);
    }

    public ServiceFaults Faults { get; } = new();
    public bool IsAvailable { get; set; } = true;
    public bool IsAuthenticated { get; private set; }
    public Action<BackendMessage>? MessageListener { get; private set; }

    public event Action? Reconnected;

    /// <summary>Drops the connection, as a lost network would.</summary>
    public void Disconnect() => IsAuthenticated = false;

    public void Reconnect()
    {
        if (!IsAvailable || account is null) return;
        Faults.Answer(dispatcher, ReconnectOperation, () =>
        {
            IsAuthenticated = true;
            Reconnected?.Invoke();
        }, () => { });
    }

    public void ConnectWithPlatform(PlatformConnectRequest request, Action<BackendReply> reply)
    {
        if (!IsAvailable) return;
        var player = AccountOf(request.Code);
        Faults.Answer(dispatcher, LoginOperation, () =>
        {
            if (player is null)
            {
                reply(BackendReply.Error("unknown auth code"));
                return;
            }
            var record = store.GetOrAdd(player);
            record.DisplayName = request.DisplayName;
            // The display name is only kept for the next start; the login stands without it.
            store.Commit();
            account = player;
            IsAuthenticated = true;
            reply(BackendReply.Success(LoginData(record)));
        }, () => reply(BackendReply.Error("login failed")));
    }

    public void LogEvent(string eventKey, IReadOnlyDictionary<string, object> attributes, Action<BackendReply> reply)
    {
        if (!IsAvailable) return;
        Faults.Answer(dispatcher, eventKey, () =>
        {
            var player = IsAuthenticated && account is not null ? store.Find(account) : null;
            reply(player is null ? BackendReply.Error("not authenticated") : events.Answer(eventKey, attributes, player));
        }, () => reply(BackendReply.Error(eventKey + " failed")));
    }

    public void SetMessageListener(Action<BackendMessage>? listener) => MessageListener = listener;

    private JsonObject LoginData(BackendPlayer player)
    {
        var data = new JsonObject
        {
            ["time"] = events.TimeText,
            ["score"] = player.Score,
            ["id"] = player.Id,
            ["version"] = serverVersion,
        };
        if (player.ServerLoad) data["serverLoad"] = 1;
        return data;
    }

    // Codes look like "local:<account>:<nonce>"; anything else is not one of ours.
    private static string? AccountOf(string code)
    {
        var parts = code.Split(':');
        return parts.Length == 3 && parts[0] == "local" && parts[1].Length > 0 ? parts[1] : null;
    }
}
