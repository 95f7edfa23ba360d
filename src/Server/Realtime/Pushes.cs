using System.Text.Json.Nodes;
using Microsoft.AspNetCore.SignalR;

namespace Brakka.Server.Realtime;

/// <summary>
/// Pushed messages: sent to every connection of a player, on whichever server process holds it (the Redis
/// backplane carries them between processes). The hub method is "message", with the kind and its data.
/// </summary>
public sealed class Pushes(IHubContext<GameHub> hub)
{
    public const string Method = "message";

    public Task SendAsync(string playerId, string kind, JsonObject data) =>
        hub.Clients.User(playerId).SendAsync(Method, new JsonObject { ["kind"] = kind, ["data"] = data });

    public Task SendAsync(IReadOnlyList<string> playerIds, string kind, JsonObject data) =>
        playerIds.Count == 0 ? Task.CompletedTask : hub.Clients.Users(playerIds).SendAsync(Method, new JsonObject { ["kind"] = kind, ["data"] = data });
}
