/*
 * Plays a client of a separately running server through real network connections. RegisterAsync or
 * SignInAsync obtains the access token that EventAsync and the hub connection then send.
 * ConnectAsync registers handlers that put incoming messages into two queues, and PushAsync and
 * ChatAsync poll those queues until a match or the time limit. The queues are concurrent because
 * the hub's callbacks fill them while the test reads.
 */
using System.Collections.Concurrent;
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brakka.Server.Chat;
using Microsoft.AspNetCore.SignalR.Client;

namespace Brakka.Server.Tests.Processes;

/// <summary>A game install talking to a server process over loopback HTTP and WebSockets.</summary>
public sealed class RemotePlayer : IAsyncDisposable
{
    private readonly HttpClient http;
    private readonly ConcurrentQueue<JsonObject> pushes = new();
    private readonly ConcurrentQueue<ChatDelivery> chats = new();
    private HubConnection? hub;

    private RemotePlayer(HttpClient http, string id, string secret, string token)
    {
        this.http = http;
        Id = id;
        Secret = secret;
        Token = token;
    }

    public string Id { get; }
    public string Secret { get; }
    public string Token { get; private set; }
    public HubConnection Hub => hub ?? throw new InvalidOperationException("not connected");

    public static async Task<RemotePlayer> RegisterAsync(Uri server, string name)
    {
        var http = new HttpClient { BaseAddress = server, Timeout = TimeSpan.FromSeconds(20) };
        // A status outside the 2xx range throws here, so a RemotePlayer exists only for an account
        // the server accepted.
        var body = (await (await http.PostAsJsonAsync("/v1/accounts", new { displayName = name })).EnsureSuccessStatusCode().Content.ReadFromJsonAsync<JsonObject>())!;
        return new RemotePlayer(http, body["playerId"]!.GetValue<string>(), body["deviceSecret"]!.GetValue<string>(), body["accessToken"]!.GetValue<string>());
    }

    /// <summary>Signs in with the install secret on a (possibly other) server.</summary>
    public static async Task<RemotePlayer> SignInAsync(Uri server, string id, string secret)
    {
        var http = new HttpClient { BaseAddress = server, Timeout = TimeSpan.FromSeconds(20) };
        var body = (await (await http.PostAsJsonAsync("/v1/sessions", new { playerId = id, deviceSecret = secret })).EnsureSuccessStatusCode().Content.ReadFromJsonAsync<JsonObject>())!;
        // The id and secret are carried over from the arguments; only the access token is taken
        // from the answer.
        return new RemotePlayer(http, id, secret, body["accessToken"]!.GetValue<string>());
    }

    public async Task<(int Status, JsonObject Body)> EventAsync(string key, JsonObject? attributes = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, "/v1/events/" + key) { Content = JsonContent.Create(attributes ?? new JsonObject()) };
        request.Headers.Authorization = new("Bearer", Token);
        var response = await http.SendAsync(request);
        var text = await response.Content.ReadAsStringAsync();
        // The status is returned and not enforced, so tests can check refusals. A body that is not
        // empty must be a JSON object, or parsing throws.
        return ((int)response.StatusCode, text.Length > 0 ? JsonNode.Parse(text)!.AsObject() : new JsonObject());
    }

    public async Task ConnectAsync()
    {
        hub = new HubConnectionBuilder()
            .WithUrl(new Uri(http.BaseAddress!, "/v1/hub"), options => options.AccessTokenProvider = () => Task.FromResult<string?>(Token))
            .Build();
        // Both handlers are registered before the start, so a message sent as soon as the
        // connection opens is not lost. Pushes are kept whole, with their kind and data.
        hub.On<JsonElement>("message", m => pushes.Enqueue(JsonNode.Parse(m.GetRawText())!.AsObject()));
        hub.On<ChatDelivery>("chat", chats.Enqueue);
        await hub.StartAsync();
    }

    public async Task<JsonObject?> PushAsync(string kind, TimeSpan wait)
    {
        var until = DateTime.UtcNow + wait;
        while (DateTime.UtcNow < until)
        {
            // Returns the inner data without its envelope. Nothing is dequeued, so asking twice
            // for one kind gives the same, oldest push again.
            if (pushes.FirstOrDefault(p => p["kind"]?.GetValue<string>() == kind) is { } found) return found["data"]!.AsObject();
            await Task.Delay(25);
        }
        return null;
    }

    /// <summary>
    /// Matches on the sequence number, so other chat lines that arrived earlier do not satisfy the
    /// wait. A wait of zero returns null without looking.
    /// </summary>
    public async Task<ChatDelivery?> ChatAsync(long seq, TimeSpan wait)
    {
        var until = DateTime.UtcNow + wait;
        while (DateTime.UtcNow < until)
        {
            if (chats.FirstOrDefault(m => m.Seq == seq) is { } found) return found;
            await Task.Delay(25);
        }
        return null;
    }

    public async ValueTask DisposeAsync()
    {
        // The connection is closed before the HTTP client; a player that never connected has none
        // to close.
        if (hub is not null) await hub.DisposeAsync();
        http.Dispose();
    }
}
