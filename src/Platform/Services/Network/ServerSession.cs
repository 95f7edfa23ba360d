using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brakka.Platform.Services.Network;

/// <summary>
/// The install's session with one server: signs up once and keeps the device account, signs in with it, renews the
/// access token with the refresh token and sends authorised JSON requests. Safe to use from any thread; the
/// tokens and the secret stay in memory and in the account file, never in a log line.
/// </summary>
public sealed class ServerSession : IDisposable
{
    private readonly HttpClient http;
    private readonly DeviceAccountFile accounts;
    private readonly SemaphoreSlim signing = new(1, 1);
    private volatile string? accessToken;
    private volatile string? refreshToken;
    private volatile bool reachable = true;

    public ServerSession(Uri server, DeviceAccountFile accounts, HttpMessageHandler? handler = null)
    {
        Server = server;
        this.accounts = accounts;
        http = handler is null ? new HttpClient() : new HttpClient(handler, disposeHandler: false);
        http.BaseAddress = server;
        http.Timeout = Timeout.InfiniteTimeSpan;
    }

    public Uri Server { get; }
    public string? PlayerId => accounts.For(Server)?.PlayerId;
    public bool HasToken => accessToken is not null;

    /// <summary>False once a request did not reach the server, true again at the next one that did.</summary>
    public bool Reachable => reachable;

    /// <summary>Signs in with the device account, signing up first when this install has none on the server.</summary>
    public async Task<ServerAnswer> SignInAsync(string? displayName, CancellationToken cancel)
    {
        await signing.WaitAsync(cancel);
        try
        {
            return await SignInLockedAsync(displayName, cancel);
        }
        finally
        {
            signing.Release();
        }
    }

    /// <summary>Sends a request with the access token, renewing it (or signing in again) once when the server refuses it.</summary>
    public async Task<ServerAnswer> SendAsync(HttpMethod method, string path, JsonNode? body, CancellationToken cancel)
    {
        if (accessToken is null)
        {
            var signedIn = await SignInAsync(null, cancel);
            if (!signedIn.Ok) return signedIn;
        }
        var used = accessToken;
        var answer = await RawAsync(method, path, body, used, cancel);
        if (answer.Status != (int)HttpStatusCode.Unauthorized) return answer;
        if (!await RenewAsync(used, cancel)) return answer;
        return await RawAsync(method, path, body, accessToken, cancel);
    }

    /// <summary>A current access token for the hub, signing in when there is none; null when that failed.</summary>
    public async Task<string?> AccessTokenAsync(CancellationToken cancel)
    {
        if (accessToken is null) await SignInAsync(null, cancel);
        return accessToken;
    }

    /// <summary>Renews the token the hub was refused with.</summary>
    public Task<bool> RenewAsync(CancellationToken cancel) => RenewAsync(accessToken, cancel);

    public void Dispose()
    {
        http.Dispose();
        signing.Dispose();
    }

    private async Task<bool> RenewAsync(string? refused, CancellationToken cancel)
    {
        await signing.WaitAsync(cancel);
        try
        {
            // Another request renewed it meanwhile.
            if (accessToken is not null && accessToken != refused) return true;
            if (refreshToken is { } refresh)
            {
                var renewed = await RawAsync(HttpMethod.Post, "v1/sessions/refresh", new JsonObject { ["refreshToken"] = refresh }, null, cancel);
                if (renewed.Ok && TakeTokens(renewed)) return true;
                if (!renewed.Reached) return false;
            }
            return (await SignInLockedAsync(null, cancel)).Ok;
        }
        finally
        {
            signing.Release();
        }
    }

    private async Task<ServerAnswer> SignInLockedAsync(string? displayName, CancellationToken cancel)
    {
        if (accounts.For(Server) is { } known)
        {
            var body = new JsonObject { ["playerId"] = known.PlayerId, ["deviceSecret"] = known.Secret };
            if (displayName is not null) body["displayName"] = displayName;
            var answer = await RawAsync(HttpMethod.Post, "v1/sessions", body, null, cancel);
            // A name the server does not take is no reason to stay signed out.
            if (answer.Status == (int)HttpStatusCode.BadRequest && displayName is not null) return await SignInLockedAsync(null, cancel);
            // A server that lost its accounts (a new database) knows this install no more: sign up again.
            if (answer.Status != (int)HttpStatusCode.Unauthorized)
            {
                if (answer.Ok) TakeTokens(answer);
                return answer;
            }
        }
        return await SignUpAsync(displayName, cancel);
    }

    private async Task<ServerAnswer> SignUpAsync(string? displayName, CancellationToken cancel)
    {
        var body = new JsonObject();
        if (displayName is not null) body["displayName"] = displayName;
        var answer = await RawAsync(HttpMethod.Post, "v1/accounts", body, null, cancel);
        if (answer.Status == (int)HttpStatusCode.BadRequest && displayName is not null) return await SignUpAsync(null, cancel);
        if (!answer.Ok || answer.Body is not { } reply) return answer;
        if (Text(reply, "playerId") is { } id && Text(reply, "deviceSecret") is { } secret)
        {
            accounts.Keep(Server, new DeviceCredentials(id, secret));
            TakeTokens(answer);
        }
        return answer;
    }

    private bool TakeTokens(ServerAnswer answer)
    {
        if (answer.Body is not { } body || Text(body, "accessToken") is not { } access || Text(body, "refreshToken") is not { } refresh) return false;
        (accessToken, refreshToken) = (access, refresh);
        return true;
    }

    private async Task<ServerAnswer> RawAsync(HttpMethod method, string path, JsonNode? body, string? token, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(method, path);
        if (token is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        if (body is not null) request.Content = new StringContent(body.ToJsonString(), Encoding.UTF8, "application/json");
        try
        {
            using var response = await http.SendAsync(request, cancel);
            reachable = true;
            var text = await response.Content.ReadAsStringAsync(cancel);
            return new ServerAnswer((int)response.StatusCode, ParseObject(text));
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
        {
            reachable = false;
            return ServerAnswer.Unreached;
        }
    }

    private static JsonObject? ParseObject(string text)
    {
        if (text.Length == 0) return null;
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? Text(JsonObject body, string key) => body[key] is JsonValue value && value.TryGetValue(out string? text) ? text : null;
}
