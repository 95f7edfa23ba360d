/*
 * Holds one account's credentials and sends its requests over an HttpClient that the caller owns
 * and may share between players. An instance comes only from RegisterAsync, which creates an
 * account, or SignInAsync, which opens a new session for a known one. SendAsync then adds the
 * token to each request, and ConnectAsync uses the same token for the hub. The client needs a
 * BaseAddress, because the paths are relative and the hub address is built from it.
 */
using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Brakka.Server.Chat;
using Microsoft.AspNetCore.SignalR.Client;

namespace Brakka.LoadDriver;

/// <summary>One simulated install: its account, its requests and, when connected, its hub connection.</summary>
public sealed class LoadPlayer
{
    private readonly HttpClient http;

    private LoadPlayer(HttpClient http, string id, string secret, string token)
    {
        this.http = http;
        Id = id;
        Secret = secret;
        Token = token;
    }

    public string Id { get; }
    public string Secret { get; }
    public string Token { get; }
    public HubConnection? Hub { get; private set; }
    public long SaveVersion { get; set; }

    public static async Task<LoadPlayer> RegisterAsync(HttpClient http, string name)
    {
        var response = await http.PostAsJsonAsync("/v1/accounts", new { displayName = name });
        response.EnsureSuccessStatusCode();
        var body = (await response.Content.ReadFromJsonAsync<JsonObject>())!;
        return new LoadPlayer(http, body["playerId"]!.GetValue<string>(), body["deviceSecret"]!.GetValue<string>(), body["accessToken"]!.GetValue<string>());
    }

    /// <summary>
    /// The returned object starts with SaveVersion 0 and no hub, so a caller that goes on saving
    /// must set the version itself.
    /// </summary>
    public static async Task<LoadPlayer> SignInAsync(HttpClient http, string id, string secret)
    {
        var response = await http.PostAsJsonAsync("/v1/sessions", new { playerId = id, deviceSecret = secret });
        response.EnsureSuccessStatusCode();
        var body = (await response.Content.ReadFromJsonAsync<JsonObject>())!;
        return new LoadPlayer(http, id, secret, body["accessToken"]!.GetValue<string>());
    }

    public static async Task<List<LoadPlayer>> RegisterManyAsync(HttpClient http, int count, string prefix)
    {
        // Each task writes only its own slot, so no lock is needed and player i in the list is the
        // one named prefix + i, whatever order the answers come in.
        var players = new LoadPlayer[count];
        await Parallel.ForEachAsync(Enumerable.Range(0, count), new ParallelOptions { MaxDegreeOfParallelism = 32 },
            async (i, _) => players[i] = await RegisterAsync(http, prefix + i));
        return [.. players];
    }

    /// <summary>Sends a request and answers its status, body and time taken.</summary>
    public async Task<(int Status, JsonObject Body, double Ms)> SendAsync(HttpMethod method, string path, JsonNode? body = null)
    {
        using var request = new HttpRequestMessage(method, path);
        request.Headers.Authorization = new("Bearer", Token);
        if (body is not null) request.Content = JsonContent.Create(body);
        // The time covers sending and reading the whole body, but not parsing it.
        var clock = Stopwatch.StartNew();
        using var response = await http.SendAsync(request);
        var text = await response.Content.ReadAsStringAsync();
        var ms = clock.Elapsed.TotalMilliseconds;
        // An empty body or one that is not an object becomes an empty object, so callers can index
        // it without a null check on the body itself. Error statuses do not throw here; the caller
        // judges them.
        var json = text.StartsWith('{') ? JsonNode.Parse(text)!.AsObject() : new JsonObject();
        return ((int)response.StatusCode, json, ms);
    }

    public Task<(int Status, JsonObject Body, double Ms)> EventAsync(string key, JsonObject attributes) => SendAsync(HttpMethod.Post, "/v1/events/" + key, attributes);

    public async Task ConnectAsync(Action<ChatDelivery>? onChat = null, Action? onClosed = null, Action<JsonObject>? onPush = null)
    {
        var hub = new HubConnectionBuilder()
            .WithUrl(new Uri(http.BaseAddress!, "/v1/hub"), options =>
            {
                options.AccessTokenProvider = () => Task.FromResult<string?>(Token);
                options.Transports = Microsoft.AspNetCore.Http.Connections.HttpTransportType.WebSockets;
                // SignalR allows skipping negotiation only when WebSockets is the sole transport,
                // so this line and the one above must change together.
                options.SkipNegotiation = true;
            })
            .Build();
        hub.ServerTimeout = TimeSpan.FromSeconds(60);
        // Handlers are attached before the start, so a message sent right after connecting is not
        // missed.
        if (onChat is not null) hub.On("chat", onChat);
        if (onPush is not null) hub.On<JsonObject>("message", onPush);
        hub.Closed += _ =>
        {
            onClosed?.Invoke();
            return Task.CompletedTask;
        };
        await hub.StartAsync();
        // Set only once the start has succeeded, so a failed first connect leaves Hub null and
        // DisconnectAsync has nothing to do.
        Hub = hub;
    }

    public async Task DisconnectAsync()
    {
        if (Hub is not null) await Hub.DisposeAsync();
        Hub = null;
    }
}
