/*
 * Wraps a SignalR connection for tests, which want to wait for a message instead of registering
 * handlers. The constructor's handlers fill two queues, one for pushes and one for chat, and the
 * waiting methods poll them until a match or the time limit. Nothing is taken out of the queues,
 * so asking twice for the same kind returns the same oldest match.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brakka.Server.Chat;
using Microsoft.AspNetCore.SignalR.Client;

namespace Brakka.Server.Tests;

/// <summary>A hub connection that keeps every push and chat delivery it receives.</summary>
public sealed class Hub : IAsyncDisposable
{
    /// <summary>
    /// Handlers add from the connection's threads while the test reads, hence concurrent queues.
    /// </summary>
    private readonly ConcurrentQueue<JsonObject> pushes = new();
    private readonly ConcurrentQueue<ChatDelivery> chats = new();

    public Hub(HubConnection connection)
    {
        Connection = connection;
        connection.On<JsonElement>("message", m => pushes.Enqueue(JsonNode.Parse(m.GetRawText())!.AsObject()));
        connection.On<ChatDelivery>("chat", chats.Enqueue);
    }

    public HubConnection Connection { get; }

    public async Task<JsonObject> PushAsync(string kind, TimeSpan? wait = null)
    {
        // Waits ten seconds by default; a wait of zero throws without looking.
        var until = DateTime.UtcNow + (wait ?? TimeSpan.FromSeconds(10));
        while (DateTime.UtcNow < until)
        {
            var found = pushes.FirstOrDefault(p => p["kind"]?.GetValue<string>() == kind);
            if (found is not null) return found["data"]!.AsObject();
            await Task.Delay(20);
        }
        throw new Xunit.Sdk.XunitException($"no push of kind {kind}; got {string.Join(", ", pushes.Select(p => p["kind"]))}");
    }

    public bool HasPush(string kind) => pushes.Any(p => p["kind"]?.GetValue<string>() == kind);

    public async Task<ChatDelivery> ChatAsync(Func<ChatDelivery, bool> match, TimeSpan? wait = null)
    {
        var until = DateTime.UtcNow + (wait ?? TimeSpan.FromSeconds(10));
        while (DateTime.UtcNow < until)
        {
            var found = chats.FirstOrDefault(match);
            if (found is not null) return found;
            await Task.Delay(20);
        }
        throw new Xunit.Sdk.XunitException("no matching chat message arrived");
    }

    /// <summary>
    /// The last argument asks for up to 100 earlier messages, returned by channel name.
    /// </summary>
    public Task<Dictionary<string, List<ChatDelivery>>> SubscribeAsync(params string[] channels) =>
        Connection.InvokeAsync<Dictionary<string, List<ChatDelivery>>>("Subscribe", channels, 100);

    /// <summary>
    /// The server reads the five strings by position, so their order must not change. The result is
    /// the message's sequence number.
    /// </summary>
    public Task<long> PublishAsync(string channel, string text, string badge = "BADGE_ROOKIE", string time = "29.12.2026 18:30:00", string offset = "60", string playerId = "") =>
        Connection.InvokeAsync<long>("Publish", channel, new[] { text, badge, time, offset, playerId });

    public async ValueTask DisposeAsync() => await Connection.DisposeAsync();
}
