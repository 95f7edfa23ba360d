/*
 * Drives the server from inside the test process, over the test server's own client and message
 * handler. RegisterAsync creates the account and the Player; EventAsync and UploadAsync then go
 * through SendAsync, which adds the bearer token and turns each response into an Answer.
 * UploadAsync also keeps SaveVersion in step with the server, so uploads made one after another
 * are accepted as a chain. ConnectAsync opens the SignalR hub with the same token.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

namespace Brakka.Server.Tests;

/// <summary>One game install talking to the server: registered, signed in, and able to open the hub.</summary>
public sealed class Player
{
    private readonly TestServer server;
    private readonly HttpClient http;

    private Player(TestServer server, JsonObject registration)
    {
        this.server = server;
        http = server.CreateClient();
        Registration = registration;
        Id = registration["playerId"]!.GetValue<string>();
        Secret = registration["deviceSecret"]!.GetValue<string>();
        AccessToken = registration["accessToken"]!.GetValue<string>();
        RefreshToken = registration["refreshToken"]!.GetValue<string>();
    }

    public JsonObject Registration { get; }
    public string Id { get; }
    public string Secret { get; }
    public string AccessToken { get; set; }
    public string RefreshToken { get; set; }
    public long SaveVersion { get; private set; }

    public static async Task<Player> RegisterAsync(TestServer server, string name, int questLevel = 0)
    {
        var response = await server.CreateClient().PostAsJsonAsync("/v1/accounts", new { displayName = name, country = "DE" });
        Assert.Equal(HttpStatusCode.Created, response.StatusCode);
        var player = new Player(server, (await response.Content.ReadFromJsonAsync<JsonObject>())!);
        // A positive level is set by an ordinary upload, so such a player starts with a stored
        // save of score 10 and a SaveVersion that has already moved on from 0.
        if (questLevel > 0) await player.UploadAsync(new JsonObject { ["QuestsLvl"] = questLevel }.ToJsonString(), 10);
        return player;
    }

    public Task<Answer> EventAsync(string key, JsonObject? attributes = null) => SendAsync(HttpMethod.Post, "/v1/events/" + key, attributes ?? new JsonObject());

    /// <summary>Uploads the backend copy ("SG") on top of the newest version this player knows.</summary>
    public async Task<Answer> UploadAsync(string save, int score)
    {
        var answer = await EventAsync("SG", new JsonObject
        {
            ["savegame"] = save,
            ["score"] = score,
            ["hash"] = TextHashOf(save),
            ["baseVersion"] = SaveVersion,
        });
        // Only an accepted upload moves the version. The first one is sent with baseVersion 0 and
        // answered with version 1, so the next is sent with 1; after a refusal the old base stays.
        if (answer.Status == HttpStatusCode.OK) SaveVersion = answer.Data["version"]!.GetValue<long>();
        return answer;
    }

    public async Task<Answer> SendAsync(HttpMethod method, string path, JsonNode? body = null, string? token = null)
    {
        using var request = new HttpRequestMessage(method, path);
        // Passing a token replaces the player's own for this one request; null falls back to
        // AccessToken.
        request.Headers.Authorization = new System.Net.Http.Headers.AuthenticationHeaderValue("Bearer", token ?? AccessToken);
        if (body is not null) request.Content = JsonContent.Create(body);
        var response = await http.SendAsync(request);
        var text = await response.Content.ReadAsStringAsync();
        // Empty bodies and bodies that are not a JSON object become an empty object, so a test can
        // still check the status of such a response.
        var json = text.Length > 0 && text.TrimStart().StartsWith('{') ? JsonNode.Parse(text)!.AsObject() : new JsonObject();
        return new Answer(response.StatusCode, json, response);
    }

    public async Task<Hub> ConnectAsync()
    {
        var connection = new HubConnectionBuilder()
            .WithUrl(new Uri(http.BaseAddress!, "/v1/hub"), options =>
            {
                // Requests go to the in-memory server through its handler, with no socket. The
                // client's WebSocket transport does not send through this handler, hence long
                // polling.
                options.HttpMessageHandlerFactory = _ => server.Server.CreateHandler();
                options.Transports = HttpTransportType.LongPolling;
                // The property is read each time a token is asked for, so a changed AccessToken is
                // picked up by later requests.
                options.AccessTokenProvider = () => Task.FromResult<string?>(AccessToken);
            })
            .Build();
        var hub = new Hub(connection);
        await connection.StartAsync();
        return hub;
    }

    // The protocol's hash: MD5 of the text as 7-bit ASCII (others as '?'), in Base64.
    [SuppressMessage("Security", "CA5351", Justification = "The protocol's check against damage on the way, not a security measure.")]
    public static string TextHashOf(string text) =>
        Convert.ToBase64String(System.Security.Cryptography.MD5.HashData(System.Text.Encoding.ASCII.GetBytes(text)));

    public static string Number(long n) => n.ToString(CultureInfo.InvariantCulture);
}
