using System.Text.Json;
using System.Text.Json.Nodes;
using Brakka.Server.Chat;
using Microsoft.AspNetCore.SignalR.Client;

namespace Brakka.Server.Tests;

/// <summary>A hub connection that keeps every push and chat delivery it receives.</summary>
public sealed class Hub : IAsyncDisposable
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);
    private readonly Arrivals<JsonObject> pushes = new();
    private readonly Arrivals<ChatDelivery> chats = new();

    public Hub(HubConnection connection)
    {
        Connection = connection;
        connection.On<JsonElement>("message", m => pushes.Add(JsonNode.Parse(m.GetRawText())!.AsObject()));
        connection.On<ChatDelivery>("chat", chats.Add);
    }

    public HubConnection Connection { get; }

    public async Task<JsonObject> PushAsync(string kind) =>
        (await pushes.WaitAsync(p => p["kind"]?.GetValue<string>() == kind, Wait))?["data"]!.AsObject()
        ?? throw new Xunit.Sdk.XunitException($"no push of kind {kind} arrived");

    public async Task<bool> HasPushAsync(string kind) => await pushes.WaitAsync(p => p["kind"]?.GetValue<string>() == kind, TimeSpan.Zero) is not null;

    public async Task<ChatDelivery> ChatAsync(Func<ChatDelivery, bool> match) =>
        await chats.WaitAsync(match, Wait) ?? throw new Xunit.Sdk.XunitException("no matching chat message arrived");

    public Task<Dictionary<string, List<ChatDelivery>>> SubscribeAsync(params string[] channels) =>
        Connection.InvokeAsync<Dictionary<string, List<ChatDelivery>>>("Subscribe", channels, 100);

    public Task<long> PublishAsync(string channel, string text, string badge = "BADGE_ROOKIE", string time = "29.12.2026 18:30:00", string offset = "60", string playerId = "") =>
        Connection.InvokeAsync<long>("Publish", channel, new[] { text, badge, time, offset, playerId });

    public async ValueTask DisposeAsync() => await Connection.DisposeAsync();
}
